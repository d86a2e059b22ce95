namespace Kelvoran.ContentBuilder.Api;

/// <summary>A picture that is not drawn yet.</summary>
internal sealed record Picture(string Name, Origin Origin, Func<Drawing> Prepare)
{
    /// <summary>Pictures of one family in an atlas are packed on the same page, so that they draw in one call.</summary>
    public string? Family { get; init; }

    public (Drawing Drawing, SKBitmap Pixels) Render() => ContentException.Blame($"{Origin.Name} ({Name})", () =>
    {
        var drawing = Prepare();
        int width = (int)MathF.Ceiling(drawing.Width * drawing.Density);
        int height = (int)MathF.Ceiling(drawing.Height * drawing.Density);
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(width / drawing.Width, height / drawing.Height);
        drawing.Draw(canvas);
        pixels.SetImmutable();
        return (drawing, pixels);
    });
}
