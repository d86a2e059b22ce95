/*
 * Follows enhancements from being charged with tokens to leaving the field. EffectPutEnhancement
 * settles the payment with the player and moves the tokens, DiscardIfSpent removes a card whose
 * tokens are gone, and HandleEnhancementSuki removes tagged cards. The last one cannot send its
 * changes itself: it gathers them on the seat until TakeSukiResult collects them.
 */
namespace Kelvoran.Rules;

public sealed partial class DummyServerCommunication
{
    private const string LeftSpent = "1";
    private const string LeftFaceDown = "3";

    /// <summary>Charges a card from the Aura and the Dust. A seat that cannot pay in full pays all it has, unasked.</summary>
    private IEnumerable<Wait> EffectPutEnhancement(PlayerBattleData player, GamingCard card, int num)
    {
        var (aura, dust) = (player.Aura, battleData.Dust);
        (player.enhancementPayFromAura, player.enhancementPayFromDust) = aura + dust < num ? (aura, dust) : (0, 0);
        // Must follow the comparison above. With Aura 1, Dust 1 and a charge of 3, the payment is
        // preset to 1 and 1, num drops to 2, and the loop is skipped.
        num = Math.Min(num, aura + dust);
        // The starting payment of 0 and 0 fits only a charge of 0, so other charges lead to a
        // question. A payment that does not fit is asked for again.
        while (!Fits(player.enhancementPayFromAura, player.enhancementPayFromDust))
        {
            player.isWaitingForEnhancementPay = true;
            SendMessageToClientEnehancementPay(player, card.name, num);
            yield return Wait.Until(() => !player.isWaitingForEnhancementPay);
        }

        var paidFromAura = EffectTokenMove(player, Area.You_Aura, card, player.enhancementPayFromAura);
        var paidFromDust = EffectTokenMove(player, Area.Dust, card, player.enhancementPayFromDust);
        var changes = Changes.Of("FieldCardEnable", player.PlayerSeq, card.name)
            .Move(SeatPlace(player.PlayerSeq, S2CArea.Aura), FieldText(card), paidFromAura)
            .Move("Dust", FieldText(card), paidFromDust);
        UpdateBoth(changes, player, card.name);

        // With Aura 2, Dust 2 and a charge of 3, 1 and 2 fits, but 3 and 0 does not, although the
        // sum is right.
        bool Fits(int fromAura, int fromDust) =>
            fromAura >= 0 && fromAura <= aura && fromDust >= 0 && fromDust <= dust && fromAura + fromDust == num;
    }

    private IEnumerable<Wait> DiscardIfSpent(GamingCard? card, PlayerBattleData current)
    {
        // Testing the location as well keeps a card that has already left the field from being
        // discarded again.
        if (card is not { tokenCount: 0, location: Area.You_Enhancement or Area.Opp_Enhancement })
            yield break;
        var changes = new Changes();
        yield return Wait.For(HandleEnhancementDiscard(changes, card));
        SendMessageToClientEnhanceDiscardUpdateData(battleData.P1, changes, current);
        SendMessageToClientEnhanceDiscardUpdateData(battleData.P2, changes, current);
    }

    private IEnumerable<Wait> HandleEnhancementDiscard(Changes res, GamingCard card)
    {
        // The parting effects run before the card is put away, and the change is recorded only if
        // PutAway then reports success.
        yield return Wait.For(RunEffects(card.owner, card, Timing.WhenEnhancementDiscard));
        if (PutAway(card, Area.You_Enhancement))
            res.modifies.Add(Modify.Of("FieldCardDisable", card.owner.PlayerSeq, card.name, LeftSpent));
    }

    /// <summary>Turns face down the enhancements that do not survive a loss of Life. They get no parting effect.</summary>
    private void HandleEnhancementSuki(PlayerBattleData player)
    {
        // FindAll makes a separate list, so moving cards out of the zone does not disturb the
        // loop.
        foreach (var card in player.Cards(Area.You_Enhancement).FindAll(card => card.HasTag(CardBaseInfo.Tag.SUKI)))
        {
            var lost = player.tempHandleEnhancementSukiResult ??= new Changes();
            EffectCardMove(card, Area.You_Discard);
            lost.modifies.Add(Modify.Of("FieldCardDisable", player.PlayerSeq, card.name, LeftFaceDown));
            lost.Move(FieldText(card), "Dust", EffectTokenMove(player, card, Area.Dust, card.tokenCount));
        }
    }

    /// <summary>
    /// Reads and clears in one step, so the same losses are not handed out twice. Null means there
    /// were none.
    /// </summary>
    private static Changes? TakeSukiResult(PlayerBattleData player) =>
        Interlocked.Exchange(ref player.tempHandleEnhancementSukiResult, null);
}
