/*
 * Describes how to paint as a plain value, which ToPaint turns into a SkiaSharp paint when a
 * stroke is made.
 */
namespace Kelvoran.Content.Art.Kit;

/// <summary>What a shape is painted with: a colour or a gradient, sharp or blurred.</summary>
public readonly record struct Ink(SKColor Color, SKShader? Shader = null, float Blur = 0, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    public static implicit operator Ink(SKColor color) => new(color);

    /// <summary>Rubs out what is beneath.</summary>
    public static Ink Eraser => new(SKColors.Black, Blend: SKBlendMode.DstOut);

    /// <summary>
    /// Black only supplies full opacity here, since a shader replaces the paint's colour but is
    /// still multiplied by its alpha. The colours are spread evenly between the two points, and
    /// Clamp continues the end colours beyond them.
    /// </summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        new(SKColors.Black, SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colors, SKShaderTileMode.Clamp));

    public static Ink Vertical(float top, float bottom, params SKColor[] colors) => Linear(0, top, 0, bottom, colors);

    public static Ink Radial(float x, float y, float radius, params SKColor[] colors) =>
        new(SKColors.Black, SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp));

    public static Ink Soft(SKColor color, float blur) => new(color, Blur: blur);

    /// <summary>Gold leaf, lit from above.</summary>
    public static Ink Gilt(float top, float bottom) =>
        Vertical(top, bottom, Palette.PaleGold, Palette.Gold, Palette.Gold.Mix(Palette.DeepGold, 0.7f));

    /// <summary>
    /// Each call makes a new paint, which the caller must dispose. A blur of zero or less gives no
    /// mask filter, so edges stay sharp.
    /// </summary>
    public SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = Color,
        Shader = Shader,
        BlendMode = Blend,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
    };
}
