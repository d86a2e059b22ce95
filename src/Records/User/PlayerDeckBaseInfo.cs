namespace Kelvoran.Records;

/// <summary>One deck with its three sets. Each set is kept both split by kind and joined, and the two are edited apart.</summary>
public sealed class PlayerDeckBaseInfo
{
    public string DeckName = "";
    public int DeckNumber;
    public string? LeftMegamiId;
    public string? RightMegamiId;
    public List<string> NormalSet1 = [];
    public List<string> SpecialSet1 = [];
    public List<string> NormalSet2 = [];
    public List<string> SpecialSet2 = [];
    public List<string> NormalSet3 = [];
    public List<string> SpecialSet3 = [];
    public List<string> Set1 = [];
    public List<string> Set2 = [];
    public List<string> Set3 = [];

    public List<string> CurrentDeck(int setId) => setId switch { 3 => Set3, 2 => Set2, _ => Set1 };

    public List<string> CurrentDeckNormal(int setId) => setId switch { 3 => NormalSet3, 2 => NormalSet2, _ => NormalSet1 };

    public List<string> CurrentDeckSpecial(int setId) => setId switch { 3 => SpecialSet3, 2 => SpecialSet2, _ => SpecialSet1 };

    /// <summary>The nine lists, in the order they are stored.</summary>
    public IEnumerable<List<string>> Lists() =>
        [NormalSet1, SpecialSet1, NormalSet2, SpecialSet2, NormalSet3, SpecialSet3, Set1, Set2, Set3];

    public void SetDeck(int setId, IEnumerable<string> cards)
    {
        List<string> all = [.. cards];
        var lists = (OfKind(all, 'n'), OfKind(all, 's'), all);
        if (setId == 1)
            (NormalSet1, SpecialSet1, Set1) = lists;
        else if (setId == 2)
            (NormalSet2, SpecialSet2, Set2) = lists;
        else if (setId == 3)
            (NormalSet3, SpecialSet3, Set3) = lists;
    }

    /// <summary>Adds to the joined list of the set.</summary>
    public void Addcard(int setId, string card) => Joined(setId)?.Add(card);

    /// <summary>Adds to the normal or the special list of the set.</summary>
    public void Addcard(int setId, string card, bool isSpecial) => Split(setId, isSpecial)?.Add(card);

    public void Removecard(int setId, string card) => Joined(setId)?.Remove(card);

    public void Removecard(int setId, string card, bool isSpecial) => Split(setId, isSpecial)?.Remove(card);

    private List<string>? Joined(int setId) => setId is >= 1 and <= 3 ? CurrentDeck(setId) : null;

    private List<string>? Split(int setId, bool isSpecial) =>
        setId is < 1 or > 3 ? null : isSpecial ? CurrentDeckSpecial(setId) : CurrentDeckNormal(setId);

    private static List<string> OfKind(List<string> cards, char kind) =>
        cards.FindAll(card => card.Split('_') is [_, var number, ..] && number.StartsWith(kind));
}
