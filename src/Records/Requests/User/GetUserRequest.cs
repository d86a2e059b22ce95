namespace Kelvoran.Records;

/// <summary>The body of "getuser".</summary>
public sealed record GetUserRequest(string? Token, string? ConnectionId);
