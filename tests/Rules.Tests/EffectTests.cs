/*
 * Checks what card effects do outside plain attacks: token moves, costs, enhancements and their
 * payment, draws, folds and cards put under the deck. A test plays a card in a Duel, answers any
 * question through the engine's API calls, and compares the messages heard or the board left
 * behind. In the expected texts 62 asks for a payment, 70 follows a short draw, and 60 closes a
 * finished action.
 */
namespace Kelvoran.Rules.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData("pel_n5", "6 Distance>Dust:1")]
    [InlineData("gre_s3", "6 P2Aura>P1Aura:2")]
    [InlineData("gre_s4", "6 ShowCards(ilv_n1)", "6 Dust>P1Aura:2")]
    [InlineData("dov_n4", "6 P1Aura>P1Flare:2")]
    [InlineData("ilv_n7", "6 Shrink(P2,true)")]
    [InlineData("ilv_n5", "6 Dust>P1Aura:2")]
    public void AnActionTellsWhatItDid(string card, params string[] told)
    {
        var duel = new Duel(card, "ilv_n1");
        duel.Play(duel.Me, card);
        Assert.Equal([.. told, "60"], duel.Heard(duel.Me));
    }

    [Fact]
    public void ACostFollowsTheFoesAura()
    {
        var duel = new Duel("dov_s2");
        duel.Play(duel.Me, "dov_s2");
        // The cost was 5 against Aura 3, so Flare went from 9 to 4. The foe's Aura is now 0, and
        // the same card reads 8.
        Assert.Equal((4, 0, 8), (duel.Me.Flare, duel.Foe.Aura, duel.Card(duel.Me, "dov_s2").cost));
    }

    /// <summary>
    /// The flag picks the veil's owner, and then both seats play pel_n5. On its own that card takes
    /// one off the distance, but here the distance ends at 5, above the opening 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherSeatsVeilStopsEitherSeatsArrows(bool isMine)
    {
        var duel = new Duel("vas_n7 pel_n5", "vas_n7 pel_n5");
        duel.Enhance(isMine ? duel.Me : duel.Foe, "vas_n7");
        duel.Play(duel.Me, "pel_n5");
        duel.Play(duel.Foe, "pel_n5");
        Assert.Equal(5, duel.Board.Distance);
    }

    [Fact]
    public void APaymentIsAskedForUntilItFits()
    {
        var duel = new Duel("ilv_n6");
        duel.Board.Dust = 1;
        duel.Play(duel.Me, "ilv_n6");
        // Three payments are refused: a sum of 3 where 2 is due, 2 Dust where 1 is left, and a
        // negative part although the sum is 2. Each brings the question again, so 62 is heard four
        // times before 1 and 1 fit.
        foreach (var (aura, dust) in new[] { (2, 1), (0, 2), (3, -1), (1, 1) })
            duel.Then(duel.Engine.APIEnhancementPayProcess("me", aura, dust));
        Assert.Equal(
            ["62", "62", "62", "62", "6 FieldCardEnable(P1,ilv_n6) P1Aura>P1FieldCard-ilv_n6:1 Dust>P1FieldCard-ilv_n6:1", "60"],
            duel.Heard(duel.Me));
        Assert.Equal(3, duel.Board.TatsujinDistance);
    }

    [Fact]
    public void AnEnhancementWithNothingToPayLeavesAtOnce()
    {
        // With no Dust and no Aura there is no payment question: the card is enabled with no
        // tokens and disabled straight away.
        var duel = new Duel("pel_n6");
        (duel.Board.Dust, duel.Me.Aura) = (0, 0);
        duel.Play(duel.Me, "pel_n6");
        Assert.Equal(["6 FieldCardEnable(P1,pel_n6)", "9 FieldCardDisable(P1,pel_n6,1)", "60"], duel.Heard(duel.Me));
    }

    [Fact]
    public void ALossOfLifeFoldsOnlyFragileEnhancements()
    {
        var duel = new Duel("pel_n2", "dov_n5 dov_n7");
        duel.Enhance(duel.Foe, "dov_n5");
        duel.Enhance(duel.Foe, "dov_n7");
        duel.Strike("pel_n2");
        // The loss of Life folds dov_n5 and returns its 2 tokens to Dust, while dov_n7 stays. The
        // last value is 3 here, and 1 where a card has no tokens left.
        Assert.Equal("6 FieldCardDisable(P2,dov_n5,3) P2Life>P2Flare:2! P2FieldCard-dov_n5>Dust:2", duel.Heard(duel.Foe)[^1]);
        Assert.Equal(("dov_n5", "dov_n7"), (Duel.Zone(duel.Foe, Area.You_Discard), Duel.Zone(duel.Foe, Area.You_Enhancement)));
    }

    [Fact]
    public void AShortDrawHurtsAndThenTheFoldIsAwaited()
    {
        var duel = new Duel("vas_n5 pel_n1");
        // One card is left in the deck, fewer than vas_n5 draws, so the missing one is paid for
        // with damage.
        duel.Put(duel.Me, Area.You_Mountain, "pel_n1");
        duel.Play(duel.Me, "vas_n5");
        var reply = new DrawCardDTO();
        // The answer is itself a routine that fills the reply, so the host has to start it and
        // settle before the reply is read.
        var answer = duel.Then(duel.Host.Start(duel.Engine.APIDrawCardDamage("me", 3, 0, reply)));

        Assert.True(answer.IsDone);
        Assert.Equal(("P1Aura", 1f), reply.TokenMove!.Select(move => (move.from, move.count)).Single());
        Assert.Equal(["6 DrawCard(pel_n1)", "70", "6 TriggerFoldCard(1)"], duel.Heard(duel.Me));
        duel.Then(duel.Engine.APIFoldCard("me", "pel_n1"));
        Assert.False(duel.Me.isPlayingCard);
    }

    [Theory]
    [InlineData("pel_n1", Question.Fold)]
    [InlineData("", Question.None)]
    public void TheFoeFoldsOnlyWhatItHolds(string hand, Question asked)
    {
        var duel = new Duel("ilv_s4", hand);
        duel.Play(duel.Me, "ilv_s4");
        // My card stays in play while the foe has a card to fold. With an empty hand there is no
        // question, and the card finishes.
        Assert.Equal((2, asked, asked == Question.Fold), (duel.Me.Vigor, duel.Foe.Question, duel.Me.isPlayingCard));
    }

    [Fact]
    public void OnlyOfferedCardsGoUnderTheDeckAndFullPowerEndsTheTurnsMoves()
    {
        var duel = new Duel("ilv_n5 pel_n1 pel_n2 pel_n3 pel_n5 pel_s1");
        duel.Put(duel.Me, Area.You_Played, "pel_n1 pel_n3");
        duel.Put(duel.Me, Area.You_Discard, "pel_n2");
        duel.Play(duel.Me, "ilv_n5");
        // The special and the unknown code are passed over, pel_n1 and pel_n2 are taken, and
        // pel_n3 stays behind as one too many. The deck then lists the two in reverse order of the
        // answer.
        duel.Then(duel.Engine.APISelectCardMoveToProcess("me", Duel.Codes("pel_s1 nothing pel_n1 pel_n2 pel_n3")));

        Assert.Equal(("pel_n2 pel_n1", 1), (Duel.Zone(duel.Me, Area.You_Mountain), duel.Me.Vigor));
        Assert.False(duel.TryPlay(duel.Me, "pel_n5"));
        Assert.Null(duel.Engine.APIBaseActionProcess("me", BasicAction.Forward, "Vigor").Cost);
    }

    [Fact]
    public void AThirdCardMayPutItselfUnderTheDeck()
    {
        var duel = new Duel("vas_n2 pel_n1");
        duel.Strike("vas_n2");
        duel.Strike("pel_n1");
        Assert.Equal("", Duel.Zone(duel.Me, Area.You_Mountain));
        // The same card is brought back to hand, so its second play is the third card of the turn
        // and now moves it to the deck.
        duel.Put(duel.Me, Area.You_Hand, "vas_n2");
        duel.Strike("vas_n2");
        Assert.Equal("vas_n2", Duel.Zone(duel.Me, Area.You_Mountain));
    }
}
