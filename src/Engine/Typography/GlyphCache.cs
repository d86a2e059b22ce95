/*
 * Rasterises a glyph on its first request for a font, size and outline, and serves it from a
 * dictionary after that. On a miss, Rasterise asks Reserve for room; Reserve leaves x and y at the
 * free spot, where Rasterise draws before moving x on. Trim drops all glyphs at once and replaces
 * Generation, so holders can tell that theirs are stale.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvoran.Engine.Typography;

/// <summary>White glyphs at the pixel sizes in use, packed in rows on a few pages.</summary>
internal sealed class GlyphCache
{
    public const float LargestSize = 320;

    private const int PageSize = 1024;
    private const int MostPages = 4;
    private const int Gutter = 2;

    /// <summary>
    /// Nulls are stored too, so a glyph with no ink is not looked into again.
    /// </summary>
    private readonly Dictionary<(Font, ushort, float Size, float Outline), Glyph?> glyphs = [];
    private readonly List<Texture> pages = [];
    private int page = -1;
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>Changes when glyphs handed out earlier are no longer valid.</summary>
    public object Generation { get; private set; } = new();

    /// <summary>Null for a glyph with no ink.</summary>
    public Glyph? Get(Font font, ushort id, float size, float outline)
    {
        var key = (font, id, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph)) glyphs[key] = glyph = Rasterise(font, id, size, outline);
        return glyph;
    }

    /// <summary>Between frames: starts afresh when old sizes have piled up, as they do while the window is resized.</summary>
    public void Trim()
    {
        // Pages count from 0, so with MostPages at 4 the reset waits until a fifth page is in use.
        if (page < MostPages) return;
        glyphs.Clear();
        // The textures stay in the list; -1 makes the next Reserve start again at the first of
        // them.
        page = -1;
        Generation = new object();
    }

    private Glyph? Rasterise(Font font, ushort id, float size, float outline)
    {
        using var face = new SKFont(font.Face, size);
        using var path = face.GetGlyphPath(id);
        if (path is null || path.IsEmpty) return null;

        // A stroke is centred on the contour, so an outline of 3 needs a width of 6 to reach 3
        // outwards.
        var stroke = outline * 2 + font.Thickening * size;
        var ink = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var texture = Reserve(ink.Width, ink.Height);
        using (var surface = SKSurface.Create(new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888), texture.Pixels!.Address))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round })
        {
            if (stroke > 0) (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, stroke);
            surface.Canvas.Translate(x - ink.Left, y - ink.Top);
            surface.Canvas.DrawPath(path, paint);
        }

        // Widens the pending range instead of replacing it: rows 0 to 40 and a glyph on rows 42 to
        // 60 give 0 to 60. An empty range must not count, or its start could pull in untouched
        // rows.
        var (first, end) = texture.ChangedRows;
        texture.ChangedRows = (end > first ? Math.Min(first, y) : y, Math.Max(end, y + ink.Height));
        // Rows run down the page while Box has y up, so the uv starts at the glyph's bottom row
        // and has a negative height.
        var uv = new Rect(new Vector2(x, y + ink.Height) / PageSize, new Vector2(ink.Width, -ink.Height) / PageSize);
        x += ink.Width + Gutter;
        return new Glyph(texture, new Rect(ink.Left, -ink.Bottom, ink.Width, ink.Height), uv);
    }

    private Texture Reserve(int width, int height)
    {
        if (x + width > PageSize) (x, y, rowHeight) = (0, y + rowHeight + Gutter, 0);
        if (page < 0 || y + height > PageSize)
        {
            (x, y, rowHeight) = (0, 0, 0);
            if (++page == pages.Count) pages.Add(new Texture($"Glyphs{page}", PageSize, PageSize));
            // A page reused after Trim still holds old glyphs, so it is wiped and all its rows are
            // marked as changed.
            pages[page].Pixels!.Bytes.Clear();
            pages[page].ChangedRows = (0, PageSize);
        }
        rowHeight = Math.Max(rowHeight, height);
        return pages[page];
    }
}
