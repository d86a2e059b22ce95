/*
 * Draws the scenery and ornaments that pictures share, as extension methods on the canvas. Most
 * have outlines written at a fixed size about their own origin; At moves and scales these into
 * place and restores the canvas when the method ends. Mist instead returns a Shape for its caller
 * to paint. Shades are derived from the colours passed in, and random variation comes from seeded
 * generators, so equal arguments give equal pictures.
 */
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Kit;

/// <summary>Things that recur in the game's pictures.</summary>
public static class Motifs
{
    /// <summary>A notched petal, 100 long, growing up from the origin.</summary>
    public const string PetalOutline = "M0 0C-34 -22 -46 -66 -17 -100L0 -84L17 -100C46 -66 34 -22 0 0Z";

    public static void FullMoon(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        canvas.Glow(x, y, radius * 2.1f, color.Fade(0.5f));
        var disc = Shape.Circle(x, y, radius);
        canvas.Fill(disc,
            Ink.Linear(x - radius, y - radius, x + radius, y + radius, color.Lighter(0.55f), color, color.Mix(Gold, 0.5f)));
        // The clip is set before At because the disc is in the caller's coordinates, while the
        // seas are written for a moon of radius 100. It also stops their blur from spilling over
        // the rim.
        using (canvas.Inside(disc))
        using (canvas.At(x, y, radius / 100))
        {
            Shape seas = "M-52 -38q22 -30 50 -16q20 14 2 30q-16 6 -14 24q-4 22 -28 14q-26 -16 -10 -52Z" +
                "M22 -22q26 -14 42 10q10 26 -10 30q-8 22 -24 8q-20 -22 -8 -48ZM-18 44q20 -12 34 6q-10 22 -34 -6Z";
            canvas.Fill(seas, Ink.Soft(DeepGold.Fade(0.13f), 4));
        }
    }

    /// <summary>A bank of mist: three rounded bars, stepped and joined by narrow necks.</summary>
    public static Shape Mist(float x, float y, float width, float bar, int seed = 1)
    {
        var random = new Random(seed);
        Shape bank = new SKPath();
        for (int row = 0; row < 3; row++)
        {
            // Bars are 1.5 bar heights apart, which leaves a gap of half a bar between rows. The
            // middle row is fixed at 0.8 of the width, and the outer two vary from 0.45 to 0.6.
            float length = width * (row == 1 ? 0.8f : random.Between(0.45f, 0.6f)), top = y + (row - 1) * bar * 1.5f;
            // The middle bar is centred, and the outer two go to opposite edges. With seed 1 the
            // top row gives 2 and sits at the right, and the bottom row gives 4 % 4 = 0 and sits
            // at the left; seed 2 swaps them.
            float left = x + width * (row == 1 ? -0.4f : (row + seed * 2) % 4 == 0 ? -0.5f : 0.5f - length / width);
            bank += Shape.Box(left, top, length, bar, bar / 2);
            if (row == 1)
                continue;
            // The neck stands at the middle of the stretch that this bar shares with the middle
            // one. With x = 0, width 100 and a bar from 0 to 50, they share 0 to 40, so the neck
            // is at 20.
            float neck = (Math.Max(left, x - width * 0.4f) + Math.Min(left + length, x + width * 0.4f)) / 2;
            // The gap lies below the top bar but above the bottom one. Its height is half a bar,
            // which is 2r, and the neck runs 1 unit further at both ends so that no seam shows.
            float gap = row == 0 ? top + bar : top - bar / 2, half = width * 0.07f, r = bar / 4;
            bank += $"M{neck - half} {gap - 1}v1a{r} {r} 0 0 1 0 {2 * r}v1h{2 * half}v-1a{r} {r} 0 0 1 0 {-2 * r}v-1Z";
        }
        return bank;
    }

