namespace Kelvoran.Records;

/// <summary>The built-in battle-start voices of each pair of Dazozu.</summary>
public sealed class BattleStartEndVoiceConfig
{
    /// <summary>Heads a list whose voices do not answer each other; it is not a clip.</summary>
    public const string RandomMarker = "random";

    public readonly IReadOnlyDictionary<string, string[]> _BattleStart = new Dictionary<string, string[]>
    {
        ["01_02"] = ["vas_003_001", "pel_003_001"],
        ["01_03"] = ["ilv_003_001", "pel_003_003"],
        ["01_04"] = ["pel_003_004", "gre_003_001"],
        ["01_05"] = ["pel_003_007", "dov_003_001"],
        ["02_03"] = ["random", "vas_003_000", "ilv_003_000"],
        ["02_04"] = ["random", "vas_003_000", "gre_003_000"],
        ["02_05"] = ["random", "vas_003_000", "dov_003_000"],
        ["03_04"] = ["ilv_003_002", "gre_003_002"],
        ["03_05"] = ["ilv_003_006", "dov_003_002"],
        ["04_05"] = ["random", "dov_003_000", "gre_003_000"],
    };

    /// <summary>The voices of a pair, in either order, or null for a pair that has none.</summary>
    public string[]? BattleStartVoice(string megamiLeft, string megamiRight, Action<string>? log = null)
    {
        log?.Invoke("MagemiLeft:" + megamiLeft);
        log?.Invoke("MegamiRight:" + megamiRight);
        int left = MegamiID(megamiLeft), right = MegamiID(megamiRight);
        var key = $"{Math.Min(left, right):00}_{Math.Max(left, right):00}";
        log?.Invoke("TempString:" + key);
        return _BattleStart.GetValueOrDefault(key);
    }

    public static int MegamiID(string megamiInit) => megamiInit switch
    {
        "pel" => 1,
        "vas" => 2,
        "ilv" => 3,
        "gre" => 4,
        "dov" => 5,
        _ => 0,
    };
}
