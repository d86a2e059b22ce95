/*
 * Holds repeating cloth patterns and fills shapes with them. Each pattern is a callback that draws
 * one tile in a given colour, and Fill records that tile as a picture, turns it into a repeating
 * shader and paints the area with it. The tile is cropped to Width by Height, so whatever crosses
 * an edge must be drawn again at the opposite edge, or the repeat shows a seam.
 */
namespace Kelvoran.Content.Art.Figures;

/// <summary>A cloth pattern: one tile, drawn in lines of a single colour.</summary>
public sealed record Weave(float Width, float Height, Action<Brush, SKColor> Tile)
{
    /// <summary>
    /// Rows 16 apart alternate between x = 0 and x = 32, so two rows make the tile's height of 32.
    /// They must run downwards, because each disc is erased before its rings (31, 23, 15) are drawn
    /// and so overlaps the row above.
    /// </summary>
    public static readonly Weave Waves = new(64, 32, (b, colour) =>
    {
        for (var row = -1; row < 5; row++)
        {
            for (var x = row % 2 == 0 ? 0 : 32; x <= 64; x += 64)
            {
                b.Erase(Spline.Oval(x, row * 16, 32, 32));
                for (var radius = 31; radius > 8; radius -= 8)
                    b.Ring(x, row * 16, radius, radius == 31 ? 2.2f : 1.2f, colour);
            }
        }
    });

    public static readonly Weave Fletching = new(48, 72, (b, colour) =>
    {
        b.Flat("0,0! 11,16! 11,52! 0,36!", colour);
        b.Flat("24,0! 13,16! 13,52! 24,36!", colour);
        foreach (var y in new[] { -36, 36 })
        {
            using var _ = b.At(24, y);
            b.Flat("0,0! 11,16! 11,52! 0,36!", colour);
            b.Flat("24,0! 13,16! 13,52! 24,36!", colour);
        }
    });

    public static readonly Weave Rings = new(60, 60, (b, colour) =>
    {
        foreach (var (x, y) in new[] { (0, 0), (60, 0), (0, 60), (60, 60), (30, 30) })
        {
            b.Ring(x, y, 30, 1.5f, colour);
            b.Stamp(Motif.Spark, x, y, 8, 0, colour);
        }
    });

    /// <summary>
    /// The centres form equilateral triangles of side 60, hence the height of 104 (60 times the
    /// root of 3). Long spokes reach the next centre and short ones, 34.6, the middle of a
    /// triangle.
    /// </summary>
    public static readonly Weave Hemp = new(60, 104, (b, colour) =>
    {
        foreach (var (x, y) in new[] { (0, 0), (60, 0), (30, 52), (0, 104), (60, 104) })
        {
            for (var spoke = 0; spoke < 12; spoke++)
            {
                using var _ = b.At(x, y, 1, spoke * 30);
                b.Cord(spoke % 2 == 0 ? "0,0 60,0" : "0,0 34.6,0", 1.3f, colour);
            }
        }
    });

    /// <summary>
    /// The strands overshoot the tile by 48 at both ends, so they cross its top and bottom edges at
    /// the same x and with the same heading.
    /// </summary>
    public static readonly Weave Steam = new(56, 96, (b, colour) =>
    {
        b.Cord("20,-48 6,0 20,48 6,96 20,144", 2, colour);
        b.Cord("36,-48 50,0 36,48 50,96 36,144", 2, colour);
        foreach (var (x, y) in new[] { (28, 0), (28, 96), (0, 48), (56, 48) })
            b.Stamp(Motif.Blossom, x, y, 11, 0, colour);
    });

    public static readonly Weave Tortoiseshell = new(52, 90, (b, colour) =>
    {
        foreach (var (x, y) in new[] { (0, 0), (52, 0), (26, 45), (0, 90), (52, 90) })
        {
            using var _ = b.At(x, y);
            b.Cord("0,-27! 23,-13.5! 23,13.5! 0,27! -23,13.5! -23,-13.5! 0,-27", 1.8f, colour);
            b.Stamp(Motif.Paw, 0, 0, 11, 0, colour);
        }
    });

    public static Weave Strewn(Motif motif) => new(110, 110, (b, colour) =>
    {
        b.Stamp(motif, 30, 30, 27, 20, colour);
        b.Stamp(motif, 84, 80, 20, -35, colour);
        b.Stamp(motif, 88, 22, 9, 60, colour);
        b.Stamp(motif, 26, 88, 11, 130, colour);
    });

    public void Fill(SKCanvas canvas, SKPath area, SKColor colour, float scale = 1, float degrees = 0)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(Width, Height);
        // The tile is drawn opaque and the paint's alpha applied once over the whole, so lines
        // that cross in a translucent colour do not darken where they meet.
        Tile(new Brush(recorder.BeginRecording(bounds)), colour.WithAlpha(255));
        using var tile = recorder.EndRecording();
        var placing = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees));
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, placing, bounds);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Color = colour };
        canvas.DrawPath(area, paint);
    }
}
