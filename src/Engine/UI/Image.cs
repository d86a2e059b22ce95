/*
 * Draws a sprite into the node's bounds in one of three ways: as a fan of wedges for a partial
 * clockwise fill, in slices when it has a border, or else as one plain box. Draw settles the area
 * first, and Filled cuts it down to FillAmount. The plain case cuts the uv by the same share, so a
 * partial fill crops the picture instead of squeezing it.
 */
namespace Kelvoran.Engine.UI;

/// <summary>A sprite, at its native size unless given another. One with a border is sliced; with no sprite nothing is drawn.</summary>
public class Image(Sprite? sprite = null) : Node(sprite?.Name ?? "")
{
    public Image(Sprite? sprite, Color color) : this(sprite) => Color = color;

    /// <summary>A plain box of one colour.</summary>
    public Image(Color color) : this(Sprite.White, color) { }

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what is behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Fits the sprite inside the bounds instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public float FillAmount { get; set; } = 1;
    public FillMode FillMode { get; set; }

    protected override Vector2 ContentSize => Sprite?.Size ?? Vector2.Zero;

    public void SetNativeSize() => Size = Vector2.Zero;

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (Sprite is not { } shown || FillAmount <= 0 || Color.A <= 0) return;
        var area = Bounds;
        var color = Color.Pack(alpha, Additive);
        // The smaller ratio wins, so the whole sprite fits: one of 100 by 50 in an area of 200 by
        // 200 has ratios 2 and 4, and is drawn 200 by 100 in the middle.
        if (PreserveAspect) area = Rect.Around(area.Center, shown.Size * Math.Min(area.Size.X / shown.Size.X, area.Size.Y / shown.Size.Y));

        // Tested before the border, so a bordered sprite is not sliced while it is partly filled
        // clockwise.
        if (FillAmount < 1 && FillMode == FillMode.Clockwise) DrawSector(list, shown, area, toScreen, color);
        else if (shown.Border != Vector4.Zero) list.AddSliced(shown, Filled(area), toScreen, color);
        else list.Add(shown.Texture, Filled(area), Filled(shown.Uv), toScreen, color);
    }

    private Rect Filled(Rect whole) => FillAmount >= 1 ? whole : FillMode switch
    {
        FillMode.FromRight => Rect.Between(whole.Min with { X = whole.Max.X - whole.Size.X * FillAmount }, whole.Max),
        FillMode.FromBottom => whole with { Size = whole.Size * new Vector2(1, FillAmount) },
        _ => whole with { Size = whole.Size * new Vector2(FillAmount, 1) },
    };

    private void DrawSector(DrawList list, Sprite sprite, Rect area, Matrix3x2 toScreen, uint color)
    {
        const float Eighth = 0.125f;
        // Steps of an eighth put each corner of the box on the edge of a wedge, so no wedge cuts a
        // corner off. A fill of 0.3 takes three wedges, ending at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            var end = Rim(Math.Min(turn + Eighth, FillAmount));
            // The end point is given twice, which folds the quad into a triangle around the
            // centre.
            list.Add(new Quad(sprite.Texture, color, Corner(new Vector2(0.5f)), Rim(turn), end, end));
        }

        Vertex Rim(float turn)
        {
            // Sine serves as x and cosine as y, so turn 0 is the top and the angle grows
            // clockwise. Dividing by the larger one pushes the point from the circle out to the
            // box: at 0.125 both are about 0.707, which gives an offset of 0.5 each way, the top
            // right corner.
            var (x, y) = float.SinCosPi(turn * 2);
            return Corner(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        Vertex Corner(Vector2 share) => new(Vector2.Transform(area.Min + area.Size * share, toScreen), sprite.Uv.Min + sprite.Uv.Size * share);
    }
}
