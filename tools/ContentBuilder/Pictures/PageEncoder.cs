namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>Encodes pictures: exactly where that is cheap, as WebP where it saves much.</summary>
internal static class PageEncoder
{
    // A page of this many pixels is large as a PNG whatever it shows, so none is tried.
    private const int LargePage = 1_500_000;
    private const int LargestPng = 200_000;
    private const int Quality = 87;

    public static byte[] Encode(SKBitmap page)
    {
        if (page.Width * page.Height < LargePage && Png(page) is { Length: <= LargestPng } png)
            return png;
        using var webp = page.Encode(SKEncodedImageFormat.Webp, Quality);
        return webp.ToArray();
    }

    public static byte[] Png(SKBitmap page)
    {
        using var pixels = page.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return png.ToArray();
    }
}
