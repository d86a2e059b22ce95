/*
 * Maps each phase of the game flow to the code that plays it. An entry of Steps gets the battle
 * and the step, begins the work, and hands back what the queue has to wait for, or null when the
 * step is over at once. Steps that ask the player something wait through Ask, while steps that
 * only show something mostly last a fixed time. Changes to the board go through ApplyChanges or
 * ApplyTokensFirst, which differ in whether modifications or token moves are handed in first.
 */
namespace Kelvoran.Client.Battle.Core;

// What each kind of step does.
public sealed partial class BattleManager
{
    /// <summary>
    /// These times are in seconds and set how long a step holds up the queue, whatever the
    /// animation it started is doing.
    /// </summary>
    private const float EnemyRebuildTime = 2;
    private const float EnemyDrawTime = 3;
    private const float FoldTime = 1;
    private const float UpdateTime = 0.5f;
    private const string FrustrationAction = "base_9_null";

    /// <summary>Begins a step and gives what it lasts for: a routine or iterator, or null when it is over at once.</summary>
    private delegate object? Step(BattleManager battle, GameFlowEvent step);

    /// <summary>
    /// The table is static and shared, so an entry must work on the battle it is given and keep no
    /// state of its own. A new phase that should do something needs an entry here; wrap it in
    /// AtOnce when there is nothing to wait for.
    /// </summary>
    private static readonly IReadOnlyDictionary<GameFlowPhase, Step> Steps = new Dictionary<GameFlowPhase, Step>
    {
        [GameFlowPhase.ShowGameStart] = (b, _) => b.GameFlow.ShowGameStart(),
        [GameFlowPhase.ShowPlayerSeq] = (b, _) => b.GameFlow.ShowPlayerSeq(b.battleData.PlayerSeq),
        [GameFlowPhase.ShowMulligan] = (b, _) => b.InitMulligan(),
        [GameFlowPhase.ShowMulliganResult] = (b, _) => b.MulliganResult(),
        [GameFlowPhase.MulliganFinish] = (b, _) => b.CardControlObj.MulliganFinish(),
        [GameFlowPhase.ShowTurnOwner] = (b, _) => b.IEnumShowTurnOwner(b.battleData.TurnOwner),
        [GameFlowPhase.ShowRebuildDeck] = AtOnce((b, _) => b.RebuildDeckCheck()),
        [GameFlowPhase.ShowRebuildDeckResult] = AtOnce((b, e) => b.ShowRebuildDeckResult(e)),
        [GameFlowPhase.EnemyRebuildDeck] = (b, e) => b.EnemyRebuildDeck(e),
        [GameFlowPhase.ShowPlayerDrawCardHandle] = (b, _) => b.AskToDraw(TurnStartDraw),
        [GameFlowPhase.ShowPlayerDrawCardDamageHandle] = (b, e) =>
            b.Ask(() => b.Popups.ActiveFrustrationSelector(e.DrawCardCnt), BattleCommand.DrawCard, BattleCommand.DrawCardDamage),
        [GameFlowPhase.ShowEnemyDrawCardHandle] = (b, e) => b.ShowEnemyDrawCardHandle(e),
        [GameFlowPhase.EnterMainPhase] = AtOnce((b, _) => b.EnterGameplayPhase(GameplayPhase.Main)),
        [GameFlowPhase.PlayCardEnd] = AtOnce((b, e) => b.PlayCardEnd(e.NextTurnType)),
        [GameFlowPhase.ShowTriggerHandle] = (b, e) => b.ShowTriggerHandle(e),
        [GameFlowPhase.ShowDamageCardHandle] = (b, e) => b.IEnumDamageCardHandle(e),
        [GameFlowPhase.ShowEnhancementCardHandle] = (b, e) =>
            b.AskAbout(e.actionid, card => b.EnhanceCardSelector(card, e.EnhancementPay, null), BattleCommand.EnhancementPay),
        [GameFlowPhase.ShowEffectFunctionSelectHandle] = (b, e) =>
            b.AskAbout(e.actionid, card => b.CardFuncSelector(card, null), BattleCommand.SelectEffectFunction),
        [GameFlowPhase.SelectCardMoveTo] = (b, e) => b.SelectCardMoveTo(e.effectID),
        [GameFlowPhase.ShowEnemyAction] = (_, e) => ActionDisplay.Display(e),
        [GameFlowPhase.ShowResurgence] = (b, e) => ActionDisplay.DisplayResurgence(e.actionid ?? "", e.CurPlayer != b.OwnSeat),
        [GameFlowPhase.ShowCancelDamageHandle] = (b, e) =>
            ActionDisplay.DisplayCancelDamageHandle(e.actionid ?? "", e.CurPlayer == b.OwnSeat),
        [GameFlowPhase.ShowFieldCardDisable] = (b, e) =>
            ActionDisplay.DisplayFieldCardDisable(e.actionid ?? "", e.CurPlayer == b.OwnSeat),
        [GameFlowPhase.ShowEnemyDiscardCardHandle] = (b, e) => b.ShowEnemyDiscardCardHandle(e),
        [GameFlowPhase.ShowEnemyDamageHandleResult] = (b, e) => b.ShowEnemyDamageHandleResult(e),
        [GameFlowPhase.EnemyEndPhaseFoldCard] = (b, e) => b.EnemyEndPhaseFoldCard(e),
        [GameFlowPhase.EnemyTurnEnd] = (b, e) => b.EnemyTurnEnd(e),
        [GameFlowPhase.EndMainPhase] = AtOnce((b, _) => b.EnterGameplayPhase(GameplayPhase.End)),
        [GameFlowPhase.CheckEndPhase] = (b, _) => b.AwaitEndPhase(),
        [GameFlowPhase.ProcessTurnEnd] = (b, _) => b.SendTurnEnd(),
        [GameFlowPhase.UpdateData] = (b, e) => b.UpdateData(e),
        [GameFlowPhase.FoldCardByEnemy] = (b, e) => b.FoldCardByEnemy(e),
        [GameFlowPhase.TriggerResurgenceSelector] = (b, _) => b.TriggerResurgenceSelector(),
        [GameFlowPhase.PlayCardHandling] = (b, _) => b.WaitingPlayCardComplete(),
        [GameFlowPhase.ShowResult] = AtOnce((b, e) => b.ShowResultStep(e)),
    };

