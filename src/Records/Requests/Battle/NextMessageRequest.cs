namespace Kelvoran.Records;

/// <summary>The body of "NextMessage", which acknowledges a pushed main-game message.</summary>
public sealed record NextMessageRequest(string? CollectionId, string? MessageId);
