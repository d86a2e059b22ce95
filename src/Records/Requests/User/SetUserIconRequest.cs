namespace Kelvoran.Records;

/// <summary>The body of "setUserIcon".</summary>
public sealed record SetUserIconRequest(string? ConnectionId, string? IconID);
