using Kelvoran.Content.Art.Figures;
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>The pieces that card pictures are composed of, in the card's space of 500 by 700.</summary>
internal static class Stagecraft
{
    public const float W = 500, H = 700;

    /// <summary>A graded sky, with a glow of light behind the point that the picture is about.</summary>
    public static void Sky(this SKCanvas c, SKColor top, SKColor bottom, SKColor glow, float x = 300, float y = 280,
        float reach = 380)
    {
        c.Wash(Ink.Vertical(0, H, top, bottom));
        c.Wash(Ink.Radial(x, y, reach, glow.Fade(0.75f), glow.Fade(0.25f), glow.Fade(0)));
    }

    /// <summary>Her cloth's pattern over the whole ground, faint.</summary>
    public static void Cloth(this SKCanvas c, Figure figure, float opacity, float scale = 0.6f, float degrees = 0) =>
        figure.Dress.Weave.Fill(c, Shape.Box(0, 0, W, H).Path, figure.Dress.Light.Fade(opacity), scale, degrees);

    /// <summary>Darkens the corners, so that the middle stands forward.</summary>
    public static void Vignette(this SKCanvas c, float strength = 0.55f) =>
        c.Wash(Ink.Radial(W / 2, H * 0.42f, H * 0.62f, Lacquer.Fade(0), Lacquer.Fade(0), Lacquer.Fade(strength)));

    /// <summary>A stroke of light along a path: a blurred bloom, a coloured blade and a white core.</summary>
    public static void Slash(this SKCanvas c, Shape path, float width, SKColor colour)
    {
        c.Fill(path.Tapered(width * 2.2f), Ink.Soft(colour.Fade(0.55f), width * 0.8f));
        c.Fill(path.Tapered(width), colour.Lighter(0.35f));
        c.Fill(path.Tapered(width * 0.38f), SKColors.White);
    }

    /// <summary>Thin lines of motion along a direction, as a print shows speed.</summary>
    public static void Speed(this SKCanvas c, SKRect area, float degrees, int count, SKColor colour, int seed)
    {
        var random = new Random(seed);
        float dx = MathF.Cos(degrees * MathF.PI / 180), dy = MathF.Sin(degrees * MathF.PI / 180);
        for (int i = 0; i < count; i++)
        {
            float x = random.Between(area.Left, area.Right), y = random.Between(area.Top, area.Bottom);
            float length = random.Between(60, 200);
            c.Fill(((Shape)$"M{x} {y}L{x + dx * length} {y + dy * length}").Tapered(random.Between(2, 5)),
                colour.Fade(random.Between(0.35f, 0.9f)));
        }
    }

    /// <summary>Rings of sound spreading from a point, each fainter than the last.</summary>
    public static void Rings(this SKCanvas c, float x, float y, float radius, int count, SKColor colour, float squash = 1)
    {
        for (int i = count; i >= 1; i--)
        {
            float r = radius * i / count, fade = 1 - (i - 1f) / count;
            c.Stroke(Shape.Oval(x, y, r, r * squash), Ink.Soft(colour.Fade(0.5f * fade), 5), 9);
            c.Stroke(Shape.Oval(x, y, r, r * squash), colour.Lighter(0.4f).Fade(fade), 2.5f);
        }
    }

    /// <summary>A burst of short rays and sparks, as of a shot or a blow.</summary>
    public static void Burst(this SKCanvas c, float x, float y, float radius, int count, SKColor colour, int seed)
    {
        var random = new Random(seed);
        c.Glow(x, y, radius * 0.9f, colour);
        for (int i = 0; i < count; i++)
        {
            float degrees = 360f * i / count + random.Between(-8, 8), inner = radius * random.Between(0.15f, 0.35f);
            float outer = radius * random.Between(0.6f, 1.15f);
            var from = Shape.Polar(x, y, inner, degrees);
            var to = Shape.Polar(x, y, outer, degrees);
            c.Fill(((Shape)$"M{from.X} {from.Y}L{to.X} {to.Y}").Tapered(random.Between(5, 12)), colour.Lighter(0.4f));
        }
        c.Fill(Shape.Star(x, y, 8, radius * 0.42f, radius * 0.12f), SKColors.White.Fade(0.9f));
        c.Specks(new(x - radius * 1.2f, y - radius * 1.2f, x + radius * 1.2f, y + radius * 1.2f), count, 3.5f,
            PaleGold, seed);
    }

    /// <summary>Motifs scattered over an area, at random sizes and turns.</summary>
    public static void Strew(this SKCanvas c, Motif motif, SKRect area, int count, float size, Wash wash, int seed,
        SKColor? veins = null, float turn = 360)
    {
        var random = new Random(seed);
        var brush = new Brush(c);
        for (int i = 0; i < count; i++)
        {
            float x = random.Between(area.Left, area.Right), y = random.Between(area.Top, area.Bottom);
            brush.Stamp(motif, x, y, size * random.Between(0.5f, 1), random.Between(-turn / 2, turn / 2), wash, veins);
        }
    }

    /// <summary>One motif as a thing of its own, in a key line, lit from behind.</summary>
    public static void Charm(this SKCanvas c, Motif motif, float x, float y, float radius, float degrees, Wash wash,
        SKColor veins, SKColor? glow = null)
    {
        if (glow is { } light)
            c.Glow(x, y, radius * 1.8f, light);
        new Brush(c).Charm(motif, x, y, radius, degrees, wash, veins);
    }

    /// <summary>Rolling smoke, made of curled clouds.</summary>
    public static void Smoke(this SKCanvas c, float x, float y, float scale, SKColor colour, int count, int seed)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            c.CurlCloud(x + random.Between(-160, 160) * scale, y + random.Between(-60, 60) * scale,
                scale * random.Between(0.6f, 1.1f), colour.Lighter(random.Between(0, 0.2f)), colour.Darker(0.45f),
                random.Next(2) == 0);
        }
    }

    /// <summary>A taut thread of wire with a glint on it.</summary>
    public static void Wire(this SKCanvas c, Shape path, SKColor colour, float width = 2.5f)
    {
        c.Stroke(path, Ink.Soft(colour.Fade(0.6f), 4), width * 3);
        c.Stroke(path, colour.Lighter(0.3f), width);
        var glint = path.PointAt(0.62f);
        c.Fill(Shape.Star(glint.X, glint.Y, 4, 14, 2.5f), SKColors.White);
    }

    /// <summary>Water from a line down: graded, with rows of wave fans.</summary>
    public static void Sea(this SKCanvas c, float top, SKColor water, float radius = 34)
    {
        var area = new SKRect(0, top, W, H);
        using (c.Inside(Shape.Box(0, top, W, H - top)))
        {
            c.Wash(Ink.Vertical(top, H, water, water.Darker(0.75f)));
            c.WaveFans(area, radius, Ink.Vertical(top, H, water.Darker(0.2f), water.Darker(0.8f)),
                water.Lighter(0.45f).Fade(0.7f), 2);
        }
    }

    /// <summary>A ghost of her, in one colour, a little behind where she is.</summary>
    public static void Echo(this SKCanvas c, Figure figure, SKPoint face, float scale, SKColor colour, float opacity,
        bool mirror = false)
    {
        using var _ = c.Layer(opacity);
        figure.DrawSilhouette(c, face, scale, colour, mirror);
    }

    /// <summary>A ground of flat hills and mist below a line.</summary>
    public static void Ridge(this SKCanvas c, float foot, float height, SKColor crest, SKColor mist, int seed) =>
        Scenery.Landscape.HillRange(c, foot, height, crest, mist, seed, W);
}
