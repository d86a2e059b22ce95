/*
 * Builds the carousel's node tree and fills the controller's fields on the way: the discs go into
 * its two dot lists, and the banner face, loading blossom and display node are assigned as they
 * are created. The display starts hidden, and the controller's Init shows it once there are
 * banners.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The banner carousel: the banner with an arrow at each end, and the dots below.</summary>
public static class NewsLayout
{
    private const int MostDots = 8;
    private static readonly Vector2 BannerSize = new(560, 150);

    public static Node Build(out NewsController news)
    {
        // A lambda cannot capture an out parameter, so this local carries the controller into the
        // With callback below.
        var carousel = news = new NewsController();
        var dots = new Row(Theme.SmallGap).Named("Dots");
        foreach (var i in Enumerable.Range(0, MostDots))
        {
            var lit = new Image(Art.Kit("disc"), Theme.Gold).Sized(16, 16).Hidden();
            carousel.pointsShow.Add(lit);
            // The gold disc is a child of the dust one, so hiding a dot hides its light too. Both
            // lists are filled together and share the banner's index.
            carousel.points.Add(dots.Add(new Image(Art.Kit("disc"), Theme.Dust).Named($"Dot{i}").Sized(16, 16).Hidden()).With(dot => dot.Add(lit)));
        }
        return new Node("NewsCarousel")
        {
            new Node("Display")
            {
                new Well().Sized(BannerSize + new Vector2(12)),
                new Tile("Banner", null, carousel.ClickBanner) { }.Sized(BannerSize).With(tile =>
                {
                    carousel.bannerImage = tile.Face;
                    carousel.loadingObject = tile.Add(FrontLayout.Blossom().Scaled(0.3f).Hidden());
                }),
                new IconButton("icon_back", carousel.Last).Named("BannerLast").Scaled(0.55f).At(-BannerSize.X / 2 - 4, 0),
                new IconButton("icon_next", carousel.Next).Named("BannerNext").Scaled(0.55f).At(BannerSize.X / 2 + 4, 0),
                dots.At(0, -BannerSize.Y / 2 - 22),
            }.Hidden().As(out carousel.displayObject),
            carousel,
        };
    }
}
