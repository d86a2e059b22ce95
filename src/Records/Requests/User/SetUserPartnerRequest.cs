namespace Kelvoran.Records;

/// <summary>The body of "setUserPartner".</summary>
public sealed record SetUserPartnerRequest(string? ConnectionId, MegamiID PartnerID);
