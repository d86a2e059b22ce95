/*
 * Builds flute, reed, whistle and growl notes as functions of time, which Render samples, eases at
 * both ends and scales to a peak of 1. Render calls the function once a sample in rising time, so
 * the captured phases and filters carry state from one sample to the next. Noise draws on the
 * kit's single random stream, so adding or reordering a draw changes this note and those played
 * after it.
 */
namespace Kelvoran.Content.Sound;

internal sealed partial class Instruments
{
    /// <summary>A bamboo flute: it scoops up to the note, breathes, and adds vibrato as the note is held.</summary>
    public float[] Flute(double hertz, double seconds, double bend = 0)
    {
        Filter tone = new(), air = new();
        var phase = 0.0;
        var pace = 5 + 0.4 * Noise();
        return Render(seconds, time =>
        {
            var vibrato = Sine(pace * time) * Ramp(time - 0.2, 0.6);
            var pitch = hertz * Bend(bend, time) * (1 - 0.025 * Decay(time, 0.14) + 0.007 * vibrato);
            // Summed step by step because the pitch moves; pitch times time would make the phase
            // jump.
            phase += pitch / Recording.Rate;
            // The attack takes at most a quarter of the note and the release at most 40 percent,
            // so they never overlap: a 0.2 s note rises for 0.05 s and falls for 0.08 s.
            var blow = Ramp(time, Math.Min(0.06, seconds * 0.25)) * Ramp(seconds - time, Math.Min(0.35, seconds * 0.4));
            var pipe = Sine(phase) + blow * (0.26 * Sine(2 * phase) + 0.15 * Sine(3 * phase) + 0.035 * Sine(4 * phase));
            var breath = 0.1 * tone.Step(Noise(), pitch * 2, 9).Band
                + (0.05 + 0.35 * Decay(time, 0.25)) * air.Step(Noise(), 2600, 1.2).Band;
            return (pipe * (1 + 0.09 * vibrato) + breath) * blow;
        });
    }

    /// <summary>Two reeds of a mouth organ that beat slowly against each other and swell.</summary>
    public float[] Reeds(double hertz, double seconds)
    {
        double one = Noise(), other = Noise();
        // The two pitches differ by 0.003 of the note, which at 440 Hz beats about 1.3 times a
        // second.
        return Render(seconds, time =>
            (Reed(hertz * 0.999 * time + one) + 0.55 * Reed(hertz * 1.002 * time + other))
            * Ramp(time, seconds * 0.35) * Ramp(seconds - time, seconds * 0.4));

        static double Reed(double phase) => Sine(phase) + 0.35 * Sine(2 * phase) + 0.2 * Sine(3 * phase);
    }

    /// <summary>A pure tone that slides: a bird's call, a ricochet.</summary>
    public float[] Whistle(double from, double to, double seconds)
    {
        var phase = Noise();
        return Render(seconds, time =>
        {
            // The glide is geometric: from 1000 to 4000 it passes 2000 halfway.
            phase += Glide(from, to, time / seconds) * (1 + 0.02 * Sine(45 * time)) / Recording.Rate;
            return Sine(phase) * Ramp(time, seconds * 0.15) * Ramp(seconds - time, seconds * 0.8);
        });
    }

    /// <summary>A rough throat that opens and closes.</summary>
    public float[] Growl(double hertz, double seconds)
    {
        Filter throat = new(), mouth = new();
        var phase = 0.0;
        return Render(seconds, time =>
        {
            // Widest about 31 percent of the way in, where the power reaches 0.5; it drives pitch,
            // filters and loudness together.
            var open = Math.Sin(Math.PI * Math.Pow(time / seconds, 0.6));
            phase += hertz * (0.75 + 0.4 * open + 0.5 * Noise()) / Recording.Rate;
            var cords = (phase % 1 * 2 - 1 + 0.6 * Noise()) * (1 + 0.6 * Sine(27 * time));
            var voice = throat.Step(cords, 280 + 330 * open, 3).Band + 0.5 * mouth.Step(cords, 800 + 450 * open, 4).Band;
            return Math.Tanh(voice) * open;
        });
    }
}
