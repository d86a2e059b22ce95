using SkiaSharp;

namespace Kelvoran.Engine.Drawing;

/// <summary>A picture that quads are cut from. One from a file is decoded off the frame thread, and only when it is wanted.</summary>
public sealed class Texture
{
    private readonly Func<byte[]>? readEncoded;
    private readonly Logger? log;
    private Task<byte[]?>? decoding;

    /// <summary>A picture in an encoded file; <paramref name="readEncoded"/> is called on another thread.</summary>
    public Texture(string name, int width, int height, Func<byte[]> readEncoded)
    {
        (Name, Width, Height) = (name, width, height);
        this.readEncoded = readEncoded;
        log = World.CurrentOrNull?.Log;
    }

    /// <summary>A picture in memory, which its owner may go on drawing into.</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        (Name, Width, Height) = (name, width, height);
        decoding = Task.FromResult<byte[]?>(pixels);
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether its pixels stay in memory and may change.</summary>
    public bool IsInMemory => readEncoded is null;

    /// <summary>Premultiplied RGBA, top row first; null until decoded, after release, and for a damaged picture.</summary>
    public byte[]? Pixels => decoding is { IsCompleted: true } ? decoding.Result : null;

    public bool IsDecoding => decoding is { IsCompleted: false };
    public bool IsDamaged { get; private set; }

    /// <summary>The rows drawn into since the renderer last cleared this.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>Whether all of it can be decoded. This blocks, so ask from a job.</summary>
    public bool IsSound() => IsInMemory || ReadPixels() is not null;

    /// <summary>Starts decoding, unless the pixels are there or on their way.</summary>
    public void Decode() => decoding ??= Task.Run(ReadPixels);

    /// <summary>Lets go of the decoded pixels once the renderer has its own copy.</summary>
    public void ReleasePixels()
    {
        if (!IsInMemory && !IsDamaged) decoding = null;
    }

    private byte[]? ReadPixels()
    {
        try
        {
            using var data = SKData.CreateCopy(readEncoded!());
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a picture");
            var result = codec.GetPixels(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), out var pixels);
            return result == SKCodecResult.Success ? pixels : throw new InvalidDataException(result.ToString());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ObjectDisposedException)
        {
            log?.Warning($"The picture {Name} is damaged: {exception.Message}");
            IsDamaged = true;
            return null;
        }
    }
}
