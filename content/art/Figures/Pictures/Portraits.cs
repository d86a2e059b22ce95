/*
 * Frames a figure for icons, tiles and plates. Medallion and Tile clip to their frame, lay down
 * Ground, place the figure on it, and stroke the border after the clip has ended so that its full
 * width shows. Crest and Name are smaller pieces that the plates and strips reuse. Haloed and
 * Guide have no frame: one sets her before a glow, the other fades her out at the edges.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>A figure framed: medallions, tiles and plates.</summary>
internal static class Portraits
{
    /// <summary>Her colour and pattern, lit around a point.</summary>
    public static void Ground(SKCanvas canvas, Figure figure, Shape area, SKPoint light, float reach)
    {
        var dress = figure.Dress;
        // A white dress would vanish against its own colour.
        dress.Main.ToHsl(out _, out _, out float lightness);
        // Lightness runs from 0 to 100. A main colour of 0xFF2F86D6 has about 51 and is mixed by
        // 0.1; 0xFFE9EEF6 has about 94 and is mixed by half, which leaves a ground dark enough to
        // show her.
        float shade = lightness > 70 ? 0.5f : 0.1f;
        SKColor[] tones = [dress.Glow, dress.Main.Mix(Indigo, shade), dress.Deep.Mix(Night, shade), dress.Deep.Darker(0.6f)];
        canvas.Fill(area, Ink.Radial(light.X, light.Y, reach, tones));
        // The pattern grows with the lit area, within limits: a reach of 220 is raised to scale
        // 0.6, 520 gives about 1.24 and 900 is held at 1.4.
        figure.FillPattern(canvas, area.Path, PaleGold.Fade(0.22f), Math.Clamp(reach / 420, 0.6f, 1.4f));
    }

    /// <summary>Her head in a gold ring.</summary>
    public static void Medallion(SKCanvas canvas, Figure figure, float size, bool mirror = false, Mood? mood = null)
    {
        // What follows is drawn in a square of 200 units centred on the origin, so the same
        // numbers serve every size; at 128 the scale is 0.64.
        using var _ = canvas.At(size / 2, size / 2, size / 200, mirror: mirror);
        bool awake = mood == Mood.Awake;
        var disc = Shape.Circle(0, 0, 88);
        // The flames start 84 from the centre, within the disc's radius of 88, so the disc painted
        // next covers their feet.
        if (awake)
            canvas.Around(20, () => canvas.Fill("M-15-84Q2-90 3-100Q14-92 15-84Z", figure.Dress.Glow));
        using (canvas.Inside(disc))
        {
            Ground(canvas, figure, disc, default, awake ? 520 : 220);
            if (awake)
                canvas.Around(18, () => canvas.Fill("M0 0L-7-100H7Z", SKColors.White.Fade(0.8f)));
            figure.DrawAt(canvas, new(0, 6), 0.8f, mood: mood);
            if (awake)
                canvas.Stroke(disc, Ink.Soft(figure.Dress.Glow, 7), 22);
        }
        canvas.Stroke(disc, awake ? figure.Dress.Glow : Lacquer, awake ? 9 : 12);
        canvas.Stroke(disc, awake ? SKColors.White : Ink.Gilt(-90, 90), 5.5f);
    }

    /// <summary>A framed tile with her face at a height; the name, if asked for, lies across its foot.</summary>
    public static void Tile(SKCanvas canvas, Figure figure, SKSize size, float faceY, float scale, bool mirror = false,
        bool named = false)
    {
        var (width, height) = (size.Width, size.Height);
        var frame = Shape.Box(3, 3, width - 6, height - 6, 12);
        using (canvas.Inside(frame))
        {
            // The light is centred on the face, so it moves with faceY.
            Ground(canvas, figure, frame, new(width / 2, faceY), height);
            figure.DrawAt(canvas, new(width / 2, faceY), scale, mirror);
            if (named)
            {
                // The dark fade lies over the figure but under the name. In a tile 520 high it
                // deepens from y = 330 to 480, and the name's baseline is at 462.
                canvas.Fill(frame, Ink.Vertical(height - 190, height - 40, Lacquer.Fade(0), Lacquer.Fade(0.92f)));
                Name(canvas, figure, width / 2, height - 58, 50);
            }
        }
        canvas.Stroke(frame, Lacquer, 6);
        canvas.Stroke(frame, Ink.Gilt(0, height), 3.5f);
    }

    public static void NamePlate(SKCanvas canvas, Figure figure)
    {
        Shape plate = "M48 8H334L356 48 334 88H48Z";
        canvas.Fill(plate, Ink.Linear(40, 0, 360, 0, figure.Dress.Main.Darker(0.25f), figure.Dress.Deep.Darker(0.3f), Lacquer));
        canvas.Stroke(plate, Ink.Gilt(8, 88), 2.5f);
        // The crest's circle is centred on the plate's straight left edge and hides it.
        Crest(canvas, figure, 48, 48, 46);
        Name(canvas, figure, 216, 52, 38);
    }

    public static void Crest(SKCanvas canvas, Figure figure, float x, float y, float radius)
    {
        canvas.Fill(Shape.Circle(x, y, radius), Ink.Radial(x, y, radius, figure.Dress.Deep, Lacquer));
        figure.DrawCrest(canvas, new(x, y), radius * 0.95f, Gold);
    }

    public static void Name(SKCanvas canvas, Figure figure, float x, float baseline, float size)
    {
        canvas.Emboss(Shape.Text(figure.Name, x, baseline, size, Fonts.Mincho), Paper, size / 36, size / 10);
        // Everything scales with size: at 50 the Latin line sits 33 lower and is 24 high. The
        // invariant upper case gives PELIRA even where the machine's language would dot the
        // capital I.
        var latin = Shape.Text(figure.LatinName.ToUpperInvariant(), x, baseline + size * 0.66f, size * 0.48f, Fonts.Mincho,
            size / 8);
        canvas.Emboss(latin, PaleGold, size / 60, size / 14);
    }

    /// <summary>The whole figure before a disc of her colour and her crest.</summary>
    public static void Haloed(SKCanvas canvas, Figure figure)
    {
        // The glow and the faint crest must come before the figure, or they would tint her.
        canvas.Glow(500, 520, 500, figure.Dress.Main.Fade(0.7f));
        figure.DrawCrest(canvas, new(500, 480), 400, figure.Dress.Glow.Fade(0.22f));
        figure.Draw(canvas);
    }

    /// <summary>From the waist up, fading away at the sides and the foot.</summary>
    public static void Guide(SKCanvas canvas, Figure figure)
    {
        // The fades below erase what is already drawn; the layer confines them to this picture, so
        // they take nothing from what was on the canvas before.
        using var _ = canvas.Layer();
        figure.DrawAt(canvas, new(300, 244), 1.02f, mood: Mood.Kind);
        // Each fade covers the whole canvas but is clear up to its first stop, so above y = 520
        // this one removes nothing, and by 616 it has removed everything.
        canvas.Wash(Eraser(Ink.Vertical(520, 616, SKColors.Empty, SKColors.Black)));

        // Her hair and feathers reach above the picture: they fade out at its top rather than end in a cut.
        canvas.Wash(Eraser(Ink.Vertical(46, 0, SKColors.Empty, SKColors.Black)));
        canvas.Wash(Eraser(Ink.Linear(90, 0, 2, 0, SKColors.Empty, SKColors.Black)));
        canvas.Wash(Eraser(Ink.Linear(440, 0, 518, 0, SKColors.Empty, SKColors.Black)));

        static Ink Eraser(Ink fade) => fade with { Blend = SKBlendMode.DstOut };
    }
}
