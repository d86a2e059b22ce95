/*
 * Supplies lettering, metal gradients and small emblems that the other pictures reuse. The emblems
 * are drawn about the origin, and callers position them with a transform or through Centred, which
 * moves a sprite's origin to its middle. Sizes are mostly fractions of a radius or text size, or
 * fixed paths under a scale, so one drawing serves at many sizes. Medallion, Halo and Sword build
 * their look by layering, which makes the order of their calls matter.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>Lettering and metalwork shared by the small pictures.</summary>
internal static class Ornament
{
    /// <summary>A Japanese word on the baseline y, with its English line beneath.</summary>
    public static void Legend(this SKCanvas c, string japanese, string english, float x, float y, float size, Ink? ink = null,
        float small = 0.3f)
    {
        // Without an ink the word is plain Paper. The outline has a fixed 0.8 added to its share
        // of the size, so it doesn't vanish on small text.
        c.Emboss(Shape.Text(japanese, x, y, size, Fonts.Mincho, size * 0.04f), ink ?? Paper, size * 0.035f, size * 0.045f + 0.8f);
        // The English size is a fraction of the Japanese one, and its baseline follows from both:
        // size 84 with small 0.3 gives a line of 25.2, set about 39.5 below y.
        float line = size * small;
        // The last factor falls as small rises: 0.21 of the line at 0.3, about 0.06 at 0.52, and
        // below zero past 0.6.
        c.Emboss(Shape.Text(english, x, y + size * 0.17f + line, line, Fonts.GothicBold, line * (0.42f - 0.7f * small)), PaleGold,
            0.01f, line * 0.1f);
    }

    /// <summary>A numeral centred on the origin.</summary>
    public static void Numeral(this SKCanvas c, int number, float size, Ink ink) =>
        c.Emboss(Shape.Text($"{number}", 0, size * 0.385f, size, Fonts.GothicBold, -size * 0.07f), ink, size * 0.02f,
            size * 0.06f);

    /// <summary>Polished metal across a span.</summary>
    public static Ink Metal(SKColor metal, float from, float to) => Ink.Linear(
        from * 0.7f + to * 0.3f, from, from * 0.3f + to * 0.7f, to, metal.Lighter(0.6f), metal, metal.Darker(0.35f),
            metal.Lighter(0.2f), metal.Darker(0.4f));

    /// <summary>A lacquer disc about the origin, in a metal rim.</summary>
    public static void Medallion(this SKCanvas c, float radius, SKColor face, SKColor rim)
    {
        // The soft shadow goes first and sits 3% lower, so it shows mainly beneath the disc.
        c.Fill(Shape.Circle(0, radius * 0.03f, radius), Ink.Soft(SKColors.Black.Fade(0.6f), radius * 0.035f));
        c.Fill(Shape.Circle(0, 0, radius), Metal(rim, -radius, radius));
        // The face covers the metal disc out to 0.93 of the radius and leaves the rest as the rim,
        // about 4 wide at radius 59.
        c.Print(Shape.Circle(0, 0, radius * 0.93f), Ink.Radial(0, -radius * 0.45f, radius * 1.45f, face, face.Darker(0.75f)),
            Lacquer, radius * 0.02f);
        c.Stroke(Shape.Circle(0, 0, radius * 0.86f), rim.Fade(0.45f), radius * 0.014f);
    }

    /// <summary>A glowing ring about the origin.</summary>
    public static void Halo(this SKCanvas c, float radius, SKColor light)
    {
        // A wide blurred ring lies under a narrow, much lighter one; in the other order the blur
        // would dull the bright core.
        c.Stroke(Shape.Circle(0, 0, radius), Ink.Soft(light, radius * 0.05f), radius * 0.14f);
        c.Stroke(Shape.Circle(0, 0, radius), light.Lighter(0.75f), radius * 0.055f);
    }

    /// <summary>The game's crest about the origin: five crystals set as a blossom.</summary>
    public static void CrystalBlossom(this SKCanvas c, float radius, Ink ink)
    {
        // The paths below are drawn for a radius of 100, and this scale brings them to the one
        // asked for.
        using var _ = c.At(0, 0, radius / 100);
        // The cast applies to the first string only, so the minus subtracts a shape and leaves a
        // diamond-shaped hole in the petal through which the ground shows.
        var petal = (Shape)"M0 -100L31 -66L23 -36L0 -12L-23 -36L-31 -66Z" - "M0 -80L12 -62L0 -28L-12 -62Z";
        c.Around(5, () => c.Fill(petal, ink));
        // Five petals stand 72 degrees apart, so a start of 36 puts these small diamonds midway
        // between them.
        c.Around(5, () => c.Fill("M0 -92l6 11l-6 15l-6 -15Z", ink), 36);
        c.Fill(Shape.Circle(0, 0, 7), ink);
    }

    /// <summary>A sheathless sword through the origin, point up, 200 long.</summary>
    public static void Sword(this SKCanvas c, float scale, float degrees, bool mirror = false)
    {
        using var _ = c.At(0, 0, scale, degrees, mirror);
        c.Print("M-5 48C-6 0 -6 -50 4 -100L9 -86C4 -40 5 0 5 48Z", Ink.Linear(-6, 0, 8, 0, SKColors.White, Distance, Dust),
            Lacquer, 1.4f);
        c.Print(Shape.Box(-5.5f, 52, 11, 48, 3), Crimson.Darker(0.3f), Lacquer, 1.4f);
        // Four diamonds, 10 apart, reach from y 58 to 96 and so stay on the grip, which runs from
        // 52 to 100.
        c.Fill(string.Concat(Enumerable.Range(0, 4).Select(i => $"M0 {58 + i * 10}l3 4l-3 4l-3 -4Z")), PaleGold);
        // The guard comes last because it hides the join between the blade, ending at 48, and the
        // grip, starting at 52.
        c.Print(Shape.Box(-15, 47, 30, 6, 3), Gold, Lacquer, 1.4f);
    }

    /// <summary>An open fan that pivots on the origin.</summary>
    public static void OpenFan(this SKCanvas c, float scale, SKColor leaf, SKColor sun)
    {
        using var _ = c.At(0, 0, scale);
        // Nine ribs from -60 to 60 degrees, 15 apart, mark the edges of the eight folds. Their
        // tips at 50 reach past the folds' inner edge at 42, so the leaf drawn later covers the
        // ends.
        var ribs = Enumerable.Range(-4, 9).Select(i => Shape.Polar(0, 0, 50, i * 15));
        // Each rib starts a fifth of its length beyond the pivot, on the far side, which makes the
        // short handle below the origin.
        c.Stroke(string.Concat(ribs.Select(tip => $"M{-tip.X / 5} {-tip.Y / 5}L{tip.X} {tip.Y}")), Gold, 3);
        for (int i = -4; i < 4; i++)
        {
            Shape fold = Shape.Polygon(Shape.Polar(0, 0, 42, i * 15), Shape.Polar(0, 0, 100, i * 15),
                Shape.Polar(0, 0, 100, i * 15 + 15), Shape.Polar(0, 0, 42, i * 15 + 15));
            c.Print(fold, i % 2 == 0 ? leaf : leaf.Darker(0.16f), leaf.Darker(0.4f), 0.8f);
        }
        c.Fill(Shape.Circle(0, -71, 19), sun);
    }

    /// <summary>A sprite drawn about its middle.</summary>
    public static AtlasBuilder Centred(this AtlasBuilder atlas, string name, float width, float height, Action<SKCanvas> draw,
        float density = 1.5f) =>
        atlas.Sprite(name, width, height, c =>
        {
            // After this the drawing runs from minus half to plus half of each side, so a 128
            // sprite has 64 units in every direction.
            c.Translate(width / 2, height / 2);
            draw(c);
        }, density);
}
