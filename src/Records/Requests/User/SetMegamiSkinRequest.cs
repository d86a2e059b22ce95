namespace Kelvoran.Records;

/// <summary>The body of "setMegamiSkin".</summary>
public sealed record SetMegamiSkinRequest(string? ConnectionId, string? MegamiCode, string? SkinItemID);
