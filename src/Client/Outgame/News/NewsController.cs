/*
 * Shows one banner at a time and wraps around at both ends. Init supplies the list and comes
 * first; Next and Last work out an index and hand it to Show, which records it, moves the lit dot
 * and requests the picture. ClickBanner uses the recorded index to find its page.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The banner carousel of the home screen: one banner at a time, a dot for each, and its page on a tap.</summary>
public sealed class NewsController : Component
{
    public Node displayObject = null!;
    public Image bannerImage = null!;
    public Node loadingObject = null!;
    public List<Node> points = [];
    public List<Node> pointsShow = [];

    private List<BannerInfo> bannerInfoList = [];

    public int currentIndex { get; private set; } = -1;

    public void Init(List<BannerInfo>? banners)
    {
        bannerInfoList = banners ?? [];
        displayObject.Active = bannerInfoList.Count > 0;
        if (bannerInfoList.Count == 0) return;
        for (var i = 0; i < points.Count; i++) points[i].Active = i < bannerInfoList.Count;
        // With -1 here, Show(0) passes its same-index check, so a new list loads its first banner
        // even if index 0 was already showing.
        currentIndex = -1;
        Show(0);
    }

    public void Show(int index)
    {
        if (index == currentIndex) return;
        currentIndex = index;
        for (var i = 0; i < pointsShow.Count; i++) pointsShow[i].Active = i == index;
        if (bannerInfoList.ElementAtOrDefault(index) is { } banner)
            DownloadImgManager.GetInstance().DownloadImg(banner.bannerURL, bannerImage, loadingObject);
    }

    public void Next()
    {
        if (bannerInfoList.Count > 0) Show((currentIndex + 1) % bannerInfoList.Count);
    }

    public void Last()
    {
        // Adding Count - 1 steps back without going negative: with 4 banners, index 0 gives (0 +
        // 3) % 4 = 3.
        if (bannerInfoList.Count > 0) Show((currentIndex + bannerInfoList.Count - 1) % bannerInfoList.Count);
    }

    public void ClickBanner()
    {
        if (bannerInfoList.ElementAtOrDefault(currentIndex) is { webURL: { Length: > 0 } page }) SceneManager.Instance.ShowURL(page);
    }
}
