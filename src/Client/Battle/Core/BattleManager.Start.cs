/*
 * Sets up the board from the server's game start and carries both seats through the mulligan.
 * InitGameStart fills the battle state and queues the opening steps; when the queue reaches the
 * mulligan, InitMulligan shows the cards and starts the timer. The player's choice goes out
 * through SendMulligan, and the reply comes in through InitMulliganResult, which queues the step
 * that shows the new cards. AfterMulligan waits for bMulliganFinish, then queues the closing steps
 * and lets the held messages through.
 */
namespace Kelvoran.Client.Battle.Core;

// The game start and the mulligan.
public sealed partial class BattleManager
{
    private const int OpeningCards = 3;

    /// <summary>
    /// Keeps a repeated AfterMulligan from starting a second wait, which would queue the closing
    /// steps twice.
    /// </summary>
    private bool isAwaitingMulligan;
    /// <summary>
    /// Tells Mulligan, once sending has ended, whether a reply came in, so that it does not add an
    /// empty result on top of a real one.
    /// </summary>
    private bool hasMulliganResult;

    /// <summary>The game start has been applied.</summary>
    public bool InitComp { get; private set; }

    /// <summary>
    /// The normal cards of the opening hand. They are not put into HandCardS at the start, which
    /// gets the SuperCards; InitMulligan reads them when its step runs.
    /// </summary>
    public List<string> MulliganCards { get; } = [];
    public List<string> MulliganResultCard { get; } = [];

    /// <summary>The player's own replacement cards are placed.</summary>
    public bool bMulliganFinish { get; set; }

    /// <summary>Both seats are through the mulligan. Until then main-game messages are held back.</summary>
    public bool bAfterMulliganFinish { get; private set; }

    public void InitGameStart(GameStartInfoDTO start)
    {
        // The pattern also fails on a null start or a null list, so the Take calls below find
        // three cards in each.
        if (InitComp || start is not { HandCards.Count: >= OpeningCards, SuperCards.Count: >= OpeningCards })
        {
            Log.Error("The game start is repeated or lacks cards, and is ignored.");
            return;
        }

        BattleFieldImage?.Sprite = FileManager.LoadBattleField(PlayerData.gameUser?.Background);
        battleData.Init();
        // Has to come before ShowVigor, which draws the Vigor written here.
        TakeSeat(start);
        ResetThisTurnState();
        ShowMatch(GameData.MatchDatas);
        ShowVigor();
        Sfx.Play(Sounds.battle_vigor);
        battleData.TurnOwner = battleData.TurnNumber = 1;

        battleData.Player.HandCardS.AddRange(start.SuperCards.Take(OpeningCards));
        battleData.Enemy.HandCardS.AddRange(Enumerable.Repeat(UsedCards.Hidden, OpeningCards));
        battleData.Enemy.HandCardCount = OpeningCards;
        battleData.Enemy.DeckCardCount = BattleConfig.DefaultDeckCardCount - OpeningCards;
        InitPlayerUsedCardInfo();
        InitEnemyUsedCardInfo();

        ThinkTime = start.ThinkTime;
        // A response or mulligan time of zero or less falls back to the think time: ThinkTime 60
        // with ResponseTime 0 gives 60 for the response.
        ResponseTime = start.ResponseTime > 0 ? start.ResponseTime : ThinkTime;
        MulliganTime = start.MulliganTime > 0 ? start.MulliganTime : ThinkTime;
        CardControlObj.InitSpecialCards();

        AddGameEvent(GameFlowPhase.ShowGameStart);
        AddGameEvent(GameFlowPhase.ShowPlayerSeq);
        AddGameEvent(GameFlowPhase.ShowMulligan);
        MulliganCards.AddRange(start.HandCards.Take(OpeningCards));
        InitComp = true;
        bIdleSEPlay = false;
        HearFromServer();
    }

    /// <summary>A start without a server, for looking at the board.</summary>
    public void DebugInitGameStart()
    {
        battleData.Init();
        (battleData.PlayerSeq, battleData.Player.PlayerSeq) = (1, "P1");
        (battleData.Player.Vigor, battleData.Enemy.Vigor) = (0, 1);
        ShowVigor();
    }

