/*
 * Takes the player from registration to the deck choice. An Init method opens the screen for its
 * kind of battle, and GetEnemyInfo later starts the introduction, which fills the opponent's card,
 * waits and then opens DeckBuild. The pairs, skins and sleeves are written to the shared match
 * data before they are drawn. Cancelling and failing both pass through CancelBattle, which sets
 * leaving so that late answers are ignored.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The matching screen: registers the player, shows who was found, and hands over to the deck choice.</summary>
public sealed partial class MatchingManager : Singleton<MatchingManager>
{
    private const float OpponentShowTime = 5;
    private const float EntryTime = 0.5f;

    public DeckManager DeckBuild = null!;
    public Node MatchingInfo = null!;
    public Node VS = null!;
    public DuelistCard PlayerCard = null!;
    public DuelistCard EnemyCard = null!;
    public Node WaitingObject = null!;
    public Node ExitButton = null!;
    public Text KindText = null!;

    /// <summary>
    /// Doubles as the sign that an opponent has been found.
    /// </summary>
    private Routine? introduction;
    private bool leaving;

    /// <summary>
    /// Decides which cancel request CancelBattle sends.
    /// </summary>
    public MatchingType matchingType { get; set; }

    private static ServerCommunication Link => ServerCommunication.Instance;
    private static MatchData Match => GameData.MatchDatas;

    public void RandomBattleInit()
    {
        // The kind is stored in the match data before Open runs, because Open reads its caption
        // from there.
        Open(Match.matchingType = MatchingType.RandomBattle);
        Link.SendRegisterRandomBattle(GiveUp);
    }

    public void RankBattleInit()
    {
        Open(Match.matchingType = MatchingType.Rank);
        Link.SendRegisterRankBattle(GiveUp);
    }

    /// <summary>The room was registered before the scene changed. A battle against the computer passes through one too.</summary>
    public void RoomBattleInit(string RoomId) =>
        Open(Match.IsAgainstComputer ? MatchingType.SimulationBattle : MatchingType.RoomBattle);

    /// <summary>
    /// The routine is started only while the field is null, so a repeated pairing does not restart
    /// the introduction.
    /// </summary>
    public void GetEnemyInfo(BattlePairDTO pair) => introduction ??= StartRoutine(IEnumGetEnemyInfo(pair));

    public void ClickCancelBattle()
    {
        CancelBattle();
        SceneManager.Instance.ChangeScene(Scenes.Home);
    }

    public void CancelBattle()
    {
        // Set before the requests below, so that a failure reported during or after them makes
        // GiveUp return at once.
        leaving = true;
        Link.ResetState();
        HeartbeatController.Instance.StopCheck();
        switch (matchingType)
        {
            case MatchingType.RandomBattle: Link.SendCancelRandomBattle(); break;
            case MatchingType.Rank: Link.SendCancelRankBattle(); break;
            case MatchingType.RoomBattle: Link.SendCancelRoomBattle(); break;
            case MatchingType.SimulationBattle:
                // Both seats were registered, so both have to be cancelled.
                Link.SendCancelSimulationBattle();
                Link.SendAICancelSimulationBattle();
                break;
        }
    }

    public void SetupPlayerData(bool openWinCombo)
    {
        var user = PlayerData.gameUser ?? new GameUser();
        var titles = Enumerable.Range(0, PlayerData.TitleSlots).Select(PlayerData.GetTitle);
        // With openWinCombo false the streak is passed as 0, which is what Open does during the
        // search.
        PlayerCard.Show(PlayerData.PlayerName, user.Badge, openWinCombo ? user.CurrentWinCombo : 0, [.. titles], user.RankLevel);
    }

    public void SetUpPlayerMegamiHeadIcon()
    {
        // The pair is copied into the match data first, and the card is drawn from that copy.
        Match.PlayerLeftMegami = PlayerData.CurrentBattleLeftMegami;
        Match.PlayerRightMegami = PlayerData.CurrentBattleRightMegami;
        PlayerCard.Pair.Show(Match.PlayerLeftMegami, Match.PlayerRightMegami, PlayerData.GetMegamiSkinItem);
    }

    /// <summary>
    /// Reads the opponent's pair and skins from the match data, so those must be set before the
    /// call.
    /// </summary>
    public void SetUpEnemyMegamiHeadIcon() =>
        EnemyCard.Pair.Show(Match.EnemyLeftMegami, Match.EnemyRightMegami, Match.GetEnemyMegamiSkinItem);

    protected override void Start() => SetUpPlayerMegamiHeadIcon();

    private void Open(MatchingType type)
    {
        matchingType = type;
        Link.ForgetLastBattle();
        WaitingObject.Active = ExitButton.Active = true;
        // The caption follows the kind in the match data, not the argument. RoomBattleInit does
        // not set that field, so there the value from before the scene change counts.
        KindText.Value = Caption.Get(Match.matchingType switch
        {
            MatchingType.Rank => "HomeRank",
            MatchingType.RandomBattle => "HomeRandom",
            MatchingType.SimulationBattle => "HomeComputer",
            _ => "HomeRoom",
        });
        SetupPlayerData(openWinCombo: false);
        SetUpPlayerMegamiHeadIcon();
    }

    private void GiveUp(string reason)
    {
        // Answers can arrive after the player has left or the scene is gone, and must not send the
        // player home a second time.
        if (leaving || IsDestroyed) return;
        CancelBattle();
        SceneManager.Instance.AbortToHome(reason);
    }

    private IEnumerator IEnumGetEnemyInfo(BattlePairDTO pair)
    {
        // From here on the player can no longer cancel with the button.
        WaitingObject.Active = ExitButton.Active = false;
        // The computer's name comes from the local AIData, not from the pairing.
        var name = Match.IsAgainstComputer ? Computer?.AIName : pair.UserName;
        string?[] titles = [pair.Title1, pair.Title2, pair.Title3, pair.Title4, pair.Title5, pair.Title6];
        EnemyCard.Show(name, Match.EnemyBadge(pair.Badge), (int)pair.CurrentWinCombo, titles, (int)pair.RankLevel);

        // A missing or short list gives null for the seat instead of an exception.
        Match.EnemyLeftMegami = pair.Dazozu?.ElementAtOrDefault(0);
        Match.EnemyRightMegami = pair.Dazozu?.ElementAtOrDefault(1);
        Match.EnemyMegamiSkinSettings = pair.MegamiSkinSettings;
        (Match.EnemyNormalSleeve, Match.EnemySpecialSleeve) = (pair.NormalSleeve, pair.SpecialSleeve);
        SetUpEnemyMegamiHeadIcon();
        // Forced, as an overlay from the room menus may still be up when the pairing arrives.
        SceneManager.Instance.CloseConnecting(force: true);

        // The card starts one screen width to the right and slides in while the versus picture
        // shrinks from triple size. Neither movement is waited for, so the 5 seconds below include
        // their half second.
        EnemyCard.At(Screen.Width, 0).MoveTo(Vector2.Zero, EntryTime);
        VS.Show();
        VS.Scaled(3).ScaleTo(1, EntryTime);
        yield return Wait.Seconds(OpponentShowTime);

        MatchingInfo.Hide();
        // The deck choice replaces the matching screen within the same scene, so no scene change
        // is needed.
        DeckBuild.Node.Show();
        DeckBuild.InitBeforeBattle();
    }
}
