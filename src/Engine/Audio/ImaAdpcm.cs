using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kelvoran.Engine.Audio;

/// <summary>
/// IMA ADPCM as WAV files carry it: each block starts from an exact sample for every channel, and four bits a sample step
/// from one to the next. The content builder encodes with it and the game decodes with it, so both agree on every sample.
/// </summary>
public static class ImaAdpcm
{
    /// <summary>The WAV format tag.</summary>
    public const short FormatTag = 0x11;

    /// <summary>Bytes of a channel's block header: the first sample, the step index and a spare byte.</summary>
    private const int HeaderBytes = 4;

    private static readonly short[] Steps =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107,
        118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963,
        1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894,
        6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794,
        32767,
    ];

    private static readonly int[] IndexShifts = [-1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>Samples a channel's block of this many bytes holds, its header's one included.</summary>
    public static int SamplesPerBlock(int blockBytes) => (blockBytes - HeaderBytes) * 2 + 1;

    /// <summary>Whether a block of all channels can be read: a header and at least one four-byte group for each.</summary>
    public static bool IsBlockAlign(int blockAlign, int channels) =>
        blockAlign > HeaderBytes * channels && blockAlign % (HeaderBytes * channels) == 0;

    /// <summary>How many samples of each channel <see cref="Decode"/> makes of a data chunk of this many bytes.</summary>
    public static int Frames(int dataBytes, int channels, int blockAlign, int? frames) =>
        Math.Max(0, Math.Min(frames ?? int.MaxValue, dataBytes / blockAlign * SamplesPerBlock(blockAlign / channels)));

    /// <summary>
    /// The data chunk as 16-bit little-endian samples, interleaved as they were. <paramref name="frames"/> (from the fact
    /// chunk) cuts the last block short; without it every block is read whole.
    /// </summary>
    public static byte[] Decode(ReadOnlySpan<byte> data, int channels, int blockAlign, int? frames)
    {
        int perBlock = SamplesPerBlock(blockAlign / channels), total = Frames(data.Length, channels, blockAlign, frames);
        var pcm = new byte[total * channels * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(pcm.AsSpan());
        Span<Cursor> cursors = stackalloc Cursor[channels];
        for (int block = 0; block * perBlock < total; block++)
        {
            var bytes = data.Slice(block * blockAlign, blockAlign);
            int first = block * perBlock, count = Math.Min(perBlock, total - first);
            for (int channel = 0; channel < channels; channel++)
            {
                cursors[channel] = new(BinaryPrimitives.ReadInt16LittleEndian(bytes[(channel * HeaderBytes)..]),
                    Math.Clamp((int)bytes[channel * HeaderBytes + 2], 0, Steps.Length - 1));
                samples[first * channels + channel] = (short)cursors[channel].Predicted;
            }
            for (int i = 1; i < count; i++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    int nibble = (bytes[Position(channels, channel, i - 1)] >> ((i - 1) % 2 * 4)) & 0xF;
                    samples[(first + i) * channels + channel] = (short)cursors[channel].Apply(nibble);
                }
            }
        }
        return pcm;
    }

    /// <summary>
    /// The data chunk for interleaved samples, in blocks of <paramref name="blockBytes"/> bytes a channel; the last block is
    /// filled up with silence. The step index carries over from block to block.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int channels, int blockBytes)
    {
        int frames = samples.Length / channels, perBlock = SamplesPerBlock(blockBytes);
        int blocks = (frames + perBlock - 1) / perBlock, blockAlign = blockBytes * channels;
        var data = new byte[blocks * blockAlign];
        Span<Cursor> cursors = stackalloc Cursor[channels];
        for (int block = 0; block < blocks; block++)
        {
            var bytes = data.AsSpan(block * blockAlign, blockAlign);
            int first = block * perBlock;
            for (int channel = 0; channel < channels; channel++)
            {
                short start = Sample(samples, frames, channels, first, channel);
                cursors[channel] = new(start, cursors[channel].Index);
                BinaryPrimitives.WriteInt16LittleEndian(bytes[(channel * HeaderBytes)..], start);
                bytes[channel * HeaderBytes + 2] = (byte)cursors[channel].Index;
            }
            for (int i = 1; i < perBlock; i++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    int nibble = cursors[channel].Choose(Sample(samples, frames, channels, first + i, channel));
                    cursors[channel].Apply(nibble);
                    bytes[Position(channels, channel, i - 1)] |= (byte)(nibble << ((i - 1) % 2 * 4));
                }
            }
        }
        return data;
    }

    private static short Sample(ReadOnlySpan<short> samples, int frames, int channels, int frame, int channel) =>
        frame < frames ? samples[frame * channels + channel] : (short)0;

    // After the headers, each channel has four bytes (eight samples, low nibble first) in turn.
    private static int Position(int channels, int channel, int sample) =>
        channels * HeaderBytes + (sample / 8 * channels + channel) * 4 + sample % 8 / 2;

    /// <summary>The decoder's state for one channel, which the encoder follows step by step.</summary>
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
