using System.Numerics;

namespace Kelvoran.Content.Sound;

internal sealed partial class Instruments
{
    public float[] Bell(double hertz, double seconds) => Strike(hertz, seconds,
        [(1, 1, 1), (1.003, 0.35, 1), (2, 0.4, 0.7), (3.01, 0.22, 0.45), (4.18, 0.16, 0.3), (5.43, 0.1, 0.2)]);

    public float[] Crystal(double hertz, double seconds) => Strike(hertz, seconds,
        [(1, 1, 1), (1.004, 0.4, 0.9), (2.32, 0.45, 0.5), (4.25, 0.25, 0.3), (6.63, 0.12, 0.15)]);

    /// <summary>A tuned wooden bar; short and high, it is a clapper.</summary>
    public float[] Wood(double hertz, double seconds) => Strike(hertz, seconds,
        [(1, 1, 1), (2.76, 0.2, 0.3), (3.99, 0.45, 0.35), (6.3, 0.15, 0.1), (9.2, 0.12, 0.08)]);

    /// <summary>The ring of a blade.</summary>
    public float[] Steel(double hertz, double seconds) => Strike(hertz, seconds,
        [(1, 1, 1), (1.012, 0.6, 0.9), (1.48, 0.8, 0.8), (2.09, 0.7, 0.6), (2.56, 0.5, 0.5), (3.42, 0.4, 0.3)]);

    public float[] Gong(double hertz, double seconds) => Strike(hertz, seconds,
    [
        (1, 1, 1), (1.012, 0.6, 1), (2, 0.8, 0.9), (2.02, 0.4, 0.8), (2.98, 0.6, 0.7), (4.13, 0.5, 0.6),
        (5.41, 0.4, 0.5), (6.83, 0.3, 0.4), (8.9, 0.2, 0.3), (11.7, 0.15, 0.2), (15.2, 0.1, 0.1),
    ]);

    /// <summary>A drum skin, whose pitch drops as it relaxes: a great drum near 70 Hz, a hand drum near 300.</summary>
    public float[] Drum(double hertz, double seconds)
    {
        var stick = new Filter();
        var phase = 0.0;
        return Render(seconds, time =>
        {
            phase += hertz * (1 + 0.7 * Decay(time, 0.12)) / Recording.Rate;
            var skin = Sine(phase) * Decay(time, seconds) + 0.55 * Sine(1.59 * phase) * Decay(time, seconds * 0.55)
                + 0.4 * Sine(2.3 * phase) * Decay(time, seconds * 0.4) + 0.25 * Sine(3.6 * phase) * Decay(time, seconds * 0.25);
            return Math.Tanh(1.2 * skin + 1.6 * stick.Step(Noise(), 700 + 5 * hertz).Band * Decay(time, 0.06));
        });
    }

    /// <summary>Sums the modes of a struck body: each has a pitch ratio, a level and a share of the ringing time.</summary>
    private float[] Strike(double hertz, double seconds, (double Ratio, double Level, double Life)[] modes)
    {
        var heard = modes.Where(mode => mode.Ratio * hertz < Recording.Rate * 0.45).ToArray();
        var waves = heard.Select(mode => Complex.FromPolarCoordinates(mode.Level, Noise())).ToArray();
        var turns = heard.Select(mode => Complex.FromPolarCoordinates(
            Decay(1.0 / Recording.Rate, seconds * mode.Life), Math.Tau * hertz * mode.Ratio / Recording.Rate)).ToArray();
        return Render(seconds, _ =>
        {
            var sum = 0.0;
            for (var i = 0; i < waves.Length; i++)
                sum += (waves[i] *= turns[i]).Imaginary;
            return sum;
        });
    }
}
