namespace Kelvoran.Records;

/// <summary>The reply of "GetNewsAndBanner": the addresses of the news pictures, and the banners.</summary>
public sealed class GetNewsAndBannerDTO : BaseDTO
{
    public List<string>? News { get; set; }
    public List<BannerInfo>? Banners { get; set; }
}
