using System.Runtime.InteropServices;

namespace Kelvoran.ContentBuilder.Api;

/// <summary>Writes 16-bit PCM WAV files.</summary>
internal static class WaveFile
{
    private const int HeaderSize = 44;

    /// <summary>Reads back what <see cref="Encode"/> wrote.</summary>
    public static (short[] Samples, double Seconds) Decode(byte[] file) => (
        MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray(),
        (double)(file.Length - HeaderSize) / BitConverter.ToInt32(file, 28));

    public static byte[] Encode(float[] samples, int sampleRate, int channels)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (float sample in samples)
        {
            if (!(MathF.Abs(sample) <= 1))
                throw new InvalidDataException($"the sound clips: it has a sample of {sample}");
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
        return bytes.ToArray();
    }
}
