namespace Kelvoran.Records;

/// <summary>The body of "adduser".</summary>
public sealed record AddUserRequest(string? Version, string? UserName, string? Location, string? Verify);
