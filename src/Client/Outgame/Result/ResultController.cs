/*
 * Plays the result screen. Being enabled starts IEnumShowResult, which draws the earlier standing,
 * announces the outcome, animates to the later standing and only then offers the buttons;
 * ShowResult is a shorter way in that skips the standing. Both use ShowOutcome for the scene. The
 * data is shared state: the server link holds the result, the history and the count of rematches,
 * GameData the match, and BattleManager who won. Close and NextMatch leave the screen, and ReMatch
 * arranges another battle.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The result of a battle, what it did to the player's standing, and the ways on. Showing it sets it going.</summary>
public sealed partial class ResultController : Singleton<ResultController>
{
    private const float ResultZoomStartScale = 2.4f;
    private const float ResultZoomEndScale = 1;
    private const float ResultZoomTime = 0.45f;
    private const float ResultHLZoomStartScale = 1.1f;
    private const float ResultHLZoomTime = 0.6f;
    private const float MusicFade = 1.5f;
    private const int Win = 1;
    private const int Loss = 0;

    /// <summary>How many battles in a row two strangers may fight.</summary>
    public const int LongestRow = 3;

    public Image Backdrop = null!;
    public NamePlate EnemyObject = null!;
    public Node HistoryMarks = null!;
    public Node ResultWin = null!;
    public Node ResultWinHL = null!;
    public Node ResultLose = null!;
    public Node ResultLoseHL = null!;
    public Image PlayerLeftMegami = null!;
    public Image PlayerRightMegami = null!;
    public NamePlate PlayerPlate = null!;
    public WinComboDisplay WinComboObject = null!;
    public RankPointsDisplay RankPoints = null!;
    public Node Buttons = null!;
    public Button btnRematch = null!;
    public Node btnNextMatch = null!;

    private static ServerCommunication Link => ServerCommunication.Instance;
    private static MatchData Match => GameData.MatchDatas;
    /// <summary>
    /// Without a BattleManager the pattern does not match, and the battle counts as lost.
    /// </summary>
    private static bool Won => BattleManager.Existing is { bWin: true };

    public void Close()
    {
        SceneManager.Instance.ChangeScene(Scenes.Home);
        SoundManager.Instance.PlayBGM(MusicNames.Home, MusicFade);
        Link.ResetState();
    }

    /// <summary>
    /// An opponent run by the computer leads straight to another such battle; otherwise matching
    /// starts again with the same matching type.
    /// </summary>
    public void NextMatch()
    {
        Link.EndRematchRow();
        if (Match.IsAgainstComputer) SceneManager.Instance.ChangeSceneToAIBattle();
        else SceneManager.Instance.ChangeSceneToMatching(Match.matchingType);
    }

    /// <summary>The bare outcome at once, without the standing.</summary>
    public void ShowResult()
    {
        ShowOutcome(Won);
        var enemyName = BattleManager.Instance.battleData.EnemyName;
        EnemyObject.Show(enemyName, Match.EnemyBadge(Match.EnemyIcon));
        // Only the name's prefix decides here. A null name leaves the button as it is.
        if (enemyName?.StartsWith("AI_", StringComparison.Ordinal) == true) btnRematch.Hide();
        string[] voices = Won ? ["vas_014_001", "pel_003_001"] : [Rng.Range(0, 2) == 0 ? "pel_015_000" : "vas_015_000"];
        foreach (var voice in voices) SoundManager.Instance.PlayVOICE(voice);
    }

    protected override void OnEnable() => StartRoutine(IEnumShowResult(Won));

    private IEnumerator IEnumShowResult(bool win)
    {
        // Hidden until the sequence ends, so nobody can leave or ask for a rematch halfway through
        // the animation.
        Buttons.Hide();
        // These defaults hold when the server sent no result: blank standings, no history, and a
        // count of one battle.
        var (before, after, matchCount) = (default(Standing), default(Standing), 1);
        List<int> history = [];
        // The count is one more than the rematches so far, so it reads 3 after two of them. The
        // present outcome joins the history before the marks are drawn and so gets a mark too.
        if (Link.battleResultDTO is { } result)
        {
            (before, after, matchCount) = (Standing.Before(result), Standing.After(result), 1 + Link.ContinousMatchCount);
            (history = Link.HistoryResult).Add(win ? Win : Loss);
            // Updates the cached user, from which the profile panel reads the rank. Nothing
            // happens if there is no user.
            PlayerData.gameUser?.RankLevel = after.Level;
        }

        var ranked = Match.matchingType == MatchingType.Rank;
        EnemyObject.Show(Match.EnemyName, Match.EnemyBadge(Match.EnemyIcon));
        HistoryMarks.Rebuild(history.Take(LongestRow), () => new Image(),
            (mark, outcome) => mark.Sprite = Art.Common("Banner", outcome == Win ? "mark_win" : "mark_lose"));
        PlayerPlate.Show(PlayerData.PlayerName, PlayerData.gameUser?.Badge);
        WinComboObject.Show(before.WinCombo);
        // The earlier standing has to be on display first, since RankPoints.Change starts from the
        // lamps already lit.
        RankPoints.Show(before);
        EnemyObject.Active = RankPoints.Active = ranked;

        var label = ShowOutcome(win);
        UIUtility.Zoom(label, ResultZoomStartScale, ResultZoomEndScale, ResultZoomTime);
        // Waits as long as the zoom takes, so that the label reaches its final size before the
        // highlighted one replaces it.
        yield return Wait.Seconds(ResultZoomTime);
        label.Hide();
        (win ? ResultWinHL : ResultLoseHL).Show();
        if (!win) UIUtility.Zoom(ResultLoseHL, ResultHLZoomStartScale, ResultZoomEndScale, ResultHLZoomTime);
        // Started as a separate routine, so the voices play alongside the lamps without delaying
        // them.
        StartRoutine(PlayResultSoundCoroutine(win));
        yield return null;

        WinComboObject.Show(after.WinCombo);
        if (ranked) yield return RankPoints.Change(before, after);
        yield return null;

        btnNextMatch.Active = Match.matchingType != MatchingType.RoomBattle;
        btnRematch.Show();
        var strangers = Match.matchingType is MatchingType.RandomBattle or MatchingType.Rank;
        // Strangers are refused from the third battle on, when matchCount reaches LongestRow. Room
        // battles have no such limit.
        if (strangers && matchCount >= LongestRow) RefuseRematch("ResultRematchRowOver");
        else OfferRematch();
        Buttons.Show();
        Buttons.Faded(0).FadeTo(1, UIUtility.PopUpTime);
    }

    /// <summary>Sets the scene for a win or a loss, and returns the label that says which.</summary>
    private Node ShowOutcome(bool win)
    {
        // Both highlighted labels start switched off; IEnumShowResult turns one on after the zoom,
        // while ShowResult leaves the plain label standing.
        Sfx.Play(GameData.CommonSEConfig.result_panel);
        Backdrop.Sprite = Art.Backdrop(win ? "win" : "lose");
        Stand(PlayerLeftMegami, Match.PlayerLeftMegami);
        Stand(PlayerRightMegami, Match.PlayerRightMegami);
        (ResultWin.Active, ResultLose.Active, ResultWinHL.Active, ResultLoseHL.Active) = (win, !win, false, false);
        return win ? ResultWin : ResultLose;

        void Stand(Image figure, string? code)
        {
            figure.Sprite = FileManager.LoadMegamiStand(code, PlayerData.GetMegamiSkinItem(code));
            figure.Color = win ? Color.White : Theme.Dust;
        }
    }

    private static IEnumerator PlayResultSoundCoroutine(bool win)
    {
        // The value PlayVOICE returns is used as the waiting time in seconds, so each voice starts
        // after that of the one before.
        foreach (var voice in GameData.GetBattleVoiceWhenResult(win, Match.PlayerLeftMegami, Match.PlayerRightMegami))
            yield return Wait.Seconds(SoundManager.Instance.PlayVOICE(voice));
    }
}
