/*
 * Maps card keys to voice clip names, with one table for each Dazozu. A caller goes from a code
 * through ByCode to a table, and from a card key to an array of names; ByCode holds the same table
 * instances as the properties, not copies. It must stay below them, because static initializers
 * run in textual order and it would otherwise store nulls. Keys are matched exactly and the key
 * sets differ between tables, so a key found in one may be absent from another.
 */
using VoiceTable = System.Collections.Generic.IReadOnlyDictionary<string, string[]>;

namespace Kelvoran.Records;

/// <summary>Each Dazozu's card voices: one or two names for a card key such as "n1", "n6d" or "sre".</summary>
public static class CardVoiceTables
{
    /// <summary>
    /// The key n5 exists here only with a letter, so a plain "n5" finds nothing. Clips are shared
    /// between keys: n1 and n3 have the same pair, n6d takes the first of it, and s3 uses the clip
    /// of n7.
    /// </summary>
    public static VoiceTable Pelira { get; } = new Dictionary<string, string[]>
    {
        ["n1"] = ["pel_008_000", "pel_008_001"],
        ["n2"] = ["pel_008_002", "pel_008_003"],
        ["n3"] = ["pel_008_000", "pel_008_001"],
        ["n4"] = ["pel_008_004", "pel_008_005"],
        ["n5a"] = ["pel_008_006"],
        ["n5b"] = ["pel_008_007"],
        ["n5c"] = [""],
        ["n6"] = ["pel_008_009", "pel_008_010"],
        ["n6d"] = ["pel_008_000"],
        ["n7"] = ["pel_008_008"],
        ["s1"] = ["pel_010_003"],
        ["s2"] = ["pel_010_004"],
        ["s3"] = ["pel_008_008"],
        ["s4"] = ["pel_010_008"],
        ["sre"] = ["pel_010_011"],
    };

    /// <summary>
    /// Both s1 and s2 exist only with an a or b ending, so the plain keys find nothing. The cards
    /// n2 and n3 share one pair of clips.
    /// </summary>
    public static VoiceTable Vaskel { get; } = new Dictionary<string, string[]>
    {
        ["n1"] = ["vas_008_000", "vas_008_001"],
        ["n2"] = ["vas_008_002", "vas_008_003"],
        ["n3"] = ["vas_008_002", "vas_008_003"],
        ["n4"] = ["vas_008_004", "vas_008_005"],
        ["n5"] = ["vas_008_006", "vas_008_007"],
        ["n6"] = ["vas_008_008", "vas_008_009"],
        ["n7"] = ["vas_008_010"],
        ["s1a"] = ["vas_010_002"],
        ["s1b"] = ["vas_010_003"],
        ["s2a"] = ["vas_010_004"],
        ["s2b"] = ["vas_010_005"],
        ["s3"] = ["vas_010_006"],
        ["s4"] = ["vas_010_007"],
        ["sre"] = ["vas_010_010"],
    };

    /// <summary>
    /// The keys n6 and n6d split the pair that n4 holds: n6 has ilv_008_006 and n6d has
    /// ilv_008_007. This is the only table whose sre has two names, so code that reads sre cannot
    /// count on a single one.
    /// </summary>
    public static VoiceTable Ilvane { get; } = new Dictionary<string, string[]>
    {
        ["n1"] = ["ilv_008_003"],
        ["n2"] = ["ilv_008_000", "ilv_008_001"],
        ["n2a"] = ["ilv_008_010"],
        ["n3"] = ["ilv_008_004", "ilv_008_005"],
        ["n4"] = ["ilv_008_006", "ilv_008_007"],
        ["n4a"] = ["ilv_008_011"],
        ["n4b"] = ["ilv_008_012"],
        ["n5"] = ["ilv_008_009"],
        ["n6"] = ["ilv_008_006"],
        ["n6d"] = ["ilv_008_007"],
        ["n7"] = ["ilv_008_008"],
        ["s1"] = ["ilv_010_003"],
        ["s2"] = ["ilv_010_004"],
        ["s3"] = ["ilv_010_005"],
        ["s4"] = ["ilv_010_006"],
        ["sre"] = ["ilv_010_010", "ilv_010_011"],
    };

    /// <summary>
    /// Only this table has keys ending in t. The entries n5a, n5t and n7t repeat the clip of the
    /// plain card, which lets those keys be found although the voice stays the same; n1t and n2t
    /// share a pair of their own.
    /// </summary>
    public static VoiceTable Grena { get; } = new Dictionary<string, string[]>
    {
        ["n1"] = ["gre_008_001"],
        ["n1t"] = ["gre_008_004", "gre_008_005"],
        ["n2"] = ["gre_008_000"],
        ["n2t"] = ["gre_008_004", "gre_008_005"],
        ["n3"] = ["gre_008_002", "gre_008_003"],
        ["n4"] = ["gre_008_007"],
        ["n4t"] = ["gre_008_008"],
        ["n5"] = ["gre_008_009"],
        ["n5a"] = ["gre_008_009"],
        ["n5t"] = ["gre_008_009"],
        ["n6"] = ["gre_008_013"],
        ["n7"] = ["gre_008_011"],
        ["n7t"] = ["gre_008_011"],
        ["s1"] = ["gre_010_003"],
        ["s1a"] = ["gre_010_004"],
        ["s1b"] = ["gre_010_005"],
        ["s1c"] = ["gre_010_006"],
        ["s1d"] = ["gre_010_007"],
        ["s2"] = ["gre_010_008"],
        ["s3"] = ["gre_010_009"],
        ["s4"] = ["gre_010_010"],
        ["sre"] = ["gre_010_013"],
    };

    /// <summary>
    /// Several keys share clips, so replacing one clip touches more than one card: n1 and n3 have
    /// the same pair, as do n1a and n3b, and n2a and n3a, while n6d takes the first clip of n1.
    /// </summary>
    public static VoiceTable Dovra { get; } = new Dictionary<string, string[]>
    {
        ["n1"] = ["dov_008_000", "dov_008_001"],
        ["n1a"] = ["dov_008_004", "dov_008_005"],
        ["n2"] = ["dov_008_002", "dov_008_003"],
        ["n2a"] = ["dov_008_007", "dov_008_008"],
        ["n3"] = ["dov_008_000", "dov_008_001"],
        ["n3a"] = ["dov_008_007", "dov_008_008"],
        ["n3b"] = ["dov_008_004", "dov_008_005"],
        ["n4"] = ["dov_008_006"],
        ["n4a"] = ["dov_008_010"],
        ["n5"] = ["dov_008_012"],
        ["n6"] = ["dov_008_011"],
        ["n6a"] = ["dov_008_009"],
        ["n6d"] = ["dov_008_000"],
        ["n7"] = ["dov_008_013", "dov_008_014"],
        ["s1"] = ["dov_010_003"],
        ["s2"] = ["dov_010_004"],
        ["s2a"] = ["dov_010_005"],
        ["s3"] = ["dov_010_006"],
        ["s4"] = ["dov_010_007"],
        ["s4a"] = ["dov_010_008"],
        ["s4b"] = ["dov_010_009"],
        ["sre"] = ["dov_010_012"],
    };

    /// <summary>The tables by Dazozu code.</summary>
    public static IReadOnlyDictionary<string, VoiceTable> ByCode { get; } = new Dictionary<string, VoiceTable>
    {
        ["pel"] = Pelira,
        ["vas"] = Vaskel,
        ["ilv"] = Ilvane,
        ["gre"] = Grena,
        ["dov"] = Dovra,
    };
}
