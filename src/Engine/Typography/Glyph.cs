namespace Kelvoran.Engine.Typography;

/// <summary>A rasterised glyph: its box in pixels around the pen, y up, and where it lies in its page.</summary>
internal sealed record Glyph(Texture Page, Rect Box, Rect Uv);
