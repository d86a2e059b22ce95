namespace Kelvoran.Content.Sound;

/// <summary>A seat in the band: how it plays a pitch that is held for some seconds, how loudly, and where it sits.</summary>
internal sealed record Musician(Func<double, double, float[]> Play, double Gain, double Pan = 0)
{
    public Musician Times(double gain) => this with { Gain = Gain * gain };

    public Musician Octave(int octaves) => this with { Play = (hertz, held) => Play(hertz * Math.Pow(2, octaves), held) };
}
