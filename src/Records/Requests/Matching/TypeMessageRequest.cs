namespace Kelvoran.Records;

/// <summary>The body of "TypeMessage".</summary>
public sealed record TypeMessageRequest(string? ConnectionId, TypeMessageType Type, string? Content);
