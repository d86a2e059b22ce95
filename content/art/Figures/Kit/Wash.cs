/*
 * Makes an antialiased paint, flat for one colour and otherwise a linear gradient fitted to the
 * bounds it is given; the caller disposes the paint.
 */
namespace Kelvoran.Content.Art.Figures;

/// <summary>A flat colour, or a gradation across a shape in the given direction (90 degrees runs downwards).</summary>
public readonly record struct Wash(float Degrees, params SKColor[] Colours)
{
    public static implicit operator Wash(SKColor colour) => new(0, colour);

    public static Wash Down(params SKColor[] colours) => new(90, colours);

    public SKPaint Over(SKRect bounds)
    {
        if (Colours.Length == 1)
            return new SKPaint { IsAntialias = true, Color = Colours[0] };
        var way = Spline.Polar(1, Degrees);
        // Half the box's extent along the direction: 100 by 50 at 90 degrees gives 25, so the
        // gradient runs exactly from top edge to bottom edge.
        var half = Spline.Polar((Math.Abs(way.X) * bounds.Width + Math.Abs(way.Y) * bounds.Height) / 2, Degrees);
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        using var shader = SKShader.CreateLinearGradient(middle - half, middle + half, Colours, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
