namespace Kelvoran.Records;

/// <summary>The body of "ResurgenceCard".</summary>
public sealed record ResurgenceCardRequest(string? ConnectionId, string? Actor, string? Card);
