using System.Runtime.InteropServices;
using Kelvoran.Engine.Drawing;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// Halves a premultiplied picture again and again, so that art drawn small does not shimmer; and tells which levels a
/// drawing samples, so that those finer than a small window shows need not be kept.
/// </summary>
public static class Mipmaps
{
    /// <summary>The finest levels that are ever left out: beyond that, a sprite's padding would be under a pixel.</summary>
    public const int MostSkipped = 2;

    // A level is left out when the next coarser one still has a texel for nearly every pixel that it covers: drawn a tenth
    // larger than its pixels, a picture looks no different.
    private const float Slack = 0.9f;

    // Texels to a pixel below which a quad is a stretch of something plain, such as a glow or the middle of a sliced panel,
    // which looks no different from a coarser level.
    private const float Stretched = 1;

    /// <summary>
    /// The finest level that a quad needs at this many pixels to a screen unit. As the device does, it goes by the direction
    /// in which the picture is squeezed most.
    /// </summary>
    public static int Finest(in Quad quad, float pixelsPerUnit)
    {
        var size = new Vector2(quad.Texture.Width, quad.Texture.Height);
        var ratio = MathF.Max(TexelsPerPixel(quad.A, quad.B, size, pixelsPerUnit), TexelsPerPixel(quad.A, quad.D, size, pixelsPerUnit));
        if (ratio < Stretched) return MostSkipped;
        return Level(ratio);
    }

    /// <summary>The finest level that a texture needs when its sharpest sprites are drawn at their own size.</summary>
    public static int Natural(Texture texture, float pixelsPerUnit) => Level((texture.Density > 0 ? texture.Density : 1) / pixelsPerUnit);

    private static int Level(float texelsPerPixel)
    {
        var level = 0;
        while (level < MostSkipped && texelsPerPixel >= (2 << level) * Slack)
            level++;
        return level;
    }

    private static float TexelsPerPixel(Vertex from, Vertex to, Vector2 size, float pixelsPerUnit)
    {
        var pixels = Vector2.Distance(from.Position, to.Position) * pixelsPerUnit;
        return pixels > 0 ? ((to.Uv - from.Uv) * size).Length() / pixels : float.MaxValue;
    }

    /// <summary>
    /// Every level down to one pixel, from the given one: the picture itself is level 0, and is freed when left out. The
    /// caller frees the rest.
    /// </summary>
    public static List<PixelBuffer> Chain(PixelBuffer pixels, int from = 0)
    {
        List<PixelBuffer> levels = [pixels];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            levels.Add(Halve(levels[^1]));
            if (levels.Count - 1 <= from) levels[^2].Dispose();
        }
        return levels[Math.Min(from, levels.Count - 1)..];
    }

    /// <summary>How many levels a picture of this size has.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    public static int Extent(int fullExtent, int level) => Math.Max(1, fullExtent >> level);

    private static PixelBuffer Halve(PixelBuffer pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var half = new PixelBuffer(Extent(width, 1), Extent(height, 1));
        var source = MemoryMarshal.Cast<byte, uint>(pixels.Bytes);
        var target = MemoryMarshal.Cast<byte, uint>(half.Bytes);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = source.Slice(y * 2 * width, width);
            var lower = source.Slice(Math.Min(y * 2 + 1, height - 1) * width, width);
            for (var x = 0; x < half.Width; x++)
            {
                var right = Math.Min(x * 2 + 1, width - 1);
                target[y * half.Width + x] = Mean(upper[x * 2], upper[right], lower[x * 2], lower[right]);
            }
        }
        return half;
    }

    // Two channels at a time, each with a byte of room for its sum.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        var redBlue = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding;
        var greenAlpha = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Rounding;
        return (redBlue >> 2 & Even) | (greenAlpha >> 2 & Even) << 8;
    }
}
