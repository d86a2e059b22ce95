/*
 * Writes the battle loop by laying parts over one another in a Score at 138 beats a minute, each
 * placed by an absolute bar number. The constants hold chords and tunes as text, Compose sets up
 * the players, and its local Drive lays the rhythm section under a passage. Passages start at bars
 * 0, 4, 12, 16, 24 and 32, and Score.Loop closes the piece at bar 36, so a passage that changes
 * length means renumbering what follows.
 */
namespace Kelvoran.Content.Sound;

/// <summary>"Ten Paces", the driving piece: a shamisen riff over drums, a theme, a lull, a chorus, and a drum break.</summary>
internal static class BattleMusic
{
    /// <summary>
    /// Five notes to a chord, lowest first, because the arpeggio digits 0 to 4 and the notes given
    /// to Hold index into them; a shorter chord would fail when a pattern asks for its missing
    /// note.
    /// </summary>
    private const string Dm = "D3 A3 D4 F4 A4", Bb = "Bb2 F3 Bb3 D4 F4", C = "C3 G3 C4 D4 G4", F = "F3 A3 C4 F4 A4";
    private const string Gm = "G2 G3 Bb3 D4 G4", Am = "A2 A3 C4 E4 A4";

    /// <summary>
    /// Chord strings must not end in a bar line: Split would count an extra, empty chord, and an
    /// arpeggio would then index into nothing.
    /// </summary>
    private const string RiffChords = $"{Dm}|{Dm}|{Bb}|{C}";
    private const string Riff =
        "D4:.5 D4:.25 D4 A4:.5 D4 G4 D4 F4 G4 | D4:.5 D4:.25 D4 A4:.5 C5 A4 G4:.25 F4 D4:.5 C4 | " +
        "D4:.5 D4:.25 D4 F4:.5 D4 G4 D4 F4 D4 | G4:.5 G4:.25 G4 C5:.5 G4 A4:.25 G4 F4 G4 A4:.5 C5 |";

    private const string ThemeChords = $"{RiffChords}|{Dm}|{F}|{Gm}|{Am}";
    private const string Theme =
        "D5:1.5 A4:.5 D5 F5 G5:1 | A5:2.5 G5:.5 F5 G5 | F5:1.5 D5:.5 F5:1 G5:.5 F5 | C5:3 r:1 | " +
        "D5:1.5 A4:.5 D5 F5 G5:1 | A5:1.5 C6:.5 A5:1 G5:.5 F5 | G5:1.5 F5:.5 D5:1 G5 | A5:3 r:1 |";

    private const string LullChords = $"{Gm}|{Gm}|{Dm}|{Dm}|{Bb}|{Bb}|{Am}|{Am}";
    private const string Lull =
        "D5:1.5 G5 F5:1 | D5:3 C5:.5 D5 | A4:1.5 D5 C5:1 | A4:4 | D5:1.5 F5 G5:1 | A5:2 G5:1 F5 | A5:1.5 G5 C5:1 | A4:4 |";

    private const string ChorusChords = $"{Bb}|{C}|{Dm}|{F}|{Bb}|{C}|{Am}|{Dm}";
    private const string Chorus =
        "F5:.75 G5 A5:.5 D6:2 | C6:.75 A5 G5:.5 C6:2 | A5:.75 G5 F5:.5 G5:1 A5:.5 C6 | A5:3 r:1 | " +
        "F5:.75 G5 A5:.5 D6:2 | C6:.75 D6 C6:.5 G5:2 | A5:.75 G5 F5:.5 G5:1 C5 | D5:3 r:1 |";

    private const string Gallop = "X.....x.X..x..x.", Fill = "X..x..X.X.xxXxXX", Ticks = "x.xxX.x.x.xxX.xx";
    private const double Great = 73, Middle = 147, Small = 392;

