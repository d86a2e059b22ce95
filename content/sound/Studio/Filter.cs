/*
 * Splits a signal into low, band and high parts, one sample per call, with state carried between
 * calls, so each sound needs its own instance.
 */
namespace Kelvoran.Content.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private double first, second;

    public (double Low, double Band, double High) Step(double input, double hertz, double resonance = 0.707)
    {
        // The cap at 0.45 keeps the tangent finite, as it runs off to infinity at 0.5.
        var gain = Math.Tan(Math.PI * Math.Min(hertz / Recording.Rate, 0.45));
        var high = (input - (1 / resonance + gain) * first - second) / (1 + gain * (gain + 1 / resonance));
        var band = gain * high + first;
        var low = gain * band + second;
        first = gain * high + band;
        second = gain * band + low;
        return (low, band, high);
    }
}
