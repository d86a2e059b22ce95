using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

// Cloth, hair, feathers and smoke.
public sealed partial class Brush
{
    /// <summary>Covers the shape being drawn with a pattern; given two heights, it fades in between them.</summary>
    public void Pattern(Weave weave, SKColor colour, float scale = 1, float degrees = 0, (float From, float To)? fade = null)
    {
        var area = canvas.LocalClipBounds;
        canvas.SaveLayer(area, null);
        weave.Fill(canvas, Spline.Oval(area.MidX, area.MidY, area.Width, area.Height), colour, scale, degrees);
        if (fade is var (from, to))
        {
            using var mask = SKShader.CreateLinearGradient(new(0, from), new(0, to), [Ink.Fade(0), Ink], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
            canvas.DrawPaint(paint);
        }
        canvas.Restore();
    }

    /// <summary>Creases: each a key line with a sliver of shade beside it.</summary>
    public void Folds(float depth, params string[] spines)
    {
        using (At(-depth * 0.4f, depth * 0.1f))
            Lines(depth, Shadow, spines);
        Lines(3.2f, Ink.Fade(0.85f), spines);
    }

    /// <summary>Pleats: creases whose shade widens towards the hem.</summary>
    public void Pleats(float depth, params string[] spines)
    {
        foreach (var spine in spines)
        {
            using (At(-depth * 0.3f, 0))
                Flat(Spline.Band(spine, t => depth * t), Shadow);
            Flat(Spline.Band(spine, t => 0.4f + 3 * t), Ink.Fade(0.85f));
        }
    }

    /// <summary>Layers showing along an edge, innermost colour last, parted by gold thread.</summary>
    public void Hem(string edge, float step, params SKColor[] layers)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var width = 2 * step * (layers.Length - i);
            Cord(edge, width + (i == 0 ? 7 : 3), i == 0 ? Gold : Ink);
            Cord(edge, width, layers[i]);
        }
    }

    /// <summary>A limb, a pole or a strap, through the given widths.</summary>
    public void Limb(string spine, Wash wash, float[] widths, Action? inside = null) =>
        Shape(Spline.Band(spine, Spline.Through(widths)), wash, inside);

    /// <summary>Locks of hair, combed with fine lines.</summary>
    public void Locks(float width, Wash wash, SKColor sheen, params string[] spines)
    {
        foreach (var spine in spines)
        {
            var profile = Spline.Through(0, width * 0.9f, width, width * 0.8f, width * 0.42f, 0);
            Shape(Spline.Band(spine, profile), wash, line: 1.6f, inside: () =>
            {
                Trace(Spline.Band(spine, t => profile(t) * 0.6f), 0.9f, sheen.Fade(0.55f));
                Trace(Spline.Band(spine, t => profile(t) * 0.2f), 0.9f, sheen.Fade(0.4f));
            });
        }
    }

    /// <summary>A streamer that turns over as it flies, showing its lining after each twist.</summary>
    public void Ribbon(string spine, float width, int twists, Wash face, Wash lining)
    {
        float Width(float t) => width * float.Lerp(0.24f * (1 - t * t * t), 1, MathF.Abs(float.SinPi(t * twists)));
        for (var i = 0; i < twists; i++)
        {
            var (from, to) = ((float)i / twists, (i + 1f) / twists);
            Shape(Spline.Band(spine, Width, from, to), i % 2 == 0 ? face : lining, line: 1.8f,
                inside: () => Trace(Spline.Band(spine, t => Width(t) * 0.68f, from, to), 1.3f, Gold));
        }
    }

    /// <summary>A row of flight feathers rooted along a curve; length and heading run from the first to the last.</summary>
    public void Plumes(string roots, int count, (float, float) length, (float, float) heading, Wash wash, bool mirror = false)
    {
        foreach (var (at, _, t) in Spline.Walk(roots, count))
        {
            var scale = float.Lerp(length.Item1, length.Item2, t) / 200;
            using var _ = At(at.X, at.Y, scale, float.Lerp(heading.Item1, heading.Item2, t) - 90, mirror);
            Shape("-8,0! -22,70 -18,140 16,200! 20,140 20,70 8,0!", wash, line: 1.8f / scale,
                inside: () => Lines(2.2f / scale, Gold, "0,0 -2,110 13,190"));
        }
    }

    /// <summary>Rolling billows along a curve, each with its curl: smoke, foam or fur.</summary>
    public void Billows(string spine, int count, float[] radii, Wash wash, SKColor curl)
    {
        var size = Spline.Through(radii);
        var index = 0;
        foreach (var (at, _, t) in Spline.Walk(spine, count))
        {
            var scale = size(t) / 50 * (index++ % 2 == 0 ? 1 : 0.8f);
            using var _ = At(at.X, at.Y, scale, index % 3 * 9 - 9);
            Shape("-84,30! -56,14 -44,-14 -24,-22! -4,-46 30,-44 44,-22! 64,-8 62,22 30,40 -24,40", wash, line: 1.8f / scale,
                inside: () => Lines(3.4f / scale, curl, "-50,28 0,28 32,14 32,-14 8,-20 -2,-2 14,4"));
        }
    }

    public void Tassel(float x, float y, float scale, float degrees, SKColor colour)
    {
        using var _ = At(x, y, scale, degrees);
        Shape("-5,6! -11,40 -12,76! 0,80 13,76! 11,40 5,6!", colour, line: 1.6f,
            inside: () => Lines(1.4f, Ink.Fade(0.6f), "-2,14 -5,80", "3,14 5,80"));
        Bead(0, 4, 8, Gilt);
    }

    /// <summary>A motif dyed into cloth or adrift in the air at each of the points, in changing sizes and turns.</summary>
    public void Strew(Motif motif, float radius, Wash wash, SKColor veins, string points)
    {
        var index = 0;
        foreach (var at in points.Split(' ').Select(Spline.Point))
            Stamp(motif, at.X, at.Y, radius * (1 - index % 3 * 0.2f), (index++ * 47 + 20) % 140 - 70, wash, veins);
    }
}
