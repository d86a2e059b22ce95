/*
 * Carries cards and the Vigor token over a scripted board and checks the request, the hand and the
 * piles that result. Drop lets a card go on the field unless another target is named, and
 * Peer.Expect states the request that must follow; a drop without one is meant to send nothing.
 * Several tests note positions before a gesture and compare them after Settle, because a card that
 * is not taken has to return to exactly its old place. Where the moments between press and release
 * matter, the test feeds the pointer input itself.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Cards;

public sealed class CardDragTests : IDisposable
{
    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_played_card_leaves_the_hand_and_a_special_card_comes_back_spent_until_it_resurges()
    {
        table.Deal(specials: "pel_s3 ilv_s1 ilv_s2").KeepHand().Move(1, "Distance", "P1Flare").Settle().Use("pel_n5");
        Assert.Equal(("pel_n1 ilv_n4", "pel_n5", false), (table.Hand, table.UsedPile, table.Battle.bFullPower));
        AssertHandIsFanned();

        table.Player.Do(table.Battle.PlayerSideMenu.SwitchToSpecialCards);
        var special = table.Card("pel_s3");
        // Noted before the play, as the card must be back in this place both when it is spent and
        // when it has resurged.
        var place = special.Node.Position;
        table.Peer.Expect("PlayCard", "\"Card\":\"pel_s3\"");
        // Two drops but one expected request: the second finds the card spent and sends nothing.
        table.Drop("pel_s3").Settle().Drop("pel_s3").Settle();
        Assert.Equal((true, false, place), (special.bSpecialCardUsed, special.bUseable, special.Node.Position));
        Assert.Equal("pel_s3", Assert.Single(table.Data.Player.UsedSCard).card);

        table.Modify("Resurgence P1 pel_s3").Settle();
        Assert.Equal((false, true, place), (special.bSpecialCardUsed, special.bUseable, special.Node.Position));
    }

    /// <summary>Spent, it goes to the bottom of the fan, beneath the cards that can still be played; resurged, back to its place.</summary>
    [Fact]
    public void A_spent_special_card_covers_none_of_the_others_until_it_resurges()
    {
        // pel_s3 is dealt last and so starts on top of the fan, where it would cover its
        // neighbours once spent.
        table.Deal(specials: "ilv_s1 ilv_s2 pel_s3").KeepHand().Move(1, "Distance", "P1Flare").Settle();
        table.Player.Do(table.Battle.PlayerSideMenu.SwitchToSpecialCards);
        // From the bottom up, each card that lies in the place of the fan that goes with its depth.
        string Fan() => table.Player.Read(() => string.Join(' ', table.Cards.SpecialCards
            .Where(card => card.Position == CardPose.SpecialHand(card.SiblingIndex, 3).Position)
            .Select(card => card.Require<CardPresent>().MyCardId)));
        Assert.Equal("ilv_s1 ilv_s2 pel_s3", Fan());

        table.Peer.Expect("PlayCard", "\"Card\":\"pel_s3\"");
        table.Drop("pel_s3").Settle();
        Assert.Equal("pel_s3 ilv_s1 ilv_s2", Fan());

        table.Modify("Resurgence P1 pel_s3").Settle();
        Assert.Equal("ilv_s1 ilv_s2 pel_s3", Fan());
    }

    /// <summary>The reason is the first test that fails, in the order that usability is decided in.</summary>
    [Theory]
    [InlineData("pel_n1", 0, 0, "OUT OF RANGE")]
    [InlineData("pel_s2", 6, 0, "NOT ENOUGH FLARE")]
    [InlineData("pel_s3", 0, 1, "ALREADY USED")]
    public void A_card_that_cannot_be_used_says_why_where_it_is_let_go_and_sends_nothing(string code, int closer, int flare, string reason)
    {
        // The numbers of the row remove the earlier reasons: with 6 taken from the distance,
        // pel_s2 is in range and the missing flare is the first test to fail.
        table.Deal(specials: "pel_s2 pel_s3 ilv_s2").KeepHand().Move(closer, "Distance", "Dust").Move(flare, "P1Aura", "P1Flare").Settle();
        // Special cards are out of reach until the hand is switched over to them.
        if (code.Contains("_s")) table.Player.Do(table.Battle.PlayerSideMenu.SwitchToSpecialCards);
        // This row first needs a real play that spends the card, and it is the one row in which a
        // request is expected.
        if (reason == "ALREADY USED")
        {
            table.Peer.Expect("PlayCard", $"\"Card\":\"{code}\"");
            table.Drop(code).Settle();
        }
        // No notice may be left from the preparation, or the next check could read the wrong one.
        Assert.Equal("", table.Notice.Words);

        var (words, at) = table.Drop(code).Notice;
        Assert.Equal(reason, words);
        Assert.True(at.Y > Board.DropLine, $"The reason is told at {at}, not on the field.");
        table.Settle();
    }

    /// <summary>
    /// Three ways to fail: the server refuses, no reply arrives (status 0), or a reply with status
    /// 200 is not JSON. The client must treat them alike.
    /// </summary>
    [Theory]
    [InlineData(422, "{}")]
    [InlineData(0, "")]
    [InlineData(200, "<html>")]
    public void A_card_that_the_server_does_not_take_returns_and_can_be_played_again(int status, string reply)
    {
        table.Deal().KeepHand();
        var place = table.Card("pel_n5").Node.Position;
        table.Peer.Expect("PlayCard", reply: reply, status: status);
        table.Drop("pel_n5").Settle();

        Assert.Equal(place, table.Card("pel_n5").Node.Position);
        // Playing the card again shows that the failed attempt left no lock behind.
        Assert.Equal("pel_n1 ilv_n4", table.Use("pel_n5").Hand);
    }

    /// <summary>
    /// Two separate causes: pel_n1 is dropped on the field but is out of range, and pel_n5 could be
    /// played but is let go low on the screen.
    /// </summary>
    [Fact]
    public void A_card_that_is_out_of_range_or_let_go_off_the_field_sends_nothing()
    {
        table.Deal().KeepHand();
        var places = Places();
        table.Drop("pel_n1").Settle();
        table.Player.Drag(table.Player.Reach(table.Card("pel_n5").Node)!.Value, new Vector2(0, -940));
        table.Settle();

        Assert.Equal(places, Places());
    }

    /// <summary>The middle card is carried along the hand, beyond its end or onto another of its cards.</summary>
    [Theory]
    [InlineData(480, -640, true)]
    [InlineData(440, -800, true)]
    [InlineData(100, -660, false)]
    public void A_card_carried_sideways_out_of_the_hand_is_played_and_one_let_go_on_the_hand_is_not(float x, float y, bool played)
    {
        table.Deal().KeepHand();
        var places = Places();
        // Expected in the rows that play the card; in the last row a request would be a mistake.
        if (played) table.Peer.Expect("PlayCard", "pel_n5");
        table.Player.Drag(table.Player.Reach(table.Card("pel_n5").Node)!.Value, new Vector2(x, y));

        Assert.Equal(played ? "pel_n1 ilv_n4" : "pel_n1 pel_n5 ilv_n4", table.Settle().Hand);
        // Not played, the card must also slide back, so the whole hand is compared with its
        // earlier positions.
        if (!played) Assert.Equal(places, Places());
    }

    /// <summary>
    /// The type that is sent is one less than the number of the button: basic_action_4 gives 3 and
    /// basic_action_1 gives 0.
    /// </summary>
    [Fact]
    public void Any_normal_card_pays_for_a_basic_action_by_its_target_or_by_arming_it()
    {
        table.Deal().KeepHand();
        table.Peer.Expect("BaseAction", "\"Type\":3,\"Cost\":\"pel_n1\"");
        table.Drop("pel_n1", "basic_action_4").Settle();

        table.Peer.Expect("BaseAction", "\"Type\":0,\"Cost\":\"ilv_n4\"");
        // The tap arms the action, and the next card dropped on the field pays for it instead of
        // being played.
        table.Player.Tap("basic_action_1");
        table.Drop("ilv_n4").Settle();

        Assert.Equal(("pel_n5", "(pel_n1) (ilv_n4)"), (table.Hand, table.UsedPile));
        // The payment has to disarm the action, or the next card dropped would be spent as well.
        Assert.Equal(BasicAction.None, table.Player.Read(() => BasicActionController.Instance.ActiveBasicAction));
    }

    [Fact]
    public void Vigor_pays_by_a_drag_or_a_tap_and_always_goes_back()
    {
        table.Deal().KeepHand().Push("8", """{"P1Vigor":2}""").Settle();
        var vigor = table.Player.Read(() => Stage.Find<VigorDrag>()!.Node);
        var place = vigor.Position;
        // With no action armed, neither a tap nor a drop on the field pays for anything, so no
        // request is expected yet.
        table.Player.Tap(vigor);
        table.Player.Drag(vigor, DropZones.BattleField);

        table.Peer.Expect("BaseAction", "\"Type\":3,\"Cost\":\"Vigor\"", """{"MyVigor":1}""");
        table.Host.Run(1);
        table.Player.Drag(vigor, "basic_action_4");
        // Settle first lets the earlier payment finish; the second request is then expected with
        // the count going from 1 to 0.
        table.Settle().Peer.Expect("BaseAction", "\"Type\":0,\"Cost\":\"Vigor\"", """{"MyVigor":0}""");
        table.Player.Tap("basic_action_1");
        table.Player.Tap(vigor);

        // The tuple is evaluated from left to right, so the position is read after the board has
        // settled.
        Assert.Equal((0, place), (table.Settle().Data.Player.Vigor, vigor.Position));
    }

    /// <summary>A quick carry in two steps: the token shows above the button that rises to meet it, and the drop pays.</summary>
    [Fact]
    public void The_carried_Vigor_is_drawn_over_the_button_under_it_and_a_quick_carry_pays()
    {
        table.Deal().KeepHand().Push("8", """{"P1Vigor":2}""").Settle();
        var vigor = table.Player.Read(() => Stage.Find<VigorDrag>()!.Node);
        var (place, from, to) = (vigor.Position, table.Player.Reach(vigor)!.Value, table.Player.Reach("basic_action_1")!.Value);
        var input = table.Player.World.Input;
        // The pointer is moved by hand with one step after each move and is not released, so the
        // drawing can be examined in the middle of the carry.
        input.Press(from);
        input.Move(Vector2.Lerp(from, to, 0.5f));
        table.Host.Step();
        input.Move(to);
        table.Host.Step();

        var button = table.Player.Find("basic_action_1")!;
        var (token, face) = (table.Player.DrawnAt(vigor.Find("VigorNum")!), table.Player.DrawnAt(button.Children[1]));
        // What is drawn later lies on top. The first condition makes sure that the button was
        // drawn at all, since otherwise any token would pass.
        Assert.True(face >= 0 && token > face, "The button hides the carried Vigor.");
        table.Peer.Expect("BaseAction", "\"Type\":0,\"Cost\":\"Vigor\"", """{"MyVigor":1}""");
        input.Release(to);
        Assert.Equal((1, place), (table.Settle().Data.Player.Vigor, vigor.Position));
    }

    [Fact]
    public void Folds_and_discards_take_only_the_cards_they_may_and_survive_a_refusal()
    {
        table.Deal().KeepHand().Ask("FoldNonAttackCard", "P1 2").Player.WaitFor("TriggerFoldNonAttackCard");
        table.Peer.Expect("DiscardCard", "pel_n5", status: 500);
        table.Peer.Expect("DiscardCard", "pel_n5");
        table.Peer.Expect("DiscardCard", "ilv_n4");
        // Five drops, three requests: pel_n1 may not be discarded here and sends nothing either
        // time, pel_n5 goes out twice because its first request is refused, and ilv_n4 completes
        // the two cards asked for.
        foreach (var card in "pel_n1 pel_n5 pel_n5 pel_n1 ilv_n4".Split(' ')) table.Drop(card, DropZones.Discard).Host.Run(1);

        table.Settle().Ask("FoldCard", "1").Player.WaitFor("TriggerFoldCard");
        table.Player.Do(table.Battle.PlayerSideMenu.SwitchToSpecialCards);
        // A special card is no answer to a fold, so this drop sends nothing and the question stays
        // open for pel_n1.
        table.Drop("pel_s2", DropZones.Fold).Player.Do(table.Battle.PlayerSideMenu.SwitchToNormalCards);
        table.Peer.Expect("FoldCard", "pel_n1");

        Assert.Equal("pel_n5 ilv_n4 (pel_n1)", table.Drop("pel_n1", DropZones.Fold).Settle().UsedPile);
    }

    [Fact]
    public void A_fold_whose_reply_was_lost_counts_once_the_server_has_gone_on_and_refuses_another()
    {
        table.Deal().KeepHand().Ask("FoldCard", "1").Player.WaitFor("TriggerFoldCard");
        table.Peer.Expect("FoldCard", "pel_n1", status: 0);
        table.Drop("pel_n1", DropZones.Fold).Host.Run(1);
        // With the reply lost, the client cannot tell whether the fold counted, so the question
        // stays open.
        Assert.True(table.Battle.bTriggerFoldCard);

        // The modification shows that the server has moved on. The second fold is refused with
        // 409, and that closes the question instead of asking once more.
        table.Modify("TatsujinDistance 5").Peer.Expect("FoldCard", "pel_n5", status: 409);
        table.Drop("pel_n5", DropZones.Fold).Settle();
        Assert.False(table.Battle.bTriggerFoldCard);
        Assert.Equal(5, table.Data.TatsujinDistance);
    }

    [Fact]
    public void A_card_that_is_being_carried_can_still_be_played_after_the_hand_has_changed()
    {
        table.Deal().KeepHand();
        var (input, field) = (table.Player.World.Input, new Vector2(300, 100));
        var card = table.Card("pel_n5").Node;
        input.Press(table.Player.Reach(card)!.Value);
        input.Move(field);
        // The hand gets a card and is laid out again while pel_n5 hangs on the pointer; the next
        // check shows that this layout leaves the carried card alone.
        table.Modify("DrawCard pel_n2").Move(1, "Distance", "Dust").Settle();
        Assert.Equal(field, card.WorldPosition);

        table.Peer.Expect("PlayCard", "pel_n5");
        input.Release(field);
        Assert.Equal("pel_n1 ilv_n4 pel_n2", table.Settle().Hand);
        // The fan must close the gap and take in the new card, with places worked out for three
        // cards.
        AssertHandIsFanned();
    }

    [Fact]
    public void A_second_drop_waits_its_turn_so_that_the_reply_moves_the_right_card()
    {
        table.Deal(hand: "pel_n1 pel_n5 pel_n7").KeepHand();
        // One request for two drops: pel_n7 is let go while the first play is still held back, so
        // it stays in the hand and the reply must not remove it by mistake.
        table.Peer.Expect("PlayCard", "pel_n5");

        // The play is held back until this message has been acknowledged.
        table.Modify().Drop("pel_n5").Drop("pel_n7").Settle();

        Assert.Equal("pel_n1 pel_n7", table.Hand);
        AssertHandIsFanned();
    }

    [Fact]
    public void Holding_a_card_shows_it_large_and_a_quick_press_does_not()
    {
        table.Deal().KeepHand();
        var card = table.Card("ilv_n4").Node;
        // The preview opens somewhere between 0.05 and 0.2 seconds of holding, so a tap or the
        // start of a drag does not bring it up.
        table.Player.Hold(card, () => Assert.Null(table.Previewed), seconds: 0.05f);
        table.Player.Hold(card, () => Assert.Equal("ilv_n4", table.Previewed), seconds: 0.2f);
        // Letting go closes the preview again.
        Assert.Null(table.Previewed);
    }

    /// <summary>
    /// The list is a copy of the positions at this moment, so later movement of the cards does not
    /// change it.
    /// </summary>
    private List<Vector2> Places() => table.Player.Read(() => table.Cards.HandCards.Select(card => card.Position).ToList());

    /// <summary>
    /// The count comes from the battle's data and the positions from the cards on screen, so a card
    /// too many or too few on either side fails as well as one out of place.
    /// </summary>
    private void AssertHandIsFanned()
    {
        var count = table.Data.Player.HandCardCount;
        Assert.Equal(Enumerable.Range(0, count).Select(index => CardPose.Hand(index, count).Position), Places());
    }
}
