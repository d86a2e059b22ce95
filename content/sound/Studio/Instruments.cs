namespace Kelvoran.Content.Sound;

/// <summary>The instruments. Each call plays one note that peaks at 1; the same name always gives the same noise.</summary>
internal sealed partial class Instruments(string name)
{
    private const double Edge = 0.012;

    private readonly Random random = new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    /// <summary>A random number from -1 to 1.</summary>
    public double Noise() => random.NextDouble() * 2 - 1;

    /// <summary>The sound backwards: a ring becomes a swell.</summary>
    public static float[] Reversed(float[] sound) => [.. Enumerable.Reverse(sound)];

    /// <summary>Samples a function of time, and eases both ends so that neither clicks.</summary>
    private static float[] Render(double seconds, Func<double, double> wave)
    {
        var samples = new float[Recording.Samples(seconds)];
        var peak = 1e-9f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Recording.Rate;
            samples[i] = (float)(wave(time) * Ramp(time, 0.0006) * Ramp(seconds - time, Edge));
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        for (var i = 0; i < samples.Length; i++)
            samples[i] /= peak;
        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1 over <paramref name="span"/>.</summary>
    private static double Ramp(double time, double span)
    {
        var part = Math.Clamp(time / span, 0, 1);
        return part * part * (3 - 2 * part);
    }

    /// <summary>Falls by 52 dB over <paramref name="span"/>.</summary>
    private static double Decay(double time, double span) => Math.Exp(-6 * time / span);

    private static double Glide(double from, double to, double part) => from * Math.Pow(to / from, part);

    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>The pitch ratio of a note that leans by <paramref name="semitones"/> after its attack.</summary>
    private static double Bend(double semitones, double time) =>
        semitones == 0 ? 1 : Math.Pow(2, semitones / 12 * Ramp(time - 0.08, 0.25));
}
