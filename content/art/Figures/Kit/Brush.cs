using static Kelvoran.Content.Art.Figures.Pigment;

namespace Kelvoran.Content.Art.Figures;

/// <summary>Draws like a woodblock print: graded shapes in a key line that thickens away from the light.</summary>
public sealed partial class Brush(SKCanvas canvas)
{
    const float KeyLine = 2.4f;

    int unrimmed;

    public SKCanvas Canvas => canvas;

    /// <summary>Every inked shape so far, in the canvas's own space: together they are the figure's contour.</summary>
    public List<SKPath> Contour { get; } = [];

    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0, bool mirror = false) =>
        Kit.Brushwork.At(canvas, x, y, scale, degrees, mirror);

    public void Shape(string outline, Wash wash, Action? inside = null, float line = KeyLine) =>
        Shape(Spline.Closed(outline), wash, inside, line);

    /// <summary>An inked shape that shades what lies under it; <paramref name="inside"/> is clipped to it.</summary>
    public void Shape(SKPath path, Wash wash, Action? inside = null, float line = KeyLine)
    {
        using (At(-line * 1.2f, line * 2.6f))
        using (var shadow = new SKPaint { IsAntialias = true, Color = Shadow, BlendMode = SKBlendMode.SrcATop })
            canvas.DrawPath(path, shadow);
        using (At(-line * 0.5f, line * 0.6f))
            Flat(path, Ink);
        Flat(path, wash);
        if (inside != null)
            Within(path, inside);
        Trace(path, line, Ink);
        if (unrimmed > 0)
            return;
        var placed = new SKPath();
        path.Transform(canvas.TotalMatrix, placed);
        Contour.Add(placed);
    }

    public void Within(SKPath path, Action draw)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        Unrimmed(draw);
    }

    /// <summary>Draws shapes that stay out of the contour.</summary>
    public void Unrimmed(Action draw)
    {
        unrimmed++;
        draw();
        unrimmed--;
    }

    public void Flat(string outline, Wash wash) => Flat(Spline.Closed(outline), wash);

    public void Flat(SKPath path, Wash wash)
    {
        using var paint = wash.Over(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    public void Erase(SKPath path)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.DrawPath(path, paint);
    }

    public void Trace(SKPath path, float width, Wash wash)
    {
        using var paint = wash.Over(path.TightBounds);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line of even width.</summary>
    public void Cord(string spine, float width, Wash wash) => Trace(Spline.Open(spine), width, wash);

    /// <summary>Brush strokes that run out to a point.</summary>
    public void Lines(float width, Wash wash, params string[] spines)
    {
        foreach (var spine in spines)
            Flat(Spline.Band(spine, Spline.Taper(width)), wash);
    }

    public void Dot(float x, float y, float radius, Wash wash) => Flat(Spline.Oval(x, y, radius, radius), wash);

    public void Ring(float x, float y, float radius, float width, Wash wash) =>
        Trace(Spline.Oval(x, y, radius, radius), width, wash);

    public void Bead(float x, float y, float radius, Wash wash) => Shape(Spline.Oval(x, y, radius, radius), wash, line: 1.5f);

    public void Glow(float x, float y, float radius, SKColor colour)
    {
        SKColor[] falloff = [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A motif printed flat, its veins in a second colour if one is given.</summary>
    public void Stamp(Motif motif, float x, float y, float radius, float degrees, Wash wash, SKColor? veins = null)
    {
        for (var turn = 0; turn < motif.Turns; turn++)
        {
            using var _ = At(x, y, radius / 100, degrees + 360f * turn / motif.Turns);
            foreach (var shape in motif.Shapes)
                Flat(shape, wash);
            if (veins is { } colour)
                Lines(5, colour, motif.Veins);
        }
    }

    /// <summary>A motif as a thing of its own, in a key line.</summary>
    public void Charm(Motif motif, float x, float y, float radius, float degrees, Wash wash, SKColor veins)
    {
        for (var turn = 0; turn < motif.Turns; turn++)
        {
            using var _ = At(x, y, radius / 100, degrees + 360f * turn / motif.Turns);
            foreach (var shape in motif.Shapes)
                Shape(shape, wash, line: 260 / radius);
        }
        Stamp(motif, x, y, radius, degrees, wash, veins);
    }
}
