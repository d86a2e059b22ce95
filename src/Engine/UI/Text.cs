/*
 * Turns a string and a style into glyph quads in three cached steps. Layout places the glyphs and
 * is redone when the value, the style or the fixed size changes. Rasterise fetches a bitmap per
 * glyph and is redone when the layout, the pixel density or the cache's generation changes. Draw
 * runs both as needed, then adds the outlines and the faces to the draw list.
 */
namespace Kelvoran.Engine.UI;

/// <summary>A text. Given a width it wraps; given a height too, it shrinks to fit; otherwise it is as large as its words.</summary>
public class Text(string value, TextStyle style) : Node("Text")
{
    private TextLayout? layout;
    private Vector2 laidOutBox;
    /// <summary>
    /// Runs parallel to Layout.Glyphs, index by index, so Rasterise must have run for the current
    /// layout before DrawGlyphs reads it.
    /// </summary>
    private (Glyph? Face, Glyph? Outline, float UnitsPerPixel)[] rasters = [];
    private (TextLayout? Layout, float Density, object? Generation) rasterisedFor;

    public string Value
    {
        get;
        set
        {
            if (field != value) layout = null;
            field = value ?? "";
        }
    } = value;

    public TextStyle Style
    {
        get;
        set
        {
            // Compared by reference: another style object causes a new layout even if its values
            // are equal.
            if (!ReferenceEquals(field, value)) layout = null;
            field = value;
        }
    } = style;

    /// <summary>The style's colour until it is set.</summary>
    public Color Color
    {
        get => ColorOverride ?? Style.Color;
        set => ColorOverride = value;
    }

    protected override Vector2 ContentSize => Layout.Size;

    private Color? ColorOverride { get; set; }

    private TextLayout Layout
    {
        get
        {
            if (layout is null || laidOutBox != FixedSize) layout = new TextLayout(Value, Style, laidOutBox = FixedSize);
            return layout;
        }
    }

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        var bounds = Bounds;
        // The bounds grow by one text size before the test, since glyphs and outlines can reach
        // past them.
        if (Value.Length == 0 || !bounds.Grow(Style.Size).Transform(toScreen).Overlaps(list.Clip)) return;

        // The longer of the two transformed axes. Text turned by 90 degrees has an M22 of 0, yet
        // its X axis still gives the true scale.
        var scale = MathF.Sqrt(Math.Max(toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12, toScreen.M22 * toScreen.M22));
        Rasterise(list.Glyphs, list.PixelsPerUnit * ScaleStep(scale));

        var origin = new Vector2(
            bounds.Min.X + bounds.Size.X * TextLayout.Share(Style.Align),
            bounds.Max.Y - (bounds.Size.Y - Layout.Size.Y) * TextLayout.Share(Style.VerticalAlign));
        var placed = Matrix3x2.CreateTranslation(origin) * toScreen;
        if (Style.Outline > 0)
        {
            // The outline also takes the alpha of Color, so fading the text colour fades both. It
            // is drawn first, to lie behind the faces.
            var outline = Style.OutlineColor.Pack(alpha * Color.A);
            DrawGlyphs(list, placed, outlines: true, outline, outline);
        }
        DrawGlyphs(list, placed, outlines: false, Color.Pack(alpha), (Style.GlossColor ?? Color).Pack(alpha));
    }

    // A text that zooms is rasterised at a few sizes only, not at one for every frame.
    private static float ScaleStep(float scale) => scale switch { < 0.3f => 0.3f, < 0.56f => 0.5f, < 1.3f => 1, _ => 2 };

    private void Rasterise(GlyphCache cache, float density)
    {
        if (rasterisedFor == (Layout, density, cache.Generation)) return;
        rasterisedFor = (Layout, density, cache.Generation);
        rasters = new (Glyph?, Glyph?, float)[Layout.Glyphs.Count];
        for (var i = 0; i < rasters.Length; i++)
        {
            var glyph = Layout.Glyphs[i];
            // Sizes go in half pixels, so that near sizes share a bitmap: 18 units at density 1.3
            // are 23.4 pixels, rounded to 23.5. UnitsPerPixel, here 18 / 23.5, makes up for the
            // rounding and for the clamp.
            var pixels = Math.Clamp(MathF.Round(glyph.Size * density * 2) / 2, 1, GlyphCache.LargestSize);
            // Rounded up to half a pixel, so a thin outline does not vanish: an outline of 2 on
            // size 40, at 23.5 pixels, is 1.175 and becomes 1.5.
            var outline = MathF.Ceiling(Style.Outline * pixels / Style.Size * 2) / 2;
            var halo = outline > 0 ? cache.Get(glyph.Font, glyph.Id, pixels, outline) : null;
            rasters[i] = (cache.Get(glyph.Font, glyph.Id, pixels, 0), halo, glyph.Size / pixels);
        }
    }

    private void DrawGlyphs(DrawList list, in Matrix3x2 toScreen, bool outlines, uint color, uint glossColor)
    {
        // Upright text at its own size is put on whole pixels, which keeps small letters crisp.
        var snaps = toScreen is { M11: 1, M12: 0, M22: 1 };
        var fromCorner = toScreen.Translation + Screen.Size / 2;
        var pixelsPerUnit = list.PixelsPerUnit;
        var glyphs = Layout.Glyphs;
        for (var i = 0; i < rasters.Length; i++)
        {
            if ((outlines ? rasters[i].Outline : rasters[i].Face) is not { } glyph) continue;
            var (pen, unitsPerPixel) = (glyphs[i].Pen, rasters[i].UnitsPerPixel);
            // Rounding is done in pixels counted from the screen's corner, then taken back to
            // local units, because the pixel grid starts there and not at the text.
            if (snaps) (pen, unitsPerPixel) = (Vector2.Round((pen + fromCorner) * pixelsPerUnit) / pixelsPerUnit - fromCorner, Snapped(unitsPerPixel));
            var area = new Rect(pen + glyph.Box.Min * unitsPerPixel, glyph.Box.Size * unitsPerPixel);
            list.Add(glyph.Page, area, glyph.Uv, toScreen, glyphs[i].IsGloss ? glossColor : color);
        }

        // Makes a bitmap that is close to its true size exactly one to one. A glyph held back by
        // the largest raster size stays stretched.
        float Snapped(float unitsPerPixel) => unitsPerPixel * pixelsPerUnit < 1.1f ? 1 / pixelsPerUnit : unitsPerPixel;
    }
}
