namespace Kelvoran.Records;

/// <summary>The recommended cards of a Dazozu pair (table "deckSet").</summary>
public sealed class DeckSetBaseInfo
{
    public string megamiCode1 = "";
    public string megamiCode2 = "";
    public List<string> recommondNormal = [];
    public List<string> recommondSpecial = [];
}
