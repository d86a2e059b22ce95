namespace Kelvoran.ContentBuilder.Api;

/// <summary>How to draw a picture: its size in units, its pixels per unit, and its brushwork (origin top left, y down).</summary>
internal sealed record Drawing(float Width, float Height, float Density, Border Border, Action<SKCanvas> Draw);
