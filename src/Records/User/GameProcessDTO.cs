namespace Kelvoran.Records;

/// <summary>The reply of "login". <see cref="ConnectionId"/> is the login token.</summary>
public sealed class GameProcessDTO : BaseDTO
{
    public string? ConnectionId { get; set; }
    public Dictionary<string, CustomBundleCRC>? CRCList { get; set; }
    public string? ClientDataHash { get; set; }
    public string? TimeStamp { get; set; }
}
