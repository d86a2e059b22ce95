namespace Kelvoran.Records;

/// <summary>The body of the four cancellations, "GetNewsAndBanner" and "GetNewTitles": the login token alone.</summary>
public sealed record TokenRequest(string? ConnectionId);
