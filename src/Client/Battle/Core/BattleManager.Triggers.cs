/*
 * Answers the server's triggers by opening the right dialog, and sends what the player chooses
 * there. ShowTriggerHandle finds the entry in Triggers and gives the queue a routine to wait for,
 * built mostly on Ask, which is told which commands count as an answer. The dialogs then call
 * senders such as CardFuncSelect and EnhanceCostSelect, which pick the message by whether the
 * battle is a simulation and whether the player is reacting to damage. Deck rebuilds come in two
 * kinds: one is offered while the queue goes on, the other is forced and waited for.
 */
namespace Kelvoran.Client.Battle.Core;

// Triggers: the server's questions, and the senders that the dialogs answer them through.
public sealed partial class BattleManager
{
    private const int TurnStartDraw = 2;

    /// <summary>
    /// A null result means that there is nothing to wait for, so the step is over at once.
    /// </summary>
    private delegate IEnumerator? Trigger(BattleManager battle, GameFlowEvent step, InfoObject info, WireValues parameters);

    /// <summary>
    /// A key with a null value is treated like an unknown key: ShowTriggerHandle logs it and ends
    /// the step.
    /// </summary>
    private static readonly Dictionary<string, Trigger?> Triggers = new()
    {
        ["AttackHandle"] = (b, e, info, p) => b.TriggerAttackHandle(e, p[0], info.CurPlayer),
        ["DrawCard"] = (b, _, _, p) => b.AskToDraw(p.Amount(0)),
        ["Shuffle"] = (b, _, info, _) => b.TriggerShuffle(forced: info.GetBoolParameters(0), trapFirst: info.GetBoolParameters(1)),
        ["FoldCard"] = (b, _, _, p) => b.AwaitGivenUpCards(p.Amount(0), b.TriggerFoldCard),
        ["FoldNonAttackCard"] = (b, _, info, p) =>
            b.AwaitGivenUpCards(p.Amount(1), count => b.TriggerFoldNonAttackCard(info.GetParameters(0), count)),
        ["FoldEnemyHandCard"] = (b, _, _, p) => b.Ask(() => Picker.InitFoldEnemyCard(p.From(0)), BattleCommand.FoldEnemyHandCard),
        ["ResurgenceCard"] = (b, _, _, _) => b.TriggerResurgenceSelector(),
        ["UseFoldCard"] = (b, _, _, p) => b.AskToPlay(done => Picker.InitUseFoldCard(p.From(0), done)),
        ["ChooseFoldCard"] = ChooseFoldCard,
        ["CorrespondFoldCard"] = ChooseFoldCard,
        ["UseDiscardCard"] = (b, _, _, p) => b.UseDiscardCard(p[0]),
        ["UseTrapCard"] = (b, _, _, p) => b.AskToPlay(done => Picker.InitTrap(CardSelectType.UseTrapCard, p.From(0), done)),
        ["OptionChoose"] = (b, e, _, _) =>
            FindCard(e.actionid) is { } card ? b.AskToPlay(done => b.CardFuncSelector(card.name, _ => done())) : null,
        ["TurnEnd"] = (b, _, _, _) => b.TriggerTurnEnd(),

        // No card of this client can be asked these.
        ["DiscardCard"] = null,
        ["UseEnemyDiscardCard"] = null,
        ["UmbrellaOpen"] = null,
        ["StrategySetting"] = null,
        ["UseDiscardOrSuperCard"] = null,
        ["DiscardEnemyCard"] = null,
        ["CardChoose"] = null,
        ["PutPoison"] = null,
    };

    /// <summary>A rebuild first offers the trap picker.</summary>
    public bool bUseTrapBeforeShuffle { get; set; }

    /// <summary>
    /// Cleared by a forced rebuild, after which TurnStartDrawCard adds no draw step.
    /// </summary>
    public bool bDrawCardAfterShuffle { get; private set; } = true;

    private static CardSelector Picker => CardSelector.Instance;

    /// <summary>The master record of a card that the server named; an unknown one is logged.</summary>
    public static CardBaseInfo? FindCard(string? code)
    {
        var card = GameData.Tables.GetCardBaseInfo(code);
        if (card is null) Log.Error($"Unknown card:{code}");
        return card;
    }

    public void TurnStartDrawCard()
    {
        if (IsOwnTurn && bDrawCardAfterShuffle) AddGameEvent(GameFlowPhase.ShowPlayerDrawCardHandle);
    }

    public void PlayerDrawCard(int count)
    {
        // A deck that is too small leads to the frustration choice instead of a draw. With 1 card
        // left, drawing 2 opens the selector; with exactly 2 left, the draw is sent with no
        // damage.
        if (battleData.Player.DeckCardCount < count) Popups.ActiveFrustrationSelector(count);
        else Link.SendDrawCard(count, 0, 0, "");
    }

    public void EnhanceCardSelector(string card, int cost, Action<string>? callback) =>
        Popups.ActiveEnhancementSelector(card, cost, callback);

    public void CardFuncSelector(string card, Action<string>? callback) => Popups.ActiveCardFuncSelector(card, callback);

    /// <param name="option">The chosen effect, counted from 1.</param>
    public void CardFuncSelect(string card, int option, Action<string>? callback)
    {
        // The offline engine counts effects from 0, so option 1 is sent as 0. The other path sends
        // the option as it is.
        if (Link.isSimulationBattle) Link.SendSelectEffectFunction([option - 1], callback);
        else Play(CurrentPhase == Phase.MyDamageHandle, card, option, 0, 0, "", callback);
    }

    public void DrawCardFuncSelect(string card, int drawn, int auraDamage, int lifeDamage, string other, Action<string>? callback) =>
        Play(CurrentPhase == Phase.MyDamageHandle, card, drawn, auraDamage, lifeDamage, other, callback);

