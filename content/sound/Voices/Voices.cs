/*
 * Lists the voice names that the game's tables use and composes a recording for a name. A name
 * splits into a speaker code, a phrase group and a number: the code picks instrument, register and
 * tempo, the other two pick the phrase. Compose turns the phrase's notes into layers and leaves
 * mixing and level to Mixer.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kelvoran.Records;

namespace Kelvoran.Content.Sound;

/// <summary>A voice, named like "pel_008_000", is a short phrase on that Dazozu's own instrument.</summary>
internal static partial class Voices
{
    /// <summary>
    /// The level in dB that Mixer.OneShot aims at for the loudest tenth of a second; it goes lower
    /// if the peak would rise too far.
    /// </summary>
    private const double Loudness = -19;

    /// <summary>
    /// The seconds added to the held time let a note ring on under the next one. The last two
    /// instruments take no bend, so a "~" in a phrase does not change them.
    /// </summary>
    private static readonly Dictionary<string, Speaker> Speakers = new()
    {
        ["pel"] = new(0, 0.095, (kit, hertz, held, bend) => kit.Koto(hertz, held + 0.3, bend)),
        ["vas"] = new(0, 0.075, (kit, hertz, held, bend) => kit.Shamisen(hertz, held + 0.18, bend)),
        ["ilv"] = new(5, 0.105, (kit, hertz, held, bend) => kit.Flute(hertz, held + 0.06, bend)),
        ["dov"] = new(5, 0.105, (kit, hertz, held, _) => kit.Bell(hertz, held + 0.45)),
        ["gre"] = new(0, 0.09, (kit, hertz, held, _) => kit.Wood(hertz, held + 0.25)),
    };

    public static IEnumerable<string> TitleCalls => OfEach(["001_000", "001_001"]);

    /// <summary>The voices of the built-in tables, and those that <paramref name="battleVoiceTable"/> names.</summary>
    public static IEnumerable<string> Names(string battleVoiceTable) =>
        OfEach([.. NameTables.Texts(new MegamiBattleVoiceConfigData()), "003_000", "014_000", "014_001", "015_000", "015_001"])
            .Concat(CardVoiceTables.ByCode.Values.SelectMany(table => table.Values).SelectMany(names => names))
            .Concat(new BattleStartEndVoiceConfig()._BattleStart.Values.SelectMany(names => names))
            .Concat(VoiceName().Matches(battleVoiceTable).Select(match => match.Value))
            .Where(name => VoiceName().IsMatch(name))
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// For "pel_008_000" the phrase is "3:.6 5:2": A4 at 0 s, then D5 at 0.057 s lasting 0.49 s. An
    /// unknown speaker throws, while an unknown group borrows the cries of "008".
    /// </summary>
    public static Recording Compose(string name)
    {
        var parts = name.Split('_');
        var speaker = Speakers.GetValueOrDefault(parts[0]) ?? throw new KeyNotFoundException($"No Dazozu can say {name}.");
        var notes = Note.Read(Phrases.For(parts[1], Whole(parts[2]))).ToList();
        // Seeded by the whole name and shared by the phrase's notes, so a name gives the same
        // recording each time.
        var kit = new Instruments(name);
        return Mixer.OneShot([.. notes.Select(note => new Layer(
            note.Beat * speaker.Beat,
            speaker.Play(kit, Note.Step(speaker.Register + Whole(note.Pitch)), note.Beats * speaker.Beat, note.Bend),
            note == notes[^1] ? 1 : 0.75))], Loudness);
    }

    /// <summary>
    /// Also reads signed steps such as "-1", which lie below the speaker's register.
    /// </summary>
    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static IEnumerable<string> OfEach(string[] endings) =>
        Speakers.Keys.SelectMany(code => endings.Select(ending => $"{code}_{ending}"));

    /// <summary>
    /// An underscore counts as a word character, so the boundaries reject a name embedded in a
    /// longer identifier.
    /// </summary>
    [GeneratedRegex(@"\b[a-z]{3}_\d{3}_\d{3}\b")]
    private static partial Regex VoiceName();

    /// <summary>The step on which a Dazozu's phrases stand, the length of her beat in seconds, and her instrument.</summary>
    private sealed record Speaker(int Register, double Beat, Func<Instruments, double, double, double, float[]> Play);
}
