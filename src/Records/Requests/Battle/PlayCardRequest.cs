namespace Kelvoran.Records;

/// <summary>The body of "PlayCard" and "CorrespondCard".</summary>
public sealed record PlayCardRequest(
    string? ConnectionId, string? SignalRId, string? Actor, string? Card, string? Paramater1, string? Paramater2,
    string? Paramater3, string? Paramater4);
