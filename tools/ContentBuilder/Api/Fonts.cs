/*
 * Resolves the shared typefaces once, when the class is first used. Each takes the first of its
 * families that is installed, and if none is, the class fails to initialise.
 */
namespace Kelvoran.ContentBuilder.Api;

/// <summary>The game's typefaces, with the Japanese system faces of Windows and macOS to fall back on.</summary>
public static class Fonts
{
    public static SKTypeface Mincho { get; } = Find(SKFontStyle.Normal, "BIZ UDPMincho", "Yu Mincho", "Hiragino Mincho ProN");

    public static SKTypeface Gothic { get; } = Find(SKFontStyle.Normal, "BIZ UDPGothic", "Yu Gothic", "Hiragino Sans");

    public static SKTypeface GothicBold { get; } = Find(SKFontStyle.Bold, "BIZ UDPGothic", "Yu Gothic", "Hiragino Sans");

    /// <summary>
    /// Intersect keeps the order of families, so an earlier name wins over a later one.
    /// </summary>
    private static SKTypeface Find(SKFontStyle style, params string[] families) =>
        families.Intersect(SKFontManager.Default.FontFamilies).Select(name => SKTypeface.FromFamilyName(name, style))
            .FirstOrDefault()
        ?? throw new InvalidOperationException($"None of these Japanese fonts is installed: {string.Join(", ", families)}");
}
