namespace Kelvoran.Client.Outgame;

/// <summary>
/// The decks kept in the preferences: one record for each Dazozu pair, whichever side each stands on. The deck list is a
/// view of them, so that the list and the deck choice before a battle always offer the same deck for a pair.
/// </summary>
public static class StoredDecks
{
    public static readonly int[] SetIds = [1, 2, 3];

    public static string GetMegamiCodePair(string left, string right) =>
        string.CompareOrdinal(left, right) <= 0 ? $"{right}_with_{left}" : $"{left}_with_{right}";

    /// <summary>An absent record is an empty one. So is one that cannot be read, which is first moved out of the way.</summary>
    public static PlayerDeckBaseInfo Load(string left, string right)
    {
        var key = GetMegamiCodePair(left, right);
        if (!Preferences.HasKey(key)) return new();
        var text = Preferences.GetString(key);
        if (RecordJson.ReadExact<PlayerDeckBaseInfo>(text) is { } deck && deck.Lists().All(list => !list.Contains(null!)))
            return deck;
        var aside = UnreadableKey(key);
        Preferences.SetString(aside, text);
        Preferences.DeleteKey(key);
        Log.Warning($"The deck kept as {key} cannot be read, so the pair starts afresh. It is set aside as {aside}.");
        return new();
    }

    public static void Save(string left, string right, PlayerDeckBaseInfo deck) =>
        Preferences.SetString(GetMegamiCodePair(left, right), RecordJson.Write(deck));

    /// <summary>Stores a deck of the list, and puts it in the list in place of the one with its number.</summary>
    public static void Keep(PlayerDeckBaseInfo deck)
    {
        Save(deck.LeftMegamiId ?? "", deck.RightMegamiId ?? "", deck);
        var decks = PlayerData.PlayerDeckList;
        var index = decks.FindIndex(listed => listed.DeckNumber == deck.DeckNumber);
        if (index >= 0) decks[index] = deck;
    }

    /// <summary>Empties every set of a deck of the list; the deck stays in the list.</summary>
    public static void BreakUp(int deckNumber)
    {
        if (PlayerData.PlayerDeckList.Find(deck => deck.DeckNumber == deckNumber) is not { } deck) return;
        foreach (var set in SetIds) deck.SetDeck(set, []);
        Keep(deck);
    }

    /// <summary>
    /// Brings the deck list in step with the store: the test decks first, each as its pair's stored record, then a deck for
    /// every other pair that has a record, numbered after the others in the order they first appear. A record without a
    /// card or a name holds nothing to show, so it makes no deck of the list.
    /// </summary>
    public static void ListInStep(IEnumerable<PlayerDeckBaseInfo> testDecks, IEnumerable<string> megamiCodes)
    {
        var decks = PlayerData.PlayerDeckList;
        if (decks.Count == 0)
        {
            foreach (var deck in testDecks)
            {
                // The test decks hold each set as one list, where the deck panel reads it by kind.
                foreach (var set in SetIds) deck.SetDeck(set, deck.CurrentDeck(set));
                decks.Add(deck);
                // Kept as the pair's deck where it has none, so that the deck choice before a battle offers what the list
                // shows, and stores back this deck and not an empty one.
                var (left, right) = (deck.LeftMegamiId ?? "", deck.RightMegamiId ?? "");
                if (IsBlank(Load(left, right))) Save(left, right, deck);
            }
        }
        for (var i = 0; i < decks.Count; i++)
        {
            if (decks[i] is not { LeftMegamiId: { } left, RightMegamiId: { } right } listed) continue;
            if (Preferences.HasKey(GetMegamiCodePair(left, right))) decks[i] = Listed(Load(left, right), listed, left, right);
        }
        List<string> codes = [.. megamiCodes.Distinct()];
        foreach (var (left, right) in codes.SelectMany((left, i) => codes.Skip(i + 1).Select(right => (left, right))))
        {
            var key = GetMegamiCodePair(left, right);
            if (!Preferences.HasKey(key) || decks.Exists(deck => IsPair(deck, key))) continue;
            var stored = Load(left, right);
            if (IsBlank(stored)) continue;
            var number = decks.Count == 0 ? 0 : decks.Max(deck => deck.DeckNumber) + 1;
            decks.Add(Listed(stored, new PlayerDeckBaseInfo { DeckNumber = number }, left, right));
        }
    }

    // As a battle with the recommended set leaves a pair that had no deck, and as an absent record reads.
    private static bool IsBlank(PlayerDeckBaseInfo deck) => deck.DeckName.Length == 0 && deck.Lists().All(list => list.Count == 0);

    // Each record set aside keeps a name of its own, so that a later one never takes the place of an earlier.
    private static string UnreadableKey(string key)
    {
        var aside = $"{key}.unreadable";
        for (var n = 2; Preferences.HasKey(aside); n++) aside = $"{key}.unreadable.{n}";
        return aside;
    }

    private static bool IsPair(PlayerDeckBaseInfo deck, string key) =>
        deck is { LeftMegamiId: { } left, RightMegamiId: { } right } && GetMegamiCodePair(left, right) == key;

    // A record stored before a battle has no name, number or sides of its own: it takes those of its place in the list.
    private static PlayerDeckBaseInfo Listed(PlayerDeckBaseInfo stored, PlayerDeckBaseInfo place, string left, string right)
    {
        (stored.DeckNumber, stored.LeftMegamiId, stored.RightMegamiId) = (place.DeckNumber, left, right);
        if (stored.DeckName.Length == 0) stored.DeckName = place.DeckName;
        return stored;
    }
}
