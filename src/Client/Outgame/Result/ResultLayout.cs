/*
 * Builds the node tree of the result panel and wires it to one new ResultController. The
 * controller is made before the tree, because the tree fills its fields through As(out ...) and
 * gives its methods to the buttons. It then joins the canvas as the last child. The canvas is
 * returned hidden, so the caller has to show it. Outcome and Highlighted make the win and lose
 * banners, the second kind with a pulsing halo.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The result panel: the player's two Dazozu behind the outcome, then the standing, then the buttons.</summary>
public static class ResultLayout
{
    /// <summary>
    /// The buttons share one row, so three of them take 3 × 330 = 990 units before the gaps between
    /// them.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(330, 128);

    /// <summary>
    /// The win and lose banners share one place and none of them is hidden here, so the choice
    /// between them is left to whoever holds the controller's fields.
    /// </summary>
    public static Node Build()
    {
        var result = new ResultController();
        return new Canvas("Result", Layers.Dialog + 5)
        {
            new Image(Theme.Lacquer).Sized(Screen.Size).Solid(),
            new Image().Sized(Screen.Size).As(out result.Backdrop),
            new Image().Named("RightStand").Scaled(0.84f).At(255, 240).As(out result.PlayerRightMegami),
            new Image().Named("LeftStand").Scaled(0.84f).At(-275, 240).As(out result.PlayerLeftMegami),
            new Image(Art.Kit("shade"), Theme.Lacquer).Sized(Screen.Width, 520).Scaled(1, -1).At(0, -40),
            new Image(Art.Kit("shade"), Theme.Lacquer).Sized(Screen.Width, 660).At(0, -630),
            new Node("Outcome")
            {
                Outcome("win").As(out result.ResultWin),
                Highlighted("win", Theme.Gold).As(out result.ResultWinHL),
                Outcome("lose").As(out result.ResultLose),
                Highlighted("lose", Theme.Dust).As(out result.ResultLoseHL),
            }.Scaled(0.92f).At(0, -90),
            new NamePlate
            {
                // The seal sits on the plate's lower edge, clear of the icon; the record's caption keeps its two lines.
                new Image(Art.Common("Banner", "versus")).Sized(112, 112).At(0, -96),
                new Label("ResultHistory", Theme.Tag with { Size = 24, GlossSize = 17 }).Sized(320, 64).At(NamePlate.Aside.X, 40),
                new Row(Theme.SmallGap).Named("History").At(NamePlate.Aside.X, -36).As<Node>(out result.HistoryMarks),
            }.Named("EnemyPlate").Scaled(0.88f).At(0, 868).As(out result.EnemyObject),
            new Column(Theme.SmallGap)
            {
                new NamePlate { new WinComboDisplay().At(NamePlate.Aside).As(out result.WinComboObject) }
                    .As(out result.PlayerPlate),
                new RankPointsDisplay().As(out result.RankPoints),
            }.At(0, -535),
            new Row(Theme.SmallGap)
            {
                new Button("ResultHome", result.Close).Sized(ButtonSize),
                new Button("ResultRematch", result.ReMatch).Sized(ButtonSize).As(out result.btnRematch),
                new Button("ResultNext", result.NextMatch, Tone.Main).Sized(ButtonSize).As<Node>(out result.btnNextMatch),
            }.Named("ResultButtons").At(0, -845).As<Node>(out result.Buttons),
            new Notice("RematchFail").At(0, -480).As(out result.RematchFail),
            result,
        }.Hidden();
    }

    private static Node Outcome(string word) => new Image(Art.Common("Banner", word));

    private static Node Highlighted(string word, Color light)
    {
        // This is both the clip's length and the cosine's period: alpha is 0.44 at time 0, 0.16 at
        // 1.2 and 0.44 again at 2.4, so the loop restarts without a jump.
        const float PulseTime = 2.4f;
        var halo = new Image(Art.Kit("halo"), light) { Additive = true }.Sized(1200, 720);
        var pulse = new Clip("Pulse", PulseTime, time => halo.Alpha = 0.3f + 0.14f * float.CosPi(2 * time / PulseTime))
        {
            Loops = true,
        };
        // Opening takes the clip's own name, so the two cannot drift apart if the clip is renamed.
        return new Node($"{word}HL") { halo, Outcome(word), new Animator(pulse) { Opening = pulse.Name } };
    }
}
