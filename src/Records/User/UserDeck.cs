namespace Kelvoran.Records;

/// <summary>A player's decks, in whatever form their source holds them.</summary>
public sealed class UserDeck
{
    public List<object?>? Decks { get; set; }
}
