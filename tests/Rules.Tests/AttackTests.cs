/*
 * Checks how an attack is announced, answered and settled, by playing cards in a Duel and reading
 * what the seats are told. Play leaves the defender with a question, Take or a reaction answers
 * it, and the messages or the board show what was dealt. Strike joins both steps where the
 * announced damage is enough. In the expected texts, AD and LD are damage to Aura and to Life, and
 * an exclamation mark ends a token move that is damage.
 */
namespace Kelvoran.Rules.Tests;

public sealed class AttackTests
{
    /// <summary>
    /// The defender's choice holds only where it can be met. Two damage against Aura 1 goes to Life
    /// in the third row. A side announced as -1 cannot be taken, so vas_s2 hits Life and pel_s2
    /// hits Aura. The last row deals both kinds at once.
    /// </summary>
    [Theory]
    [InlineData("pel_n1", 3, true, "2 AD(2) LD(1)", "6 P2Aura>Dust:2!")]
    [InlineData("pel_n1", 3, false, "2 AD(2) LD(1)", "6 P2Life>P2Flare:1!")]
    [InlineData("pel_n1", 1, true, "2 AD(2) LD(1)", "6 P2Life>P2Flare:1!")]
    [InlineData("vas_s2", 3, true, "2 AD(-1) LD(1)", "6 P2Life>P2Flare:1!")]
    [InlineData("pel_s2", 1, false, "2 AD(2) LD(-1)", "6 P2Aura>Dust:1!")]
    [InlineData("dov_s3", 3, false, "2 AD(2) LD(2) Inescapable()", "6 P2Life>P2Flare:2!")]
    [InlineData("vas_n4", 3, true, "2 AD(1) LD(2)", "6 P2Life>P2Flare:2! P2Aura>Dust:1!")]
    public void TheDefenderIsAskedAndTakesWhatItCan(string card, int aura, bool onAura, string asked, string dealt)
    {
        var duel = new Duel(card);
        (duel.Board.Distance, duel.Foe.Aura) = (4, aura);
        duel.Play(duel.Me, card);
        duel.Take(duel.Foe, onAura);
        Assert.Equal([asked, dealt], duel.Heard(duel.Foe)[..2]);
    }

    [Fact]
    public void AnAttackOutOfRangeIsPaidForAndSpent()
    {
        var duel = new Duel("pel_s1");
        duel.Board.Distance = 9;
        // MayPlay says no at distance 9, yet the engine accepts the card: range decides here
        // whether it attacks, not whether it can be paid for.
        Assert.False(duel.Engine.MayPlay(duel.Card(duel.Me, "pel_s1")));
        duel.Play(duel.Me, "pel_s1");
        Assert.Empty(duel.Heard(duel.Foe));
        // Flare falls from 9 to 3, a cost of 6, and no attack is counted. The 3 left would not pay
        // for a second try either.
        Assert.Equal((3, 0), (duel.Me.Flare, duel.Me.this_turn_attack_count));
        Assert.False(duel.TryPlay(duel.Me, "pel_s1"));
    }

    [Fact]
    public void AReactionStrikesFirstAndWeakensTheAttack()
    {
        var duel = new Duel("pel_n2 pel_n1 dov_n2", "pel_s2 ilv_n2 pel_n1");
        duel.Play(duel.Me, "pel_n2");
        // While the attack waits for its answer, the attacker's next card is refused, and so is
        // pel_n1 as an answer from the defender.
        Assert.False(duel.TryPlay(duel.Me, "pel_n1"));
        Assert.False(duel.TryPlay(duel.Foe, "pel_n1"));
        duel.Play(duel.Foe, "pel_s2");
        Assert.Equal(Question.None, duel.Foe.Question);
        Assert.False(duel.TryPlay(duel.Me, "dov_n2"));
        duel.Take(duel.Me, onAura: true);

        // A plain pel_n2 is 2/2 and resumes as 1/1 after the reaction. My Aura ends at 1, since
        // pel_s2 took 2 of the 3.
        Assert.Equal("2 AD(1) LD(1) Inescapable()", duel.Heard(duel.Foe)[^1]);
        Assert.False(duel.TryPlay(duel.Foe, "ilv_n2"));
        duel.Take(duel.Foe, onAura: false);
        Assert.Equal((1, 9), (duel.Me.Aura, duel.Foe.Life));
    }

    [Fact]
    public void AnAttackMissesWhenDodgedOrCancelled()
    {
        var duel = new Duel("pel_n3 pel_n2", "ilv_n4 ilv_s1");
        duel.Play(duel.Me, "pel_n3");
        duel.Play(duel.Foe, "ilv_n4");
        // Choice 1 of ilv_n4 moves one Aura to the distance, which goes from 3 to 4, and pel_n3 no
        // longer hits.
        duel.Then(duel.Engine.APISelectEffectFunctionProcess("foe", [1, 0]));
        duel.Play(duel.Me, "pel_n2");
        duel.Play(duel.Foe, "ilv_s1");
        duel.Take(duel.Me, onAura: true);

        Assert.Equal((4, 10, 2, Question.None), (duel.Board.Distance, duel.Foe.Life, duel.Foe.Aura, duel.Foe.Question));
        Assert.Equal("pel_n3 pel_n2", Duel.Zone(duel.Me, Area.You_Played));
    }

