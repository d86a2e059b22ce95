namespace Kelvoran.Records;

/// <summary>The cards of one Dazozu from which decks are built (table "deck").</summary>
public sealed class DeckBaseInfo
{
    public int id;
    public string megamiCode = "";
    public List<string> normalDeck = [];
    public List<string> specialDeck = [];
}
