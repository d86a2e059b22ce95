/*
 * Draws the figure as a small doll by recording three layers in the head's space: what hangs
 * behind, a body shared by all figures, and the figure's own Head with the small mood. The body
 * takes its colours and weave from the dress, so only the first and last layers differ in shape.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

// The small figure: her own head on a doll's body.
public abstract partial class Figure
{
    public const int SmallWidth = 300, SmallHeight = 340;

    public void DrawSmall(SKCanvas canvas)
    {
        // Puts the head's origin at (152, 152). At a scale of 0.8 the feet, at y 222, end at
        // 329.6, just inside the height of 340.
        using var _ = new Brush(canvas).At(152, 152, 0.8f);
        using var print = Print(b =>
        {
            BehindSmall(b);
            SmallBody(b);
            Head(b, Mood.Small);
        });
        canvas.DrawPicture(print);
    }

    /// <summary>The hair and weapon behind the small figure, in her head's space; her raised hand is at (92, 118).</summary>
    protected abstract void BehindSmall(Brush b);

    void SmallBody(Brush b)
    {
        b.Shape("-36,190! -40,214 -24,222 -8,214 -8,190!", White);
        b.Shape("18,190! 18,214 38,222 54,214 44,190!", White);
        b.Shape("-28,130! -46,170 -70,198! -30,208 10,204 44,208 76,196! 54,166 40,130!", Wash.Down(Deep, Main), () =>
        {
            b.Pattern(Dress.Weave, PaleGold.Fade(0.7f), 0.55f);
            b.Hem("-70,198 -30,208 10,204 44,208 76,196", 5, Accent);
            b.Pleats(10, "-10,140 -24,208", "20,140 34,208");
        });
        foreach (var mirror in new[] { false, true })
        {
            // Only the mirrored arm is shifted and turned; the other keeps its hand near (92,
            // 118), where BehindSmall expects it.
            using var _ = b.At(mirror ? 6 : 0, 0, 1, mirror ? -8 : 0, mirror);
            b.Bead(88, 120, 13, Skin);
            b.Shape("26,86! 54,102 80,104! 80,140 92,170! 60,170 34,136!", Wash.Down(Light, Light.Mix(Main, 0.6f)),
                () => b.Hem("80,104 80,140 92,170", 6, Accent));
        }
        b.Shape("-26,80! -32,110 -28,140! 40,140! 42,110 34,80!", Light);
        b.Collar("-12,80 0,102 14,114", "26,80 14,106 -4,126", Main);
        b.Shape("-31,122! 6,126 43,122! 43,144! 6,148 -31,144!", Accent, () => b.Cord("-31,133 6,137 43,133", 3, Gold));
        b.Bead(10, 137, 6, Gilt);
    }
}
