using System.Buffers.Binary;

namespace Kelvoran.Engine.Assets;

/// <summary>A sound as 16-bit little-endian samples, interleaved when there are two channels.</summary>
public sealed class AudioClip(string name, ReadOnlyMemory<byte> pcm, int sampleRate, int channels)
{
    private const short Pcm16 = 1, ImaAdpcm = 0x11;

    public string Name => name;

    public ReadOnlyMemory<byte> Pcm => pcm;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)pcm.Length / (sizeof(short) * channels * sampleRate);

    /// <summary>
    /// Reads a WAV file of 16-bit PCM, whose samples stay where they are, or of IMA ADPCM, which is decoded once here.
    /// </summary>
    internal static AudioClip FromWave(string name, byte[] wave)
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
            (ImaAdpcm, 4) when blockAlign > 4 * channels && blockAlign % (4 * channels) == 0 =>
                new AudioClip(name, Adpcm.Decode(data.Span, channels, blockAlign, frames), sampleRate, channels),
            _ => throw new InvalidDataException("neither 16-bit PCM nor IMA ADPCM"),
        };
    }

    /// <summary>The IMA ADPCM decoder: each block starts from an exact sample, and four bits step from one to the next.</summary>
    private static class Adpcm
    {
        private static readonly short[] Steps =
        [
            7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107,
            118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963,
            1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894,
            6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794,
            32767,
        ];

        private static readonly int[] IndexShifts = [-1, -1, -1, -1, 2, 4, 6, 8];

        public static byte[] Decode(ReadOnlySpan<byte> data, int channels, int blockAlign, int? frames)
        {
            int perBlock = (blockAlign / channels - 4) * 2 + 1, blocks = data.Length / blockAlign;
            int total = Math.Min(frames ?? int.MaxValue, blocks * perBlock);
            var pcm = new byte[Math.Max(0, total) * channels * sizeof(short)];
            var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm.AsSpan());
            Span<int> predicted = stackalloc int[channels], index = stackalloc int[channels];
            for (int block = 0; block * perBlock < total; block++)
            {
                var bytes = data.Slice(block * blockAlign, blockAlign);
                int first = block * perBlock, count = Math.Min(perBlock, total - first);
                for (int channel = 0; channel < channels; channel++)
                {
                    predicted[channel] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(channel * 4)..]);
                    index[channel] = Math.Clamp((int)bytes[channel * 4 + 2], 0, Steps.Length - 1);
                    samples[first * channels + channel] = (short)predicted[channel];
                }
                for (int i = 1; i < count; i++)
                {
                    int sample = i - 1;
                    for (int channel = 0; channel < channels; channel++)
                    {
                        int at = channels * 4 + (sample / 8 * channels + channel) * 4 + sample % 8 / 2;
                        int nibble = (bytes[at] >> (sample % 2 * 4)) & 0xF, step = Steps[index[channel]];
                        int change = (step >> 3) + ((nibble & 4) != 0 ? step : 0) + ((nibble & 2) != 0 ? step >> 1 : 0)
                            + ((nibble & 1) != 0 ? step >> 2 : 0);
                        predicted[channel] = Math.Clamp(predicted[channel] + ((nibble & 8) != 0 ? -change : change),
                            short.MinValue, short.MaxValue);
                        index[channel] = Math.Clamp(index[channel] + IndexShifts[nibble & 7], 0, Steps.Length - 1);
                        samples[(first + i) * channels + channel] = (short)predicted[channel];
                    }
                }
            }
            return pcm;
        }
    }
}
