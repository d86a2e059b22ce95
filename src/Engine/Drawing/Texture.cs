using SkiaSharp;

namespace Kelvoran.Engine.Drawing;

/// <summary>
/// A picture that quads are cut from: one in an encoded file, decoded off the frame thread only when wanted, or one in
/// memory that its owner draws into.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]>? readEncoded;
    private readonly Logger? log;
    private volatile bool isDamaged;

    /// <summary>A picture in an encoded file; <paramref name="readEncoded"/> is called on another thread.</summary>
    public Texture(string name, int width, int height, Func<byte[]> readEncoded)
    {
        (Name, Width, Height) = (name, width, height);
        this.readEncoded = readEncoded;
        log = World.CurrentOrNull?.Log;
    }

    /// <summary>A picture in memory, which its owner may go on drawing into; blank unless pixels are given.</summary>
    public Texture(string name, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        (Name, Width, Height) = (name, width, height);
        Pixels = new PixelBuffer(width, height, pixels);
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Pixels to a screen unit of its sharpest sprite at that sprite's own size, or 0 where unknown: how fine it is worth
    /// loading before it is drawn.
    /// </summary>
    public float Density { get; set; }

    /// <summary>Whether its pixels stay in memory and may change.</summary>
    public bool IsInMemory => readEncoded is null;

    /// <summary>The pixels of a picture in memory; null for one in a file.</summary>
    public PixelBuffer? Pixels { get; }

    /// <summary>Whether its file has been found not to decode.</summary>
    public bool IsDamaged => isDamaged;

    /// <summary>The rows drawn into since the renderer last cleared this.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>Whether all of it can be decoded. This blocks, so ask from a job.</summary>
    public bool IsSound()
    {
        if (IsInMemory) return true;
        using var pixels = Decode();
        return pixels is not null;
    }

    /// <summary>
    /// A new copy of its pixels, which the caller frees; null when the picture is damaged. Where its format allows, it is
    /// decoded halved as many times as asked, each side rounded down; otherwise whole. This blocks: call it off the frame
    /// thread.
    /// </summary>
    public PixelBuffer? Decode(int halvings = 0)
    {
        if (Pixels is not null)
            return new PixelBuffer(Width, Height, Pixels.Bytes);
        PixelBuffer? pixels = null;
        try
        {
            using var data = SKData.CreateCopy(readEncoded!());
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a picture");
            var (width, height) = (Width, Height);
            var halved = codec.GetScaledDimensions(1f / (1 << halvings));
            if (halvings > 0 && (halved.Width, halved.Height) == (Math.Max(1, Width >> halvings), Math.Max(1, Height >> halvings)))
                (width, height) = (halved.Width, halved.Height);
            pixels = new PixelBuffer(width, height);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var result = codec.GetPixels(info, pixels.Address);
            return result == SKCodecResult.Success ? pixels : throw new InvalidDataException(result.ToString());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ObjectDisposedException)
        {
            pixels?.Dispose();
            log?.Warning($"The picture {Name} is damaged: {exception.Message}");
            isDamaged = true;
            return null;
        }
    }
}
