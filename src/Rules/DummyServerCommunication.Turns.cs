/*
 * Runs a battle from the deal to its end as nested routines on the host. GameInit sets up the
 * board, deals to both seats side by side and then alternates FlowTurn between them, each turn
 * passing through its phases. The routines suspend on shared state such as deck,
 * isWaitingForCardSwitch and phase, and go on once a host step finds it changed. Ending a battle
 * stops the routines, but a running one continues to its next real wait, so the flow tests IsOver
 * after steps that can end it.
 */
namespace Kelvoran.Rules;

public sealed partial class DummyServerCommunication
{
    public const int CardsPerTurn = 2;
    /// <summary>
    /// FlowTurn counts the turn before testing it, so turns 1 and 2 skip the phase and turn 3 is
    /// the first to have it.
    /// </summary>
    private const int TurnsWithoutBeginning = 2;
    private const int OpeningHand = 3;

    /// <summary>Whether the turn of this number opens with a beginning phase. The first turn of each seat has none.</summary>
    public static bool HasBeginningPhase(int turnNumber) => turnNumber > TurnsWithoutBeginning;

    /// <summary>Returns the cards in a random order, and empties the list that it is given.</summary>
    public List<GamingCard> Shuffle(List<GamingCard>? cards)
    {
        // Each pass moves one random card out of those left, so duplicates survive as separate
        // entries; null gives an empty list.
        List<GamingCard> shuffled = [];
        while (cards is { Count: > 0 })
        {
            var index = random.Next(cards.Count);
            shuffled.Add(cards[index]);
            cards.RemoveAt(index);
        }
        return shuffled;
    }

    /// <summary>Puts a seat at its start values, but one Life from defeat.</summary>
    public void SettingPlayer(PlayerBattleData seat)
    {
        seat.Init();
        seat.Life = 1;
    }

    private IEnumerable<Wait> GameInit()
    {
        battleData.Distance = data.GetGameParameter(Parameter.default_distance_token);
        battleData.Dust = data.GetGameParameter(Parameter.default_dust);
        battleData.Player1.Init();
        battleData.Player2.Init();
        (battleData.Player1.PlayerSeq, battleData.Player2.PlayerSeq) = random.Next(1, 3) == 1 ? ("P1", "P2") : ("P2", "P1");
        // P1 and P2 are looked up by PlayerSeq, so this has to follow the random seating above.
        battleData.P2.Vigor++;

        // Both deals start before either is awaited, so a seat still without a deck does not hold
        // up the other.
        var first = host.Start(FlowPlayerStart(battleData.P1));
        var second = host.Start(FlowPlayerStart(battleData.P2));
        yield return Wait.Until(() => first.IsDone && second.IsDone);

        for (var seat = battleData.P1; !battleData.IsOver; seat = seat.Opponent)
            yield return Wait.For(FlowTurn(seat));
    }

    private IEnumerable<Wait> FlowPlayerStart(PlayerBattleData seat)
    {
        yield return Wait.Until(() => seat.deck is not null);
        SettingCard(seat);
        EffectDrawCard(seat, OpeningHand);
        // Raised before the computer's switch, since raising it afterwards would undo an answer
        // given within that call.
        seat.isWaitingForCardSwitch = true;
        if (seat.isAI)
            AICardSwitch();
        yield return Wait.Until(() => !seat.isWaitingForCardSwitch);
    }

    private void SettingCard(PlayerBattleData seat)
    {
        foreach (var code in seat.deck!)
        {
            // The lookup cannot miss for a deck stored by SaveDeck, which refuses codes that the
            // table lacks.
            var card = new GamingCard(data.GetCardBaseInfo(code)!, seat);
            // The "You" area is relative to the seat, while zones are stored by board side, so it
            // is translated before use as a key.
            card.location = GetAreaByPlayer(seat, card.IsSpecial ? Area.You_Special : Area.You_Mountain);
            battleData.GamingCard[card.location].Add(card);
        }
        ShuffleDeck(seat);
    }

    private void ShuffleDeck(PlayerBattleData seat)
    {
        var deck = seat.Cards(Area.You_Mountain);
        // Shuffle empties the list before AddRange refills it, so the zone stays the same list
        // object and no card is doubled.
        deck.AddRange(Shuffle(deck));
    }

