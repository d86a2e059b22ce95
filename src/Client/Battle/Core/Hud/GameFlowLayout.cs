/*
 * Builds the banner nodes that GameFlowController shows, fades and hides, and hands them to it
 * through its fields. Layout and controller share a timetable: each clip only poses its parts over
 * time, while the controller's waits decide how long a banner stays. The start, end and turn
 * banners get their fading from the controller, but the seat banner fades itself inside its clip.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>
/// The battle's banners, on a layer above the board and its dialogs; but the turn's, which may come while a question
/// waits, passes beneath the dialogs.
/// </summary>
public static class GameFlowLayout
{
    private const float TossEnd = 1.7f;
    /// <summary>
    /// Equals the controller's SeatTime, so the banner has just faded out when it is hidden; change
    /// both together.
    /// </summary>
    private const float SeatEnd = 4.5f;
    /// <summary>
    /// Must stay even: the toss adds the side to it, so 8 half turns land on face 0 and 9 on face
    /// 1.
    /// </summary>
    private const int HalfTurns = 8;

    public static Node Build()
    {
        var flow = new GameFlowController();
        // ShowTurnOwner indexes this array with 0 for the player and 1 for the opponent, so the
        // order matters.
        flow.TurnDisplay = [Sweeping("YourTurn", Band("your_turn"), from: -1), Sweeping("EnemyTurn", Band("enemy_turn"), from: 1)];
        return new Canvas("GameFlow", Layers.Effects + 1)
        {
            new Canvas("TurnBanners", Layers.Dialog - 1) { flow.TurnDisplay },
            (flow.Shield = new Node("Shield").Sized(Screen.Size).Solid().Hidden()),
            (flow.MainBg = new Veil().Named("MainBg").Hidden()),
            (flow.GameStart = Striking("GameStart", Band("battle_start"))),
            (flow.PlayerSeq = SeatOrder()),
            (flow.GameEnd = Striking("GameEnd", Band("brush_vermilion").With(band => band.Add(new Label("BattleDecided", Theme.Banner))))),
            flow,
        };
    }

    private static Image Band(string sprite) => new(Art.Common("Banner", sprite));

    /// <summary>
    /// With from -1 the band starts at x = -420, rests at 0 by 0.6 s and drifts on to 120 by 1.25
    /// s, when the controller's fade-out ends too.
    /// </summary>
    private static Node Sweeping(string name, Node band, float from) => Animated(name, 1.25f, [band], time =>
        band.Position = new Vector2(from * (420 * (1 - Ease.OutExpo.Between(0, 0.6f, time)) - 120 * Ease.InCubic.Between(0.8f, 1.25f, time)), 0));

    /// <summary>
    /// The 3.5 s match the start banner's hold of 2.5 s and fade of 1 s; the end banner stays up
    /// after them.
    /// </summary>
    private static Node Striking(string name, Node band)
    {
        var halo = new Image(Art.Kit("halo"), Theme.Gold) { Additive = true, Size = new Vector2(1500, 900) };
        var crest = new Image(Art.BuiltIn("Atlas/Title", "ring")).Sized(720, 720);
        return Animated(name, 3.5f, [halo, crest, band], time =>
        {
            band.Scale = new Vector2(float.Lerp(1.5f, 1, Ease.OutExpo.Between(0, 0.8f, time)));
            crest.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.OutCubic.Between(0, 1.4f, time)));
            crest.Rotation = -40 * Ease.OutSine.Between(0, 3.5f, time);
            halo.Alpha = 0.5f - 0.3f * Ease.OutSine.Between(0.3f, 2, time);
        });
    }

    /// <summary>
    /// The pose moves only the parts, since the controller sets the alpha of the node itself.
    /// </summary>
    private static Node Animated(string name, float seconds, Node[] parts, Action<float> pose) =>
        new Node(name) { parts, new Animator(new Clip("Open", seconds, pose)) { Opening = "Open" } }.Hidden();

    // A coin is tossed, and the side that it lands on is spelled out beneath it.
    private static Node SeatOrder()
    {
        Node[] faces = [CoinFace("SeatFirstMark", Theme.Gold), CoinFace("SeatSecondMark", Theme.Distance)];
        Node[] verdicts = [Verdict("SeatFirst", "brush_gold"), Verdict("SeatSecond", "brush_indigo")];
        var coin = new Node("Coin") { faces };
        var banner = new Node("PlayerSeq") { new Veil(), coin, verdicts };
        // The controller fires these two clips by name as triggers, so the names must match those
        // in IEnumPlayerSeq.
        return banner.With(new Animator(Toss("PlayerFirst", 0), Toss("PlayerSecond", 1))).Hidden();

        Clip Toss(string name, int side) => new(name, SeatEnd, time =>
        {
            var turns = (HalfTurns + side) * Ease.OutSine.Between(0, TossEnd, time);
            // The face changes at each odd quarter turn, such as turns = 0.5, just when the coin's
            // width is 0 and the swap cannot be seen.
            var shown = (int)MathF.Round(turns) % 2;
            var reveal = Ease.OutExpo.Between(TossEnd, TossEnd + 0.7f, time);
            coin.Scale = new Vector2(MathF.Abs(float.CosPi(turns)), 1);
            // The coin rises from 200 to 460 halfway through the toss and is back at 200 when it
            // lands.
            coin.Position = new Vector2(0, 200 + 260 * float.SinPi(Ease.Linear.Between(0, TossEnd, time)));
            (faces[shown].Alpha, faces[1 - shown].Alpha) = (1, 0);
            (verdicts[side].Alpha, verdicts[side].Position) = (reveal, new Vector2(300 * (reveal - 1), -200));
            // Fades in over the first 0.25 s and out from 4.1 s to 4.5 s.
            banner.Alpha = Ease.Linear.Between(0, 0.25f, time) - Ease.Linear.Between(SeatEnd - 0.4f, SeatEnd, time);
        });
    }

    private static Node CoinFace(string key, Color metal) => new Node(key)
    {
        new Image(Art.Kit("halo"), metal.WithAlpha(0.35f)) { Additive = true }.Sized(700, 700),
        new Image(Art.Kit("button_round")).Sized(380, 380),
        new Image(Art.BuiltIn("Atlas/Title", "ring"), metal).Sized(440, 440),
        new Label(key, Theme.Banner with { Size = 170, Color = metal }),
    }.Faded(0);

    private static Node Verdict(string key, string brush) => new Node(key) { Band(brush), new Label(key, Theme.Banner) }.Faded(0);
}
