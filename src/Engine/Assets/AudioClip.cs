using System.Buffers.Binary;
using Kelvoran.Engine.Audio;

namespace Kelvoran.Engine.Assets;

/// <summary>A sound as 16-bit little-endian samples, interleaved when there are two channels.</summary>
public sealed class AudioClip
{
    private const short Pcm16 = 1;

    private readonly Func<ReadOnlyMemory<byte>> samples;
    private readonly int bytes;

    public AudioClip(string name, ReadOnlyMemory<byte> pcm, int sampleRate, int channels)
        : this(name, () => pcm, pcm.Length, sampleRate, channels)
    {
    }

    private AudioClip(string name, Func<ReadOnlyMemory<byte>> samples, int bytes, int sampleRate, int channels) =>
        (Name, this.samples, this.bytes, SampleRate, Channels) = (name, samples, bytes, sampleRate, channels);

    public string Name { get; }

    /// <summary>
    /// The samples. Those of a compressed file are decoded anew each time, so that a clip once heard does not keep four
    /// times its file in memory: ask once, and keep them only as long as they are needed.
    /// </summary>
    public ReadOnlyMemory<byte> Pcm => samples();

    public bool IsEmpty => bytes == 0;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)bytes / (sizeof(short) * Channels * SampleRate);

    /// <summary>Reads a WAV file of 16-bit PCM, whose samples stay where they are, or of IMA ADPCM.</summary>
    public static AudioClip FromWave(string name, byte[] wave)
    {
        if (wave.Length < 12 || !wave.AsSpan(0).StartsWith("RIFF"u8) || !wave.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        Memory<byte> format = default, data = default;
        int? frames = null;
        for (int at = 12; at + 8 <= wave.Length;)
        {
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(wave.AsSpan(at + 4));
            if (size > wave.Length - at - 8)
                throw new InvalidDataException("a chunk runs past the end");
            var body = wave.AsMemory(at + 8, (int)size);
            switch (System.Text.Encoding.ASCII.GetString(wave, at, 4))
            {
                case "fmt ":
                    format = body;
                    break;
                case "fact" when size >= 4:
                    frames = BinaryPrimitives.ReadInt32LittleEndian(body.Span);
                    break;
                case "data":
                    data = body;
                    break;
            }
            at += 8 + (int)size + (int)(size & 1);
        }
        if (format.Length < 16)
            throw new InvalidDataException("no format chunk");
        var fields = format.Span;
        short kind = BinaryPrimitives.ReadInt16LittleEndian(fields);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(fields[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(fields[4..]);
        int blockAlign = BinaryPrimitives.ReadInt16LittleEndian(fields[12..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(fields[14..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("not mono or stereo");
        return (kind, bits) switch
        {
            (Pcm16, 16) => new AudioClip(name, data, sampleRate, channels),
            (ImaAdpcm.FormatTag, 4) when ImaAdpcm.IsBlockAlign(blockAlign, channels) => new AudioClip(name,
                () => ImaAdpcm.Decode(data.Span, channels, blockAlign, frames),
                ImaAdpcm.Frames(data.Length, channels, blockAlign, frames) * channels * sizeof(short), sampleRate, channels),
            _ => throw new InvalidDataException("neither 16-bit PCM nor IMA ADPCM"),
        };
    }
}
