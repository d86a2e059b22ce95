namespace Kelvoran.Records;

/// <summary>The body of "login".</summary>
public sealed record LoginRequest(string? Id, string? Verify, string? Password, int Platform, string? Version, string? Target);