    /// <summary>A curling cloud with a trailing tail, about 300 wide at scale 1.</summary>
    public static void CurlCloud(this SKCanvas canvas, float x, float y, float scale, SKColor fill, SKColor line,
        bool mirror = false)
    {
        using var _ = canvas.At(x, y, scale, mirror: mirror);
        Shape body = "M-96 34C-136 34 -140 -18 -100 -20C-104 -58 -58 -72 -38 -48C-22 -88 44 -82 46 -36C72 -50 100 -30 92 -4" +
            "C120 10 150 8 184 -6C156 32 110 36 70 30C50 52 8 52 -10 38C-34 54 -76 52 -96 34Z";
        canvas.Print(body, Ink.Vertical(-70, 60, fill.Lighter(0.12f), fill.Darker(0.25f)), line, 3);
        // Each curl starts at a joint of the body's outline, so it reads as the edge turning
        // inward. Moving a joint means moving its curl.
        canvas.Stroke("M-100 -20C-72 -22 -64 10 -86 14C-100 14 -102 0 -92 -2M46 -36C46 -4 4 4 -6 -20C-10 -40 18 -46 20 -28" +
            "M-10 38C-34 28 -46 4 -34 -10M92 -4C84 14 62 16 52 6", line, 3);
    }

    /// <summary>A wind-bent pine rooted at (x, y), about 420 tall at scale 1.</summary>
    public static void Pine(this SKCanvas canvas, float x, float y, float scale, SKColor dark, SKColor light, bool mirror = false)
    {
        using var _ = canvas.At(x, y, scale, mirror: mirror);
        // The trunk thins from 44 at the root to 8 at the tip.
        canvas.Fill(((Shape)"M0 10C-20 -80 70 -120 40 -200S10 -290 70 -360").Swept(t => 44 - 36 * t), dark);
        Shape[] boughs = ["M40 -150Q110 -190 150 -160T230 -172", "M34 -215Q-20 -200 -80 -238", "M30 -280Q90 -262 150 -282"];
        foreach (var bough in boughs)
            canvas.Fill(bough.Swept(t => 15 - 11 * t), dark);
        var random = new Random(3);
        (float X, float Y, float Half)[] pads =
            [(70, -362, 84), (-6, -312, 56), (156, -284, 74), (-80, -238, 82), (140, -196, 50), (226, -174, 74)];
        foreach (var pad in pads)
        {
            for (int tuft = 0; tuft < 12; tuft++)
            {
                // The first four tufts form a raised back row, from -0.5 to 0.5 of the pad's half
                // width. The other eight are painted over them in a wider front row, to about 0.9
                // on either side. Outer tufts lean further, up to about 14 degrees.
                float across = tuft < 4 ? (tuft - 1.5f) / 3 : (tuft - 7.5f) / 3.9f, r = random.Between(21, 28);
                using var at = canvas.At(pad.X + across * pad.Half, pad.Y - (tuft < 4 ? 18 : 0) + random.Between(-3, 3),
                    degrees: across * 16);
                canvas.Fill($"M{-r} 0A{r} {r} 0 0 1 {r} 0Q0 12 {-r} 0Z", dark);
                // Seven needles fan from -69 to 69 degrees, and each starts a quarter of the way
                // out to leave the root clear.
                var needles = Enumerable.Range(-3, 7).Select(i => Shape.Polar(0, 0, r * 0.92f, i * 23))
                    .Select(p => $"M{p.X / 4} {p.Y / 4}L{p.X} {p.Y}");
                canvas.Stroke(string.Concat(needles), light, 1.6f);
            }
        }
    }

