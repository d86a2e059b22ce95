namespace Kelvoran.Content.Sound;

internal sealed partial class Instruments
{
    /// <summary>A long, round zither string.</summary>
    public float[] Koto(double hertz, double seconds, double bend = 0) => Pluck(hertz, seconds, bend, 0.13, 1.1, 0);

    /// <summary>A dry lute string, struck near the bridge, with a buzz and the slap of the plectrum.</summary>
    public float[] Shamisen(double hertz, double seconds, double bend = 0) => Pluck(hertz, seconds, bend, 0.08, 0.95, 0.5);

    public float[] Bass(double hertz, double seconds, double bend = 0) => Pluck(hertz, seconds, bend, 0.23, 1.6, 0.1);

    /// <summary>A wave that runs round a delay line and loses its upper partials first.</summary>
    private float[] Pluck(double hertz, double seconds, double bend, double place, double softness, double buzz)
    {
        var period = Recording.Rate / hertz;
        var start = (int)(period * 2) + 8;
        var line = new double[start + Recording.Samples(seconds)];
        for (var partial = 1; partial <= 32 && partial * hertz < 8000; partial++)
        {
            var level = Math.Sin(Math.PI * partial * place) / Math.Pow(partial, softness);
            var phase = Noise();
            for (var i = 0; i < start; i++)
                line[i] += level * Sine(partial * i / period + phase);
        }

        var keep = Decay(1 / hertz, seconds * 1.5);
        var damping = Math.Min(0.2, 14 / hertz * Math.Min(1, 400 / hertz));
        var now = start;
        var plectrum = new Filter();
        return Render(seconds, time =>
        {
            var at = now - period / Bend(bend, time);
            var sample = (1 - 2 * damping) * Between(line, at) + damping * (Between(line, at - 1) + Between(line, at + 1));
            line[now++] = sample * keep;
            var slap = time < 0.04 ? plectrum.Step(Noise(), 2200, 1.5).Band * Decay(time, 0.04) * (0.3 + 2 * buzz) : 0;
            return (sample + buzz * (Math.Tanh(3 * sample) - sample) + slap) * Ramp(seconds - time, seconds * 0.3);
        });
    }

    /// <summary>Cubic interpolation, which keeps a string in tune without dulling it.</summary>
    private static double Between(double[] line, double at)
    {
        var i = (int)at;
        var x = at - i;
        double a = line[i - 1], b = line[i], c = line[i + 1], d = line[i + 2];
        return b + x * (c - a / 3 - b / 2 - d / 6 + x * ((a + c) / 2 - b + x * ((d - a) / 6 + (b - c) / 2)));
    }
}
