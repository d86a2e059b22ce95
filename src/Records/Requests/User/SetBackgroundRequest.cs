namespace Kelvoran.Records;

/// <summary>The body of "setBackground".</summary>
public sealed record SetBackgroundRequest(string? ConnectionId, string? BackgroundID);