    public void EnhanceCostSelect(string card, int dust, int aura, Action<string>? callback)
    {
        // The two paths take the costs in opposite order. For 2 Dust and 1 Aura, the offline
        // engine gets (1, 2), while the card play carries "2" and then "1".
        if (Link.isSimulationBattle) Link.SendEnhancementPay(aura, dust, callback);
        else Play(bAttackHandling && CurrentPhase == Phase.MyDamageHandle, card, dust, aura, 0, "", callback);
    }

    /// <summary>
    /// Sends the same values either as a reaction to an attack or as a normal card play. The
    /// numbers travel as text, and their meaning depends on the caller: an option, drawn cards or
    /// costs.
    /// </summary>
    private static void Play(bool asReaction, string card, int first, int second, int third, string fourth, Action<string>? callback)
    {
        if (asReaction) Link.SendCorrespondCard(card, $"{first}", $"{second}", $"{third}", fourth, callback);
        else Link.SendPlayCard(card, $"{first}", $"{second}", $"{third}", fourth, callback);
    }

    /// <summary>
    /// Shared by two triggers. The picker gets two lists, one from each parameter set of the info
    /// object, and both are read only when the question opens.
    /// </summary>
    private static IEnumerator ChooseFoldCard(BattleManager battle, GameFlowEvent step, InfoObject info, WireValues parameters) =>
        battle.AskToPlay(done => Picker.InitChooseFoldCard(parameters.From(0), new WireValues(info.Parameters2).From(0), done));

    private IEnumerator? ShowTriggerHandle(GameFlowEvent step)
    {
        // One check covers a step without an info object, one without a trigger name, and a name
        // that has no answer.
        if (step.infoObject is not { Trigger: { } key } info || Triggers.GetValueOrDefault(key) is not { } answer)
        {
            Log.Error($"Trigger has no answer:{step.infoObject?.Trigger}");
            return null;
        }

        try
        {
            return answer(this, step, info, new WireValues(info.Parameters));
        }
        catch (FormatException fault)
        {
            // Covers values read while the answer is being built. An iterator's body runs only
            // after this method has returned, so what it reads is outside this catch.
            Log.Error($"Trigger {key} is skipped. {fault.Message}");
            return null;
        }
    }

    /// <summary>
    /// Both commands count as the answer, since PlayerDrawCard may open the frustration selector
    /// instead of sending a plain draw.
    /// </summary>
    private IEnumerator AskToDraw(int count) => Ask(() => PlayerDrawCard(count), BattleCommand.DrawCard, BattleCommand.DrawCardDamage);

    /// <summary>A question that is answered by playing a card. The opener is given what returns to the turn's phase.</summary>
    private IEnumerator AskToPlay(Action<Action> open) => Ask(
        () =>
        {
            // The phase is switched before the dialog opens, and the dialog has to call the given
            // action to bring the turn's own phase back.
            ProcessSwitchPhase(Phase.MyTriggerHandle);
            open(() => ProcessSwitchPhaseByGameplayPhase(""));
        },
        BattleCommand.PlayCard, BattleCommand.CorrespondCard, BattleCommand.SelectEffectFunction);

    /// <summary>
    /// An unknown card gives null, so the step ends at once instead of waiting for an answer that
    /// no dialog could give. The offline command is listed beside the card plays because the
    /// senders choose between them by the kind of battle.
    /// </summary>
    private IEnumerator? AskAbout(string? code, Action<string> open, BattleCommand offlineAnswer) => FindCard(code) is { } card
        ? Ask(() => open(card.name), offlineAnswer, BattleCommand.PlayCard, BattleCommand.CorrespondCard)
        : null;

    private IEnumerator UseDiscardCard(string card) =>
        Ask(() => Picker.UseCardFromUsed(card, false), BattleCommand.PlayCard, BattleCommand.CorrespondCard);

    private IEnumerator TriggerResurgenceSelector() => Ask(Picker.InitSelectResurgence, BattleCommand.ResurgenceCard);

    private IEnumerator TriggerTurnEnd()
    {
        // Runs as soon as the step begins, before the first attempt to send, so the timer cannot
        // run out while the turn end is being sent.
        timeLimitController?.Stop();
        return Insist(Link.SendTurnEnd, BattleCommand.TurnEnd);
    }

    private IEnumerator? TriggerShuffle(bool forced, bool trapFirst)
    {
        // A forced rebuild holds the queue until it is answered; an offered one returns null and
        // lets the queue go on.
        if (forced) return ForceRebuild(trapFirst);
        OfferRebuild(trapFirst);
        return null;
    }

    private void RebuildDeckCheck()
    {
        if (IsOwnTurn) OfferRebuild(bUseTrapBeforeShuffle);
        else Log.Error("A rebuild on the opponent's turn is skipped.");
    }

    // The prompt outlives its step: the queue goes on while the player thinks.
    private void OfferRebuild(bool trapFirst)
    {
        EnemyThinking.Hide();
        StartRoutine(AskToRebuild(trapFirst, Popups.ActiveRebuildDeck));
    }

    private IEnumerator ForceRebuild(bool trapFirst)
    {
        // Not inside the iterator, so the flag is already down before the request is sent.
        bDrawCardAfterShuffle = false;
        return AskToRebuild(trapFirst, () => Link.SendShuffle(true));
    }

    private IEnumerator AskToRebuild(bool trapFirst, Action put) => Ask(
        () =>
        {
            // Set before the prompt or request goes out, so that whatever it opens finds the right
            // value.
            bUseTrapBeforeShuffle = trapFirst;
            put();
        },
        trapFirst ? [BattleCommand.Shuffle, BattleCommand.PlayCard] : [BattleCommand.Shuffle]);
}
