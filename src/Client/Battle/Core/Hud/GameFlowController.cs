namespace Kelvoran.Client.Battle.Core;

/// <summary>The battle's banners: its start, the seat order, each turn, and its end.</summary>
public sealed class GameFlowController : Component
{
    private const float StartFadeTime = 1;
    private const float StartHoldTime = 2.5f;
    private const float SeatTime = 4.5f;
    private const float FadeTime = 0.5f;
    private const float SoundDelay = 0.25f;
    private const float TurnHoldTime = 0.5f;
    private const float TurnRestTime = 1.5f;

    public Node MainBg = null!;
    public Node GameStart = null!;
    public Node GameEnd = null!;
    public Node PlayerSeq = null!;
    public Node Shield = null!;

    /// <summary>The player's turn, then the opponent's.</summary>
    public Node[] TurnDisplay = [];

    public Routine ShowGameStart() => StartRoutine(IEnumGameStart());

    /// <param name="Seq">The player's seat: 1 goes first, 2 second.</param>
    public Routine ShowPlayerSeq(int Seq) => StartRoutine(IEnumPlayerSeq(Seq));

    /// <param name="owner">0 for the player, 1 for the opponent.</param>
    public Routine ShowTurnOwner(int owner) => StartRoutine(IEnumShowTurnOwner(TurnDisplay[owner]));

    /// <summary>The end banner, which stays.</summary>
    public void ShowResult()
    {
        FadeIn(FadeTime, MainBg, GameEnd);
        After(SoundDelay, () => Sfx.Play(GameData.CommonSEConfig.battle_conclusion));
    }

    /// <summary>The player's two Dazozu greet the battle, one after the other; the banner does not wait for them.</summary>
    public Routine PlayGameStartVoice() => StartRoutine(GameStartVoices());

    /// <summary>Keeps the pointer from the board for the rest of the battle.</summary>
    public void BlockInput() => Shield.Show();

    private static void FadeIn(float seconds, params Node[] nodes)
    {
        foreach (var node in nodes)
        {
            node.Faded(0).Show();
            node.FadeTo(1, seconds);
        }
    }

    private static IEnumerator GameStartVoices()
    {
        var side = BattleManager.Instance.battleData.Player;
        var voices = GameData.GetBattleVoice(BattleVoiceTriggerTime.TriggerTime.StartBattle, side.MegamiLeft, side.MegamiRight);
        foreach (var voice in voices ?? []) yield return Wait.Seconds(SoundManager.Instance.PlayVOICE(voice));
    }

    private IEnumerator IEnumGameStart()
    {
        PlayGameStartVoice();
        FadeIn(StartFadeTime, MainBg, GameStart);
        yield return Wait.Seconds(StartHoldTime);
        GameStart.FadeTo(0, StartFadeTime);
        if (!GameEnd.Active) MainBg.FadeTo(0, StartFadeTime);
        yield return Wait.Seconds(StartFadeTime);
        GameStart.Hide();
        MainBg.Active = GameEnd.Active;
    }

    private IEnumerator IEnumPlayerSeq(int seat)
    {
        PlayerSeq.Show();
        if (seat is 1 or 2) PlayerSeq.Require<Animator>().SetTrigger(seat == 1 ? "PlayerFirst" : "PlayerSecond");
        yield return Wait.Seconds(SeatTime);
        PlayerSeq.Hide();
    }

    private static IEnumerator IEnumShowTurnOwner(Node banner)
    {
        FadeIn(FadeTime, banner);
        yield return Wait.Seconds(SoundDelay);
        Sfx.Play(GameData.CommonSEConfig.battle_trun);
        yield return Wait.Seconds(TurnHoldTime);
        banner.FadeTo(0, FadeTime, Ease.InCubic);
        yield return Wait.Seconds(TurnRestTime);
        banner.Hide();
    }
}
