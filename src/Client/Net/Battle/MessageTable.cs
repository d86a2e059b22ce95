/*
 * Turns a pushed message into a GameFlowEvent, a step for the battle, by looking its type code up
 * in one of three tables. Read builds the step from the payload fields common to all codes, lets
 * the table's shared code and then the row's own code fill in the rest, and adds the step to the
 * battle unless the row's kind is None. A row of kind None acts on the battle directly or adds the
 * step itself through Message.Queue. The tables are built once and hold no state of a battle.
 */
using static Kelvoran.Client.Battle.Core.GameFlowPhase;

namespace Kelvoran.Client.Net;

/// <summary>What the type codes of pushed messages mean. The same code means different things in the three tables.</summary>
internal sealed class MessageTable
{
    /// <summary>
    /// ServerCommunication tests for this code too, to let a result through to a battle whose
    /// mulligan has not ended.
    /// </summary>
    public const string Result = "99";

    /// <summary>
    /// The shared rows must stay above the tables: static fields are initialised in the order they
    /// are written, so a table placed before them would take in null rows.
    /// </summary>
    private static readonly Row Update = new(UpdateData);
    private static readonly Row EnemyCard = new(ShowEnemyAction, NameCard);
    private static readonly Row Trigger = new(ShowTriggerHandle, ReadTrigger);
    private static readonly Row DamageResult = new(ShowEnemyDamageHandleResult, NameCardAndSeat);
    private static readonly Row EnemyFold = new(EnemyEndPhaseFoldCard, m => m.Step.FoldCardCnt = (int)m.Info.FoldCard);
    /// <summary>
    /// May come without a payload although it has code of its own, which then works on an empty
    /// InfoObject.
    /// </summary>
    private static readonly Row Resume = new(UpdateData, ResumeMainPhase) { NeedsPayload = false };
    private static readonly Row Rebuild = new(None, m => m.Battle.AddGameEvent(ShowRebuildDeck)) { NeedsPayload = false };
    private static readonly Row EnemyRebuild = new(EnemyRebuildDeck, m => m.Step.Shuffle = m.Info.Shuffle);
    private static readonly Row EnemyDraw = new(ShowEnemyDrawCardHandle, CountDraw);
    private static readonly Row OwnCardFolded = new(FoldCardByEnemy, m => m.Step.actionid = m.Info.FoldCardByEnemy);

    /// <summary>For main-game messages as they arrive.</summary>
    public static readonly MessageTable Live = new(
        shared: m => (m.Step.From, m.Step.CurPlayer) = (m.Info.From, m.Info.CurPlayer),
        new()
        {
            ["0"] = new(ShowEnemyAction, ReadLiveBasicAction),
            ["1"] = EnemyCard,
            ["2"] = Trigger,
            ["3"] = DamageResult,
            ["4"] = EnemyFold,
            ["5"] = new(EnemyTurnEnd, NameNextTurn),
            ["6"] = EnemyCard,
            ["6x"] = Resume,
            ["7"] = new(EnterMainPhase),
            ["8"] = Update,
            ["9"] = Update,
            ["10"] = EnemyRebuild,
            ["11"] = EnemyDraw,
            ["12"] = OwnCardFolded,
            ["13"] = new(TriggerResurgenceSelector),
            ["14"] = Update,
            ["15"] = new(ShowEnemyDiscardCardHandle),
            ["24"] = Update,
            ["33"] = Trigger,
            [Result] = new(ShowResult, m => (m.Step.actionid, m.Step.infoObject) = (m.Info.Card, m.Info)),
        });

