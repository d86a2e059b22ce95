namespace Kelvoran.Rules;

// What a seat does of its own accord. A request of an unknown seat is refused and changes nothing.
public sealed partial class DummyServerCommunication
{
    public const string VigorCost = "Vigor";
    public const int Accepted = 1;
    public const int Refused = -1;
    private const int TurnLimit = 60;

    /// <summary>Starts a card, as a reaction while the opponent attacks. See <see cref="MayPlay"/> for what is fair.</summary>
    public PlayCardDTO APIPlayCardProcess(string connectionID, string card)
    {
        if (Requester(connectionID) is not { this_turn_used_throughout_cards_count: <= 0, isPlayingCard: false } seat)
            return new PlayCardDTO { Result = Refused };
        if (data.GetCardBaseInfo(card) is not { } record)
        {
            LogError("Cannot find CardBaseInfo:" + card);
            return new PlayCardDTO { Result = Refused };
        }

        var attack = seat.Opponent.currentEffectAttackHandle;
        if (CardToPlay(seat, record) is not { } found || (found.IsSpecial && !found.CanUse)
            || (attack is not null && !MayAnswer(found, attack)))
        {
            SendMessageToClientPlayCardEnd(seat);
            return new PlayCardDTO { Result = Refused };
        }

        found.reactingEffectAttack = attack;
        attack?.reaction = found;
        host.Start(EffectPlayCard(seat, found, attack is not null));
        return new PlayCardDTO { Result = Accepted, From = "Hand" };
    }

    /// <summary>Starts one of <see cref="PlayableTraps"/>. The rebuild must still be answered, and then always happens.</summary>
    public PlayCardDTO APIPlayTrapProcess(string connectionID, string card)
    {
        if (Requester(connectionID) is not { } seat || PlayableTraps(seat).Find(trap => trap.name == card) is not { } found)
            return new PlayCardDTO { Result = Refused };
        seat.this_turn_trap_count++;
        host.Start(EffectPlayCard(seat, found, isReaction: false));
        return new PlayCardDTO { Result = Accepted };
    }

    /// <summary>Pays with "Vigor" or a hand card and moves one token if it can. A refusal has no cost in its reply.</summary>
    public BaseActionDTO APIBaseActionProcess(string connectionID, BasicAction type, string cost)
    {
        var reply = new BaseActionDTO();
        if (Requester(connectionID) is not { } seat)
            return reply;

        if (MayAct(seat) && Pay(seat, cost))
        {
            var changes = new Changes();
            if (Route(type) is var (from, to))
                changes.Move(GetS2CAreaString(from, seat), GetS2CAreaString(to, seat), EffectTokenMove(seat, from, to, 1));
            seat.this_turn_basic_action_count++;
            reply.Cost = cost == VigorCost ? VigorCost : "Card";
            reply.TokenMove = changes.tokenMoves;
        }
        reply.MyVigor = seat.Vigor;
        SendMessageToClientEnemyAction(seat.Opponent, seat, reply.Cost, type, reply.TokenMove);
        return reply;
    }

    /// <summary>Puts a hand card face down. The reply names no card when the hand lacks it.</summary>
    public FoldCardDTO APIFoldCard(string connectionID, string card)
    {
        if (Requester(connectionID) is not { } seat || !FoldFromHand(seat, card))
            return new FoldCardDTO();
        seat.effectNeedFoldCount--;
        SendMessageToClientEnemyEndPhaseFoldCard(seat.Opponent, 1, S2CFrom.Hand);
        return new FoldCardDTO { Card = card };
    }

    /// <summary>Ends the seat's own main phase. Any other seat, or the same one at any other time, is refused.</summary>
    public TurnEndDTO APITurnEnd(string connectionID)
    {
        if (Requester(connectionID) is not { } seat || !MayEndTurn(seat))
            return new TurnEndDTO { Result = Refused };

        phase = Phase.End;
        foreach (var each in (ReadOnlySpan<PlayerBattleData>)[battleData.P1, battleData.P2])
        {
            each.ResetThisTurnState();
            AppendingBuff.CountTurn(each.buffs);
        }
        foreach (var zone in battleData.GamingCard.Values)
            zone.ForEach(card => AppendingBuff.CountTurn(card.buffs));

        var nextSeat = battleData.TurnOwner == 1 ? "P2" : "P1";
        var nextType = HasBeginningPhase(battleData.TurnNumber + 1) ? S2CTurnType.Start : S2CTurnType.Main;
        if (battleData.TurnNumber >= TurnLimit)
            JudgeByLife();
        TellBoth(Resurge(seat, card => card.resurgence >= 0 && ConditionsIsRight(seat, card.resurgence)), seat);
        SendMessageToClientEnemyTurnEnd(seat.Opponent, nextType, nextSeat);
        return new TurnEndDTO { Result = Accepted, NextTurnType = nextType.ToString(), NextTurnPlayer = nextSeat };
    }

    private void JudgeByLife()
    {
        var (p1, p2) = (battleData.P1, battleData.P2);
        if (p1.Life == p2.Life)
        {
            EndBattle(null);
            return;
        }
        var winner = p1.Life > p2.Life ? p1 : p2;
        Decide(winner);
        sink.Surrender(winner.Opponent);
    }

    /// <summary>The card that a play of this record takes: a special card from its zone, any other from the hand.</summary>
    private GamingCard? CardToPlay(PlayerBattleData seat, CardBaseInfo record) =>
        GetGamingCardInArea(seat, record.category == CardBaseInfo.Category.Special ? Area.You_Special : Area.You_Hand, record.name);

    private bool Pay(PlayerBattleData seat, string cost)
    {
        if (cost != VigorCost)
            return FoldFromHand(seat, cost);
        if (seat.Vigor < 1)
            return false;
        seat.Vigor--;
        return true;
    }

    private bool FoldFromHand(PlayerBattleData seat, string code) =>
        GetGamingCardInArea(seat, Area.You_Hand, code) is { } card && EffectCardMove(card, Area.You_Discard);

    private static (Area From, Area To)? Route(BasicAction type) => type switch
    {
        BasicAction.Forward => (Area.Distance, Area.You_Aura),
        BasicAction.Fallback => (Area.You_Aura, Area.Distance),
        BasicAction.PlusAura => (Area.Dust, Area.You_Aura),
        BasicAction.PlusFlare => (Area.You_Aura, Area.You_Flare),
        BasicAction.Escape => (Area.Dust, Area.Distance),
        _ => null,
    };
}
