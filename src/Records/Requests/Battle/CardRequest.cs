namespace Kelvoran.Records;

/// <summary>The body of "DiscardCard", "FoldCard" and "FoldEnemyHandCard".</summary>
public sealed record CardRequest(string? ConnectionId, string? SignalRId, string? Actor, string? Card);
