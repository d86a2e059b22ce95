/*
 * Paints the logo, mist, petal and two rings into the built-in title atlas. Logo lays brush
 * strokes and crystals first, then builds the word from Letters: each line is swept into a
 * tapering stroke, moved to its letter's place and added to one shape, which is painted in three
 * passes. Ring draws the part that both ring sprites share, and the closed one adds a blossom in
 * the middle.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The logo and the loose pieces that drift over the title.</summary>
public sealed class TitleArt : IContentSource
{
    // The logo's own capitals, as brush strokes: each stands 100 tall on its baseline, and a stroke's first number is its weight.
    private static readonly (float Advance, (float Weight, string Line)[] Strokes)[] Letters =
    [
        (90, [(23, "M14 -136Q18 -60 8 14"), (13, "M92 -134Q56 -78 14 -56"), (23, "M24 -74C60 -30 84 34 190 36")]),
        (76, [(19, "M12 -102Q14 -50 10 2"), (13, "M2 -94Q34 -95 66 -103"), (11, "M12 -50Q34 -50 58 -56"),
            (14, "M2 -4Q36 -8 72 -3")]),
        (58, [(19, "M12 -104Q14 -50 10 2"), (14, "M2 -4Q36 -8 70 -3")]),
        (88, [(20, "M2 -104Q24 -50 42 6"), (12, "M88 -108Q62 -50 42 6")]),
        (100, [(20, "M52 -100C-12 -100 -14 4 46 0"), (18, "M38 -100C102 -104 100 0 36 0")]),
        (82, [(19, "M12 -102Q14 -50 10 4"), (16, "M2 -96C84 -112 80 -46 14 -48"), (18, "M28 -54Q50 -18 84 6")]),
        (94, [(12, "M44 -108Q26 -50 2 4"), (20, "M42 -108Q60 -50 86 4"), (10, "M12 -32Q40 -34 70 -39")]),
        (88, [(13, "M10 -104Q12 -50 8 4"), (20, "M6 -104Q40 -50 76 6"), (14, "M84 -132Q76 -50 76 6")]),
    ];

    public void Register(ContentRegistry content) => content.Atlas(ContentRegistry.BuiltIn, "Atlas/Title")
        .Sprite("logo", 960, 440, Logo, 1.25f)
        .Sprite("mist", 900, 220, c => c.GoldMist(450, 88, 880, 0.85f, 1, 44))
        .Sprite("petal", 48, 48, c =>
        {
            using (c.At(24, 45, 0.42f))
                c.Fill(Motifs.PetalOutline, Ink.Vertical(-100, 0, Blossom.Lighter(0.5f), Blossom.Mix(Crimson, 0.25f)));
        }, 2)
        .Centred("ring_open", 400, 400, Ring, 1)
        .Centred("ring", 400, 400, c =>
        {
            Ring(c);
            c.CrystalBlossom(124, Ink.Radial(0, 0, 100, PaleGold, Gold));
        }, 1);

    private static void Ring(SKCanvas c)
    {
        c.Stroke(Shape.Circle(0, 0, 192), Gold, 4);
        c.Stroke(Shape.Circle(0, 0, 146), Gold.Fade(0.6f), 2);
        c.Around(10, () => c.Crystal(0, -169, 17, Gold));
        // 18 is half the step between the ten crystals, so each cord hangs in a gap between two of
        // them.
        c.Around(10, () => c.Stroke("M-30 -166q15 -12 30 -3t30 -3", Gold.Fade(0.7f), 2.5f), 18);
    }

    internal static void Logo(SKCanvas c)
    {
        c.DryBrush("M470 30C230 0 210 400 470 410C700 410 730 110 560 50", 34, Vermilion, 4);
        c.DryBrush("M6 232Q480 196 958 214", 220, Lacquer, 2);
        c.DryBrush("M930 236Q480 250 20 214", 190, Lacquer, 5);
        c.DryBrush("M230 338Q480 326 790 332", 76, Lacquer, 7);
        c.Crystal(480, 70, 56, Aura);
        c.Crystal(420, 92, 30, Blossom, -34);
        c.Crystal(540, 92, 30, Flare, 34);

        Shape word = new SKPath();
        float x = 0;
        foreach (var (advance, strokes) in Letters)
        {
            foreach (var (weight, line) in strokes)
            {
                // The first Min swells the stroke from 0.45 of its weight to about 1.05 near t =
                // 0.09, then thins it slowly; the second cuts it off over the last fifth or so. A
                // weight of 20 starts at 9, peaks near 21 and ends just under 2.
                var mark = ((Shape)line)
                    .Swept(t => weight * Math.Min(0.45f + t * 7, 1.08f - 0.3f * t) * Math.Min(1, 0.12f + (1 - t) * 4));
                // Offset moves the path in place, so it has to come before the mark joins the
                // word.
                mark.Path.Offset(x, 0);
                word += mark;
            }
            // The advance is spacing, not a limit: the first letter moves the next one on by 90,
            // while its long stroke reaches 190 and runs beneath it.
            x += advance;
        }
        using (c.At(84, 276, 1.17f))
        {
            // The order matters: the soft glow lies lowest, the dark stroke covers its middle, and
            // the gilt print hides the inner half of that stroke, leaving a dark rim.
            c.Stroke(word, Ink.Soft(Flare.Fade(0.45f), 9), 6);
            c.Stroke(word, Lacquer, 7);
            c.Print(word, Ink.Vertical(-120, 20, SKColors.White, PaleGold, Gold, DeepGold), PaleGold, 1);
        }
        c.Emboss(Shape.Text("ケルヴォラン", 520, 348, 44, Fonts.Mincho, 16), Paper, 1.6f, 3);
    }
}
