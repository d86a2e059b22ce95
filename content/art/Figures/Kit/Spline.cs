/*
 * Turns strings of points into SkiaSharp paths. Build does the work behind Open and Closed: it
 * parses the points, finds a heading for each and joins neighbours with cubic curves. Band and
 * Walk then measure such a path by length, the one to outline it on both sides, the other to place
 * things along it. Through and Taper make width functions of the kind Band takes. Returned paths
 * belong to the caller, who disposes them.
 */
using System.Globalization;

namespace Kelvoran.Content.Art.Figures;

/// <summary>Smooth curves written as the points they pass through: "0,0 40,10 80,0!", where "!" marks a corner.</summary>
public static class Spline
{
    const int Samples = 96;

    public static SKPath Open(string points) => Build(points, closed: false);

    public static SKPath Closed(string points) => Build(points, closed: true);

    /// <summary>A band along a curve; <paramref name="width"/> gives its width from 0 (start) to 1 (end).</summary>
    public static SKPath Band(string spine, Func<float, float> width, float from = 0, float to = 1)
    {
        using var path = Open(spine);
        using var measure = new SKPathMeasure(path, false, 8);
        var edge = new SKPoint[2 * (Samples + 1)];
        for (var i = 0; i <= Samples; i++)
        {
            // Place and width both use t of the whole curve, so a band from 0.5 to 1 starts with
            // width(0.5), not width(0).
            var t = from + (to - from) * i / Samples;
            measure.GetPositionAndTangent(t * measure.Length, out var at, out var along);
            var side = Scaled(new(-along.Y, along.X), width(t) / 2);
            // One side fills the array from the front and the other from the back, so the outline
            // runs out along one and home along the other.
            edge[i] = at + side;
            edge[^(i + 1)] = at - side;
        }
        return Polygon(edge);
    }

    /// <summary>A width that eases through evenly spaced values.</summary>
    public static Func<float, float> Through(params float[] widths) => t =>
    {
        // The clamp keeps widths[i + 1] in range at t = 1; at least two widths are needed. Widths
        // 10, 20, 10 at t = 0.25 give place 0.5, so a, b, c, d are 10, 10, 20, 10 and the result
        // is about 15.6.
        var place = Math.Clamp(t, 0, 0.9999f) * (widths.Length - 1);
        var (i, u) = ((int)place, place % 1);
        float a = widths[Math.Max(i - 1, 0)], b = widths[i], c = widths[i + 1], d = widths[Math.Min(i + 2, widths.Length - 1)];
        // The curve meets the given widths but can swing past them in between; Max keeps such a
        // swing from going below zero.
        return Math.Max(0, b + u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a))) / 2);
    };

    /// <summary>A brush stroke's width: it swells early and runs out to a point.</summary>
    public static Func<float, float> Taper(float width) => t => width * MathF.Abs(MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)));

    /// <summary>Evenly spaced places along a curve, each with its heading in degrees and how far along it is.</summary>
    public static IEnumerable<(SKPoint At, float Degrees, float T)> Walk(string spine, int count)
    {
        using var path = Open(spine);
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            measure.GetPositionAndTangent(t * measure.Length, out var at, out var along);
            yield return (at, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)), t);
        }
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, true);
        return path.Detach();
    }

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path.Detach();
    }

    public static SKPoint Polar(float radius, float degrees) =>
        new(radius * MathF.Cos(float.DegreesToRadians(degrees)), radius * MathF.Sin(float.DegreesToRadians(degrees)));

    public static SKPoint Point(string word)
    {
        var pair = word.TrimEnd('!').Split(',');
        return new(float.Parse(pair[0], CultureInfo.InvariantCulture), float.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    static SKPath Build(string text, bool closed)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var points = Array.ConvertAll(words, Point);
        var count = points.Length;
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            var next = (i + 1) % count;
            var chord = points[next] - points[i];
            var straight = SKPoint.Normalize(chord);
            var (leaving, arriving) = (Heading(i), Heading(next));
            // Beside a corner the curve is an even arc, so it mirrors the heading at its other end.
            var start = leaving ?? Mirrored(arriving ?? straight, straight);
            // Between two corners neither end has a heading: start falls back to the chord, end
            // mirrors to the same, and the segment comes out straight.
            var end = arriving ?? Mirrored(start, straight);
            var reach = chord.Length * 0.35f;
            path.CubicTo(points[i] + Scaled(start, reach), points[next] - Scaled(end, reach), points[next]);
        }
        if (closed)
            path.Close();
        return path.Detach();

        SKPoint? Heading(int i)
        {
            if (words[i].EndsWith('!') || (!closed && (i == 0 || i == count - 1)))
                return null;
            // Unit steps are added so that a long neighbouring chord does not outweigh a short
            // one. The wrap-around indices serve closed curves, since the ends of open ones have
            // already returned.
            SKPoint before = points[i] - points[(i + count - 1) % count], after = points[(i + 1) % count] - points[i];
            return SKPoint.Normalize(SKPoint.Normalize(before) + SKPoint.Normalize(after));
        }
    }

    /// <summary>
    /// Reflects a heading across a unit axis: (0.6, 0.8) across (1, 0) gives (0.6, -0.8).
    /// </summary>
    static SKPoint Mirrored(SKPoint heading, SKPoint axis) =>
        Scaled(axis, 2 * (heading.X * axis.X + heading.Y * axis.Y)) - heading;

    static SKPoint Scaled(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);
}