    /// <summary>A card play of the offline rules engine is under way.</summary>
    public bool isPlayCardHandling { get; set; }

    /// <summary>
    /// Looked up on each use, so the static table holds no display of its own.
    /// </summary>
    private static EnemyActionDisplay ActionDisplay => EnemyActionDisplay.Instance;

    /// <summary>Shows the own used pile going back into the deck, or staying where it is.</summary>
    public void ShowOwnRebuild(bool rebuilt)
    {
        // The side menu goes back to the normal cards even when the pile stays where it is; only
        // the voice and the deck animation depend on the rebuild.
        PlayerSideMenu.SwitchToNormalCards();
        if (!rebuilt) return;
        Say(Voices.RebuildDeck);
        CardControlObj.RebuildDeck();
    }

    /// <summary>
    /// Adapts a method without a result to the Step shape. The null tells the queue that nothing is
    /// left to wait for.
    /// </summary>
    private static Step AtOnce(Action<BattleManager, GameFlowEvent> run) => (battle, step) =>
    {
        run(battle, step);
        return null;
    };

    private void ShowRebuildDeckResult(GameFlowEvent step)
    {
        ModifyHandle(step._Modifys);
        TokenMoveHandle(step._TokenMoves, damage: false);
        ShowOwnRebuild(step.Shuffle == "true");
        // The phase changes as soon as the changes are handed in, without waiting for the token
        // moves to be shown.
        ProcessSwitchPhase(LastPhase);
    }

    private IEnumerator EnemyRebuildDeck(GameFlowEvent step)
    {
        TokenMoveHandle(step._TokenMoves, damage: false);
        ModifyHandle(step._Modifys);
        // The enemy's step marks a rebuild with "1", while the own result uses "true". Any other
        // value, or none, ends the step here with the changes handed in but no animation.
        if (step.Shuffle != "1") yield break;
        CardControlObj.RebuildEnemyDeck();
        yield return Wait.Seconds(EnemyRebuildTime);
    }

    /// <summary>
    /// Token moves and drawn cards can come in one step. With moves, the step is handed to
    /// ActionDisplay under the frustration action, and its display sets the length; without them
    /// the changes are applied here. A draw of 2 without moves lasts EnemyDrawTime, and a step with
    /// neither moves nor cards gives null and is over at once.
    /// </summary>
    private object? ShowEnemyDrawCardHandle(GameFlowEvent step)
    {
        Wait? frustration = null;
        if (step._TokenMoves is { Count: > 0 })
        {
            // Overwrites the action of the step itself, so it must be set before Display reads the
            // step.
            step.actionid = FrustrationAction;
            frustration = ActionDisplay.Display(step);
        }
        else
        {
            ApplyChanges(step);
        }

