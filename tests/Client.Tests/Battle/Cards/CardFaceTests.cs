/*
 * Checks what a card's face shows in a given battle state: whether the card may be played, its
 * price and its damage numbers. The tests write the state straight into the battle data, then ask
 * for faces by card code through Usable or Bonuses, which both build on Face. A face is worked out
 * when it is asked for, so the data has to be changed before the call.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Cards;

public sealed class CardFaceTests : IDisposable
{
    private readonly ScriptedBattle table = new ScriptedBattle().Deal().KeepHand();

    /// <summary>
    /// xUnit builds the class anew for each case, so they all start from distance 3 and flare 10.
    /// </summary>
    public CardFaceTests() => (Data.Distance, Data.Player.Flare) = (3, 10);

    private BattleData Data => table.Data;

    public void Dispose() => table.Dispose();

    [Fact]
    public void In_the_main_phase_range_flare_life_and_full_power_decide()
    {
        Assert.Equal("pel_n1 pel_n4 pel_s1 dov_s2", Usable("pel_n1 vas_n1 pel_n4 pel_s1 pel_s4 dov_s2 dov_s4"));

        (Data.Player.Life, table.Battle.bFullPower) = (3, false);
        Assert.Equal("pel_s4", Usable("pel_n4 pel_s4"));

        (Data.Player.Flare, Data.Enemy.Aura) = (4, 3);
        Assert.Equal("", Usable("pel_s4 dov_s2"));
        Data.Enemy.Aura = 4;
        // The base price of 8 falls with the enemy's aura: at aura 3 the card costs 5, more than
        // the 4 flare left, and at aura 4 it costs exactly 4.
        Assert.Equal("dov_s2", Usable("dov_s2"));

        table.Player.Do(() => table.Battle.ProcessSwitchPhase(Phase.AfterFullPower));
        Assert.Equal("", Usable("pel_n1 pel_n5"));
    }

    [Theory]
    [InlineData(3, "5", true)]
    [InlineData(0, "8", false)]
    public void The_price_of_dov_s2_is_this_sides_and_leaves_the_card_table_alone(int enemyAura, string price, bool isRed)
    {
        Data.Enemy.Aura = enemyAura;
        var mine = Face("dov_s2");
        Assert.Equal((price, isRed), (mine.cost.Value, mine.cost.Color != Color.White));

        var theirs = table.Player.Read(() =>
        {
            CardLayout.Face("dov_s2", out var face);
            face.ShowFront("dov_s2", isEnemy: true);
            return face;
        });
        // The opponent's copy costs the full 8 even when this side pays 5, and the table entry
        // must still read 8 after the cheaper face was drawn.
        Assert.Equal(("8", 8), (theirs.cost.Value, table.Player.Read(() => GameData.Tables.GetCardBaseInfo("dov_s2")!.flareCost)));
    }

    [Fact]
    public void Against_an_attack_only_reactions_are_usable()
    {
        const string Cards = "pel_n1 pel_n5 ilv_n4 dov_n4 dov_s4";
        table.Ask("AttackHandle", "vas_n1").Player.WaitFor("DamageSelector");
        Assert.Equal("ilv_n4", Usable(Cards));

        Data.Player.Aura = 0;
        table.Battle.PendingDamage!._cardBaseInfo = Face("vas_s1").MyCardInfo;
        Assert.Equal("ilv_n4 dov_n4 dov_s4", Usable(Cards));

        table.Battle.bCorrespond = false;
        Assert.Equal("", Usable(Cards));
    }

    [Fact]
    public void Damage_is_shown_with_the_bonuses_that_apply_to_the_card()
    {
        (Data.ADexceptPelira, Data.NextAttackLDexceptVaskal, Data.TurnEnemyAuraDamageCount) = (1, 1, 1);
        // The pel card goes without the aura bonus and the vas card without the life bonus, while
        // ilv_n1 gets both.
        Assert.Equal([(0, 1), (1, 0), (1, 1), (2, 2)], Bonuses("pel_n1 vas_n1 ilv_n1 gre_n3"));

        (Data.ADexceptPelira, Data.NextAttackLDexceptVaskal, Data.Distance) = (0, 0, 2);
        Assert.Equal([(-1, -1), (0, 0)], Bonuses("pel_n4 pel_n3"));

        (Data.NextAttackAD, Data.NextAttackLD, Data.OvercomeExceptPelira) = (4, 4, true);
        // The shown text is compared here because vas_s2 shows "-", which int.Parse in Bonuses
        // would reject.
        Assert.Equal(["5", "7", "-"], new[] { "pel_n1", "vas_n1", "vas_s2" }.Select(code => Face(code).auradmg.Value));
        Assert.NotEqual(Color.White, Face("pel_n1").auradmg.Color);
        Assert.False(Face("pel_n5").auradmg.Active);
    }

    private IEnumerable<(int, int)> Bonuses(string codes) => codes.Split(' ').Select(Face).Select(face =>
        (int.Parse(face.auradmg.Value) - face.MyCardInfo.dmgAura, int.Parse(face.lifedmg.Value) - face.MyCardInfo.dmgLife));

    private string Usable(string codes) => string.Join(' ', codes.Split(' ').Where(code => Face(code).bUseable));

    /// <summary>
    /// ShowFront has to come first: it gives the face its card, which the two calls after it judge
    /// and relabel.
    /// </summary>
    private CardPresent Face(string code) => table.Player.Read(() =>
    {
        CardLayout.Face(code, out var face);
        face.ShowFront(code, isEnemy: false);
        face.CheckUseable();
        face.UpdateDisplayDmgByBuff();
        return face;
    });
}
