namespace Kelvoran.Content.Sound;

internal sealed partial class Instruments
{
    /// <summary>Air rushing past, loudest at the share <paramref name="crest"/> of its length.</summary>
    public float[] Whoosh(double from, double to, double seconds, double crest = 0.5, double focus = 2) =>
        Sweep(from, to, seconds, focus, time => Swell(time / seconds, crest));

    /// <summary>Beating air: wings, a fan, a riffled deck.</summary>
    public float[] Flutter(double from, double to, double seconds, double beatsPerSecond) => Sweep(from, to, seconds, 1.2,
        time => Math.Sqrt(Swell(time / seconds, 0.35)) * Math.Pow(0.5 + 0.5 * Sine(beatsPerSecond * time), 3));

    /// <summary>Noise that starts at once and dies away: a snap, a blast, a shaker.</summary>
    public float[] Burst(double from, double to, double seconds) => Sweep(from, to, seconds, 0.8, time => Decay(time, seconds));

    /// <summary>Sparks or grit: clicks at random, thinning out.</summary>
    public float[] Crackle(double hertz, double seconds)
    {
        var spark = 0.0;
        return Sweep(hertz, hertz * 0.7, seconds, 1.5, time =>
            (spark = Noise() > 0.993 ? 1 : spark * 0.96) * Decay(time, seconds * 2));
    }

    private float[] Sweep(double from, double to, double seconds, double focus, Func<double, double> level)
    {
        var filter = new Filter();
        return Render(seconds, time => filter.Step(Noise(), Glide(from, to, time / seconds), focus).Band * level(time));
    }

    private static double Swell(double part, double crest) =>
        Math.Pow(part < crest ? part / crest : (1 - part) / (1 - crest), 2);
}
