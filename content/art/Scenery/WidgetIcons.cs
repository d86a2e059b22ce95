/*
 * Puts the gear and the icons of the table into the same atlas name that WidgetKit fills, each as
 * a white 64 by 64 sprite. A table icon is stroked first and then filled where it has a solid
 * part, while the gear is a single filled shape. The icon_ prefix keeps these names apart from the
 * kit's own.
 */
using Kelvoran.Content.Art.Kit;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The white icons of the widget kit, which the game tints.</summary>
public sealed class WidgetIcons : IContentSource
{
    /// <summary>
    /// Coordinates run from 0 to 64 with the origin at the top left. Lines are stroked at Weight,
    /// and an empty Solid means nothing to fill. Holes such as the lock's keyhole run the opposite
    /// way round to the outline about them, which keeps them open under a winding fill; keep that
    /// direction when editing.
    /// </summary>
    private static readonly (string Name, float Weight, string Lines, string Solid)[] Icons =
    [
        ("back", 8, "M40 11L19 32L40 53", ""),
        ("next", 8, "M24 11L45 32L24 53", ""),
        ("up", 8, "M11 41L32 20L53 41", ""),
        ("down", 8, "M11 23L32 44L53 23", ""),
        ("close", 8, "M14 14L50 50M50 14L14 50", ""),
        ("check", 9, "M10 34L25 49L54 16", ""),
        ("plus", 8, "M32 11V53M11 32H53", ""),
        ("minus", 8, "M11 32H53", ""),
        ("menu", 7, "M11 16H53M11 32H53M11 48H53", ""),
        ("help", 7, "M19 21C19 4 46 5 45 21C44 31 32 29 32 41", "M27 54a5 5 0 1 0 10 0a5 5 0 1 0 -10 0Z"),
        ("swap", 6, "M10 21H53M43 10L54 21L43 32M54 44H11M21 33L10 44L21 55", ""),
        ("lock", 6, "M21 29V19a11 11 0 0 1 22 0V29", "M16 28H48q4 0 4 4V54q0 4 -4 4H16q-4 0 -4 -4V32q0 -4 4 -4ZM29 37V50h6V37Z"),
        ("flag", 5, "M14 7V58", "M17 10C30 2 40 18 56 10V36C40 44 30 28 17 36Z"),
        ("news", 4.5f, "M14 8H50V56H14ZM23 21H41M23 32H41M23 43H34", ""),
        ("edit", 4.5f, "M32 56H55", "M8 57L12 41L38 15L50 27L24 53ZM41 12L46 7q2 -2 4 0L58 15q2 2 0 4L53 24Z"),
        ("cards", 4, "M21 15L6 20L17 54L22 52",
            "M30 8H54q4 0 4 4V52q0 4 -4 4H30q-4 0 -4 -4V12q0 -4 4 -4ZM42 20L34 32L42 44L50 32Z"),
        ("clock", 5.5f, "M7 32a25 25 0 1 0 50 0a25 25 0 1 0 -50 0M32 17V33L43 40", ""),
    ];

    /// <summary>A cog about the origin, 29 in radius.</summary>
    internal static Shape Gear => Shape.Polygon(Enumerable.Range(0, 8).SelectMany(tooth =>
        (((float Turn, float Radius)[])[(-15, 21), (-8, 29), (8, 29), (15, 21)])
            .Select(at => Shape.Polar(0, 0, at.Radius, tooth * 45 + at.Turn))))
        - Shape.Circle(0, 0, 10);

    public void Register(ContentRegistry content)
    {
        // Gear is built about the origin, so it needs Centred where the table's icons use Sprite.
        // Its outline has four points to a tooth: tooth 1 has them at 30, 37, 53 and 60 degrees.
        var kit = content.Atlas(ContentRegistry.BuiltIn, WidgetKit.AtlasName)
            .Centred("icon_gear", 64, 64, c => c.Fill(Gear, SKColors.White), 2);
        foreach (var (name, weight, lines, solid) in Icons)
        {
            kit.Sprite($"icon_{name}", 64, 64, c =>
            {
                c.Stroke(lines, SKColors.White, weight);
                if (solid != "")
                    c.Fill(solid, SKColors.White);
            }, 2);
        }
    }
}
