namespace Kelvoran.Records;

/// <summary>The body of "setCardSleeve".</summary>
public sealed record SetCardSleeveRequest(string? ConnectionId, string? NormalSleeveID, string? SpecialSleeveID);
