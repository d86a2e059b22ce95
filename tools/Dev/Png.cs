/*
 * Encodes a bitmap as PNG and writes it to a path, creating missing folders and replacing a file
 * already there.
 */
using SkiaSharp;

namespace Kelvoran.Dev;

/// <summary>Writes the tools' pictures.</summary>
public static class Png
{
    public static void Write(string path, SKBitmap picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }
}
