namespace Kelvoran.Content.Art.Kit;

/// <summary>An outline. SVG path data converts to one, and the operators join (+), cut (-) and intersect (&amp;) them.</summary>
public readonly record struct Shape(SKPath Path)
{
    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"bad path data: {data}"));

    public static implicit operator Shape(SKPath path) => new(path);

    public static Shape operator +(Shape a, Shape b) => a.Path.Op(b.Path, SKPathOp.Union) ?? a.Path;

    public static Shape operator -(Shape a, Shape b) => a.Path.Op(b.Path, SKPathOp.Difference) ?? a.Path;

    public static Shape operator &(Shape a, Shape b) => a.Path.Op(b.Path, SKPathOp.Intersect) ?? a.Path;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z";

    public static Shape Box(float x, float y, float width, float height, float radius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return builder.Detach();
    }

    public static Shape Polygon(params IEnumerable<SKPoint> points) =>
        $"M{string.Join('L', points.Select(p => $"{p.X} {p.Y}"))}Z";

    /// <summary>A star with a point straight up; with both radii alike, a regular polygon of twice the points.</summary>
    public static Shape Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>The point at an angle measured clockwise from straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180));

    /// <summary>Lettering centred on x and standing on the baseline y.</summary>
    public static Shape Text(string text, float x, float y, float size, SKTypeface face, float tracking = 0)
    {
        using var font = new SKFont(face, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        using var builder = new SKPathBuilder();
        x -= (font.MeasureText(text) + tracking * (text.Length - 1)) / 2;
        foreach (string letter in text.Select(char.ToString))
        {
            builder.AddPath(font.GetTextPath(letter, new SKPoint(x, y)));
            x += font.MeasureText(letter) + tracking;
        }
        return builder.Detach();
    }

    /// <summary>The mark of a brush drawn along this outline; its width is given for each position from 0 to 1.</summary>
    public Shape Swept(Func<float, float> width)
    {
        const int Steps = 48;
        using var measure = new SKPathMeasure(Path);
        List<SKPoint> left = [], right = [];
        for (int i = 0; i <= Steps; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / Steps, out var at, out var along);
            float half = width((float)i / Steps) / 2;
            left.Add(new(at.X + along.Y * half, at.Y - along.X * half));
            right.Insert(0, new(at.X - along.Y * half, at.Y + along.X * half));
        }
        return Polygon([.. left, .. right]);
    }

    /// <summary>A stroke along this outline that swells in the middle and is pointed at both ends.</summary>
    public Shape Tapered(float width) => Swept(t => width * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.7f));

    public SKPoint PointAt(float position)
    {
        using var measure = new SKPathMeasure(Path);
        return measure.GetPosition(measure.Length * position);
    }
}
