/*
 * Adds a stereo tail to a mono signal, one Step call a sample. The input is smeared by the
 * diffusers, then fed into the delay lines, whose damped outputs make the two channels. The result
 * holds only the echo, so the caller mixes in the dry sound, and state carries over between calls.
 */
namespace Kelvoran.Content.Sound;

/// <summary>A hall: eight damped delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.62f;

    private readonly float[][] lines = [.. new[] { 557, 683, 821, 997, 1187, 1373, 1607, 1871 }.Select(size => new float[size])];
    private readonly float[][] diffusers = [.. new[] { 61, 113, 191, 283 }.Select(size => new float[size])];
    private readonly float[] damped = new float[8];
    private readonly float[] keep;
    private int now;

    /// <summary>
    /// Gives each line the loss per pass that adds up to 60 dB over the given seconds: 1187 samples
    /// at 0.9 s keep about 0.68.
    /// </summary>
    public Reverb(double seconds) =>
        keep = [.. lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Recording.Rate)))];

    public (float Left, float Right) Step(float input)
    {
        foreach (var diffuser in diffusers)
        {
            ref var stored = ref diffuser[now % diffuser.Length];
            var fed = input + 0.6f * stored;
            input = stored - 0.6f * fed;
            stored = fed;
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += damped[i] += Brightness * (lines[i][now % lines[i].Length] * keep[i] - damped[i]);
        // Runs after the loop above, since it needs the complete sum and overwrites the slots just
        // read.
        for (var i = 0; i < lines.Length; i++)
            lines[i][now % lines[i].Length] = (i % 3 == 0 ? -input : input) + damped[(i + 3) % lines.Length] - sum / 4;
        now++;
        return ((damped[0] - damped[2] + damped[4] - damped[6]) / 3, (damped[1] - damped[3] + damped[5] - damped[7]) / 3);
    }
}
