namespace Kelvoran.Client.Battle.Core;

/// <summary>The controller of the battle scene: it owns the battle state, the queue of steps and the phases.</summary>
public sealed partial class BattleManager : Singleton<BattleManager>, ILateUpdate
{
    // Set by the scene. The lessons place a controller with few of these and never give it a step.
    public Image? BattleFieldImage;
    public MegamiController PlayerMegami = null!;
    public MegamiController EnemyMegami = null!;
    public Node[] BasicActions = [];
    public Node BattleFieldCollider = null!;
    public Node FoldCardCollider = null!;
    public Node DisCardCollider = null!;
    public Node EnemyThinking = null!;
    public Node EnemySelecting = null!;
    public PlayerTokenController PlayerToken = null!;
    public PlayerTokenController EnemyToken = null!;
    public GameFlowController GameFlow = null!;
    public CardController CardControlObj = null!;
    public Node ResultObj = null!;
    public PopupController Popups = null!;
    public TimeLimitController? timeLimitController;
    public TimeLimitController? enemyTimeLimitController;
    public UsedCardInfoController PlayerUsedCardInfo = null!;
    public UsedCardInfoController EnemyUsedCardInfo = null!;
    public PlayerSideMenuController PlayerSideMenu = null!;
    public LinkTroubleNotice Trouble = null!;
    public BattleNotice? Notice;

    public BattleManager() => battleData.Init();

    public BattleData battleData { get; } = new();

    /// <summary>"P1" or "P2"; absent before the game start.</summary>
    public string? OwnSeat => battleData.Player.PlayerSeq;

    public bool IsOwnTurn => battleData.TurnOwner == battleData.PlayerSeq;

    /// <summary>A full-power card may still be played this turn.</summary>
    public bool bFullPower { get; set; } = true;

    /// <summary>The next card play is sent as a reaction.</summary>
    public bool bPlayCardIsCorrespond { get; set; }

    /// <summary>Nothing is queued, moving or on its way: the board shows all that the client has been told.</summary>
    public bool IsAtRest =>
        _GameFlowEventList.Count == 0 && !IsApplyingChanges && !CardControlObj.ExecuteCardMoving
        && !EnemyActionDisplay.Instance.ShowPlayerActionHandling && Link is { IsConnecting: <= 0, SendNextMessageCount: <= 0 };

    private static ServerCommunication Link => ServerCommunication.Instance;
    private static CommonSEConfig Sounds => GameData.CommonSEConfig;
    private static MegamiBattleVoiceConfigData Voices => GameData.CommonVoiceConfig;

    private string EnemySeat => OwnSeat == "P1" ? "P2" : "P1";

    public void LateUpdate()
    {
        AutoPlayHandle();
        PlayIdleVoice();
        WatchForSilence();
        StartNextStep();
    }

    public void InitPlayerUsedCardInfo() => PlayerUsedCardInfo.SetUpCards();

    public void InitEnemyUsedCardInfo() => EnemyUsedCardInfo.SetUpCards();

    public void OptionPress() => Popups.ActiveSettingMenu();

    /// <summary>One of the player's two Dazozu says a common line.</summary>
    public static void Say(string ending) => SoundManager.Instance.PlayVOICE(Voices.RandomMegami(true) + ending);

    protected override void Start() => FieldTokenController.Existing?.SetDustNum();

    protected override void OnDestroy() => World.Current.Find<ServerCommunication>()?.DropHeldMessages();

    private PlayerTokenController Counters(bool player) => player ? PlayerToken : EnemyToken;
}