    public static Recording Compose(Instruments kit)
    {
        // The sounding length is the held time plus a tail, so neighbouring notes overlap; players
        // that take _ ring for a fixed time, however short the step.
        var shamisen = new Musician((hertz, held) => kit.Shamisen(hertz, held + 0.25), 0.46, -0.35);
        var koto = new Musician((hertz, held) => kit.Koto(hertz, held + 0.7), 0.36, 0.45);
        var flute = new Musician((hertz, held) => kit.Flute(hertz, held + 0.06), 0.36, 0.1);
        var reeds = new Musician((hertz, held) => kit.Reeds(hertz, held * 1.4), 0.075, 0.7);
        var bass = new Musician((hertz, _) => kit.Bass(hertz / 2, 0.45), 0.42);
        var bell = new Musician((hertz, _) => kit.Bell(hertz, 1.6), 0.2, -0.6);
        var gong = new Musician((hertz, _) => kit.Gong(hertz, 4), 0.5);
        var cymbal = new Musician((hertz, _) => kit.Burst(hertz, hertz * 0.7, 2), 0.3, 0.3);
        var taiko = new Musician((hertz, _) => kit.Drum(hertz, 0.55), 0.55);
        var tom = new Musician((hertz, _) => kit.Drum(hertz, 0.3), 0.36, -0.25);
        var shime = new Musician((hertz, _) => kit.Drum(hertz, 0.09), 0.17, 0.35);
        var shaker = new Musician((hertz, _) => kit.Burst(hertz, hertz, 0.08), 0.14, -0.65);
        var score = new Score(kit, beatsPerMinute: 138);

        void Drive(int bar, string chords)
        {
            var bars = chords.Split('|').Length;
            score.Arpeggio(bar, bass, chords, "0..0..0.0..0..1.");
            // The four patterns take turns, so the fill falls on the last bar of each group of
            // four: in the eight-bar theme from bar 4, on bars 7 and 11.
            score.Rhythm(bar, bars, taiko, Great, Gallop, Gallop, Gallop, Fill);
            score.Rhythm(bar, bars, tom, Middle, ".X.X");
            score.Rhythm(bar, bars, shime, Small, Ticks);
            score.Rhythm(bar, 1, cymbal, 6500, "X");
        }

        Drive(0, RiffChords);
        score.Melody(0, gong, "D3");
        score.Melody(0, shamisen.Times(1.3), Riff);

        Drive(4, ThemeChords);
        score.Melody(4, flute, Theme);
        score.Arpeggio(4, shamisen.Times(0.8), ThemeChords, "2.224.2.3.224.3.");
        score.Rhythm(8, 8, shaker, 7000, "xxXxxxXxxxXxxxXx");

        Drive(12, RiffChords);
        score.Melody(12, shamisen.Times(1.2), Riff);
        score.Melody(12, koto.Octave(1), Riff);

        score.Melody(16, gong, "G2");
        score.Melody(16, koto.Times(2.2), Lull);
        score.Melody(16, bell.Octave(1).Times(0.7), Lull);
        score.Hold(16, reeds.Times(1.2), LullChords, 2, 3, 4);
        score.Arpeggio(16, bass, LullChords, "0..0..0.");
        score.Arpeggio(16, shamisen.Times(0.6), LullChords, "12321232");
        score.Rhythm(16, 7, taiko.Times(0.8), Great, "X..x....");
        // The small drum thickens from bar 20, while the great drum's seven bars end with bar 22
        // and leave bar 23 free for the fill that leads into the chorus.
        score.Rhythm(20, 4, shime, Small, "x.X.x.Xx", "x.X.x.Xx", Ticks, "xxxxXxxxXxXxXXXX");
        score.Rhythm(23, 1, taiko, Great, Fill);

        Drive(24, ChorusChords);
        score.Melody(24, flute.Times(1.05), Chorus);
        score.Melody(24, shamisen.Octave(-1), Chorus);
        score.Arpeggio(24, koto.Octave(1).Times(0.7), ChorusChords, "1234323412343432");
        score.Hold(24, reeds, ChorusChords, 2, 3, 4);
        score.Rhythm(24, 12, shaker, 7000, "xxXxxxXxxxXxxxXx");

        // Sixteen marks make quarter-beat steps, so the opening strokes at 0, 3 and 6 fall on
        // beats 0, 0.75 and 1.5, together with the shamisen's D4:.75 D4 D4:2.5.
        score.Rhythm(32, 4, taiko.Times(1.1), Great, "X..X..X.........", "X..X..X.....X.x.", "X.xX.xX.X.xX.xX.", Fill);
        score.Rhythm(32, 4, tom, Middle, "........XxxXx.X.", "........XxXx....", ".x..x..x.x..x..x", "xxXxxxXxXxXxXXXX");
        score.Melody(32, shamisen.Times(1.3), "D4:.75 D4 D4:2.5 | F4:.75 F4 F4:2.5 | G4:.75 G4 G4:.5 G4:.75 G4 G4:.5 | A4:2 C5");
        score.Melody(35, koto, "r:2 D4:.25 F4 G4 A4 C5 D5 F5 A5 |");

        return score.Loop(bars: 36, hallSeconds: 1.5, loudness: -16);
    }
}
