using Kelvoran.Records;

namespace Kelvoran.Content.Sound;

/// <summary>The recipe of each sound effect: its loudness in dB, and its layers as (start, note, gain).</summary>
internal static partial class SoundEffects
{
    private const double Quiet = -20, Plain = -16, Loud = -13;

    private static readonly CommonSEConfig Se = new();

    private static readonly Dictionary<string, Recipe> Recipes =
        Interface().Concat(Table()).Concat(Weapons()).Concat(Arts()).ToDictionary(recipe => recipe.Name);

    public static IEnumerable<string> Names => NameTables.Texts(Se);

    public static Recording Compose(string name) => Recipes.TryGetValue(name, out var recipe)
        ? Mixer.OneShot(recipe.Layers(new Instruments(name)), recipe.Loudness)
        : throw new KeyNotFoundException($"The sound effect {name} has no recipe.");

    /// <summary>Steps of the scale, one after another.</summary>
    private static IEnumerable<Layer> Run(double at, double gap, Func<double, float[]> play, double gain, params int[] steps) =>
        steps.Select((step, i) => new Layer(at + i * gap, play(Note.Step(step)), gain));

    /// <summary>A blow that lands: a crack on top of a thud.</summary>
    private static Layer[] Impact(Instruments k, double at, double hertz, double seconds) =>
        [(at, k.Drum(hertz, seconds), 0.9), (at, k.Burst(3000, 300, seconds * 0.6), 0.8)];

    /// <summary>Splinters of crystal that scatter and fade.</summary>
    private static IEnumerable<Layer> Shards(Instruments k, double at, int count, double seconds) => Enumerable.Range(0, count)
        .Select(i => new Layer(
            at + seconds * Math.Pow((double)i / count, 1.6), k.Crystal(3400 + 1500 * k.Noise(), 0.3), 0.5 - 0.4 * i / count));

    private sealed record Recipe(string Name, double Loudness, Func<Instruments, Layer[]> Layers);
}