    /// <summary>A shrine gate standing on (x, y), 300 tall and 400 wide at scale 1.</summary>
    public static void ShrineGate(this SKCanvas canvas, float x, float y, float scale, SKColor wood, SKColor roof)
    {
        using var _ = canvas.At(x, y, scale);
        var timber = Ink.Vertical(-280, 0, wood.Lighter(0.08f), wood.Darker(0.4f));
        canvas.Print("M-158 -214h316v20h-316ZM-11 -256h22v42h-22Z", timber, roof, 2);
        canvas.Print("M-134 0l14 -256h25l-8 256ZM134 0l-14 -256h-25l8 256Z", timber, roof, 2);
        canvas.Print("M-180 -280Q0 -256 180 -280L172 -256Q0 -238 -172 -256Z", timber, roof, 2);
        canvas.Fill("M-204 -306Q0 -270 204 -306L190 -279Q0 -254 -190 -279ZM-139 2l2 -34h38v34ZM139 2l-2 -34h-38v34Z", roof);
        // Painted last so that the plaque covers the short strut between the two beams.
        canvas.Print(Shape.Box(-15, -250, 30, 44, 2), roof, Gold.Mix(wood, 0.3f), 2);
    }

    /// <summary>A five-petalled blossom.</summary>
    public static void Flower(this SKCanvas canvas, float x, float y, float radius, SKColor color, float degrees = 0)
    {
        using var _ = canvas.At(x, y, radius / 100, degrees);
        var petal = Ink.Radial(0, 0, 100, color.Mix(Crimson, 0.45f), color, color.Lighter(0.5f));
        canvas.Around(5, () => canvas.Print(PetalOutline, petal, color.Mix(Crimson, 0.4f).Darker(0.2f), 3));
        // The half step of 36 degrees sets the stamens between the petals, which are 72 degrees
        // apart.
        canvas.Around(5, () => canvas.Print("M0 0V-30a4 4 0 1 1 1 0Z", PaleGold, PaleGold, 3), 36);
    }

    public static void FallingPetals(this SKCanvas canvas, SKRect area, int count, float size, SKColor color, int seed = 1)
    {
        // The draws are taken in a fixed order, so adding, removing or moving one changes every
        // later petal for the same seed.
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = random.Between(area.Left, area.Right), y = random.Between(area.Top, area.Bottom);
            using var _ = canvas.At(x, y, size / 100 * random.Between(0.5f, 1), random.Between(0, 360));
            // Squeezing after the turn narrows the petal across its own width, as if it were seen
            // partly from the side.
            canvas.Scale(random.Between(0.5f, 1), 1);
            canvas.Fill(PetalOutline, color.Lighter(random.Between(0, 0.4f)).Fade(random.Between(0.55f, 1)));
        }
    }

    /// <summary>The crystal that the game is played for: a cut petal of light, 2 × <paramref name="radius"/> tall.</summary>
    public static void Crystal(this SKCanvas canvas, float x, float y, float radius, SKColor color, float degrees = 0)
    {
        using var _ = canvas.At(x, y, radius / 100, degrees);
        Shape body = "M0 -100L62 -34L50 36L0 100L-50 36L-62 -34Z";
        canvas.Fill(body, Ink.Soft(color.Fade(0.75f), 13));
        // A full coat of the base colour lies under the facets, so their smoothed edges blend into
        // it and not into the background.
        canvas.Fill(body, color);
        canvas.Fill("M0 -100L-62 -34L-26 -22L0 -54Z", color.Lighter(0.72f));
        canvas.Fill("M0 -100L62 -34L26 -22L0 -54ZM-62 -34L-50 36L-20 24L-26 -22Z", color.Lighter(0.3f));
        canvas.Fill("M62 -34L50 36L20 24L26 -22ZM-50 36L0 100L0 54L-20 24Z", color.Darker(0.2f));
        canvas.Fill("M50 36L0 100L0 54L20 24Z", color.Darker(0.42f));
        canvas.Fill("M0 -54L26 -22L20 24L0 54L-20 24L-26 -22Z",
            Ink.Vertical(-54, 54, color.Lighter(0.85f), color.Lighter(0.15f)));
        canvas.Stroke(body, color.Lighter(0.7f), 4);
        canvas.Fill(Shape.Star(-24, -44, 4, 26, 5), SKColors.White);
    }
}
