using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kelvoran.Engine.Typography;

/// <summary>One of the system's Japanese faces. It never changes, so all worlds share it.</summary>
public sealed class Font
{
    private const float MeasuredAt = 256;

    private static readonly string[] GothicFamilies = ["BIZ UDPGothic", "Yu Gothic UI", "Meiryo", "Hiragino Sans", "Noto Sans CJK JP"];
    private static readonly string[] MinchoFamilies = ["BIZ UDPMincho", "Yu Mincho", "Hiragino Mincho ProN", "Noto Serif CJK JP"];

    private readonly Lazy<SKTypeface?> face;
    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();

    private Font(string[] families, SKFontStyle style, float thickening = 0)
    {
        face = new Lazy<SKTypeface?>(() => families.Select(family => Match(family, style)).FirstOrDefault(found => found is not null));
        Thickening = thickening;
    }

    public static Font Gothic { get; } = new(GothicFamilies, SKFontStyle.Normal);
    public static Font GothicBold { get; } = new(GothicFamilies, SKFontStyle.Bold);
    public static Font Mincho { get; } = new([.. MinchoFamilies, .. GothicFamilies], SKFontStyle.Normal, thickening: 0.028f);

    /// <summary>Whether the system has a Japanese font at all.</summary>
    public static bool IsInstalled => Gothic.face.Value is not null;

    internal SKTypeface Face => face.Value ?? SKTypeface.Default;

    /// <summary>A stroke, as a share of the size, for a face that is too thin on a dark ground.</summary>
    internal float Thickening { get; }

    /// <summary>A character's glyph and its advance at size 1. One the face lacks is shown as the geta mark.</summary>
    internal (ushort Id, float Advance) Glyph(int character) => glyphs.GetOrAdd(character, static (code, self) =>
    {
        using var font = new SKFont(self.Face, MeasuredAt) { LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(code) is > 0 and var found ? found : font.GetGlyph('〓');
        return (id, font.MeasureText([id]) / MeasuredAt);
    }, this);

    /// <summary>Whether the face has a glyph for every character of the text, so none would show as the geta mark.</summary>
    public bool Draws(string text)
    {
        using var font = new SKFont(Face);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is not UnicodeCategory.Format && !font.ContainsGlyph(rune.Value)) return false;
        }
        return true;
    }

    private static SKTypeface? Match(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style) is { } found && new SKFont(found).ContainsGlyph('間') ? found : null;
}
