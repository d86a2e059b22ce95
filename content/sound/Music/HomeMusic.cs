/*
 * Writes the calm home loop, 22 bars at 76 beats a minute, by layering parts in a Score. The
 * passages start at bars 0, 4, 12 and 18, and each pairs a chord string, which drives the harp and
 * reeds, with a tune for koto or flute. The bar numbers in Compose must agree with the number of
 * chords in each string.
 */
namespace Kelvoran.Content.Sound;

/// <summary>"Moon over Still Water", the calm piece: a koto prelude, a flute song, its high answer, and a close.</summary>
internal static class HomeMusic
{
    private const string Dm = "D3 A3 D4 F4 A4", Bb = "Bb2 F3 D4 F4 A4", F = "F3 C4 F4 G4 A4", C = "C3 G3 C4 D4 G4";
    private const string Gm = "G2 G3 D4 F4 G4", Am = "A2 A3 C4 G4 A4";

    private const string PreludeChords = $"{Dm}|{Bb}|{Gm}|{Am}";
    private const string Prelude = "r:1 A4:.5 C5 D5:2 | F5:1 D5:.5 C5 D5:2 | r:1 G4:.5 A4 D5:1 C5 | A4:4 |";

    private const string SongChords = $"{Dm}|{Bb}|{F}|{C}|{Dm}|{Bb}|{Am}|{Dm}";
    private const string Song =
        "A4:1.5 C5:.5 D5:2 | F5:1 G5:.5 F5 D5:2 | C5:1.5 D5:.5 C5:1 A4 | G4:3 r:1 | " +
        "A4:1.5 C5:.5 D5:1 F5 | G5:1.5 A5:.5 F5:1 D5 | C5:1.5 A4:.5 G4:1 C5 | D5:3 r:1 |";
    /// <summary>
    /// Rests of twelve beats skip three bars, so the koto enters in the song's fourth and eighth
    /// bars, two beats in, while the flute holds a three-beat note.
    /// </summary>
    private const string SongEcho = "r:12 | r:2 G5:.5 A5 C6 G5 | r:12 | r:2 D5:.25 F5 G5 A5 C6:.5 D6 |";

    private const string AnswerChords = $"{Bb}|{C}|{F}|{Dm}|{Gm}|{Am}";
    private const string Answer =
        "F5:1 G5 A5:2 | G5:1.5 A5:.5 C6:2 | A5:1 C6:.5 A5 G5:1 F5 | A5:3 r:1 | G5:1.5 F5:.5 D5:1 F5 | G5:1 A5:.5 G5 C5:2 |";

    private const string CloseChords = $"{Bb}|{C}|{Dm}|{Dm}";
    /// <summary>
    /// The last note runs for five beats, past its own bar and one beat into bar 21, where the bell
    /// enters after half a beat.
    /// </summary>
    private const string Close = "D5:1.5 F5:.5 G5 F5 D5:1 | C5:1.5 A4:.5 G4:1 C5 | D5:5";

    public static Recording Compose(Instruments kit)
    {
        var harp = new Musician((hertz, _) => kit.Koto(hertz, 2.4), 0.42, -0.4);
        var koto = new Musician((hertz, held) => kit.Koto(hertz, held + 1.6), 0.7, 0.3);
        var flute = new Musician((hertz, held) => kit.Flute(hertz, held + 0.1), 0.28, 0.1);
        var reeds = new Musician((hertz, held) => kit.Reeds(hertz, held * 1.45), 0.055, 0.7);
        var bass = new Musician((hertz, _) => kit.Bass(hertz / 2, 3.4), 0.3);
        var bell = new Musician((hertz, _) => kit.Bell(hertz, 3), 0.2, 0.6);
        var gong = new Musician((hertz, _) => kit.Gong(hertz, 7), 0.4, -0.1);
        var drum = new Musician((hertz, _) => kit.Drum(hertz, 0.8), 0.25);
        var block = new Musician((hertz, _) => kit.Wood(hertz, 0.12), 0.13, -0.7);
        var score = new Score(kit, beatsPerMinute: 76);

        score.Melody(0, gong, "D3");
        score.Arpeggio(0, harp, PreludeChords, "012.3.2.");
        score.Melody(0, koto, Prelude);
        // Hold starts each chord half a beat early, so the first one here gets a start of about
        // -0.39 s, before the loop's zero.
        score.Hold(0, reeds, PreludeChords, 2, 3);
        score.Melody(3, bell, "r:2 A5:1 C6");

        score.Arpeggio(4, harp, SongChords, "01234.21");
        score.Arpeggio(4, bass, SongChords, "0");
        score.Melody(4, flute, Song);
        score.Melody(4, koto.Times(0.7), SongEcho);
        // These are the last four chords of SongChords, as the reeds join halfway through the
        // song; change both together.
        score.Hold(8, reeds, $"{Dm}|{Bb}|{Am}|{Dm}", 2, 3);
        // Ten bars from bar 8 carry the block through the song's second half and the six bars of
        // the answer.
        score.Rhythm(8, 10, block, Note.Hertz("A5"), "..X...X.", "..X..xX.");

        score.Arpeggio(12, harp.Times(0.85), AnswerChords, "0.1234.32.1.23.2");
        score.Arpeggio(12, bass, AnswerChords, "0....0..");
        score.Hold(12, reeds.Times(1.2), AnswerChords, 2, 3, 4);
        score.Melody(12, flute, Answer);
        score.Arpeggio(12, bell.Octave(2).Times(0.6), AnswerChords, "2..3..4.");
        score.Rhythm(12, 6, drum, 73, "X....x..", "X....x.x");

        score.Arpeggio(18, harp, CloseChords, "012.3.2.");
        score.Arpeggio(18, bass, CloseChords, "0");
        score.Hold(18, reeds, CloseChords, 2, 3);
        score.Melody(18, flute.Times(0.9), Close);
        score.Melody(21, bell, "r:.5 D6 C6 A5 G5:1 A5");

        return score.Loop(bars: 22, hallSeconds: 2.8, loudness: -17);
    }
}
