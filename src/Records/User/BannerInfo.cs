namespace Kelvoran.Records;

/// <summary>One banner: its picture and the page it opens.</summary>
public sealed class BannerInfo
{
    public string? bannerURL { get; set; }
    public string? webURL { get; set; }
}
