namespace Kelvoran.Content.Art.Kit;

/// <summary>The few strokes that every picture is made of.</summary>
public static class Brushwork
{
    public static void Wash(this SKCanvas canvas, Ink ink)
    {
        using var paint = ink.ToPaint();
        paint.IsDither = true;
        canvas.DrawPaint(paint);
    }

    public static void Fill(this SKCanvas canvas, Shape shape, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawPath(shape.Path, paint);
    }

    public static void Stroke(this SKCanvas canvas, Shape shape, Ink ink, float width)
    {
        using var paint = ink.ToPaint();
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A flat shape with its key line, as a block prints it.</summary>
    public static void Print(this SKCanvas canvas, Shape shape, Ink fill, Ink line, float width)
    {
        canvas.Fill(shape, fill);
        canvas.Stroke(shape, line, width);
    }

    /// <summary>Lettering made bolder by <paramref name="weight"/>, inside a dark edge.</summary>
    public static void Emboss(this SKCanvas canvas, Shape letters, Ink ink, float weight, float edge = 0)
    {
        if (edge > 0)
            canvas.Stroke(letters, Palette.Lacquer, weight + 2 * edge);
        canvas.Print(letters, ink, ink, weight);
    }

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Fill(Shape.Circle(x, y, radius),
            Ink.Radial(x, y, radius, color, color.Fade(0.5f), color.Fade(0.16f), color.Fade(0)));

    /// <summary>Until disposed, moves the origin, then turns and scales about it.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0,
        bool mirror = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Until disposed, paints only inside a shape.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, Shape shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        return restore;
    }

    /// <summary>Until disposed, paints on a sheet of its own, which is then laid on as one.</summary>
    public static SKAutoCanvasRestore Layer(this SKCanvas canvas, float opacity = 1)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Color = SKColors.Black.Fade(opacity) };
        canvas.SaveLayer(paint);
        return restore;
    }

    /// <summary>Repeats a drawing around the origin.</summary>
    public static void Around(this SKCanvas canvas, int count, Action draw, float startDegrees = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using (canvas.At(0, 0, degrees: startDegrees + 360f * i / count))
                draw();
        }
    }

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