    /// <summary>Sends the cards to put under the deck, until the server has them.</summary>
    public void SendMulligan(List<string> cards) => StartRoutine(Mulligan(cards));

    public void InitMulliganResult(SwitchInfoDTO reply)
    {
        hasMulliganResult = true;
        // A reply without cards adds nothing, but the step is still queued, so the mulligan can go
        // on.
        MulliganResultCard.AddRange(reply.Cards ?? []);
        AddGameEvent(GameFlowPhase.ShowMulliganResult);
    }

    /// <summary>Both seats have sent their mulligan.</summary>
    public void AfterMulligan()
    {
        if (isAwaitingMulligan) return;
        isAwaitingMulligan = true;
        StartRoutine(IEnumAfterMulligan());
    }

    public void MulliganTimeUpCallback()
    {
        var mulligan = CardControlObj.Mulligan.Require<MulliganController>();
        if (mulligan.Finish.Active) Notice?.FlashTimeUp(mulligan.Finish);
        mulligan.MulliganChange();
    }

    private void TakeSeat(GameStartInfoDTO start)
    {
        battleData.PlayerSeq = (int)start.PlayerSeq;
        if (battleData.PlayerSeq is not (1 or 2)) return;

        // Seat 1 goes first. With PlayerSeq 2, goesFirst is false, so the enemy's side becomes
        // "P1" with the P1 values, the own side becomes "P2", and the battle opens in EnemyTurn.
        var goesFirst = battleData.PlayerSeq == 1;
        var (first, second) = (battleData.Side(goesFirst), battleData.Side(!goesFirst));
        (first.PlayerSeq, first.Vigor, first.Aura) = ("P1", (int)start.P1Vigor, (int)start.P1Aura);
        (second.PlayerSeq, second.Vigor, second.Aura) = ("P2", (int)start.P2Vigor, (int)start.P2Aura);
        SetUpToken("PlayerAura");
        SetUpToken("EnemyAura");
        EnterGameplayPhase(goesFirst ? GameplayPhase.Main : GameplayPhase.EnemyTurn);
    }

    private void ShowMatch(MatchData match)
    {
        (battleData.Player.MegamiLeft, battleData.Player.MegamiRight) = (match.PlayerLeftMegami, match.PlayerRightMegami);
        (battleData.Enemy.MegamiLeft, battleData.Enemy.MegamiRight) = (match.EnemyLeftMegami, match.EnemyRightMegami);
        (battleData.EnemyName, battleData.RoomId) = (match.EnemyName, match.RoomId);
        PlayerMegami.Init(match.PlayerLeftMegami, match.PlayerRightMegami);
        EnemyMegami.Init(match.EnemyLeftMegami, match.EnemyRightMegami);
    }

    private IEnumerator InitMulligan()
    {
        bIdleSEPlay = false;
        yield return CardControlObj.InitMulligan(MulliganCards);
        // The battle may end while the cards are being shown. ShowResult has then already stopped
        // the timer, and starting it here would set it running again.
        if (!IsOver) timeLimitController?.Play(MulliganTime, MulliganTimeUpCallback);
    }

    private Routine MulliganResult()
    {
        bIdleSEPlay = false;
        return CardControlObj.MulliganResult(MulliganResultCard);
    }

    // When the server took the answer but its reply was lost (it refuses a second one), the cards drawn in place are unknown: the mulligan ends
    // without them rather than hold every message back for good.
    private IEnumerator Mulligan(List<string> cards)
    {
        yield return Insist(() => Link.SendSwitchInfo(cards), once: true, [BattleCommand.SwitchInfo]);
        if (hasMulliganResult || IsEnding) yield break;
        Log.Error("The mulligan's reply was lost: the cards drawn in place are not known.");
        InitMulliganResult(new SwitchInfoDTO());
    }

    private IEnumerator IEnumAfterMulligan()
    {
        Log.Warning("IEnumAfterMulligan Start");
        while (!bMulliganFinish) yield return null;
        // Both steps are queued before the held messages are released, so they stand ahead of
        // whatever those messages add.
        AddGameEvent(GameFlowPhase.MulliganFinish);
        AddGameEvent(GameFlowPhase.ShowTurnOwner);
        bAfterMulliganFinish = true;
        Link.HandleAfterMulliganFinish();
        Log.Warning("IEnumAfterMulligan End");
    }
}
