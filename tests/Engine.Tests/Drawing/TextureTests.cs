/*
 * Encodes a small plain picture, or supplies broken bytes, and checks what a texture makes of them
 * when it decodes.
 */
using SkiaSharp;

namespace Kelvoran.Engine.Tests.Drawing;

public sealed class TextureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 0, 64, 48)]
    [InlineData(SKEncodedImageFormat.Webp, 2, 16, 12)]
    [InlineData(SKEncodedImageFormat.Png, 2, 64, 48)]
    public void APictureDecodesHalvedWhereItsFormatAllowsAndWholeElsewhere(
        SKEncodedImageFormat format, int halvings, int width, int height)
    {
        using var bitmap = new SKBitmap(64, 48);
        bitmap.Erase(new SKColor(200, 40, 10));
        var encoded = bitmap.Encode(format, 100).ToArray();

        // Two halvings take 64 by 48 to 16 by 12 for WebP, while PNG keeps its full size.
        using var pixels = new Texture("plate", 64, 48, () => encoded).Decode(halvings)!;

        Assert.Equal((width, height), (pixels.Width, pixels.Height));
        Assert.Equal([200, 40, 10, 255], pixels.Bytes[^4..].ToArray());
    }

    [Fact]
    public void ADamagedPictureDecodesToNothingAndSaysSo()
    {
        var texture = new Texture("torn", 64, 48, () => [1, 2, 3]);

        // The damage shows once decoding is tried, so this call has to come before the two checks
        // below.
        Assert.Null(texture.Decode());
        Assert.True(texture.IsDamaged);
        Assert.False(texture.IsSound());
    }
}
