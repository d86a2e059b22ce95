/*
 * Checks where cards lie and how they move between hand, deck, used pile and enhancement slots,
 * for both seats. Apart from the pose test, each test deals its own scripted battle, sends
 * modifications as the server would, and calls Settle so that the queued moves finish before
 * anything is read. The checks compare the counts in the battle data with the card objects on the
 * board, since the two are kept separately and must agree. Previews, read while a card is held,
 * tell whether a card's identity is known to the player.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Cards;

public sealed class CardMoveTests
{
    [Fact]
    public void The_fans_have_their_fixed_poses()
    {
        Assert.Equal([(198, -658, 0)], Fan(CardPose.Hand, 1));
        // Neighbours in the Hand fans are 63 apart, but five cards centre on x 198 and four on
        // 188.5, so the four-card fan has values of its own.
        Assert.Equal([(94, -662, 7.5f), (157, -658, 3.5f), (220, -658, -3.5f), (283, -660, -7.5f)], Fan(CardPose.Hand, 4));
        Assert.Equal([(72, -662, 10), (135, -660, 5), (198, -658, 0), (261, -660, -5), (324, -662, -10)], Fan(CardPose.Hand, 5));
        Assert.Equal([(135, -660, 15), (198, -658, 0), (261, -660, -15)], Fan(CardPose.SpecialHand, 3));
        Assert.Equal([(-341, 1321, -170), (-404, 1326, -180), (-467, 1321, -190)], Fan(CardPose.EnemyHand, 3));
        // With three cards the enemy's index 0 has the largest x, with four the smallest, so the
        // index order runs the other way.
        Assert.Equal(
            [(-487, 1316, -186), (-437, 1326, -183.5f), (-367, 1326, -176.5f), (-317, 1321, -174)], Fan(CardPose.EnemyHand, 4));

        static (float, float, float)[] Fan(Func<int, int, CardPose> pose, int count) =>
            [.. Enumerable.Range(0, count).Select(index => pose(index, count)).Select(it => (it.X, it.Y, it.Rotation))];
    }

    [Fact]
    public void Own_cards_go_round_through_the_piles_and_the_deck_and_are_playable_again()
    {
        using var table = new ScriptedBattle().Deal(hand: "pel_n1 pel_n5 pel_n7").KeepHand();
        // The reply puts the played card back on the deck, so pel_n7 ends there and not in the
        // used pile. It is registered before the drop that triggers the request.
        table.Peer.Expect("PlayCard", "pel_n7", """{"Modify":[{"ModItem":"CardtoDeckTop","ModValue":["P1","pel_n7"]}]}""");
        table.Drop("pel_n7").Settle().Use("pel_n5").Fold("pel_n1");
        // The deck starts with 4 cards and gets pel_n7, which makes 5. With the 2 used cards that
        // is all 7 normal cards.
        AssertOwn(table, hand: 0, deck: 5, used: 2);

        // The rebuild waits for the open panel to close, and the draws after it for the rebuild.
        table.Player.Tap("PlayerUsedButton");
        table.Modify("TriggerShuffle P1").Modify("DrawCard ilv_n1 ilv_n2", "DrawCard pel_n2").Settle();
        table.Modify("DrawCard ilv_n7 pel_n3").Modify("DrawCard pel_n7 pel_n5").Settle();
        // The shuffle brings the deck to 5 + 2 = 7, and the draws take 2 + 1 + 2 + 2, which
        // empties it.
        AssertOwn(table, hand: 7, deck: 0, used: 0);
        Assert.False(table.Battle.PlayerUsedCardInfo.bShow);
        Assert.Equal("pel_n5 pel_n7", table.Use("pel_n5").Use("pel_n7").UsedPile);
    }

    [Fact]
    public void The_opponents_cards_follow_the_counts_and_only_used_special_cards_show_a_face()
    {
        using var table = new ScriptedBattle().Deal().KeepHand();
        var (enemy, cards) = (table.Data.Enemy, table.Cards);
        table.Modify("DrawCardAction P2 2").Modify("TriggerDiscard P2 vas_n1", "TriggerDiscard P2 Card").Settle();
        // The hand goes 3 + 2 - 2 = 3 and the deck 4 - 2 = 2, and both discards lie in the used
        // pile, whether named or just "Card".
        Assert.Equal((3, 2, 2), (enemy.HandCardCount, enemy.DeckCardCount, enemy.UsedCard.Count));

        table.Modify("TriggerShuffle P2", "TriggerDiscard P2 dov_s1_a", "TriggerDiscard P2 dov_s1_b", "TriggerDiscard P2 vas_s1")
            .Settle();
        Assert.Equal((3, 4, 4), (cards.EnemyHand["NormalCards"].Count(), cards.EnemyDeck.Count(), enemy.DeckCardCount));

        table.Player.Do(cards.EnemySwitchToSpecialCards);
        // The codes dov_s1_a and dov_s1_b share the one slot of dov_s1, so three discards turn up
        // two faces.
        Assert.Equal(["dov_s1", "vas_s1", "back"], Slots());
        table.Player.Hold(cards.EnemySpecialCards[1], () => Assert.Equal("vas_s1", table.Previewed));
        table.Modify("Resurgence P2 vas_s1").Settle().Player.Hold(cards.EnemySpecialCards[1], () => Assert.Null(table.Previewed));
        Assert.Equal(["dov_s1", "back", "back"], Slots());

        IEnumerable<string> Slots() =>
            cards.EnemySpecialCards.Select(slot => slot.Require<CardPresent>())
                .Select(face => face.IsFaceUp ? face.MyCardId : "back");
    }

    [Fact]
    public void Moves_that_the_pool_has_no_object_for_neither_fail_nor_block()
    {
        using var table = new ScriptedBattle().Deal().KeepHand();
        foreach (var seat in new[] { "P1", "P2" })
        {
            table.Modify($"CardtoDiscard {seat} pel_n2", $"CardtoDeckTop {seat} pel_n2");
            table.Modify($"FieldCardDisable {seat} pel_n6 3", $"TriggerShuffle {seat}");
        }
        for (var i = 0; i < 4; i++) table.Modify("DrawCard pel_n2 no_such", "DrawCardAction P2 2", "TriggerDiscard P2 odd");

        // The loop names eight cards to draw for a hand that began with three, yet the count must
        // stop at 7, one for each normal card.
        Assert.Equal(7, table.Settle().Data.Player.HandCardCount);
    }

    [Fact]
    public void A_used_pile_shows_the_players_face_down_cards_but_not_the_opponents()
    {
        using var table = new ScriptedBattle().Deal().KeepHand().Fold("pel_n1").Modify("TriggerDiscard P2 Card").Settle();
        table.Player.Tap("PlayerUsedButton");
        table.Player.Tap("EnemyUsedButton");
        table.Host.Run(1);

        var own = (Image)table.Button("PlayerUsedCardInfo", "UsedCard0");
        table.Player.Hold(own, () => Assert.Equal("pel_n1", table.Previewed));
        table.Player.Hold(table.Button("EnemyUsedCardInfo", "UsedCard0"), () => Assert.Null(table.Previewed));
        // Both piles show the same card back; only holding the card tells the player's own apart.
        Assert.Equal(((Image)table.Button("EnemyUsedCardInfo", "UsedCard0")).Sprite, own.Sprite);
    }

    [Fact]
    public void A_fifth_enhancement_keeps_its_tokens_and_is_shown_once_a_slot_is_free()
    {
        using var table = new ScriptedBattle().Deal().KeepHand();
        foreach (var card in "pel_n6 ilv_n6 dov_n5 dov_n6".Split(' ')) table.Enhance("P1", card, 1);
        table.Enhance("P1", "dov_n7", 3).Modify("FieldCardDisable P1 pel_n6 1").Settle();

        // Slots count from 0, so this is the fourth. The waiting card turns up here and not in the
        // first slot, although pel_n6 was the first to be enhanced.
        var last = table.Player.WaitFor("PlayerEnhancement/enhancement3");
        Assert.Equal("3", last.GetInChildren<Text>()!.Value);
        table.Player.Hold(last, () => Assert.Equal("dov_n7", table.Previewed));
    }

    private static void AssertOwn(ScriptedBattle table, int hand, int deck, int used)
    {
        var (data, cards) = (table.Data.Player, table.Cards);
        Assert.Equal((hand, deck, used), (data.HandCardCount, data.DeckCardCount, data.UsedCard.Count));
        Assert.Equal(
            (hand, deck, used), (Shown(cards.PlayerHand["NormalCards"]), Shown(cards.PlayerDeck), cards.UsedCard.Count()));

        // Only active nodes count, so a card object that is switched off but still under its area
        // is left out.
        static int Shown(Node area) => area.Count(card => card.Active);
    }
}
