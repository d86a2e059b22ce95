/*
 * Takes a played card through payment, its effects and its final area, as iterators whose waits
 * the host resolves. EffectPlayCard wraps a play from a seat and keeps the flags that block other
 * actions meanwhile; EffectOfCard does the work and also serves cards that are not on the board.
 * RunEffects runs the effects of one timing in order, and PutAway clears the card from the table
 * afterwards.
 */
namespace Kelvoran.Rules;

// A card's way from the hand to its final place.
public sealed partial class DummyServerCommunication
{
    /// <summary>
    /// Nothing in the body runs until the iterator is first stepped. While isPlayingCard is true,
    /// MayEndTurn is false for both seats.
    /// </summary>
    public IEnumerable<Wait> EffectPlayCard(PlayerBattleData player, GamingCard gamingCard, bool isReaction)
    {
        player.isPlayingCard = true;
        // The location is read here, before EffectOfCard moves the card to You_Using; read later,
        // it would no longer name the hand or the special zone.
        yield return Wait.For(EffectOfCard(player, GetS2CFromByArea(gamingCard.location), null, gamingCard, isReaction));
        // Counted only after the card has resolved. From then on MayAct is false for this seat
        // until the turn's state is reset.
        if (gamingCard.IsFullPower)
            player.this_turn_used_throughout_cards_count++;
        player.isPlayingCard = false;
        if (isReaction)
            player.isWaitingForDamageHandle = false;
        gamingCard.reactingEffectAttack = null;
        // Sent last, when the flags are already cleared, so the seat is free again by the time its
        // client hears of the end.
        SendMessageToClientPlayCardEnd(player);
    }

    /// <summary>Pays for a card and resolves it. Only a card of the board is moved and counted.</summary>
    /// <param name="cardFrom">The card whose effect plays this one.</param>
    public IEnumerable<Wait> EffectOfCard(
        PlayerBattleData player, S2CFrom from, EffectCard? cardFrom, EffectCard effectCard, bool isReaction)
    {
        // Null for a card that is not on the board. Such a card still pays its cost and runs its
        // effects, but the moves and the counting are skipped.
        var handleCard = effectCard as GamingCard;
        var type = effectCard.cardBaseInfo.type;
        EffectTokenMove(player, Area.You_Flare, Area.Dust, effectCard.cost);
        if (handleCard is not null)
        {
            EffectCardMove(handleCard, Area.You_Using);
            CountUse(player, type);
        }

        switch (type)
        {
            case CardBaseInfo.Type.Attack:
                if (handleCard is not null)
                    EffectCardMove(handleCard, Area.You_Attacking);
                // An iterator cannot have out parameters, so EffectAttack reports through this
                // object. It is read only after the wait, and AfterAttack effects run only on
                // success.
                var attack = new HandleEffectResult();
                yield return Wait.For(EffectAttack(attack, player, from, cardFrom, effectCard, isReaction));
                if (attack.success)
                    yield return Wait.For(RunEffects(player, effectCard, Timing.AfterAttack));
                PutAway(handleCard, Area.You_Attacking);
                break;
            case CardBaseInfo.Type.Action:
                yield return Wait.For(RunEffects(player, effectCard, Timing.Always));
                PutAway(handleCard, Area.You_Using);
                break;
            case CardBaseInfo.Type.Enhance when handleCard is not null:
                // The charge and the expansion effects come first, while the card is still in
                // You_Using. Only then does it enter You_Enhancement and get checked for being
                // spent.
                yield return Wait.For(EffectPutEnhancement(player, handleCard, handleCard.charge));
                yield return Wait.For(RunEffects(player, handleCard, Timing.WhenEnhancementExpand));
                EffectCardMove(handleCard, Area.You_Enhancement);
                yield return Wait.For(DiscardIfSpent(handleCard, player));
                break;
            default:
                if (handleCard is not null)
                    EffectCardMove(handleCard, Area.You_Played);
                break;
        }
    }

    /// <summary>
    /// Other types return before the total is raised. HasDoneNothing compares this total with the
    /// trap count, so one trap of a counted type gives 1 and 1, and a full-power card may still be
    /// played.
    /// </summary>
    private static void CountUse(PlayerBattleData player, CardBaseInfo.Type type)
    {
        if (type == CardBaseInfo.Type.Attack)
            player.this_turn_used_attack_cards_count++;
        else if (type == CardBaseInfo.Type.Action)
            player.this_turn_used_action_cards_count++;
        else if (type == CardBaseInfo.Type.Enhance)
            player.this_turn_used_enhance_cards_count++;
        else
            return;
        player.this_turn_used_cards_count++;
    }

    /// <summary>Sends a finished card to its pile, unless one of its effects has already taken it from where it was.</summary>
    private bool PutAway(GamingCard? card, Area from)
    {
        if (card is null || card.location != GetAreaByPlayer(card.owner, from))
            return false;
        // A special card returns to its zone marked as used, while a normal card has the mark
        // cleared and goes to the played pile.
        card.used = card.IsSpecial;
        return EffectCardMove(card, card.IsSpecial ? Area.You_Special : Area.You_Played);
    }

    /// <summary>
    /// Each effect gets a fresh result and the result of the one before it; the first gets null.
    /// The wait ensures that the earlier result is filled before the next effect reads it.
    /// </summary>
    private IEnumerable<Wait> RunEffects(PlayerBattleData player, EffectCard card, Timing timing)
    {
        HandleEffectResult? last = null;
        foreach (var id in data.EffectIds(card.cardBaseInfo, timing))
        {
            var result = new HandleEffectResult();
            yield return Wait.For(HandleEffect(result, player, id, last, card));
            last = result;
        }
    }
}
