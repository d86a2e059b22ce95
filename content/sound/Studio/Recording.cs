namespace Kelvoran.Content.Sound;

/// <summary>A finished sound: one or two channels of samples between -1 and 1.</summary>
internal sealed record Recording(params float[][] Channels)
{
    /// <summary>Samples a second. The instruments have little above 12 kHz, and the download stays small.</summary>
    public const int Rate = 24000;

    public int Length => Channels[0].Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The channels woven together, as a sound file holds them.</summary>
    public float[] Interleaved()
    {
        var samples = new float[Length * Channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Channels[i % Channels.Length][i / Channels.Length];
        return samples;
    }
}
