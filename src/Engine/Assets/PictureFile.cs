using SkiaSharp;

namespace Kelvoran.Engine.Assets;

/// <summary>Makes textures of PNG, JPEG and WebP files.</summary>
public static class PictureFile
{
    // A small download can claim any size; no graphics card that the game runs on needs to take more.
    private const int LongestSide = 4096;

    /// <summary>Reads only the header: the pixels are decoded when first drawn. Null when it is no usable picture.</summary>
    public static Texture? Open(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info
            ? new Texture(name, info.Width, info.Height, () => bytes)
            : null;
    }
}