    [Fact]
    public void ABonusIsSpentByTheFirstAttackItFitsOrByTheTurnsEnd()
    {
        var duel = new Duel("vas_n6 vas_n3 pel_n1 pel_n2");
        duel.Play(duel.Me, "vas_n6");
        // The bonus passes over vas_n3, lifts pel_n1 from 2/1 to 3/2 and is gone when pel_n2
        // strikes for its usual 2/2. Select is lazy, so the strikes run in this order as the
        // comparison asks for them.
        Assert.Equal(["2/1", "3/2", "2/2"], Duel.Codes("vas_n3 pel_n1 pel_n2").Select(duel.Strike));

        duel.Put(duel.Me, Area.You_Hand, "vas_n6");
        duel.Play(duel.Me, "vas_n6");
        Assert.Single(duel.Me.buffs);
        duel.EndTurn();
        Assert.Empty(duel.Me.buffs);
    }

    [Fact]
    public void ReadingACardChangesNothing()
    {
        // The edited effect sets up a case that no card has. Reading canReact must leave no buff
        // behind, and its answer follows the Aura: true at 0, false at 1.
        var duel = new Duel("dov_n4 pel_n4", edit: tables => tables.GetEffect(1041)!.param1 = EffectTarget.Self);
        (duel.Me.Aura, duel.Board.Distance) = (0, 2);
        var card = duel.Card(duel.Me, "dov_n4");
        Assert.True(card.canReact);
        Assert.Equal("3/2", duel.Strike("pel_n4"));
        Assert.Empty(card.buffs.Concat(duel.Me.buffs));
        duel.Me.Aura = 1;
        Assert.False(card.canReact);
    }

    [Theory]
    [InlineData("", "2/2")]
    [InlineData("dov_n5", "6/2")]
    public void AuraDamageIsCappedUnlessItOvercomes(string enhancement, string damage)
    {
        // With the cap lowered to 2, dov_n3 announces 2/2. With dov_n5 in play it goes past the
        // cap to 6/2.
        var duel = new Duel("dov_n3 dov_n5", edit: tables =>
            tables.GameParameterList.Find(p => p.id == GameParameter.GameParameterID.you_max_aura_damage)!.value = 2);
        duel.Put(duel.Me, Area.You_Enhancement, enhancement);
        Assert.Equal(damage, duel.Strike("dov_n3"));
    }

    [Fact]
    public void EffectCardsAttackOneAfterAnotherWhereTheyReach()
    {
        var duel = new Duel("dov_s1");
        duel.Play(duel.Me, "dov_s1");
        duel.Take(duel.Foe, onAura: false);
        // This answers the second attack of the same card. Life went from 10 to 9 and now Aura
        // goes from 3 to 1, yet one card counts as used.
        duel.Take(duel.Foe, onAura: true);
        Assert.Equal((9, 1, 1, false), (duel.Foe.Life, duel.Foe.Aura, duel.Me.this_turn_used_cards_count, duel.Me.isPlayingCard));
    }

    [Fact]
    public void FallingToThreeLifeReturnsTheBoundSpecialAndFreesTheLastReserve()
    {
        var duel = new Duel("pel_n2", "pel_s3 pel_s4 pel_s1");
        duel.Foe.Life = 5;
        duel.Card(duel.Foe, "pel_s3").used = duel.Card(duel.Foe, "pel_s1").used = true;
        Assert.False(duel.Card(duel.Foe, "pel_s4").CanUse);
        // Life drops from 5 to 3. Of the two used specials, pel_s3 alone is announced as
        // returning, and pel_s4, limited to Life 3 or less, becomes usable.
        duel.Strike("pel_n2");
        Assert.Equal("6 Resurgence(P2,pel_s3) P2Life>P2Flare:2!", duel.Heard(duel.Foe)[^1]);
        Assert.True(duel.Card(duel.Foe, "pel_s4").CanUse);
    }

    [Fact]
    public void TheResultIsSentOnceAndEndsEverything()
    {
        var duel = new Duel("gre_s1 pel_n5");
        duel.Foe.Life = 1;
        duel.Play(duel.Me, "gre_s1");
        duel.Take(duel.Foe, onAura: false);
        // The foe is already beaten, so my own Life at 0 and a turn end must bring no second
        // result. The first, code 99, goes out ahead of the damage that caused it.
        duel.Me.Life = 0;
        duel.EndTurn();

        Assert.Equal(["2 AD(1) LD(1)", "99 P1", "6 P2Life>P2Flare:1!"], duel.Heard(duel.Foe));
        Assert.False(duel.TryPlay(duel.Me, "pel_n5"));
        Assert.Equal(1, duel.Board.TurnNumber);
    }

    [Fact]
    public void UnderTheFullRulesTheShellTakesAuraDamageAndThatFeedsTheDance()
    {
        var duel = new Duel("gre_n3 pel_n1 pel_n2", "dov_n7", fullRules: true);
        duel.Enhance(duel.Foe, "dov_n7");
        duel.Foe.Aura = 1;
        Assert.Equal("2/1", duel.Strike("gre_n3"));

        duel.Play(duel.Me, "pel_n1");
        // dov_n7 holds 3 tokens. Two go here, and the last goes with the next attack, where Aura 1
        // covers half of the 2 damage.
        duel.Take(duel.Foe, onAura: true, toEnhancement: 2);
        duel.Heard(duel.Foe);
        duel.Play(duel.Me, "pel_n2");
        duel.Take(duel.Foe, onAura: true);
        Assert.Equal(["6 P2Aura>Dust:1! P2FieldCard-dov_n7>Dust:1!", "9 FieldCardDisable(P2,dov_n7,1)"],
            duel.Heard(duel.Foe)[1..]);

        duel.Put(duel.Me, Area.You_Hand, "gre_n3");
        Assert.Equal("3/2", duel.Strike("gre_n3"));
    }
}
