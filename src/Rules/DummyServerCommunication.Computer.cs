/*
 * Runs the computer's main phase as a coroutine and answers the questions the rules put to its
 * seat. AIRules makes most of the choices, and the methods here turn them into API calls under
 * ComputerId. AIPlay and AISelectCardMoveTo share lastCardName, which links a card being played to
 * the question it raises.
 */
namespace Kelvoran.Rules;

// The built-in computer plays Player2. It answers each question at once, through the same requests as a person.
public sealed partial class DummyServerCommunication
{
    private const int HandLimit = 2;

    private string lastCardName = "";

    private PlayerBattleData AISeat => battleData.Player2;

    /// <summary>
    /// Built on first use and then kept for the life of this object.
    /// </summary>
    private ComputerRules AIRules => field ??= new ComputerRules(new OfflineSeat(this));

    internal void AILog(string text) => log?.Invoke(RulesLogLevel.Info, text);

    internal bool AIPlay(string card)
    {
        // Noted beforehand, because the card's question comes while it is being played.
        lastCardName = card == ComputerRules.Recycle ? card : "";
        return APIPlayCardProcess(ComputerId, card).Result == Accepted;
    }

    private void AIMainPhaseStart() => host.Start(AIMainPhaseHandleCoroutine());

    /// <summary>At most one move a frame, until no rule applies.</summary>
    private IEnumerable<Wait> AIMainPhaseHandleCoroutine()
    {
        // Each pass waits for the played card to resolve before the rules look at the battle
        // again, so a move is chosen on settled state.
        while (AIMainPhaseHandle())
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => !AISeat.isPlayingCard);
        }

        // A turn end is refused while anything resolves.
        yield return Wait.Until(() => battleData.IsOver || MayEndTurn(AISeat));
        // The wait above also ends when the battle does, and then no turn end is requested.
        if (!battleData.IsOver)
            AITurnEnd();
    }

    private bool AIMainPhaseHandle()
    {
        lastCardName = "";
        // Once a throughout card has been used this turn, no further move is tried and the main
        // phase goes on to its end.
        return AISeat.this_turn_used_throughout_cards_count <= 0 && AIRules.AIMainPhaseHandle();
    }

    private void AITurnEnd()
    {
        // A hand of 5 folds 3. A hand of 1 gives -1, and the loop in AIFold does not run.
        AIFold(AISeat.Cards(Area.You_Hand).Count - HandLimit);
        APITurnEnd(ComputerId);
    }

    /// <summary>
    /// Falls back to the front card when the rule names none. That needs a card in hand, so the
    /// count must not exceed the hand, as ForceFold ensures with its minimum.
    /// </summary>
    private void AIFold(int count)
    {
        for (var i = 0; i < count; i++)
            APIFoldCard(ComputerId, AIRules.PickCardRule1() is { Length: > 0 } card ? card : AISeat.Cards(Area.You_Hand)[0].name);
    }

    private void AIDamageHandle(IncomingDamage damage)
    {
        // Splitting the damage is the answer only when no reaction was made.
        if (!AIRules.React(damage))
            APIAttackHandleProcess(ComputerId, AIRules.DamageSelect(damage));
    }

    private void AIAskSelectFunction(string card, int effectID)
    {
        if (AIQuestion(effectID, EffectType.Choice) is not { } effect)
            return;
        List<int> options = [];
        if (card == ComputerRules.Sidestep)
        {
            var attack = AISeat.Opponent.currentEffectAttackHandle;
            if (attack is null ? AIRules.WantsAura : AIRules.CanStepOutOf(attack.effectCard.cardBaseInfo))
                options.Add(attack is null ? 0 : 1);
        }
        // Union keeps the first occurrence, so the preferred option leads. With param1 1 and
        // option 1 preferred, the list is 1, 0, and Choose takes only the first param1 entries.
        APISelectEffectFunctionProcess(ComputerId, options.Union(Enumerable.Range(0, Math.Max(0, effect.param1))));
    }

    private void AISelectCardMoveTo(int effectID)
    {
        if (AIQuestion(effectID, EffectType.CardMove) is not { } effect)
            return;
        var zones = effect.arrayParam1.ConvertAll(area => GamingCardToString(AISeat.Cards((Area)area)));
        // Intersect keeps the order of Recycled, so its names come first within each zone, ahead
        // of the remaining cards. Union also merges cards of the same name.
        var wanted = lastCardName == ComputerRules.Recycle ? zones.SelectMany(ComputerRules.Recycled.Intersect) : [];
        APISelectCardMoveToProcess(ComputerId, wanted.Union(zones.SelectMany(zone => zone)).Take(effect.param2));
    }

    private EffectBaseInfo? AIQuestion(int effectID, EffectType expected)
    {
        if (data.GetEffect(effectID) is { } effect && effect.effectType == expected)
            return effect;
        LogError("???");
        return null;
    }

    /// <summary>Pays from the Dust as far as it goes.</summary>
    private void AIEnhancementPay(int amount)
    {
        // An amount of 3 with 2 in the Dust pays 2 from there and 1 from the Aura.
        var dust = Math.Min(amount, battleData.Dust);
        APIEnhancementPayProcess(ComputerId, amount - dust, dust);
    }

    /// <summary>Takes the damage on the Aura as far as it goes.</summary>
    private void AIDrawCardDamage(int damage)
    {
        var aura = Math.Min(damage, AISeat.Aura);
        host.Start(APIDrawCardDamage(ComputerId, aura, damage - aura, new DrawCardDTO()));
    }

    private void AIRegain() => APIShuffleProcess(ComputerId, AIRules.WantsRebuild);

    private void AICardSwitch() => APISwitchInfoProcess(ComputerId, []);
}
