using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Rendering;

/// <summary>Halves a premultiplied picture again and again, so that art drawn small does not shimmer.</summary>
public static class Mipmaps
{
    /// <summary>Every level down to one pixel, the picture itself first.</summary>
    public static List<byte[]> Chain(byte[] pixels, int width, int height)
    {
        List<byte[]> levels = [pixels];
        for (; width > 1 || height > 1; (width, height) = (Extent(width, 1), Extent(height, 1)))
            levels.Add(Halve(levels[^1], width, height));
        return levels;
    }

    public static int Extent(int fullExtent, int level) => Math.Max(1, fullExtent >> level);

    private static byte[] Halve(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Extent(width, 1), Extent(height, 1));
        var half = GC.AllocateUninitializedArray<byte>(halfWidth * halfHeight * 4);
        var source = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(half.AsSpan());
        for (var y = 0; y < halfHeight; y++)
        {
            var upper = source.Slice(y * 2 * width, width);
            var lower = source.Slice(Math.Min(y * 2 + 1, height - 1) * width, width);
            for (var x = 0; x < halfWidth; x++)
            {
                var right = Math.Min(x * 2 + 1, width - 1);
                target[y * halfWidth + x] = Mean(upper[x * 2], upper[right], lower[x * 2], lower[right]);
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