    private IEnumerable<Wait> FlowTurn(PlayerBattleData seat)
    {
        log?.Invoke(RulesLogLevel.Warning, RecordJson.Write(battleData.P1));
        log?.Invoke(RulesLogLevel.Warning, RecordJson.Write(battleData.P2));
        battleData.TurnNumber++;
        battleData.TurnOwner = seat == battleData.P1 ? 1 : 2;
        if (HasBeginningPhase(battleData.TurnNumber))
            yield return Wait.For(FlowBeginningPhase(seat));
        if (battleData.IsOver)
            yield break;

        yield return Wait.For(FlowMainPhase(seat));
        FlowEndPhase();
    }

    /// <summary>Lasts until the seat ends its turn.</summary>
    private IEnumerable<Wait> FlowMainPhase(PlayerBattleData seat)
    {
        phase = Phase.Main;
        SendMessageToClientEnterMainPhase(seat);
        yield return Wait.Until(() => phase != Phase.Main);
    }

    private void FlowEndPhase() => phase = Phase.End;

    private IEnumerable<Wait> FlowBeginningPhase(PlayerBattleData seat)
    {
        phase = Phase.Beginning;
        battleData.P1.ResetBeginningState();
        battleData.P2.ResetBeginningState();
        // Notes Distance and Dust before the wear below moves tokens into Dust.
        battleData.ResetBeginningState();

        var vigor = EffectGainVigor(seat, 1) ? new Changes() : Changes.Of("Shrink", seat.PlayerSeq, "false");
        SendMessageToClientStartPhaseUpdateData(battleData.P1, vigor, seat);
        SendMessageToClientStartPhaseUpdateData(battleData.P2, vigor, seat);
        yield return Wait.For(WearEnhancements(seat, seat));
        yield return Wait.For(WearEnhancements(seat.Opponent, seat));
        if (battleData.IsOver)
            yield break;

        seat.isWaitingForBeginngRegain = true;
        SendMessageToClientAskRegain(seat);
        yield return Wait.Until(() => !seat.isWaitingForBeginngRegain && !seat.isPlayingCard);
        Rebuild(seat);
        yield return Wait.Until(() => !sink.HoldsBack);
        // The rebuild costs a Life and may have ended the battle.
        if (!battleData.IsOver)
            yield return Wait.For(DrawAndTell(seat, CardsPerTurn));
    }

    /// <summary>Takes a token from each of a seat's enhancements, and discards those that are spent.</summary>
    private IEnumerable<Wait> WearEnhancements(PlayerBattleData owner, PlayerBattleData current)
    {
        var zone = owner.Cards(Area.You_Enhancement);
        // Iterates over a copy because discards change the zone, and rechecks each card since an
        // earlier discard may have removed it.
        foreach (var card in zone.ToArray())
        {
            if (battleData.IsOver || !zone.Contains(card))
                continue;
            var moved = EffectTokenMove(owner, card, Area.Dust, 1);
            var worn = new Changes { tokenMoves = { new TokenMove { from = FieldText(card), to = "Dust", count = moved } } };
            SendMessageToClientStartPhaseUpdateData(battleData.P1, worn, current);
            SendMessageToClientStartPhaseUpdateData(battleData.P2, worn, current);
            yield return Wait.For(DiscardIfSpent(card, current));
        }
    }

    private void Rebuild(PlayerBattleData seat)
    {
        var changes = new Changes();
        if (seat.needRegain)
        {
            changes.modifies.AddRange(EffectRegain(seat).Select(card => Modify.Of("CardtoDeckTop", seat.PlayerSeq, card.name)));
            // The flag is up only while this one point of Life damage is dealt, so it must be
            // lowered straight after.
            seat.regainDamageHandling = true;
            var lost = EffectConfirmDamage(seat, 1, isLife: true);
            changes.Move(SeatPlace(seat.PlayerSeq, S2CArea.Life), SeatPlace(seat.PlayerSeq, S2CArea.Flare), lost);
            seat.regainDamageHandling = false;
        }
        // Sent without a rebuild too, with empty changes.
        SendMessageToClientRegainResult(seat, changes, seat.needRegain);
        SendMessageToClientEnemyRegainResult(seat.Opponent, changes, seat.needRegain);
        TellBoth(HandlePeliraConditionSwitchOn(), seat);
    }
}
