namespace Kelvoran.Records;

/// <summary>The body of "Shuffle": "1" rebuilds the deck, "0" does not.</summary>
public sealed record ShuffleRequest(string? ConnectionId, string? Shuffle);
