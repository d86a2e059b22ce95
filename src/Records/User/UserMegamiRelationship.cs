namespace Kelvoran.Records;

/// <summary>A player's statistics with one Dazozu. <see cref="DeckCount"/> counts uses by card number.</summary>
public sealed class UserMegamiRelationship
{
    public MegamiID MegamiId { get; set; }
    public int WinCount { get; set; }
    public Dictionary<string, int>? VersionUsedCount { get; set; }
    public Dictionary<int, int>? DeckCount { get; set; }
    public bool GuideBattle { get; set; }
}
