using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>One Dazozu in one dress. She stands in a box of 1000 by 1400, y down, and looks to the right.</summary>
public abstract partial class Figure(string code, string name, string latinName, Dress dress)
{
    public const int Width = 1000, Height = 1400;
    const float HeadScale = 0.8f, WeaponLength = 600;

    public string Code => code;

    public string Name => name;

    public string LatinName => latinName;

    public Dress Dress => dress;

    /// <summary>The point between her eyes.</summary>
    public abstract SKPoint Face { get; }

    protected abstract float HeadTilt { get; }

    protected SKColor Main => dress.Main;

    protected SKColor Deep => dress.Deep;

    protected SKColor Light => dress.Light;

    protected SKColor Accent => dress.Accent;

    protected SKColor Glow => dress.Glow;

    protected SKColor Sheen => dress.HairTip.Mix(White, 0.25f);

    protected Wash Hair => Wash.Down(dress.Hair, dress.Hair, dress.HairTip);

    /// <summary>
    /// Records her afresh for every canvas: a recording holds pattern shaders, which rasterise their tile for the first
    /// scale that they are drawn at, so one recording shared between threads would make the pixels depend on the timing.
    /// </summary>
    public void Draw(SKCanvas canvas, Mood? mood = null)
    {
        using var print = Print(b => Stand(b, mood ?? Mood.Standard));
        canvas.DrawPicture(print);
    }

    /// <summary>Draws her with her face on a point.</summary>
    public void DrawAt(SKCanvas canvas, SKPoint face, float scale, bool mirror = false, float degrees = 0, Mood? mood = null)
    {
        using var _ = new Brush(canvas).At(face.X, face.Y, scale, degrees, mirror);
        canvas.Translate(-Face.X, -Face.Y);
        Draw(canvas, mood);
    }

    public void DrawSilhouette(SKCanvas canvas, SKPoint face, float scale, SKColor colour, bool mirror = false)
    {
        using var tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.SaveLayer(paint);
        DrawAt(canvas, face, scale, mirror);
        canvas.Restore();
    }

    /// <summary>Her weapon alone; at 0 degrees it points right.</summary>
    public void DrawWeapon(SKCanvas canvas, SKPoint centre, float length, float degrees = 0)
    {
        using var _ = new Brush(canvas).At(centre.X, centre.Y, length / WeaponLength, degrees);
        using var print = Print(Weapon);
        canvas.DrawPicture(print);
    }

    public void DrawCrest(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        var b = new Brush(canvas);
        using var _ = b.At(centre.X, centre.Y, radius / 100);
        b.Ring(0, 0, 96, 7, colour);
        b.Ring(0, 0, 87, 2, colour);
        Crest(b, colour);
    }

    public void DrawMotif(SKCanvas canvas, SKPoint centre, float size, float degrees = 0) =>
        new Brush(canvas).Stamp(dress.Motif, centre.X, centre.Y, size / 2, degrees, Wash.Down(White, Glow), Main);

    public void FillPattern(SKCanvas canvas, SKPath area, SKColor colour, float scale = 1) =>
        dress.Weave.Fill(canvas, area, colour, scale);

    /// <summary>Everything below and behind the head, back to front.</summary>
    protected abstract void Body(Brush b);

    /// <summary>Face, mask, hair and headdress, in the head's own space.</summary>
    protected abstract void Head(Brush b, Mood mood);

    /// <summary>Her weapon, lying from x = -300 to 300.</summary>
    protected abstract void Weapon(Brush b);

    /// <summary>The device inside her crest's ring, within a radius of 80.</summary>
    protected abstract void Crest(Brush b, SKColor colour);

    protected void Neck(Brush b)
    {
        using var _ = b.At(Face.X, Face.Y, HeadScale, HeadTilt / 2);
        b.Shape("-54,112! -10,96 30,112! 44,150! -72,150!", Deep);
        b.Neck();
    }

    /// <summary>The hair over the skull, with its band of light.</summary>
    protected void Scalp(Brush b, string outline) => b.Shape(outline, dress.Hair, () =>
    {
        foreach (var (at, _, t) in Spline.Walk("-76,-44 -44,-68 10,-78 66,-62", 22))
        {
            using var place = b.At(at.X, at.Y, 1 + 0.3f * MathF.Sin(t * 40), 34 - t * 60);
            b.Lines(3.4f, Sheen.Fade(0.6f), "0,-13 0,13");
        }
    });

    void Stand(Brush b, Mood mood)
    {
        Body(b);
        using var _ = b.At(Face.X, Face.Y, HeadScale, HeadTilt);
        Head(b, mood);
    }

    /// <summary>Records a drawing inside a thread of gold, which lifts it off a dark ground.</summary>
    private protected static SKPicture Print(Action<Brush> draw)
    {
        var bounds = new SKRect(-500, -500, Width + 100, Height + 100);
        using var recorder = new SKPictureRecorder();
        var brush = new Brush(recorder.BeginRecording(bounds));
        draw(brush);
        using var drawing = recorder.EndRecording();

        var rim = new Brush(recorder.BeginRecording(bounds));
        foreach (var shape in brush.Contour)
            rim.Trace(shape, 6.5f, Gold);
        // A layer of its own, so that cast shadows fall on the figure alone.
        rim.Canvas.SaveLayer();
        rim.Canvas.DrawPicture(drawing);
        rim.Canvas.Restore();
        return recorder.EndRecording();
    }
}