    /// <summary>For main-game messages that were held back, and those of the offline rules engine.</summary>
    public static readonly MessageTable Older = new(
        shared: m => m.Step.From = m.Info.From,
        new()
        {
            ["0"] = new(ShowEnemyAction,
                m => m.Step.actionid = GameFlowEvent.BasicActionId(m.Info.ActionType, m.Info.Cost == "Card" ? "Card" : "Vigor")),
            ["1"] = EnemyCard,
            ["2"] = new(None, m => QueueDamage(m)?.From = m.Info.From),
            ["3"] = DamageResult,
            ["4"] = EnemyFold,
            ["5"] = new(EnemyTurnEnd, ReadOlderTurnEnd),
            ["6"] = Resume,
            ["7"] = Rebuild,
            ["8"] = Update,
            ["9"] = Update,
            ["10"] = EnemyRebuild,
            ["11"] = EnemyDraw,
            ["12"] = OwnCardFolded,
            ["13"] = new(TriggerResurgenceSelector),
            ["14"] = new(None, QueueResurgence),
            ["50"] = new(EnterMainPhase),
            ["60"] = new(PlayCardEnd, m => m.Step.NextTurnType = m.Info.NextTurnType),
            ["62"] = new(ShowEnhancementCardHandle, m => (m.Step.actionid, m.Step.EnhancementPay) = (m.Info.Card, m.Info.EnhancementPay)),
            ["63"] = new(ShowEffectFunctionSelectHandle, m => (m.Step.actionid, m.Step.effectID) = (m.Info.Card, m.Info.EffectID)),
            ["64"] = new(SelectCardMoveTo, m => m.Step.effectID = m.Info.EffectID),
            ["70"] = new(ShowPlayerDrawCardDamageHandle, CountDraw),
            ["71"] = new(ShowRebuildDeckResult, m => m.Step.Shuffle = m.Info.Shuffle),
            [Result] = new(None, m =>
            {
                // Steps still waiting are dropped before the result is shown; the row's kind is
                // None, so Read adds none afterwards.
                m.Battle.ClearGameEvents();
                m.Battle.ShowResult(m.Info.Winner);
            }),
        });

    /// <summary>
    /// Without shared code, From is not copied into the step. Code "0" is a plain update here but a
    /// basic action in the other two tables, and a result leaves the queued events alone, whereas
    /// Older clears them.
    /// </summary>
    public static readonly MessageTable StartPhase = new(
        shared: null,
        new()
        {
            ["0"] = Update,
            ["1"] = Update,
            ["2"] = new(None, m => QueueDamage(m)),
            ["3"] = new(ShowEnemyDamageHandleResult, ResumeAfterStartPhaseDamage),
            ["4"] = EnemyRebuild,
            ["5"] = EnemyDraw,
            ["6"] = Update,
            ["7"] = Rebuild,
            [Result] = new(None, m => m.Battle.ShowResult(m.Info.Winner)),
        });

    /// <summary>
    /// Runs before the row's own code, so a value set by the row wins. Live copies From and
    /// CurPlayer, Older copies From alone.
    /// </summary>
    private readonly Action<Message>? shared;
    private readonly Dictionary<string, Row> rows;

    private MessageTable(Action<Message>? shared, Dictionary<string, Row> rows) => (this.shared, this.rows) = (shared, rows);

    private static bool IsMyTurn => TurnEndBtnController.Instance.bMyturn;

    /// <summary>Turns a message into a step of the battle. One that makes no sense is logged and skipped.</summary>
    public void Read(BattleManager battle, string? type, string? actor, InfoObject? payload)
    {
        // Null is ruled out first because the dictionary throws on a null key.
        if (type is null || !rows.TryGetValue(type, out var row))
        {
            Log.Warning($"Type not Define:{type}");
            return;
        }

        // Checked before anything is built, so a skipped message leaves the battle untouched.
        if (payload is null && row.NeedsPayload)
        {
            Log.Error($"A message of type {type} without its payload is skipped.");
            return;
        }

        var info = payload ?? new InfoObject();
        var message = new Message(battle, actor, info, new GameFlowEvent
        {
            _GameFlowPhase = row.Kind,
            _Modifys = info.Modify,
            _TokenMoves = info.TokenMove,
            P1Vigor = info.P1Vigor,
            P2Vigor = info.P2Vigor,
        });
        shared?.Invoke(message);
        row.Fill?.Invoke(message);
        // Tests the row's kind, not the step's phase: Message.Queue changes the phase, and testing
        // that would add the same step twice.
        if (row.Kind != None) battle.AddGameEvent(message.Step);
    }

    private static void NameCard(Message m) => m.Step.actionid = m.Info.Card;

    private static void NameCardAndSeat(Message m) => (m.Step.actionid, m.Step.CurPlayer) = (m.Info.Card, m.Info.CurPlayer);

    private static void NameNextTurn(Message m) =>
        (m.Step.NextTurnType, m.Step.NextTurnPlayer) = (m.Info.NextTurnType, m.Info.NextTurnPlayer);

    private static void CountDraw(Message m) => m.Step.DrawCardCnt = (int)m.Info.DrawCard;

