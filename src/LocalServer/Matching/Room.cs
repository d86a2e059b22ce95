namespace Kelvoran.LocalServer.Matching;

/// <summary>An issued room id, and the first of the two seats that will meet under it.</summary>
internal sealed class Room(DateTimeOffset issued)
{
    public DateTimeOffset Issued => issued;

    public Seat? Host { get; set; }

    /// <summary>The kind of match that the host asked for.</summary>
    public MatchingType Kind { get; set; }
}
