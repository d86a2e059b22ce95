/*
 * Registers the wide strips and round portraits used for a figure's attacks and injuries. Register
 * names the sprites and hands each a drawing callback: Card for the three attack poses in Shots,
 * Face for the close-up, and Portraits.Medallion for the hurt faces. Card and Face both start from
 * Backdrop, then add the figure and the gold edges.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The bands that slide over the board when a Dazozu strikes, and her faces when she is struck.</summary>
internal static class CutIns
{
    const int Width = 1080, CardHeight = 560, FaceHeight = 400;

    // At this density two bands lie side by side on an atlas page.
    const float Density = 0.94f;

    /// <summary>
    /// Cards in one entry share a single picture. The point is where the face ends up in the
    /// finished picture, even when the shot is mirrored.
    /// </summary>
    static readonly Shot[] Shots =
    [
        new(["n1", "n3", "n5", "n7"], new(440, 200), 1.05f, 7, Mood.Standard),
        new(["n2", "n4", "n6"], new(660, 220), 1.25f, -8, Mood.Angry, Mirror: true),
        new(["s1", "s2", "s3", "s4"], new(540, 230), 1.4f, -4, Mood.Awake),
    ];

    public static void Register(AtlasBuilder atlas, Figure figure)
    {
        // For the code "pel" this yields names such as pel_n1, pel_face_s1 and pel_hitbyncard_sad.
        IEnumerable<string> Names(string prefix, params string[] cards) => cards.Select(card => $"{figure.Code}_{prefix}{card}");

        foreach (var shot in Shots)
            atlas.Sprite(Names("", shot.Cards), Width, CardHeight, canvas => Card(canvas, figure, shot), Density);
        atlas.Sprite(Names("face_", "s1", "s2", "s3", "s4"), Width, FaceHeight, canvas => Face(canvas, figure), Density);
        foreach (var mood in Mood.Hurt)
        {
            atlas.Sprite(Names("hitbyncard_", mood.Name), 240, 240,
                canvas => Portraits.Medallion(canvas, figure, 240, mood: mood), 0.5f);
            atlas.Sprite(Names("hitbyscard_", mood.Name), 480, 480,
                canvas => Portraits.Medallion(canvas, figure, 480, mood: mood), 0.5f);
        }
    }

    static void Card(SKCanvas canvas, Figure figure, Shot shot)
    {
        using var _ = canvas.At(shot.Mirror ? Width : 0, 0, mirror: shot.Mirror);
        // The canvas is already flipped, so the place is flipped back: 660 becomes 420 here and
        // comes out at 660.
        var face = shot.Mirror ? new SKPoint(Width - shot.Face.X, shot.Face.Y) : shot.Face;
        Shape band = "M-20 130L1100 20V440L-20 550Z";
        // The seed is the digit's character code, 49 for "n1", so a card's streaks come out the
        // same on each run.
        Backdrop(canvas, figure, band, face, shot.Cards[0][1]);
        // She breaks out of the band's upper edge, and fades before the picture ends.
        using (canvas.Inside("M-20 0H1100V440L-20 550Z"))
        {
            canvas.Stroke("M-20 130L1100 20", Gold, 6);
            using var layer = canvas.Layer();
            figure.DrawAt(canvas, face, shot.Scale, degrees: shot.Degrees, mood: shot.Mood);
            // DstOut removes what lies beneath in proportion to the ink's alpha, from nothing at y
            // = 44 to everything at y = 2. The layer limits this to the figure; without it the
            // backdrop would be erased too.
            canvas.Wash(Ink.Vertical(44, 2, SKColors.Empty, SKColors.Black) with { Blend = SKBlendMode.DstOut });
        }
        // Drawn after the figure, unlike the upper line, so it covers the edge where the clip cuts
        // her off.
        canvas.Print("M-20 542L1100 432V444L-20 554Z", Gold, Lacquer, 2);
    }

    static void Face(SKCanvas canvas, Figure figure)
    {
        Shape band = "M-20 50L1100 10V350L-20 390Z";
        Backdrop(canvas, figure, band, new(360, 200), 1);
        using (canvas.Inside(band))
        {
            figure.DrawAt(canvas, new(340, 180), 2.5f, degrees: -3, mood: Mood.Awake);
            // Darkens the right of the strip over the figure, so that the crest and name read
            // clearly against it.
            canvas.Fill(band, Ink.Linear(520, 0, 800, 0, Lacquer.Fade(0), Lacquer.Fade(0.86f)));
            figure.DrawCrest(canvas, new(850, 190), 150, figure.Dress.Main.Fade(0.5f));
            Portraits.Name(canvas, figure, 850, 200, 66);
        }
        // Stroked outside the clip so the full width shows; 13 beneath 7 leaves a dark rim of 3 on
        // either side of the gold.
        canvas.Stroke(band, Lacquer, 13);
        canvas.Stroke(band, Gold, 7);
    }

    static void Backdrop(SKCanvas canvas, Figure figure, Shape band, SKPoint light, int seed)
    {
        using var _ = canvas.Inside(band);
        Portraits.Ground(canvas, figure, band, light, 900);
        var random = new Random(seed);
        for (int i = 0; i < 30; i++)
        {
            float x = random.Between(-200, Width), y = random.Between(40, 560), length = random.Between(200, 600);
            // A rise of one tenth of the length runs parallel to the slanted edges of the cards.
            Shape streak = $"M{x} {y}l{length} {-length / 10}";
            canvas.Fill(streak.Tapered(random.Between(2, 9)), (i % 3 == 0 ? Lacquer : SKColors.White).Fade(0.45f));
        }
        for (int i = 0; i < 12; i++)
            figure.DrawMotif(canvas, new(i * 95, random.Between(80, 480)), random.Between(30, 80), random.Between(20, 110));
    }

    /// <summary>How the figure is placed for some of her cards.</summary>
    sealed record Shot(string[] Cards, SKPoint Face, float Scale, float Degrees, Mood Mood, bool Mirror = false);
}
