/*
 * Draws a badge for each level from 0 to 21 into the Rank atlas, named by its number. Draw works
 * out a tier from the level, takes that tier's colours and paints from back to front: the outline,
 * the medallion, then either the master's title or a grade with its pips. Level 0 and Master are
 * handled apart at several steps, so a change to the range of levels touches Tiers, Grade and Draw
 * alike.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>One mark for each rank level; every tier has a metal and an outline of its own.</summary>
public sealed class RankMarks : IContentSource
{
    public const int Master = 21;
    private const int LevelsPerTier = 5;

    private static readonly (SKColor Metal, SKColor Face)[] Tiers =
    [
        (Rgb(0xBC7B4A), Rgb(0x4A2C22)), (Rgb(0xC3CAD9), Indigo), (Gold, Rgb(0x8A2426)),
        (Aura, Rgb(0x1B4A78)), (PaleGold, Rgb(0x5B2E96)),
    ];

    public void Register(ContentRegistry content)
    {
        var ranks = content.Atlas("common", "Rank");
        foreach (int level in Enumerable.Range(0, Master + 1))
            ranks.Centred($"{level}", 200, 200, c => Draw(c, level));
    }

    /// <summary>Ten pupil's grades count down, then ten master's grades count up.</summary>
    private static string Grade(int level) => level <= 10 ? $"{"十九八七六五四三二一"[level - 1]}級" : $"{"初二三四五六七八九十"[level - 11]}段";

    internal static void Draw(SKCanvas c, int level)
    {
        // Levels 1 to 5 give tier 0, 6 to 10 give tier 1, and 21 gives tier 4, the last entry of
        // Tiers. Max keeps level 0 in tier 0.
        int tier = Math.Max(level - 1, 0) / LevelsPerTier;
        var (metal, face) = level == 0 ? (Dust, Night) : Tiers[tier];
        var shine = Ornament.Metal(metal, -95, 95);
        void Plate(Shape shape) => c.Print(shape, shine, Lacquer, 2);

        if (level == Master)
            c.Around(20, () => Plate("M0 -99L10 -66H-10Z"));
        switch (tier)
        {
            case 0:
                Plate(Shape.Star(0, 0, 4, 80, 80));
                break;
            case 1:
                c.Around(4, () => Plate("M0 -90C24 -74 56 -70 44 -30H-44C-56 -70 -24 -74 0 -90Z"));
                break;
            case 2:
                // Half of the 45 degree step, so these points show between the petals laid over
                // them.
                c.Around(8, () => Plate("M0 -86L20 -56H-20Z"), 22.5f);
                c.Around(8, () => Plate("M0 -95C16 -82 28 -70 20 -46H-20C-28 -70 -16 -82 0 -95Z"));
                break;
            default:
                c.Around(10, () => c.Crystal(0, -66, 26, level == Master ? Vermilion : Violet), 18);
                c.Around(10, () => c.Crystal(0, -66, 30, level == Master ? Gold : Aura));
                break;
        }
        c.Medallion(60, face, metal);
        if (level == Master)
        {
            c.Legend("名人", "MASTER", 0, 8, 44, Ink.Gilt(-34, 30), 0.31f);
            return;
        }
        // Grade would look up index -1 for level 0, so that level gets no text.
        if (level > 0)
            c.Emboss(Shape.Text(Grade(level), 0, 10, 43, Fonts.Mincho), metal.Lighter(0.75f), 1.8f, 2);
        for (int pip = 0; pip < LevelsPerTier; pip++)
        {
            var at = Shape.Polar(0, 0, 39, 224 - pip * 22);
            // Level 7 is in tier 1, so 7 - 5 = 2 pips light up; level 0 lights none.
            c.Fill(Shape.Star(at.X, at.Y, 2, 7, 5), pip < level - tier * LevelsPerTier ? metal.Lighter(0.4f) : Lacquer);
        }
    }
}
