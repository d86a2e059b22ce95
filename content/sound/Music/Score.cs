namespace Kelvoran.Content.Sound;

/// <summary>A piece being written down, bar by bar. Chords are lists of note names, one chord to a bar, parted by "|".</summary>
internal sealed class Score(Instruments kit, double beatsPerMinute)
{
    private readonly List<Layer> layers = [];

    private double BeatSeconds => 60 / beatsPerMinute;

    public void Melody(int bar, Musician player, string line)
    {
        foreach (var note in Note.Read(line))
            Play(player, bar, note.Beat, Note.Hertz(note.Pitch), note.Beats, note.Beat % 1 == 0 ? 1 : 0.85);
    }

    /// <summary>Picks each chord in a pattern of one bar: a digit is a note of the chord, a dot a rest.</summary>
    public void Arpeggio(int bar, Musician player, string chords, string pattern)
    {
        foreach (var chord in Chords(chords))
        {
            foreach (var (mark, beat, beats) in Steps(pattern))
                Play(player, bar, beat, chord[mark - '0'], beats, beat % 2 == 0 ? 1 : 0.75);
            bar++;
        }
    }

    /// <summary>Holds the given notes of each chord through its bar.</summary>
    public void Hold(int bar, Musician player, string chords, params int[] notes)
    {
        foreach (var chord in Chords(chords))
        {
            foreach (var note in notes)
            {
                var side = note % 2 == 0 ? player : player with { Pan = -player.Pan };
                Play(side, bar, -0.5, chord[note], Note.BeatsPerBar, 1);
            }
            bar++;
        }
    }

    /// <summary>Beats out patterns of one bar each, in turn: "X" is a strong stroke, "x" a light one.</summary>
    public void Rhythm(int bar, int bars, Musician player, double hertz, params string[] patterns)
    {
        for (var i = 0; i < bars; i++)
        {
            foreach (var (mark, beat, beats) in Steps(patterns[i % patterns.Length]))
                Play(player, bar + i, beat, hertz, beats, mark == 'X' ? 1 : 0.5);
        }
    }

    public Recording Loop(int bars, double hallSeconds, double loudness) =>
        Mixer.Loop(layers, bars * Note.BeatsPerBar * BeatSeconds, hallSeconds, loudness);

    /// <summary>No two strokes are quite alike in time or weight, as with live players.</summary>
    private void Play(Musician player, int bar, double beat, double hertz, double beats, double accent) => layers.Add(new Layer(
        (bar * Note.BeatsPerBar + beat) * BeatSeconds + 0.004 * (1 + kit.Noise()),
        player.Play(hertz, beats * BeatSeconds),
        player.Gain * accent * (1 + 0.08 * kit.Noise()),
        player.Pan));

    private static IEnumerable<double[]> Chords(string chords) => chords.Split('|')
        .Select(chord => chord.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Note.Hertz).ToArray());

    private static IEnumerable<(char Mark, double Beat, double Beats)> Steps(string pattern)
    {
        var beats = (double)Note.BeatsPerBar / pattern.Length;
        return pattern.Select((mark, i) => (mark, i * beats, beats)).Where(step => step.mark != '.');
    }
}
