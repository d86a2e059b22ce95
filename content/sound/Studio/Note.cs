using System.Globalization;

namespace Kelvoran.Content.Sound;

/// <summary>A written note: its pitch as written, its place and length in beats, and how far it bends in semitones.</summary>
internal readonly record struct Note(string Pitch, double Beat, double Beats, double Bend)
{
    public const int BeatsPerBar = 4;

    /// <summary>
    /// Reads a line such as "A4:2 C5:1 r | D5:4~-1". A length holds until the next one, "r" is a rest, "~" bends the note,
    /// and "|" checks that a bar is full.
    /// </summary>
    public static IEnumerable<Note> Read(string line)
    {
        double beat = 0, beats = 1;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (beat % BeatsPerBar != 0)
                    throw new FormatException($"A bar ends at beat {beat} in \"{line}\".");
                continue;
            }
            var bent = word.Split('~');
            var timed = bent[0].Split(':');
            beats = Number(timed, beats);
            if (timed[0] != "r")
                yield return new Note(timed[0], beat, beats, Number(bent, 0));
            beat += beats;
        }
    }

    /// <summary>The frequency of a name such as "D4" or "Bb2".</summary>
    public static double Hertz(string name) =>
        440 * Math.Pow(2, ("C D EF G A B".IndexOf(name[0]) - (name[1] == 'b' ? 1 : 0) - 9) / 12.0 + (name[^1] - '4'));

    /// <summary>A step of the game's scale, D F G A C, counted from D4. Effects and voices keep to it.</summary>
    public static double Step(int step)
    {
        ReadOnlySpan<int> semitones = [0, 3, 5, 7, 10];
        var octave = (int)Math.Floor(step / 5.0);
        return Hertz("D4") * Math.Pow(2, octave + semitones[step - octave * 5] / 12.0);
    }

    private static double Number(string[] parts, double otherwise) =>
        parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : otherwise;
}
