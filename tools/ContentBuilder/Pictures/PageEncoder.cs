namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>
/// Encodes pictures in the format that fits them: lossless WebP where that costs little more than lossy (flat shapes,
/// lettering, anything that stretches), lossy WebP for painted pages, and PNG only where a PNG is asked for by name.
/// </summary>
internal static class PageEncoder
{
    // Lossless encoding of a page this large takes seconds and never wins against lossy, so it is not tried.
    private const int LargePage = 1_500_000;

    // Exact pixels are worth this much more than lossy ones.
    private const double ExactnessWorth = 1.25;

    private const int Quality = 87;

    // Lossless effort: above this, libwebp spends much longer for a percent or two.
    private const int LosslessEffort = 70;

    public static byte[] Encode(SKBitmap page)
    {
        var lossy = Lossy(page);
        if (page.Width * page.Height >= LargePage)
            return lossy;
        var exact = Exact(page);
        return exact.Length <= lossy.Length * ExactnessWorth ? exact : lossy;
    }

    /// <summary>Every pixel as drawn, for nine-slice sprites: stretching would draw the least flaw out into a streak.</summary>
    public static byte[] Exact(SKBitmap page)
    {
        using var pixels = page.PeekPixels();
        using var webp = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, LosslessEffort))!;
        return webp.ToArray();
    }

    public static byte[] Png(SKBitmap page)
    {
        using var pixels = page.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }

    private static byte[] Lossy(SKBitmap page)
    {
        using var pixels = page.PeekPixels();
        using var webp = pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))!;
        return webp.ToArray();
    }
}
