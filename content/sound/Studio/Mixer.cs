namespace Kelvoran.Content.Sound;

/// <summary>Turns layers into a recording: sums them, adds the room, and sets the level.</summary>
internal static class Mixer
{
    private const double Ceiling = 0.88;
    private const double RoomSeconds = 0.9, RoomShare = 0.22, Tail = 0.25;
    private const double HallShare = 0.4;

    /// <summary>A mono sound whose loudest tenth of a second is <paramref name="loudness"/> dB, if its peak allows.</summary>
    public static Recording OneShot(IReadOnlyList<Layer> layers, double loudness)
    {
        var mix = new float[layers.Max(layer => Recording.Samples(layer.At + Tail) + layer.Samples.Length)];
        foreach (var layer in layers)
            Add(mix, layer, layer.Gain);

        var room = new Reverb(RoomSeconds);
        var rumble = new Filter();
        for (var i = 0; i < mix.Length; i++)
            mix[i] = (float)rumble.Step(mix[i] + RoomShare * room.Step(mix[i]).Left, 35).High;

        // A sharp attack may be rounded off a little, but never squashed.
        var peak = mix.Max(Math.Abs);
        var loudest = mix.Chunk(Recording.Samples(0.1)).Max(Level);
        Amplify(mix, Math.Min(FromDecibels(loudness) / loudest, 1.2 / peak));

        mix = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > 0.005f) + 1)];
        var fade = Math.Min(Recording.Samples(0.08), mix.Length / 2);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)i / fade;
        return new Recording(mix);
    }

    /// <summary>A stereo loop: what rings past the end, the hall included, sounds on at the beginning.</summary>
    public static Recording Loop(IEnumerable<Layer> layers, double seconds, double hallSeconds, double loudness)
    {
        var length = Recording.Samples(seconds);
        float[] left = new float[length], right = new float[length];
        foreach (var layer in layers)
        {
            var angle = (layer.Pan + 1) * Math.PI / 4;
            Add(left, layer, layer.Gain * Math.Cos(angle));
            Add(right, layer, layer.Gain * Math.Sin(angle));
        }

        var hall = new Reverb(hallSeconds);
        var mud = new Filter();
        (float Left, float Right) Echo(int i) => hall.Step((float)(mud.Step(left[i] + right[i], 200).High * HallShare / 2));
        for (var i = length - Recording.Samples(hallSeconds * 2); i < length; i++)
            Echo(i);
        for (var i = 0; i < length; i++)
        {
            var echo = Echo(i);
            left[i] += echo.Left;
            right[i] += echo.Right;
        }

        var gain = FromDecibels(loudness) * 2 / (Level(left) + Level(right));
        Amplify(left, gain);
        Amplify(right, gain);
        return new Recording(left, right);
    }

    private static void Add(float[] mix, Layer layer, double gain)
    {
        var start = Recording.Samples(layer.At) + mix.Length;
        for (var i = 0; i < layer.Samples.Length; i++)
            mix[(start + i) % mix.Length] += (float)(layer.Samples[i] * gain);
    }

    /// <summary>Scales the samples, bending the loudest so that none reaches the ceiling.</summary>
    private static void Amplify(float[] mix, double gain)
    {
        const double Knee = 0.6, Room = Ceiling - Knee;
        for (var i = 0; i < mix.Length; i++)
        {
            var size = Math.Abs(mix[i] * gain);
            mix[i] = (float)Math.CopySign(size < Knee ? size : Knee + Room * Math.Tanh((size - Knee) / Room), mix[i]);
        }
    }

    private static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);
}
