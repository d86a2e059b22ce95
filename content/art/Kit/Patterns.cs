/*
 * Covers areas with repeated patterns, specks, paper grain or dry brush marks. WaveFans and
 * HempLeaf step through staggered rows, while Specks and DryBrush scatter their marks with a
 * seeded generator, so a given seed repeats its result. PaperGrain lays one shared tile over the
 * canvas; MakeGrain builds that tile once, when the class is initialised.
 */
namespace Kelvoran.Content.Art.Kit;

/// <summary>Repeating grounds and surface textures.</summary>
public static class Patterns
{
    private const int GrainTile = 256;
    private static readonly SKShader GrainShader = MakeGrain();

    /// <summary>Rows of overlapping wave fans; the first row's crests touch the top of the area.</summary>
    public static void WaveFans(this SKCanvas canvas, SKRect area, float radius, Ink fill, Ink line, float width = 2)
    {
        int row = 0;
        // Rows are half a radius apart, and each one's filled discs cover the lower part of the
        // row before, so the order from top to bottom makes the scales. The radius must be above
        // zero, as it sets the loop steps. Discs reach past the area, since nothing is clipped
        // here.
        for (float y = area.Top + radius; y < area.Bottom + radius; y += radius / 2, row++)
        {
            for (float x = area.Left - row % 2 * radius; x < area.Right + radius; x += radius * 2)
            {
                canvas.Fill(Shape.Circle(x, y, radius), fill);
                // Four arcs per fan, at 1, 0.75, 0.5 and 0.25 of the radius.
                for (float r = radius; r > radius / 8; r -= radius / 4)
                    canvas.Stroke($"M{x - r} {y}A{r} {r} 0 0 1 {x + r} {y}", line, width);
            }
        }
    }

    /// <summary>The hemp-leaf lattice, of triangles with the given side.</summary>
    public static void HempLeaf(this SKCanvas canvas, SKRect area, float side, Ink line, float width = 1.5f)
    {
        float rise = side * MathF.Sqrt(3) / 2, half = side / 2;
        var data = new System.Text.StringBuilder();
        int row = 0;
        for (float y = area.Top; y < area.Bottom + rise; y += rise, row++)
        {
            for (float x = area.Left - side - row % 2 * half; x < area.Right; x += side)
            {
                data.Append($"M{x} {y}h{side}");
                data.Append($"M{x} {y}l{half} {rise}l{half} {-rise}");
                // Joins the corners of the triangles below and above this edge to their centres. A
                // centre lies a third of the height from the edge and two thirds from the far
                // corner: for side 30 the height is about 26, split into 8.7 and 17.3.
                foreach (float reach in (float[])[rise, -rise])
                    data.Append($"M{x} {y}l{half} {reach / 3}l{half} {-reach / 3}M{x + half} {y + reach / 3}v{reach * 2 / 3}");
            }
        }
        // The lattice starts and ends outside the area, so it is clipped. Stroking it as one path
        // keeps crossings from darkening under a translucent ink.
        using (canvas.Inside(Shape.Box(area.Left, area.Top, area.Width, area.Height)))
            canvas.Stroke(data.ToString(), line, width);
    }

    /// <summary>Paper fibre over whatever has been painted, leaving clear pixels clear.</summary>
    public static void PaperGrain(this SKCanvas canvas, float strength = 0.08f) =>
        canvas.Wash(new Ink(SKColors.Black.Fade(strength), GrainShader, Blend: SKBlendMode.SrcATop));

    /// <summary>Specks of any size up to the given radius: stars, snow, sprinkled gold.</summary>
    public static void Specks(this SKCanvas canvas, SKRect area, int count, float radius, SKColor color, int seed = 1)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = random.Between(area.Left, area.Right), y = random.Between(area.Top, area.Bottom);
            float size = random.NextSingle();
            // Squaring favours small specks: a draw of 0.5 gives 0.475 of the full radius, not
            // 0.65.
            canvas.Fill(Shape.Circle(x, y, radius * (0.3f + 0.7f * size * size)), color.Fade(random.Between(0.3f, 1)));
        }
    }

    /// <summary>A dry brush dragged along a line: loaded at its start, splitting into bristles at its end.</summary>
    public static void DryBrush(this SKCanvas canvas, Shape line, float width, Ink ink, int seed = 1)
    {
        const int Bristles = 70, Steps = 40;
        var random = new Random(seed);
        using var measure = new SKPathMeasure(line.Path);
        for (int i = 0; i < Bristles; i++)
        {
            // Runs from -1 to 1 across the brush, and its square is 0 in the middle and 1 at both
            // sides. Outer bristles thus start later, may stop sooner and are thinner.
            float across = i / (Bristles - 1f) * 2 - 1, edge = across * across;
            float from = random.Between(0, 0.025f) + 0.05f * edge, to = 1 - random.Between(0, 0.16f + 0.25f * edge);
            var points = Enumerable.Range(0, Steps + 1).Select(step =>
            {
                float t = float.Lerp(from, to, (float)step / Steps);
                measure.GetPositionAndTangent(measure.Length * t, out var at, out var along);
                // Shifts the point sideways, at right angles to the line's direction. The spread
                // shrinks by up to a fifth towards the end of the line.
                float offset = across * width / 2 * (1 - 0.2f * t * t);
                return $"{at.X - along.Y * offset} {at.Y + along.X * offset}";
            });
            float thickness = width / Bristles * random.Between(2.5f, 6) * (1 - 0.65f * edge * edge);
            Shape bristle = $"M{string.Join('L', points)}";
            // A bristle swells to full thickness within the first 3% of its length and thins to
            // nothing over roughly the last 29%.
            canvas.Fill(bristle.Swept(t => thickness * Math.Min(Math.Min(1, 0.2f + t * 30), (1 - t) * 3.5f)), ink);
        }
    }

    private static SKShader MakeGrain()
    {
        var random = new Random(7);
        var tile = new SKBitmap(GrainTile, GrainTile, SKColorType.Rgba8888, SKAlphaType.Premul);
        tile.Pixels = [.. Enumerable.Range(0, GrainTile * GrainTile)
            .Select(_ => (random.Next(2) == 0 ? SKColors.Black : Palette.Paper).WithAlpha((byte)random.Next(170)))];
        using (var canvas = new SKCanvas(tile))
        {
            for (int i = 0; i < 90; i++)
            {
                // A function and not a value, so each of the four uses per fibre draws a fresh
                // number.
                float Step() => random.Between(-14, 14);
                string fibre = $"M{random.Next(GrainTile)} {random.Next(GrainTile)}q{Step()} {Step()} {Step() * 1.6f} {Step()}";
                canvas.Stroke(fibre, Palette.Paper.Fade(0.6f), 0.8f);
            }
        }
        // Mirrored tiles meet along identical edges, so the random grain repeats without visible
        // seams.
        return tile.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror);
    }
}
