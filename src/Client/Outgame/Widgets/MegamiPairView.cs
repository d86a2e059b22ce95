namespace Kelvoran.Client.Outgame;

/// <summary>Two Dazozu side by side. A place that nobody has taken yet shows a question mark.</summary>
public sealed class MegamiPairView : Node
{
    private const float Spread = 230;
    private const float EntryTime = 0.25f;
    private static readonly Vector2 TileSize = new(440, 520);

    private readonly Image left = new Image().Named("LeftMegami").At(-Spread, 0);
    private readonly Image right = new Image().Named("RightMegami").At(Spread, 0);

    public MegamiPairView() : base("Pair") => Add([Vacancy().At(-Spread, 0), Vacancy().At(Spread, 0), left, right]);

    /// <param name="skinOf">The skin item that a Dazozu wears, by her code.</param>
    public void Show(string? leftCode, string? rightCode, Func<string, string> skinOf)
    {
        Place(left, leftCode, isLeft: true);
        Place(right, rightCode, isLeft: false);

        void Place(Image tile, string? code, bool isLeft)
        {
            var picture = string.IsNullOrEmpty(code) ? null : FileManager.LoadMegamiMatchingHeadIcon(code, isLeft, skinOf(code));
            if (picture == tile.Sprite) return;
            tile.Sprite = picture;
            tile.Scaled(1.12f).ScaleTo(1, EntryTime);
        }
    }

    private static Node Vacancy() =>
        new Well { new Text("?", Theme.Title with { Size = 170, Color = Theme.Gold.WithAlpha(0.3f) }) }.Sized(TileSize);
}
