using Kelvoran.Engine.Audio;

namespace Kelvoran.ContentBuilder.Api;

/// <summary>
/// Writes sounds as IMA ADPCM WAV files: four bits a sample, a quarter of plain PCM's size. Every block of
/// <see cref="BlockBytes"/> bytes a channel starts from an exact sample, so no error carries far, and the fact chunk gives
/// the exact length, so music still loops on the sample it was composed to. The game reads them as any other WAV file.
/// </summary>
internal static class WaveFile
{
    private const int BlockBytes = 512;

    public static byte[] Encode(float[] samples, int sampleRate, int channels)
    {
        foreach (float sample in samples)
        {
            if (!(MathF.Abs(sample) <= 1))
                throw new InvalidDataException($"the sound clips: it has a sample of {sample}");
        }
        var rounded = new short[samples.Length / channels * channels];
        for (int i = 0; i < rounded.Length; i++)
            rounded[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        int frames = rounded.Length / channels, perBlock = ImaAdpcm.SamplesPerBlock(BlockBytes);
        var data = ImaAdpcm.Encode(rounded, channels, BlockBytes);

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(52 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(20);
        writer.Write(ImaAdpcm.FormatTag);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write((int)((long)sampleRate * BlockBytes * channels / perBlock));
        writer.Write((short)(BlockBytes * channels));
        writer.Write((short)4);
        writer.Write((short)2);
        writer.Write((short)perBlock);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(frames);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return bytes.ToArray();
    }
}
