/*
 * Runs modification keys through a dealt battle and compares one named view of the board
 * afterwards. Rows holds the cases, and Sights maps each view name to a function that reads the
 * board when called. The main test seeds the enemy's piles, registers the command the row must
 * send, pushes the modifications, settles and then reads the view. A second test feeds bad values
 * and checks that the rest of the same update still takes effect. A new row needs a view name that
 * Sights knows, or the lookup throws.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Core;

/// <summary>Every modification key, pushed in an update as the server would, changes what it names and nothing fails.</summary>
public sealed class ModificationTests : IDisposable
{
    private readonly ScriptedBattle table = new();

    public ModificationTests()
    {
        // Several rows rest on these three cards: the ones that expect a hand list begin with
        // them, and the FieldCardEnable rows for P1 name pel_n6.
        table.Deal(hand: "pel_n1 pel_n5 pel_n6").KeepHand();
    }

    public void Dispose() => table.Dispose();

    /// <summary>What the board shows that modifications can change, by name.</summary>
    private Dictionary<string, Func<object>> Sights => new()
    {
        ["trap"] = () => table.Battle.bTrapCardUnlimit,
        ["reaction"] = () => table.Battle.bCorrespond,
        ["master"] = () => table.Data.TatsujinDistance,
        ["enemyUsed"] = () => string.Join(' ', table.Data.Enemy.UsedCard.Select(used => used.card)),
        ["enemySpent"] = () => table.Data.Enemy.UsedSCard.Count,
        ["enemyHand"] = () => table.Data.Enemy.HandCardCount,
        ["enemyDeck"] = () => table.Data.Enemy.DeckCardCount,
        ["opened"] = () => table.Player.Find("OpenCard")?.ActiveInHierarchy ?? false,
        ["hand"] = () => table.Hand,
        ["deck"] = () => table.Data.Player.DeckCardCount,
        ["used"] = () => table.UsedPile,
        ["overcome"] = () => table.Data.OvercomeExceptPelira,
        ["buffs"] = () => string.Join(' ', table.Data.NextAttackAD, table.Data.NextAttackLD, table.Data.ADexceptPelira,
            table.Data.LDexceptPelira, table.Data.NextAttackADexceptVaskal, table.Data.NextAttackLDexceptVaskal),
        ["both"] = () => table.Battle.bDamageBoth,
        ["fold"] = () => table.Battle.TriggerFoldCardcnt,
        ["discard"] = () => table.Battle.TriggerDisCardcnt,
        ["waits"] = () => table.Battle.bShuffleWaitOtherEffect,
        ["enhanced"] = () => string.Join(' ', table.Data.Player.EnhanceCard.Select(card => card.card)),
        ["enemyEnhanced"] = () => string.Join(' ', table.Data.Enemy.EnhanceCard.Select(card => card.card)),
        ["none"] = () => "",
        ["table.Shown"] = () => string.Join(' ', table.Shown),
    };

    /// <summary>
    /// Each row: the modifications, one per line as key and values; a command that they must send; what is looked at, and
    /// what it must show ("none" for a row that only sends or sounds). Cards that rows take away are on the board beforehand.
    /// </summary>
    public static TheoryData<string, string, string, string> Rows => new()
    {
        { "TrapLimitBreak true", "", "trap", "True" },
        { "UseTrapCard", "", "none", "" },
        { "Inescapable", "", "reaction", "False" },
        { "TatsujinDistance 4", "", "master", "4" },
        { "IlvaneN5 P2 vas_n1", "", "enemyUsed", "vas_n2" },
        { "IlvaneN5 P2 vas_n1 vas_n2", "", "enemyUsed", "" },
        { "IlvaneN5 P1 vas_n1", "", "enemyUsed", "vas_n1 vas_n2" },
        { "FoldEnemyHandCard P2 vas_n3 vas_n4", "", "waits", "True" },
        { "FoldEnemyHandCard P2", "FoldEnemyHandCard", "waits", "False" },
        { "ShowHandCards P2 vas_n3", "", "opened", "True" },
        { "ShowHandCards P1 vas_n3", "", "opened", "False" },
        { "ShowCards vas_n3 dov_n1", "", "opened", "True" },
        { "TriggerDiscard P2 vas_n3", "", "enemyHand", "2" },
        { "CancelDamageHandle x P2 vas_n1", "AttackHandle", "table.Shown", "ShowCancelDamageHandle" },
        { "CancelDamageHandle x P1 pel_n1", "", "table.Shown", "ShowCancelDamageHandle" },
        { "CardtoDiscard P2 vas_n3", "", "enemyUsed", "vas_n1 vas_n2 vas_n3" },
        { "CardtoDeckTop P2 vas_n3", "", "enemyDeck", "5" },
        { "TriggerTrap P1", "Shuffle", "none", "" },
        { "TriggerTrap P2", "", "enemyUsed", "" },
        { "TriggerShuffle P1", "", "deck", "4" },
        { "TriggerShuffle P2", "", "enemyUsed", "" },
        { "DamageBoth", "", "both", "False" },
        { "ADOvercome true", "", "overcome", "True" },
        {
            "NextAttackAD 1\nNextAttackLD 2\nADexceptPelira -1\nLDexceptPelira 3\nNextAttackADexceptVaskal 4\nNextAttackLDexceptVaskal 5",
            "", "buffs", "1 2 -1 3 4 5"
        },
        { "Resurgence P2 vas_s1", "", "enemySpent", "0" },
        { "TriggerFoldCard 9", "", "fold", "3" },
        { "TriggerFoldNonAttackCard P1 3", "", "discard", "2" },
        { "TriggerFoldNonAttackCard P2 2", "", "discard", "0" },
        { "DrawCard pel_n2", "", "hand", "pel_n1 pel_n5 pel_n6 pel_n2" },
        { "DrawCard pel_n2 pel_n3", "", "hand", "pel_n1 pel_n5 pel_n6 pel_n2 pel_n3" },
        { "DrawCardAction P2 2", "", "enemyHand", "5" },
        { "Shrink P1 True\nShrink P2 false\nVaskelForced P1\nPeliraForced P2", "", "hand", "pel_n1 pel_n5 pel_n6" },
        { "FieldCardEnable P1 pel_n6", "", "enhanced", "pel_n6" },
        { "FieldCardEnable P2 vas_n7", "", "enemyEnhanced", "vas_n7" },
        { "FieldCardEnable P1 pel_n6\nFieldCardDisable P1 pel_n6 2", "", "table.Shown", "ShowFieldCardDisable" },
        { "FieldCardEnable P2 vas_n7\nFieldCardDisable P2 vas_n7 3", "", "enemyEnhanced", "" },
        { "FieldCardEnable P2 vas_n7\nFieldCardDisable P2 vas_n9 3", "", "enemyUsed", "vas_n1 vas_n2 Card" },
        { "FieldCardDisable P1 pel_n9 2", "", "table.Shown", "ShowFieldCardDisable" },
        { "AD 3\nLD -1", "", "buffs", "0 0 0 0 0 0" },
    };

    /// <summary>
    /// Some expected values follow from the start state of 3 cards in hand and 4 in the deck on
    /// each side. TriggerFoldCard 9 is cut to the 3 cards held, and TriggerFoldNonAttackCard P1 3
    /// to 2. For P2, DrawCardAction 2 gives a hand of 5, and CardtoDeckTop a deck of 5.
    /// TriggerShuffle P1 leaves the deck at 4 because the own used pile is empty. FieldCardDisable
    /// for vas_n9, which P2 has not enhanced, still adds a nameless "Card" to the used pile.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_modification_changes_what_it_names(string lines, string command, string sight, string expected)
    {
        table.Player.Do(() =>
        {
            // Rows that leave the enemy's used pile alone expect exactly "vas_n1 vas_n2", and rows
            // that add to it expect the new card after these, so the order here matters.
            table.Data.Enemy.UsedCard.AddRange([new UsedCards { card = "vas_n1" }, new UsedCards { card = "vas_n2" }]);
            // Gives the Resurgence row a spent card to take back, which brings the count from 1 to
            // 0.
            table.Data.Enemy.UsedSCard.Add(new UsedCards { card = "vas_s1" });
        });
        // The command is registered before the push that provokes it. An empty string means that
        // the row names no command to expect.
        if (command != "") table.Peer.Expect(command);
        // All lines go out in one call and in order, which the rows that enable a card and then
        // disable it depend on.
        table.Modify(lines.Split('\n')).Settle();

        // The function runs only now, after the board has settled. Booleans turn into "True" and
        // "False", hence the capitals in the rows.
        var seen = Sights[sight]().ToString()!;
        // This view joins several names into one text, so the row's name only has to occur in it.
        // The other views must match in full.
        if (sight == "table.Shown") Assert.Contains(expected, seen);
        else Assert.Equal(expected, seen);
        // Bad modifications are logged and skipped rather than thrown, so without this check a row
        // whose view stays unchanged could pass on a rejected modification.
        Assert.DoesNotContain(table.Player.Log, entry => entry.Kind == LogKind.Error);
    }

    /// <summary>
    /// The rows cover a negative number, a word in place of a number, a missing last value, no
    /// value at all and a number that is too large.
    /// </summary>
    [Theory]
    [InlineData("TatsujinDistance -1")]
    [InlineData("TatsujinDistance x")]
    [InlineData("FieldCardDisable P1 pel_n6")]
    [InlineData("TriggerFoldCard")]
    [InlineData("NextAttackAD 99999")]
    public void A_modification_with_missing_or_bad_values_is_logged_and_skipped(string line)
    {
        // The good modification follows the bad one in the same update, so it takes effect only if
        // the bad one is skipped without dropping the rest.
        table.Modify(line, "ADOvercome true").Settle();
        Assert.True(table.Data.OvercomeExceptPelira);
        // The first word of the line is the key, which the error must mention.
        Assert.Contains(table.Player.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains(line.Split(' ')[0]));
        // These are the starting values: the bad lines must not leave a half-applied distance or
        // enhancement behind.
        Assert.Equal((2, 0), (table.Data.TatsujinDistance, table.Data.Player.EnhanceCard.Count));
    }
}
