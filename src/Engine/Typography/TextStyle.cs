namespace Kelvoran.Engine.Typography;

/// <summary>How a text looks. Sizes are in screen units.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Align Align { get; init; }
    public Align VerticalAlign { get; init; }
    public float LineHeight { get; init; } = 1.25f;
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>When false, a line that is too long shrinks instead of wrapping.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>The size of the gloss, the smaller line after <see cref="TextLayout.GlossMark"/>; at 0 the mark is ordinary text.</summary>
    public float GlossSize { get; init; }

    public Font GlossFont { get; init; } = Font.Gothic;

    /// <summary>The text's own colour when absent.</summary>
    public Color? GlossColor { get; init; }
}
