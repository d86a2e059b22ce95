/*
 * Draws the hexagons and square tiles that stand for a card, and the name label of a tile.
 * Hexagon, HexagonBack and Tile differ only in outline, rim colour and content, which they hand to
 * Mount; it clips the content and draws the rim.
 */
using Kelvoran.Content.Art.Kit;
using Kelvoran.Content.Art.Scenery;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>The small pictures that stand for a card on the board.</summary>
internal static class CardTokens
{
    private const string HexagonOutline = "M64 4L123 38V106L64 140L5 106V38Z";

    /// <summary>
    /// Shows a stretch of the picture 300 wide in 128, around the point that the illustration names
    /// as its focus.
    /// </summary>
    public static void Hexagon(SKCanvas c, PrintedCard card) =>
        Mount(c, HexagonOutline, Ink.Gilt(0, 144), () => card.Illustration.Crop(c, new(0, 0, 128, 144), 300));

    public static void HexagonBack(SKCanvas c) => Mount(c, HexagonOutline, Dust.Lighter(0.3f), () =>
    {
        c.Wash(Ink.Vertical(0, 144, Indigo, Night));
        c.HempLeaf(new(0, 0, 128, 144), 36, Distance.Fade(0.15f), 1);
        using (c.At(64, 73))
            c.CrystalBlossom(40, Distance);
    });

    public static void Tile(SKCanvas c, PrintedCard card) =>
        Mount(c, Shape.Box(4, 4, 112, 112, 18), CardBadges.Green, () => card.Illustration.Crop(c, new(0, 0, 120, 120), 340));

    public static void TileName(SKCanvas c, PrintedCard card)
    {
        c.Print(Shape.Box(1, 1, 130, 38, 8), Lacquer, CardBadges.Green, 1.5f);
        c.LetterCentred(card.Name.Japanese, 66, 21, 20, Fonts.GothicBold, Paper, 122);
        c.LetterCentred(card.Name.English, 66, 35, 13, Fonts.GothicBold, PaleGold, 120);
    }

    /// <summary>
    /// The content is clipped and drawn first, then the rim covers the clip's edge. The dark line
    /// is 8 wide and the coloured one 5 on the same path, which leaves 1.5 of dark on either side.
    /// </summary>
    private static void Mount(SKCanvas c, Shape outline, Ink rim, Action draw)
    {
        using (c.Inside(outline))
            draw();
        c.Stroke(outline, Lacquer, 8);
        c.Stroke(outline, rim, 5);
    }
}