        if (step.DrawCardCnt <= 0) return frustration;
        CardControlObj.EnemyDrawCard(step.DrawCardCnt);
        return frustration ?? Wait.Seconds(EnemyDrawTime);
    }

    private void PlayCardEnd(string? nextTurnType)
    {
        // Only these names change the phase. The check also keeps null and unknown text away from
        // Enum.Parse, which would throw on them.
        if (nextTurnType is "Start" or "Main" or "End" or "EnemyTurn") EnterGameplayPhase(Enum.Parse<GameplayPhase>(nextTurnType));
    }

    private IEnumerator SelectCardMoveTo(int effectID)
    {
        if (Link.isSimulationBattle)
        {
            yield return Ask(Open, BattleCommand.SelectCardMoveTo);
            yield break;
        }

        // Only the offline rules engine takes this answer, so there is no reply to wait for.
        Open();
        // IsEnding ends the wait too, because a result may already stand in the queue behind this
        // step and could not be reached while the picker is open.
        yield return Wait.While(() => Popups.isHandlingSpecialCardSelector && !IsEnding);

        void Open() => Popups.ActiveSpecialCardSelector(effectID, null);
    }

    /// <summary>
    /// Not an iterator itself: the phase is switched as soon as the step begins, and the changes
    /// follow when the returned routine runs.
    /// </summary>
    private IEnumerator ShowEnemyDiscardCardHandle(GameFlowEvent step)
    {
        if (step.CurPlayer == OwnSeat)
        {
            if (TurnEndButton.bMyturn) ProcessSwitchPhaseByGameplayPhase("");
            else ReturnToLastPhase();
        }

        return UpdateData(step);
    }

    private Wait EnemyEndPhaseFoldCard(GameFlowEvent step)
    {
        if (step.FoldCardCnt != 0) Log.Info($"_GameFlowEventList[0].FoldCardCnt:{step.FoldCardCnt}");
        // The count is limited to the cards the enemy is known to hold: 4 to fold from a hand of 3
        // folds 3. It is worked out once, before the loop, so changes to the hand during the loop
        // do not alter it, and zero or less folds nothing.
        for (var left = Math.Min(step.FoldCardCnt, battleData.Enemy.HandCardCount); left > 0; left--)
        {
            CardControlObj.EnemyCardUse(UsedCards.Hidden, "Hand");
            CardControlObj.PutEnemyCardToDiscard(UsedCards.Hidden);
        }

        return Wait.Seconds(FoldTime);
    }

    private IEnumerator UpdateData(GameFlowEvent step)
    {
        ApplyChanges(step);
        // A run raises TokenMoveHandling only when it begins, so the flag is checked after this
        // pause and not straight after handing the moves in.
        yield return Wait.Seconds(UpdateTime);
        while (TokenMoveHandling) yield return null;
    }

    private Wait FoldCardByEnemy(GameFlowEvent step)
    {
        CardControlObj.FoldCardByEnemy(step.actionid ?? "");
        return Wait.Seconds(FoldTime);
    }

    /// <summary>
    /// Only polls the flag; whoever set isPlayCardHandling has to clear it before the queue can go
    /// on.
    /// </summary>
    private IEnumerator WaitingPlayCardComplete()
    {
        while (isPlayCardHandling) yield return null;
    }

    private void ApplyChanges(GameFlowEvent step)
    {
        // The order matters for tokens on cards: a move finds its card only while that card is
        // among the seat's enhancements.
        ModifyHandle(step._Modifys);
        TokenMoveHandle(step._TokenMoves, step.actionid, damage: false, isEnemy: false);
        // Vigor is not queued behind the token moves, so its counter can change before they have
        // been shown.
        UpdateVigor(step.P1Vigor, step.P2Vigor);
    }

    // For steps whose modifications may take away the card that the tokens lie on.
    private void ApplyTokensFirst(GameFlowEvent step, bool damage, bool isEnemy = false)
    {
        TokenMoveHandle(step._TokenMoves, step.actionid, damage, isEnemy);
        ModifyHandle(step._Modifys);
        UpdateVigor(step.P1Vigor, step.P2Vigor);
    }
}
