namespace Kelvoran.Client.Outgame;

/// <summary>The decks kept in the preferences: one record for each Dazozu pair, whichever side each stands on.</summary>
public static class StoredDecks
{
    public static string GetMegamiCodePair(string left, string right) =>
        string.CompareOrdinal(left, right) <= 0 ? $"{right}_with_{left}" : $"{left}_with_{right}";

    /// <summary>A record that is absent or cannot be read is an empty one.</summary>
    public static PlayerDeckBaseInfo Load(string left, string right) =>
        RecordJson.ReadExact<PlayerDeckBaseInfo>(Preferences.GetString(GetMegamiCodePair(left, right), "{}")) ?? new();

    public static void Save(string left, string right, PlayerDeckBaseInfo deck) =>
        Preferences.SetString(GetMegamiCodePair(left, right), RecordJson.Write(deck));
}
