namespace Kelvoran.Engine.Typography;

/// <summary>A glyph with its pen position, measured from the top of its text block, y up.</summary>
internal readonly record struct PlacedGlyph(Font Font, ushort Id, float Size, Vector2 Pen, bool IsGloss);
