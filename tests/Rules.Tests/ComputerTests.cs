/*
 * Checks the decisions of the built-in computer, seated as the foe in a Duel. Holding gives it a
 * chosen hand, the test sets distance and tokens, and ending my turn or attacking makes it act
 * while the host settles. Its moves are then read mostly from the messages sent to my seat, while
 * the damage choice is asked of ComputerRules directly.
 */
using Kelvoran.Rules.Computer;

namespace Kelvoran.Rules.Tests;

public sealed class ComputerTests
{
    /// <summary>
    /// Code 0 is a basic action, and a row ending in 5 sees no move before that message. With an
    /// empty hand at distance 3, Aura 2 is refilled from Dust, Aura 4 with Flare 1 gives one to
    /// Flare, and Aura 3 with Flare 4 calls for nothing.
    /// </summary>
    [Theory]
    [InlineData("ilv_n3 ilv_n2", 2, 0, 3, 0, "6 P1Aura>Distance:1")]
    [InlineData("pel_n1 pel_n2", 3, 0, 3, 0, "2 AD(2) LD(1)")]
    [InlineData("", 8, 1, 3, 0, "0 Distance>P2Aura:1")]
    [InlineData("ilv_n3", 5, 0, 3, 0, "0 Distance>P2Aura:1")]
    [InlineData("ilv_n2", 5, 0, 3, 0, "5")]
    [InlineData("ilv_n4", 3, 0, 2, 3, "6 Dust>P2Aura:2")]
    [InlineData("", 2, 1, 3, 0, "0 Dust>Distance:1")]
    [InlineData("", 3, 1, 4, 1, "0 P2Aura>P2Flare:1")]
    [InlineData("", 3, 1, 2, 0, "0 Dust>P2Aura:1")]
    [InlineData("", 3, 2, 3, 4, "5")]
    public void ItsFirstMoveFollowsTheChain(string hand, int distance, int vigor, int aura, int flare, string seen)
    {
        var duel = Holding(hand);
        (duel.Board.Distance, duel.Foe.Vigor, duel.Foe.Aura, duel.Foe.Flare) = (distance, vigor, aura, flare);
        duel.EndTurn();
        Assert.Equal(seen, duel.Heard(duel.Me)[0]);
    }

    [Fact]
    public void ItWaitsForEachAttackAndKeepsItsFinisherForLowAura()
    {
        var duel = Holding("pel_n1 pel_n2");
        duel.Foe.Vigor = 0;
        duel.EndTurn();
        duel.Take(duel.Me, onAura: false);
        duel.Take(duel.Me, onAura: true);
        // The second hit takes 2 of my 3 Aura, and the finisher comes out at Aura 1.
        Assert.Equal("ilv_s2", duel.Foe.currentEffectAttackHandle?.effectCard.name);
    }

    [Fact]
    public void AStepBackIsItsWholeMoveForThatFrame()
    {
        var duel = Holding("", edit: tables => tables.AIDatas[0].TargetDistanceMin = 4);
        duel.Put(duel.Foe, Area.You_Hand, "ilv_n3");
        (duel.Foe.Vigor, duel.Foe.Flare) = (0, 0);
        // EndTurn would settle the host and let the computer go on, so the turn is ended directly
        // and one frame stepped.
        duel.Engine.APITurnEnd("me");
        duel.Host.Step();
        Assert.Equal(["0 P2Aura>Distance:1"], duel.Heard(duel.Me));
    }

    [Fact]
    public void ItRecyclesItsTwoAttacksAndFoldsDownToTwoCards()
    {
        var duel = Holding("ilv_n5 ilv_n3 ilv_n1 ilv_n4");
        duel.Put(duel.Foe, Area.You_Played, "pel_n1 ilv_n2");
        duel.Put(duel.Foe, Area.You_Discard, "pel_n2");
        (duel.Board.Distance, duel.Foe.Aura) = (9, 5);
        duel.EndTurn();
        Assert.Equal("pel_n2 ilv_n2", Duel.Zone(duel.Foe, Area.You_Mountain));
        // Playing ilv_n5 leaves three cards in hand, so one is folded.
        Assert.Equal("ilv_n3", Duel.Zone(duel.Foe, Area.You_Discard));
        Assert.True(duel.Me.OwnsTurn);
    }

    /// <summary>
    /// The computer strikes back from an empty hand at Flare 4 but not at 3. dov_s3 is announced as
    /// inescapable and is taken even with ilv_n2 and Flare 9 at hand.
    /// </summary>
    [Theory]
    [InlineData("ilv_n4 ilv_n2", "pel_n3", 0, "6 P2Aura>Distance:1")]
    [InlineData("ilv_n4 ilv_n2", "pel_n1", 0, "2 AD(1) LD(1) Inescapable()")]
    [InlineData("", "pel_n1", 4, "2 AD(2) LD(-1) Inescapable()")]
    [InlineData("", "pel_n1", 3, "6 P2Aura>Dust:2!")]
    [InlineData("ilv_n2", "dov_s3", 9, "6 P2Aura>Dust:2!")]
    public void ItAnswersAnAttack(string hand, string attack, int flare, string seen)
    {
        var duel = Holding(hand, attack);
        duel.Foe.Flare = flare;
        duel.Play(duel.Me, attack);
        Assert.Equal(seen, duel.Heard(duel.Me)[0]);
    }

    /// <summary>
    /// Choice 0 is Life and 1 is Aura, of which the computer has 3. Four damage to Aura is more
    /// than that, so Life takes it. Three against one goes to Life at Life 7, but to Aura at 6.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 10, 0)]
    [InlineData(5, -2, 10, 1)]
    [InlineData(1, 0, 10, 0)]
    [InlineData(0, 1, 10, 1)]
    [InlineData(3, 1, 7, 0)]
    [InlineData(3, 1, 6, 1)]
    [InlineData(4, 2, 10, 0)]
    public void ItChoosesWhereToTakeDamage(int aura, int life, int ownLife, int choice)
    {
        var duel = Holding("");
        duel.Foe.Life = ownLife;
        var rules = new ComputerRules(new OfflineSeat(duel.Engine));
        Assert.Equal(choice, rules.DamageSelect(new IncomingDamage(new CardBaseInfo(), aura, life, Escapable: true)));
    }

    [Fact]
    public void ItPaysSplitsDrawDamageAndFoldsUnasked()
    {
        var duel = new Duel("ilv_s4", null, edit: tables => tables.AIDatas[0].DeckList = ["dov_n7", "vas_n5", "pel_n1"]);
        duel.Board.Dust = 2;
        duel.Play(duel.Foe, "dov_n7");
        duel.Play(duel.Foe, "vas_n5");
        // The cost of 3 takes the 2 Dust and 1 Aura, and the short draw takes the other 2 Aura.
        Assert.Equal((3, 0, 10), (duel.Card(duel.Foe, "dov_n7").tokenCount, duel.Foe.Aura, duel.Foe.Life));
        Assert.Equal(("pel_n1", false), (Duel.Zone(duel.Foe, Area.You_Discard), duel.Foe.isPlayingCard));
    }

    private static Duel Holding(string hand, string mine = "", Action<MasterTables>? edit = null)
    {
        var duel = new Duel(mine, null, edit: edit);
        // The opening hand goes back to the deck first, so the computer holds just the cards
        // named.
        duel.Put(duel.Foe, Area.You_Mountain, Duel.Zone(duel.Foe, Area.You_Hand));
        duel.Put(duel.Foe, Area.You_Hand, hand);
        return duel;
    }
}
