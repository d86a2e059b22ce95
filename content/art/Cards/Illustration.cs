namespace Kelvoran.Content.Art.Cards;

/// <summary>A card's picture, 500 by 700, and the point (X, Y) that small crops of it are centred on.</summary>
internal sealed record Illustration(Action<SKCanvas> Draw, float X = 300, float Y = 290)
{
    /// <summary>Fills an area with the part around the heart that is <paramref name="span"/> wide.</summary>
    public void Crop(SKCanvas c, SKRect area, float span)
    {
        float scale = area.Width / span, rise = area.Height / scale;
        using var _ = new SKAutoCanvasRestore(c);
        c.ClipRect(area, antialias: true);
        c.Translate(area.Left, area.Top);
        c.Scale(scale);
        c.Translate(-Math.Clamp(X - span / 2, 0, CardFace.Width - span), -Math.Clamp(Y - rise / 2, 0, CardFace.Height - rise));
        Draw(c);
    }
}
