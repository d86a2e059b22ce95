namespace Kelvoran.ContentBuilder.Api;

/// <summary>
/// Writes sounds as IMA ADPCM WAV files: four bits a sample, a quarter of plain PCM's size. Every block of
/// <see cref="BlockBytes"/> bytes a channel starts from an exact sample, so no error carries far, and the fact chunk gives
/// the exact length, so music still loops on the sample it was composed to.
/// </summary>
internal static class WaveFile
{
    private const short ImaAdpcm = 0x11;
    private const int BlockBytes = 512;
    private const int HeaderBytes = 4;
    private const int SamplesPerBlock = (BlockBytes - HeaderBytes) * 2 + 1;

    private static readonly int[] Steps =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107,
        118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963,
        1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894,
        6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794,
        32767,
    ];

    private static readonly int[] IndexShifts = [-1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>Reads back what <see cref="Encode"/> wrote, as 16-bit samples interleaved as they were given.</summary>
    public static (short[] Samples, double Seconds) Decode(byte[] file)
    {
        int channels = BitConverter.ToInt16(file, 22), sampleRate = BitConverter.ToInt32(file, 24);
        int frames = BitConverter.ToInt32(file, 48), data = 60;
        var samples = new short[frames * channels];
        var cursor = new Cursor[channels];
        for (int block = 0; block * SamplesPerBlock < frames; block++, data += BlockBytes * channels)
        {
            int first = block * SamplesPerBlock, count = Math.Min(SamplesPerBlock, frames - first);
            for (int channel = 0; channel < channels; channel++)
            {
                cursor[channel] = new(BitConverter.ToInt16(file, data + channel * HeaderBytes), file[data + channel * HeaderBytes + 2]);
                samples[first * channels + channel] = (short)cursor[channel].Predicted;
            }
            for (int i = 1; i < count; i++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    int nibble = Nibble(file, data, channels, channel, i - 1);
                    samples[(first + i) * channels + channel] = (short)cursor[channel].Apply(nibble);
                }
            }
        }
        return (samples, (double)frames / sampleRate);
    }

    public static byte[] Encode(float[] samples, int sampleRate, int channels)
    {
        foreach (float sample in samples)
        {
            if (!(MathF.Abs(sample) <= 1))
                throw new InvalidDataException($"the sound clips: it has a sample of {sample}");
        }
        int frames = samples.Length / channels, blocks = (frames + SamplesPerBlock - 1) / SamplesPerBlock;
        int dataBytes = blocks * BlockBytes * channels;

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(52 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(20);
        writer.Write(ImaAdpcm);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write((int)((long)sampleRate * BlockBytes * channels / SamplesPerBlock));
        writer.Write((short)(BlockBytes * channels));
        writer.Write((short)4);
        writer.Write((short)2);
        writer.Write((short)SamplesPerBlock);
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(frames);
        writer.Write("data"u8);
        writer.Write(dataBytes);

        var block = new byte[BlockBytes * channels];
        var cursor = new Cursor[channels];
        short Sample(int frame, int channel) => frame < frames
            ? (short)MathF.Round(samples[frame * channels + channel] * short.MaxValue)
            : (short)0;
        for (int first = 0; first < frames; first += SamplesPerBlock)
        {
            Array.Clear(block);
            for (int channel = 0; channel < channels; channel++)
            {
                short start = Sample(first, channel);
                cursor[channel] = new(start, cursor[channel].Index);
                BitConverter.TryWriteBytes(block.AsSpan(channel * HeaderBytes), start);
                block[channel * HeaderBytes + 2] = (byte)cursor[channel].Index;
            }
            for (int i = 1; i < SamplesPerBlock; i++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    int nibble = cursor[channel].Choose(Sample(first + i, channel));
                    cursor[channel].Apply(nibble);
                    int at = Position(channels, channel, i - 1);
                    block[at] |= (byte)(nibble << ((i - 1) % 2 * 4));
                }
            }
            writer.Write(block);
        }
        return bytes.ToArray();
    }

    // After the headers, each channel has four bytes (eight samples, low nibble first) in turn.
    private static int Position(int channels, int channel, int sample) =>
        channels * HeaderBytes + (sample / 8 * channels + channel) * 4 + sample % 8 / 2;

    private static int Nibble(byte[] file, int data, int channels, int channel, int sample) =>
        (file[data + Position(channels, channel, sample)] >> (sample % 2 * 4)) & 0xF;

    /// <summary>The decoder's state for one channel, which the encoder follows so that both agree on every sample.</summary>
    private struct Cursor(int predicted, int index)
    {
        public int Predicted = predicted;
        public int Index = index;

        /// <summary>The code whose step lands nearest the sample.</summary>
        public readonly int Choose(int sample)
        {
            int step = Steps[Index], difference = sample - Predicted, nibble = 0;
            if (difference < 0)
                (nibble, difference) = (8, -difference);
            for (int bit = 4; bit > 0; bit >>= 1, step >>= 1)
            {
                if (difference >= step)
                    (nibble, difference) = (nibble | bit, difference - step);
            }
            return nibble;
        }

        public int Apply(int nibble)
        {
            int step = Steps[Index], change = step >> 3;
            if ((nibble & 4) != 0)
                change += step;
            if ((nibble & 2) != 0)
                change += step >> 1;
            if ((nibble & 1) != 0)
                change += step >> 2;
            Predicted = Math.Clamp(Predicted + ((nibble & 8) != 0 ? -change : change), short.MinValue, short.MaxValue);
            Index = Math.Clamp(Index + IndexShifts[nibble & 7], 0, Steps.Length - 1);
            return Predicted;
        }
    }
}
