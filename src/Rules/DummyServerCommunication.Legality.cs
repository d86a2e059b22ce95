namespace Kelvoran.Rules;

// What a fair player may do right now. A referee or a bot asks here; the engine itself asks before it ends a turn, takes a
// basic action or plays a card for the server link, which has no referee of its own.
public sealed partial class DummyServerCommunication
{
    /// <summary>The seat may end its turn now, and it has not used its full power.</summary>
    public bool MayAct(PlayerBattleData seat) => MayEndTurn(seat) && seat.this_turn_used_throughout_cards_count == 0;

    /// <summary>It is the seat's main phase and nothing is resolving. A full-power card used this turn does not matter.</summary>
    public bool MayEndTurn(PlayerBattleData seat) =>
        phase == Phase.Main && !battleData.IsOver && seat is { OwnsTurn: true, isPlayingCard: false }
        && !seat.Opponent.isPlayingCard;

    /// <summary>The card may be played now, in its owner's main phase or against the attack that is waiting.</summary>
    public bool MayPlay(GamingCard card)
    {
        var seat = card.owner;
        var isTime = seat.Opponent.currentEffectAttackHandle is { } attack
            ? MayAnswer(card, attack) && !seat.isPlayingCard && !battleData.IsOver
            : MayAct(seat) && (!card.IsFullPower || HasDoneNothing(seat));
        return isTime && card.location == GetAreaByPlayer(seat, card.IsSpecial ? Area.You_Special : Area.You_Hand)
            && IsWithinMeans(card);
    }

    /// <summary>The action would move a token now. Whether the seat can pay is not asked.</summary>
    public bool MayTake(PlayerBattleData seat, BasicAction type) =>
        MayAct(seat) && Route(type) is var (from, to)
        && ModifyTokenNumByAreaIsValid(seat, from, add: false) && ModifyTokenNumByAreaIsValid(seat, to, add: true)
        && (type != BasicAction.Escape || battleData.FinalDistance <= battleData.TatsujinDistance);

    /// <summary>The face-down traps of which the seat may play one, now that it is asked about a rebuild.</summary>
    public List<GamingCard> PlayableTraps(PlayerBattleData seat) =>
        FullRules && seat is { Question: Question.Rebuild, this_turn_trap_count: 0 }
            ? seat.Cards(Area.You_Discard).FindAll(card => card.cardBaseInfo.Trapable && IsWithinMeans(card))
            : [];

    private static bool MayAnswer(GamingCard card, EffectAttackHandle attack) =>
        attack.AllowsReaction && card.owner.isWaitingForDamageHandle && card.canReact;

    private static bool HasDoneNothing(PlayerBattleData seat) =>
        seat.this_turn_used_cards_count == seat.this_turn_trap_count && seat.this_turn_basic_action_count == 0;

    private bool IsWithinMeans(GamingCard card) =>
        card.cardBaseInfo.InRange(battleData.FinalDistance) && card.cost <= card.owner.Flare && card.CanUse;
}
