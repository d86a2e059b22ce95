using System.Runtime.InteropServices;

namespace Kelvoran.Engine.Drawing;

/// <summary>
/// One frame's quads, back to front. They are already clipped where something narrower than the screen clips them, and all
/// share one blend state.
/// </summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Real pixels to a screen unit, so that text is rasterised sharp.</summary>
    public float PixelsPerUnit { get; set; } = 0.5f;

    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>Textures that are not drawn yet but soon will be; see <see cref="ExpectedTextures"/>.</summary>
    public IReadOnlyList<Texture> Expected { get; set; } = [];

    /// <summary>
    /// The world's real time when the list was made, in seconds. The renderer measures by it how long a texture has gone
    /// undrawn, so that a run that steps faster than the wall clock keeps what a window would.
    /// </summary>
    public double Now { get; set; }

    internal GlyphCache Glyphs { get; } = new();

    public void Clear()
    {
        quads.Clear();
        Clip = Screen.Bounds;
        Glyphs.Trim();
    }

    public void Add(Sprite sprite, in Rect area, in Matrix3x2 toScreen, uint color) => Add(sprite.Texture, area, sprite.Uv, toScreen, color);

    public void Add(Texture texture, in Rect area, in Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var origin = Vector2.Transform(area.Min, toScreen);
        var right = new Vector2(toScreen.M11, toScreen.M12) * area.Size.X;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Size.Y;
        var (uvMin, uvMax) = (uv.Min, uv.Max);
        Add(new Quad(texture, color,
            new Vertex(origin, uvMin),
            new Vertex(origin + right, new Vector2(uvMax.X, uvMin.Y)),
            new Vertex(origin + right + up, uvMax),
            new Vertex(origin + up, new Vector2(uvMin.X, uvMax.Y))));
    }

    public void Add(in Quad quad)
    {
        var (min, max, clipMin, clipMax) = (quad.Min, quad.Max, Clip.Min, Clip.Max);
        if (min.X >= clipMin.X && min.Y >= clipMin.Y && max.X <= clipMax.X && max.Y <= clipMax.Y) quads.Add(quad);
        else if (min.X < clipMax.X && min.Y < clipMax.Y && max.X > clipMin.X && max.Y > clipMin.Y)
        {
            // The device cuts what crosses the screen's edge itself, and a quad cut there would change its size as it moves
            // across it.
            if (Clip == Screen.Bounds)
                quads.Add(quad);
            else if (!TryAddClippedUpright(quad))
                AddClipped(quad);
        }
    }

    /// <summary>
    /// Cuts a rectangle along the axes, cut from its texture along the texture's, as a rectangle: each corner's texture
    /// coordinates follow from where it lies across and down alone, so that its sides stay in line with its texture's.
    /// </summary>
    private bool TryAddClippedUpright(in Quad quad)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        if (a.Position.Y != b.Position.Y || c.Position.Y != d.Position.Y || b.Position.X != c.Position.X || d.Position.X != a.Position.X
            || a.Uv.Y != b.Uv.Y || c.Uv.Y != d.Uv.Y || b.Uv.X != c.Uv.X || d.Uv.X != a.Uv.X)
            return false;
        var (clipMin, clipMax) = (Clip.Min, Clip.Max);
        var (left, leftU) = Cut(a.Position.X, a.Uv.X, b.Position.X, b.Uv.X, clipMin.X, clipMax.X);
        var (right, rightU) = Cut(b.Position.X, b.Uv.X, a.Position.X, a.Uv.X, clipMin.X, clipMax.X);
        var (bottom, bottomV) = Cut(a.Position.Y, a.Uv.Y, d.Position.Y, d.Uv.Y, clipMin.Y, clipMax.Y);
        var (top, topV) = Cut(d.Position.Y, d.Uv.Y, a.Position.Y, a.Uv.Y, clipMin.Y, clipMax.Y);
        quads.Add(quad with
        {
            A = new Vertex(new Vector2(left, bottom), new Vector2(leftU, bottomV)),
            B = new Vertex(new Vector2(right, bottom), new Vector2(rightU, bottomV)),
            C = new Vertex(new Vector2(right, top), new Vector2(rightU, topV)),
            D = new Vertex(new Vector2(left, top), new Vector2(leftU, topV)),
        });
        return true;

        // One side, moved within the clip, and its texture coordinate along the way to the opposite side.
        static (float At, float Uv) Cut(float at, float uv, float otherAt, float otherUv, float min, float max)
        {
            var cut = Math.Clamp(at, min, max);
            return cut == at ? (at, uv) : (cut, uv + (otherUv - uv) * (cut - at) / (otherAt - at));
        }
    }

    /// <summary>Stretches the middle of a sprite and keeps its border.</summary>
    public void AddSliced(Sprite sprite, Rect area, in Matrix3x2 toScreen, uint color)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        var squeeze = Math.Min(1, Math.Min(room.X, room.Y));
        var (uv, uvPerUnit) = (sprite.Uv, sprite.Uv.Size / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvPerUnit, uv.Max - high * uvPerUnit, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                if (cell.Size is { X: > 0, Y: > 0 }) Add(sprite.Texture, cell, Cell(uvCuts, column, row), toScreen, color);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddClipped(in Quad quad)
    {
        Span<Vertex> corners = [quad.A, quad.B, quad.C, quad.D, default, default, default, default, default, default];
        Span<Vertex> spare = stackalloc Vertex[corners.Length];
        var count = Cut(corners[..4], spare, Vector2.UnitX, Clip.Min.X);
        count = Cut(spare[..count], corners, Vector2.UnitY, Clip.Min.Y);
        count = Cut(corners[..count], spare, -Vector2.UnitX, -Clip.Max.X);
        count = Cut(spare[..count], corners, -Vector2.UnitY, -Clip.Max.Y);
        for (var i = 1; i + 1 < count; i += 2)
            quads.Add(quad with { A = corners[0], B = corners[i], C = corners[i + 1], D = corners[Math.Min(i + 2, count - 1)] });
    }

    /// <summary>Keeps the part of a convex polygon that lies at least <paramref name="edge"/> along a direction.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 direction, float edge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, direction) - edge, Vector2.Dot(to.Position, direction) - edge);
            if (fromDepth >= 0) kept[count++] = from;
            if (fromDepth * toDepth < 0) kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
