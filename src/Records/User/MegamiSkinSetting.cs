namespace Kelvoran.Records;

/// <summary>The skin chosen for one Dazozu.</summary>
public sealed class MegamiSkinSetting
{
    public string? MegamiCode { get; set; }
    public string? MegamiSkinID { get; set; }
}