    private static void ReadLiveBasicAction(Message m)
    {
        // ActorVigor replaces the payload's vigor for the opponent alone. With own seat P2 and
        // CurPlayer P1, an ActorVigor of 3 makes P1Vigor 3 and leaves P2Vigor as it came; when
        // CurPlayer is the own seat, neither changes.
        if ((m.Info.CurPlayer, m.Battle.OwnSeat) is ("P1", "P2")) m.Step.P1Vigor = (int)m.Info.ActorVigor;
        if ((m.Info.CurPlayer, m.Battle.OwnSeat) is ("P2", "P1")) m.Step.P2Vigor = (int)m.Info.ActorVigor;
        // An unknown cost leaves actionid unset, but the step is still added. The Older table
        // instead takes any cost other than "Card" as "Vigor".
        if (m.Info.Cost is "Card" or "Vigor") m.Step.actionid = GameFlowEvent.BasicActionId(m.Info.ActionType, m.Info.Cost);
        else Log.Error($"Unknown Cost:{m.Info.Cost}");
    }

    private static void ReadTrigger(Message m)
    {
        (m.Step.actionid, m.Step.infoObject) = (m.Info.Card, m.Info);
        // The step's infoObject is this same object, so it sees the actor filled in here from the
        // message.
        if (string.IsNullOrEmpty(m.Info.Actor)) m.Info.Actor = m.Actor;
    }

    private static void ResumeMainPhase(Message m)
    {
        // The phase changes at once, before Read adds the update step. All three conditions must
        // hold; otherwise the message just names its card.
        if (m.Info.CurPlayer == m.Battle.OwnSeat && IsMyTurn && m.Battle.CurrentPhase == Phase.EnemyDamageHandle)
            m.Battle.ProcessSwitchPhase(Phase.Main);
        NameCard(m);
    }

    private static void ResumeAfterStartPhaseDamage(Message m)
    {
        // Goes to the main phase on the own turn and back to the last phase on the enemy's. A
        // message about the other seat switches nothing, though its step is still added.
        if (m.Info.CurPlayer == m.Battle.OwnSeat) m.Battle.ProcessSwitchPhase(IsMyTurn ? Phase.Main : m.Battle.LastPhase);
    }

    private static void ReadOlderTurnEnd(Message m)
    {
        // Applied now, so the step must not apply them a second time.
        m.Battle.ModifyHandle(m.Step._Modifys);
        m.Step._Modifys = null;
        NameNextTurn(m);
    }

    /// <summary>
    /// Returns the info so that a caller can add to it, as Older does with From; null means that
    /// the card was not found and nothing was queued.
    /// </summary>
    private static DamageCardInfo? QueueDamage(Message m)
    {
        if (BattleManager.FindCard(m.Info.Card) is not { } card) return null;
        m.Queue(ShowDamageCardHandle);
        // Set after queuing, which works because the queued step is this same object.
        return m.Step._DamageCardInfo = DamageCardInfo.Of(card);
    }

    private static void QueueResurgence(Message m)
    {
        // Without a card there is nothing to show, so no step is added.
        if (m.Info.ResurgenceCard is not { Length: > 0 } card) return;
        (m.Step.actionid, m.Step.CurPlayer) = (card, m.Actor);
        m.Queue(ShowResurgence);
        // An enemy's card is moved now, not when the step is played; for the own seat the step is
        // all there is.
        if (m.Actor != m.Battle.OwnSeat) m.Battle.CardControlObj.ResurgenceEnemyCard(card);
    }

    /// <summary>A row of kind None queues nothing, unless its own code does.</summary>
    private sealed record Row(GameFlowPhase Kind, Action<Message>? Fill = null)
    {
        /// <summary>
        /// By default a row with code needs a payload to read, and a row without code does not. An
        /// object initialiser overrides this, as Resume and Rebuild do.
        /// </summary>
        public bool NeedsPayload { get; init; } = Fill is not null;
    }

    private sealed record Message(BattleManager Battle, string? Actor, InfoObject Info, GameFlowEvent Step)
    {
        /// <summary>
        /// For rows of kind None, which learn only from the message whether there is a step to add.
        /// Calling it from a row of another kind would add the step twice.
        /// </summary>
        public void Queue(GameFlowPhase kind)
        {
            Step._GameFlowPhase = kind;
            Battle.AddGameEvent(Step);
        }
    }
}
