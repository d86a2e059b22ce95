using System.Buffers.Binary;

namespace Kelvoran.Engine.Assets;

/// <summary>A sound as 16-bit little-endian samples, interleaved when there are two channels.</summary>
public sealed class AudioClip(string name, ReadOnlyMemory<byte> pcm, int sampleRate, int channels)
{
    private const int HeaderLength = 44;

    public string Name => name;

    public ReadOnlyMemory<byte> Pcm => pcm;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)pcm.Length / (sizeof(short) * channels * sampleRate);

    /// <summary>Reads a plain PCM WAV file. The samples stay where they are, so even music costs nothing to load.</summary>
    internal static AudioClip FromWave(string name, byte[] wave)
    {
        if (wave.Length < HeaderLength || !wave.AsSpan(8).StartsWith("WAVEfmt "u8) || !wave.AsSpan(36).StartsWith("data"u8))
            throw new InvalidDataException("not a plain WAV file");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(22));
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(wave.AsSpan(24));
        int bits = BinaryPrimitives.ReadInt16LittleEndian(wave.AsSpan(34));
        if (channels is not (1 or 2) || sampleRate <= 0 || bits != 16)
            throw new InvalidDataException("not 16-bit mono or stereo");
        return new AudioClip(name, wave.AsMemory(HeaderLength), sampleRate, channels);
    }
}
