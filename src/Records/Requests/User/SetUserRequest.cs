namespace Kelvoran.Records;

/// <summary>The body of "SetUser".</summary>
public sealed record SetUserRequest(string? ConnectionId, string? UserName, int Location);
