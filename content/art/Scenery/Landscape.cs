/*
 * Extends SKCanvas with pieces of scenery that larger pictures are composed from. Most of the
 * standing or flying subjects first open a transform with c.At and then draw in their own fixed
 * units, so their path numbers hold only at scale 1 about their own origin; the transform ends
 * when the method returns. Inside a method, later calls paint over earlier ones, so the order of
 * drawing is the order of depth. Methods that scatter shapes take their numbers from a seeded
 * Random, and adding or reordering a draw changes all the numbers after it.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>Land, water and sky for the large pictures.</summary>
internal static class Landscape
{
    /// <summary>A range of hills across the picture that melts into mist at its foot.</summary>
    public static void HillRange(this SKCanvas c, float foot, float height, SKColor crest, SKColor mist, int seed,
        float width = 1080)
    {
        // The seed fixes the four phases below, so the same arguments give the same hills; ranges
        // laid behind one another need different seeds to differ in outline.
        var random = new Random(seed);
        float[] phase = [.. Enumerable.Range(0, 4).Select(_ => random.Between(0, 7))];
        // Points lie 6 apart and run one step past the edge: a width of 1080 gives 182 points
        // ending at x 1086, which is the width + 6 where the polygon's right side goes down to the
        // foot.
        var skyline = Enumerable.Range(0, (int)width / 6 + 2).Select(i =>
        {
            float x = i * 6;
            // The absolute sine makes pointed summits and the slower wave varies their height.
            // swell stays between -0.04 and 0.86; with the base of 0.15 and the two ripples below,
            // the ridge lies between about 0.04 and 1.08 of height above the foot, so it never
            // dips under it.
            float swell = 0.62f - 0.42f * MathF.Abs(MathF.Sin(x / 170 + phase[0])) + 0.24f * MathF.Sin(x / 260 + phase[1]);
            return new SKPoint(x,
                foot - height * (0.15f + swell + 0.05f * MathF.Sin(x / 31 + phase[2]) + 0.018f * MathF.Sin(x / 11 + phase[3])));
        });
        c.Fill(Shape.Polygon([.. skyline, new(width + 6, foot), new(0, foot)]),
            Ink.Vertical(foot - height * 0.8f, foot, crest, mist));
    }

    /// <summary>A lone snow-capped mountain standing on (x, y), 400 tall at scale 1.</summary>
    public static void SnowPeak(this SKCanvas c, float x, float y, float scale, SKColor rock, SKColor mist, SKColor snow)
    {
        using var _ = c.At(x, y, scale);
        Shape mountain = "M-560 0C-300 -90 -150 -250 -58 -392l24 -8l22 10l30 -10l34 8C150 -240 300 -90 560 0Z";
        c.Fill(mountain, Ink.Vertical(-330, 0, rock, mist));
        // The snow and the shadow are drawn larger than the mountain, the snow up to y -410 above
        // a summit at -400, and depend on this clip to follow its slopes. Only the snow's ragged
        // lower edge is its real outline.
        using (c.Inside(mountain))
        {
            c.Fill("M-220 -410V-215l84 -48l-22 62l62 -74l-12 84l46 -88l14 62l22 -58l24 96" +
                "l16 -100l40 66l-4 -72l66 84l-22 -82l110 70V-410Z", snow);
            c.Fill("M14 -400L40 -300L30 -250L110 -130L120 0H600V-400Z", Ink.Vertical(-400, 0, Night.Fade(0.25f), Night.Fade(0)));
        }
    }

    /// <summary>Streaks of light on water, spreading as they come nearer.</summary>
    public static void Shimmer(this SKCanvas c, float x, float top, float bottom, float spread, SKColor light, int seed = 1)
    {
        var random = new Random(seed);
        // The gap between streaks grows from 5 at the top towards 18 at the bottom, like ripples
        // coming nearer. If bottom isn't below top, the loop ends before the division is reached,
        // and nothing is drawn.
        for (float y = top; y < bottom; y += 5 + 13 * (y - top) / (bottom - top))
        {
            // near goes from 0 at the top towards 1 at the bottom. Half a streak is therefore 0.09
            // to 0.315 of spread at the top and up to about 1.0 of spread at the bottom.
            float near = (y - top) / (bottom - top), half = spread * (0.45f + near) * random.Between(0.2f, 0.7f);
            float middle = x + random.Between(-0.45f, 0.45f) * spread * (0.4f + near);
            // Nearer streaks are thicker, from 2.5 to 7.5, but fainter, as the fade factor falls
            // from 1 to about 0.2.
            c.Fill(((Shape)$"M{middle - half} {y}h{2 * half}").Tapered(2.5f + 5 * near), light.Fade(1 - 0.8f * near));
        }
    }

    /// <summary>A wave that curls to the right, standing on (x, y), 470 tall at scale 1.</summary>
    public static void Breaker(this SKCanvas c, float x, float y, float scale, SKColor water, SKColor foam, bool mirror = false)
    {
        using var _ = c.At(x, y, scale, mirror: mirror);
        // The crest is kept as path text because it is used twice: as the start of the body's
        // outline and, alone, as the line the foam follows. Sharing it keeps the foam on the
        // water's edge.
        const string Crest = "M-340 40C-230 -100 -200 -420 20 -450C150 -465 240 -380 226 -290";
        // Both operands are strings, so this lengthens one path rather than joining two shapes;
        // the second part must carry on from the crest's last point.
        Shape body = Crest + "C196 -346 120 -346 80 -286C20 -186 110 -10 380 40V200H-340Z";
        var deep = water.Darker(0.72f);
        c.Fill(body, Ink.Vertical(-440, 100, water, deep));
        using (c.Inside(body))
        {
            for (int i = 0; i < 9; i++)
            {
                // Nine lines of current start 76 apart at the foot and end only 13 apart near the
                // top, so they gather towards the curl.
                Shape current =
                    $"M{-300 + i * 76} 130C{-190 + i * 22} -70 {-170 + i * 23} {-400 + i * 9} {40 + i * 13} {-428 + i * 10}";
                c.Fill(current.Tapered(i % 2 == 0 ? 15 : 6), Ink.Vertical(-400, 120, foam.Mix(water, 0.35f), water.Fade(0.25f)));
            }
        }

        var random = new Random(5);
        // The foam has no width for the first 0.3 of the crest, swells to 44 at t 0.7 and is still
        // about 17 wide at the tip, where the claws begin.
        Shape crest = Crest, cap = crest.Swept(t => t < 0.3f ? 0 : 44 * float.SinPi((t - 0.3f) / 0.8f));
        c.Print(cap, foam, foam, 1);
        for (int row = 0; row < 2; row++)
        {
            // Claws are laid from the tip back down the crest, each overlapping the last. The
            // first row stops above t 0.42 and makes 14 claws; the second stops above 0.56 and
            // makes 11.
            for (float t = 1; t > 0.42f + 0.14f * row; t -= 0.042f)
            {
                var at = crest.PointAt(t - row * 0.02f);
                // Claws shrink away from the tip, from a factor of 1.15 at t 1 to about 0.69 at
                // the last of the first row. They also turn with the curl: about 37 degrees at the
                // tip, none at t 0.78, then the other way. The second row is set back, lower and
                // turned 34 degrees further.
                using var claw = c.At(at.X - row * 20, at.Y + row * 30, random.Between(0.7f, 1) * (0.3f + 0.85f * t),
                    (t - 0.78f) * 170 + row * 34);
                Shape fingers = "M-26 6C-22 -30 22 -44 46 -22C30 -26 22 -22 18 -16C40 -20 58 -4 56 16C48 2 36 -2 26 2" +
                    "C40 10 42 28 32 40C30 24 16 16 0 20";
                c.Print(fingers, foam, deep, 2.4f);
            }
        }
        c.Specks(new(170, -400, 340, -170), 26, 7, foam, 4);
    }

    /// <summary>A flowering bough that grows along a line.</summary>
    public static void Bough(this SKCanvas c, Shape line, float thickness, SKColor bark, SKColor bloom, int seed,
        float flower = 24)
    {
        var random = new Random(seed);
        // The bough itself is the first entry, so blossoms grow on it as well as on the twigs.
        var twigs = new List<Shape> { line };
        // The width falls from thickness at the root to 0.12 of it at the tip.
        c.Fill(line.Swept(t => thickness * (1 - 0.88f * t)), bark);
        for (int i = 0; i < 8; i++)
        {
            // Twigs leave at t 0.12 to 0.82 and take alternate sides, the even ones negative. The
            // look-ahead of 0.14 on the next line thus reaches 0.96 at most and stays on the line.
            float t = 0.12f + i * 0.1f, side = (i % 2 * 2 - 1) * random.Between(0.5f, 1.1f);
            SKPoint at = line.PointAt(t), along = line.PointAt(t + 0.14f) - at;
            // The twig is built from the bough's local direction and its perpendicular (-Y, X),
            // weighted by side. With along (10, 0) and side 1 the control point is (3, 10) and the
            // end (13, 13), so it springs outwards and then bends forward along the bough.
            Shape twig = $"M{at.X} {at.Y}q{along.X * 0.3f - along.Y * side} {along.Y * 0.3f + along.X * side} " +
                $"{along.X * 1.3f - along.Y * side * 1.3f} {along.Y * 1.3f + along.X * side * 1.3f}";
            c.Fill(twig.Swept(s => thickness * 0.4f * (1 - 0.6f * t) * (1 - 0.8f * s)), bark);
            twigs.Add(twig);
        }
        // Three passes go from bloom mixed with indigo to plain bloom, so the dark flowers lie
        // behind and the bright ones on top.
        foreach (float shade in (float[])[0.55f, 0.25f, 0])
        {
            // Each of the nine lines is visited three times per pass, giving 27 flowers a pass and
            // 81 in all. They start at t 0.3 or later, which leaves the root of each line bare.
            foreach (var twig in twigs.Concat(twigs).Concat(twigs))
            {
                var at = twig.PointAt(random.Between(0.3f, 1)) +
                    new SKPoint(random.Between(-1, 1) * flower, random.Between(-1, 1) * flower);
                c.Flower(at.X, at.Y, flower * random.Between(0.6f, 1), bloom.Mix(Indigo, shade), random.Between(0, 72));
            }
        }
    }

    /// <summary>A five-storeyed tower standing on (x, y), 520 tall at scale 1.</summary>
    public static void Pagoda(this SKCanvas c, float x, float y, float scale, SKColor dark)
    {
        using var _ = c.At(x, y, scale);
        for (int storey = 0; storey < 5; storey++)
        {
            // Each storey is placed from the tower's base, not from the storey below, because the
            // transform ends with the loop body. The fifth stands at y -304 with scale 0.66, so
            // its roof reaches -370 and covers the foot of the spire, which starts at -360.
            using var floor = c.At(0, -storey * 76, 1 - storey * 0.085f);
            c.Fill("M-56 8V-60H56V8ZM-70 -8h140v5h-140Z", dark);
            c.Fill("M-134 -72Q-70 -62 -36 -100H36Q70 -62 134 -72Q112 -50 60 -50H-60Q-112 -50 -134 -72Z", dark);
            c.Fill("M-38 -42h16v26h-16ZM-8 -42h16v26h-16ZM22 -42h16v26h-16Z", Flare.Fade(0.85f));
        }
        c.Stroke("M0 -360V-510M-13 -396h26M-12 -412h24M-11 -428h22M-9 -444h18M-7 -460h14", dark, 6);
    }

    /// <summary>A lit stone lantern standing on (x, y), 230 tall at scale 1.</summary>
    public static void StoneLantern(this SKCanvas c, float x, float y, float scale, SKColor stone)
    {
        using var _ = c.At(x, y, scale);
        c.Glow(0, -140, 150, Flare.Fade(0.4f));
        c.Fill("M-44 0l8 -20h18q8 -40 0 -76l-26 -12v-10h14v-46h60v46h14v10l-26 12q-8 36 0 76h18l8 20Z", stone);
        c.Fill("M-70 -176Q-30 -172 -10 -204Q-18 -220 0 -234Q18 -220 10 -204Q30 -172 70 -176Q60 -160 40 -160H-40" +
            "Q-60 -160 -70 -176Z", stone);
        // The lit windows come last, as they are painted onto the stone and not cut through it.
        c.Fill("M-19 -154h17v30h-17ZM2 -154h17v30h-17Z", Ink.Radial(0, -136, 30, PaleGold, Flare));
    }

    /// <summary>A lit paper lantern centred on (x, y), 110 tall at scale 1.</summary>
    public static void PaperLantern(this SKCanvas c, float x, float y, float scale)
    {
        using var _ = c.At(x, y, scale);
        c.Glow(0, 0, 130, Flare.Fade(0.4f));
        var shade = Shape.Box(-38, -48, 76, 96, 34);
        c.Fill(shade, Ink.Radial(0, 6, 56, PaleGold, Flare, Vermilion));
        // The nine ribs run from x -40 to 40 while the paper is only 38 wide to each side, so the
        // clip trims them to its rounded edge.
        using (c.Inside(shade))
            c.Stroke(string.Concat(Enumerable.Range(-4, 9).Select(i => $"M-40 {i * 10}q40 7 80 0")), Crimson.Fade(0.35f), 1.4f);
        c.Fill("M-20 -56h40v12h-40ZM-20 44h40v12h-40Z", Lacquer);
        c.Fill("M-1 56h2l5 34h-12Z", Vermilion);
    }

    /// <summary>A crane flying to the right, about 340 long at scale 1.</summary>
    public static void FlyingCrane(this SKCanvas c, float x, float y, float scale, float degrees = 0, bool mirror = false)
    {
        using var _ = c.At(x, y, scale, degrees, mirror);
        // Draws one wing about the current origin, so the caller sets its place, size and tilt
        // with c.At before calling. It runs twice, for the far wing and the near one.
        void Wing(SKColor white)
        {
            for (int i = 0; i < 11; i++)
            {
                // t goes from 0 to 1 over the eleven feathers. The first five are dark with a pale
                // outline and the rest pale with a dark one, so neighbours stay distinct.
                float t = i / 10f;
                Shape feather = $"M{8 + 20 * float.SinPi(t)} {-6 - 82 * t}" +
                    $"q{-44 + 30 * t} {-4 - 36 * t} {-86 + 52 * t * t} {2 - 96 * t * t - 16 * t}";
                c.Print(feather.Tapered(19), i < 5 ? Lacquer : white, i < 5 ? Dust : Night, 1.3f);
            }
            // The front of the wing is printed last to hide the roots of the feathers.
            c.Print("M34 0C56 -46 44 -84 6 -112C-4 -84 -22 -76 -24 -54C-38 -40 -34 -20 -44 0Z", white, Night, 1.3f);
        }
        // The far wing goes down before legs, neck and body, smaller and darker than the near one,
        // which is drawn at the very end.
        using (c.At(22, 4, 0.85f, 26))
            Wing(Paper.Darker(0.2f));
        c.Stroke("M-50 16L-112 30L-176 34M-50 20L-108 40L-168 52", Gold.Darker(0.3f), 3);
        var neck = ((Shape)"M40 4C76 6 96 -18 132 -18").Swept(t => 24 - 14 * t);
        // The neck turns from pale to dark between x 56 and 84. The body printed next covers its
        // pale root, so no seam shows at the shoulder.
        c.Print(neck, Ink.Linear(56, 0, 84, 0, Paper, Night.Lighter(0.1f)), Paper, 2);
        c.Print("M58 -4C20 -24 -40 -16 -92 14L-70 16L-84 26C-30 36 30 34 58 12", Paper, Night, 1.3f);
        c.Fill("M140 -23L182 -14L140 -13Z", Gold);
        c.Fill(Shape.Oval(134, -18, 13, 8), Paper);
        c.Fill(Shape.Oval(136, -24, 7, 3.5f), Vermilion);
        using (c.At(-4, 4, 1, -12))
            Wing(Paper);
    }

    /// <summary>Wedges of light from a point.</summary>
    public static void Sunburst(this SKCanvas c, float x, float y, float radius, int count, SKColor light)
    {
        using var _ = c.At(x, y);
        // Makes each wedge as wide at the rim as the gap beside it: the spacing there is 2πr /
        // count and a wedge takes half. With radius 150 and count 14, half is about 16.8, so
        // wedges are 33.7 wide at a spacing of 67.3.
        float half = radius * MathF.PI / count / 2;
        c.Around(count,
            () => c.Fill($"M0 0L{-half} {-radius}H{half}Z", Ink.Radial(0, 0, radius, light, light.Fade(0.5f), light.Fade(0))));
    }

    /// <summary>Darkens the picture, from not at all at <paramref name="clear"/> to fully at <paramref name="dark"/>.</summary>
    public static void Shade(this SKCanvas c, float clear, float dark, float strength) =>
        c.Wash(Ink.Vertical(clear, dark, Lacquer.Fade(0), Lacquer.Fade(strength * 0.65f), Lacquer.Fade(strength)));

    /// <summary>
    /// x is the middle of the bank, and the gilt runs half the width to either side of it.
    /// </summary>
    public static void GoldMist(this SKCanvas c, float x, float y, float width, float opacity, int seed = 1, float bar = 30)
    {
        var bank = Motifs.Mist(x, y, width, bar, seed);
        // The bank and its specks are painted on one layer that fades as a whole; fading each call
        // separately would let the bank show through its own specks and outline.
        using var _ = c.Layer(opacity);
        c.Print(bank, Ink.Linear(x - width / 2, y, x + width / 2, y, DeepGold, PaleGold, Gold, DeepGold), PaleGold, 1.5f);
        // The specks are scattered over the bank's bounding rectangle, and the clip drops those
        // that miss the bars of mist.
        using (c.Inside(bank))
            c.Specks(bank.Bounds, (int)width / 2, 2.2f, Paper, seed);
    }

    /// <summary>A band of hemp leaf that fades out from <paramref name="strong"/> to <paramref name="gone"/>.</summary>
    public static void FadingLattice(this SKCanvas c, float strong, float gone, SKColor line, float side = 120) =>
        c.HempLeaf(new(0, Math.Min(strong, gone), 1080, Math.Max(strong, gone)), side,
            Ink.Vertical(strong, gone, line, line.Fade(0)));
}
