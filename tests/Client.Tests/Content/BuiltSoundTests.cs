/*
 * Decodes all shipped sounds once into a shared dictionary and checks them against what the game
 * plays. One test gathers every sound name from the voice, effect and rule tables and looks for
 * those without a clip; the others read the samples to judge loudness and the loop of the music.
 */
using System.Runtime.InteropServices;

namespace Kelvoran.Client.Tests.Content;

/// <summary>Measures the sounds as the content builder shipped them.</summary>
public sealed class BuiltSoundTests
{
    private static readonly Dictionary<string, AudioClip> Sounds = ReadAll();

    [Fact]
    public void EveryNameInTheTablesHasASound()
    {
        var common = new MegamiBattleVoiceConfigData();
        // Texts picks up only fields of type string, so the endings in LongThinking have to be
        // added by hand.
        var endings = Texts(common).Concat(common.LongThinking);
        var names = Texts(new CommonSEConfig())
            .Concat(CardVoiceTables.ByCode.Keys.SelectMany(code => endings.Select(ending => $"{code}_{ending}")))
            .Concat(CardVoiceTables.ByCode.Values.SelectMany(table => table.Values).SelectMany(voices => voices))
            .Concat(new BattleStartEndVoiceConfig()._BattleStart.Values.SelectMany(voices => voices)
                .Where(voice => voice != BattleStartEndVoiceConfig.RandomMarker))
            .Concat(CardVoiceTables.ByCode.Keys.SelectMany(code => new[] { $"{code}_001_000", $"{code}_001_001" }))
            .Concat(MasterTables.LoadFolder(Path.Combine(Installation.Root, "content", "tables"), problem => Assert.Fail(problem))
                .BattleVoiceConfigList.SelectMany(rule => rule.files))
            .Concat([MusicNames.Home, MusicNames.Battle]);

        // The empty name is allowed, as a table entry may name no sound.
        Assert.Empty(names.Except(["", .. Sounds.Keys]));
    }

    [Fact]
    public void NoSoundIsSilentOrClipped() =>
        Assert.All(Sounds.Keys, name => Assert.InRange(Samples(name).Max(Math.Abs), 0.1, 0.95));

    [Theory]
    [InlineData(MusicNames.Home)]
    [InlineData(MusicNames.Battle)]
    public void MusicLastsAMinuteAndLoopsWithoutASeam(string name)
    {
        Assert.True(Sounds[name].Length > 60);

        // The left channel bends no more sharply across the join than it does just before and after it.
        var left = Samples(name).Where((_, i) => i % 2 == 0).ToArray();
        // The last 50 samples followed by the first 50, as they are heard when the piece loops.
        // The seam lies between index 49 and 50, so only the bends at these two reach across it;
        // they may be up to twice the sharpest bend elsewhere in the window.
        double[] join = [.. left[^50..], .. left[..50]];
        double Bend(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
        Assert.InRange(Math.Max(Bend(49), Bend(50)), 0, 2 * Enumerable.Range(1, 98).Except([49, 50]).Max(Bend));
        Assert.True(join[..50].Max(Math.Abs) > 0.005, "The piece fades out instead of running on.");
    }

    private static IEnumerable<string> Texts(object table) =>
        table.GetType().GetFields().Select(field => field.GetValue(table)).OfType<string>();

    /// <summary>
    /// Scales signed 16-bit samples to the range from -1 to just under 1. The channels of a stereo
    /// clip alternate, hence the step of two for the left one.
    /// </summary>
    private static IEnumerable<double> Samples(string name) =>
        MemoryMarshal.Cast<byte, short>(Sounds[name].Pcm.Span).ToArray().Select(sample => sample / 32768.0);

    /// <summary>Every sound, decoded by the engine as the game decodes it.</summary>
    private static Dictionary<string, AudioClip> ReadAll()
    {
        var bundles = new[] { "se", "bgm", "voice" }
            .Select(name => Path.Combine(Installation.Content, "server", "windows", name));
        // The built-in resources come last, so where two clips share a file name, theirs is the
        // one kept.
        return bundles.Append(Installation.BuiltInResources)
            .Select(path => AssetBundle.Open(Path.GetFileName(path), File.ReadAllBytes(path))!)
            .SelectMany(bundle => bundle.NamesOf<AudioClip>(), (bundle, name) => bundle.Load<AudioClip>(name)!)
            .GroupBy(clip => Path.GetFileName(clip.Name)).ToDictionary(clips => clips.Key, clips => clips.Last());
    }
}
