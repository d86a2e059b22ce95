namespace Kelvoran.Records;

/// <summary>The body of "SaveDeck".</summary>
public sealed record SaveDeckRequest(string? ConnectionId, string? SignalRId, List<string>? Deck);
