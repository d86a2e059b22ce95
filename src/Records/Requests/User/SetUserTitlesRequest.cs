namespace Kelvoran.Records;

/// <summary>The body of "setUserTitles".</summary>
public sealed record SetUserTitlesRequest(
    string? ConnectionId, string? Title1, string? Title2, string? Title3, string? Title4, string? Title5,
    string? Title6);
