/*
 * Supplies fixed decks that need no server or table. TestDecks turns each pair of figures into a
 * deck with three card sets, and Opponent describes the computer's deck, its targets and its card
 * preferences. Both name cards by figure code and key, and TestDecks has Cards join the two.
 */
namespace Kelvoran.Client.App;

/// <summary>The test decks that every player holds, and the computer opponent.</summary>
internal static class BuiltInDecks
{
    public const int FirstChoice = 5;

    /// <summary>
    /// The position matters: the pair at index 0 becomes deck number 0, named "Testdeck1".
    /// </summary>
    private static readonly (string Left, string Right)[] Pairs =
        [("pel", "vas"), ("pel", "ilv"), ("ilv", "vas"), ("dov", "vas"), ("pel", "dov"), ("ilv", "dov")];

    public static IEnumerable<PlayerDeckBaseInfo> TestDecks() => Pairs.Select((pair, number) =>
    {
        var (left, right) = pair;
        // Only Set1 depends on this. Either way each set has ten cards, seven with n keys and
        // three with s keys; Set1 led by "pel" has 5 + 2 and 2 + 1.
        var leadsWithPelira = left == "pel";
        return new PlayerDeckBaseInfo
        {
            DeckName = $"Testdeck{number + 1}",
            DeckNumber = number,
            LeftMegamiId = left,
            RightMegamiId = right,
            Set1 = leadsWithPelira
                ? [.. Cards(left, "n1 n2 n4 n5 n6"), .. Cards(right, "n1 n3"), .. Cards(left, "s1 s2"), .. Cards(right, "s1")]
                : [.. Cards(left, "n1 n2 n3 n4 n7"), .. Cards(right, "n2 n3"), .. Cards(left, "s1 s2 s3")],
            Set2 = [.. Cards(left, "n3 n7"), .. Cards(right, "n2 n4 n5 n6 n7"), .. Cards(left, "s3 s4"), .. Cards(right, "s2")],
            Set3 = [.. Cards(left, "n1 n2 n4 n5 n6"), .. Cards(right, "n1 n3"), .. Cards(left, "s1"), .. Cards(right, "s3 s4")],
        };
    });

    public static AIData Opponent() => new()
    {
        AIName = "AI_PelIlv",
        LeftMegamiId = "pel",
        RightMegamiId = "ilv",
        TargetDistanceMin = 3,
        TargetDistanceMax = 4,
        TargetAura = 3,
        TargetFlare = 2,
        DeckList = ["pel_n1", "pel_n2", "ilv_n1", "ilv_n2", "ilv_n3", "ilv_n4", "ilv_n5", "pel_s2", "ilv_s2", "ilv_s3"],
        PickCardRule1 = ["ilv_n5", "ilv_n3", "ilv_n1", "pel_n1", "pel_n2", "ilv_n4", "ilv_n2"],
        PickCardRule2 = ["ilv_n5", "ilv_n3", "ilv_n4"],
    };

    /// <summary>
    /// Cards("pel", "n1 n3") gives "pel_n1" and "pel_n3". Keys need exactly one space between them,
    /// as a second would yield a bare "pel_".
    /// </summary>
    private static IEnumerable<string> Cards(string megami, string keys) => keys.Split(' ').Select(key => $"{megami}_{key}");
}
