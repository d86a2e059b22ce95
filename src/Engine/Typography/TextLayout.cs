using System.Text;

namespace Kelvoran.Engine.Typography;

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
public sealed class TextLayout
{
    public const char GlossMark = '‖';

    private const float SmallestScale = 0.4f;
    private const float ShrinkStep = 0.94f;

    // From the middle of a line down to its baseline, as a share of the size.
    private const float Baseline = 0.38f;

    private readonly TextStyle style;
    private readonly float boxWidth;

    /// <summary>A side of <paramref name="box"/> that is 0 sets no limit.</summary>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        boxWidth = box.X > 0 ? box.X : float.MaxValue;
        var parts = style.GlossSize > 0 ? text.Split(GlossMark, 2) : [text];
        for (var scale = 1f; scale >= SmallestScale; scale *= ShrinkStep)
        {
            Glyphs.Clear();
            Size = Vector2.Zero;
            var whole = Place(parts[0], style.Font, style.Size * scale, isGloss: false);
            if (parts.Length > 1) whole &= Place(parts[1], style.GlossFont, style.GlossSize * scale, isGloss: true);
            if (whole && (box.Y <= 0 || Size.Y <= box.Y + 0.01f)) return;
        }
        if (box.Y > 0) Glyphs.RemoveAll(glyph => glyph.Pen.Y < -box.Y);
        Size = Size with { Y = box.Y > 0 ? Math.Min(Size.Y, box.Y) : Size.Y };
    }

    public Vector2 Size { get; private set; }

    /// <summary>Pen x is measured from the edge or the middle that the text is aligned to.</summary>
    internal List<PlacedGlyph> Glyphs { get; } = [];

    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>Adds lines at the bottom; false when one had to be cut short.</summary>
    private bool Place(string text, Font font, float size, bool isGloss)
    {
        var whole = true;
        var lineHeight = size * style.LineHeight;
        foreach (var line in LineBreaker.Wrap(text, font, size, style.Wraps ? boxWidth : float.MaxValue))
        {
            var shown = style.Wraps ? line : Shorten(line, font, size);
            whole &= shown == line;
            var width = shown.Sum(rune => font.Glyph(rune.Value).Advance) * size;
            var pen = new Vector2(-width * Share(style.Align), -Size.Y - lineHeight / 2 - size * Baseline);
            foreach (var rune in shown)
            {
                var (id, advance) = font.Glyph(rune.Value);
                Glyphs.Add(new PlacedGlyph(font, id, size, pen, isGloss));
                pen.X += advance * size;
            }
            Size = new Vector2(Math.Max(Size.X, width), Size.Y + lineHeight);
        }
        return whole;
    }

    private Rune[] Shorten(Rune[] line, Font font, float size)
    {
        var used = 0f;
        var over = Array.FindIndex(line, rune => (used += font.Glyph(rune.Value).Advance * size) > boxWidth + 0.01f);
        return over < 0 ? line : [.. line[..Math.Max(0, over - 2)], new Rune('…')];
    }
}
