namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>Encodes pictures: exactly where that is cheap, as WebP where it saves much.</summary>
internal static class PageEncoder
{
    private const int LargestPng = 700_000;
    private const int Quality = 92;

    public static byte[] Encode(SKBitmap page)
    {
        byte[] png = Png(page);
        if (png.Length <= LargestPng)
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
