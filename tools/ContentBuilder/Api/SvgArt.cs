using System.Xml.Linq;
using Svg.Skia;

namespace Kelvoran.ContentBuilder.Api;

/// <summary>Draws SVG documents.</summary>
public static class SvgArt
{
    /// <summary>Draws a whole SVG document at the canvas's origin, at the size that the document states.</summary>
    public static void DrawSvg(this SKCanvas canvas, string document)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(document) ?? throw new FormatException("the SVG draws nothing"));
    }

    /// <summary>The root's size is in units; data-density and data-border ("all", "sides ends" or all four) may follow.</summary>
    internal static Drawing Parse(string document, float? density = null)
    {
        var root = XElement.Parse(document);
        float[] Numbers(string attribute) =>
            [.. ((string?)root.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse)];

        var (width, height) = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var w], [var h], _) => (w, h),
            (_, _, [_, _, var w, var h]) => (w, h),
            _ => throw new FormatException("the SVG has neither a size nor a viewBox"),
        };
        Border border = Numbers("data-border") switch
        {
            [] => default,
            [var all] => all,
            [var sides, var ends] => new Border(sides, ends),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => throw new FormatException("data-border takes one, two or four numbers"),
        };
        return new(width, height, density ?? Numbers("data-density").FirstOrDefault(1), border,
            canvas => canvas.DrawSvg(document));
    }
}
