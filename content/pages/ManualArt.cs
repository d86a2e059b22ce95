/*
 * Draws two PNG pictures for the manual's pages, both 720 wide. Actions lays out one row for each
 * basic action, with a crystal at its origin, an arrow and a crystal at its destination.
 * Enhancement shows a card with three crystals, one of them on its way to the Dust, beside four
 * lines of text. Both call Ground first, because it washes over the entire canvas, and share Arrow
 * for the movement.
 */
using Kelvoran.Content.Art.Kit;
using Kelvoran.Content.Art.Scenery;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Pages;

/// <summary>The manual's diagrams: where each basic action moves a crystal, and how an enhancement wears away.</summary>
public sealed class ManualArt : IContentSource
{
    private const float Width = 720;

    public void Register(ContentRegistry content)
    {
        // The height here and the one passed to Ground must agree, or the border will not fit the
        // picture.
        content.ServedPicture("manual/actions.png", Width, 560, Actions);
        content.ServedPicture("manual/enhancement.png", Width, 360, Enhancement);
    }

    private static void Actions(SKCanvas c)
    {
        Ground(c, 560);
        (string Name, string English, SKColor From, string FromName, SKColor To, string ToName)[] rows =
        [
            ("前進", "FORWARD", Distance, "間合", Aura, "オーラ"),
            ("後退", "BACK", Aura, "オーラ", Distance, "間合"),
            ("纏い", "WEAR", Dust, "ダスト", Aura, "オーラ"),
            ("宿し", "CHARGE", Aura, "オーラ", Flare, "フレア"),
            ("離脱", "ESCAPE", Dust, "ダスト", Distance, "間合"),
        ];
        foreach (var (i, row) in rows.Index())
        {
            // Each row is drawn about its own middle line. Rows are 104 apart and their plates 88
            // high, which leaves a gap of 16; the fifth plate ends at 524 of 560.
            using var _ = c.At(0, 64 + i * 104);
            c.Print(Shape.Box(24, -44, Width - 48, 88, 14), Lacquer.Fade(0.55f), Gold.Fade(0.45f), 2);
            c.Legend(row.Name, row.English, 100, 10, 40, small: 0.42f);
            c.Crystal(230, 0, 30, row.From);
            Word(c, 310, row.FromName);
            Arrow(c, 375, 455);
            c.Crystal(505, 0, 30, row.To);
            Word(c, 590, row.ToName);
        }
    }

    private static void Enhancement(SKCanvas c)
    {
        Ground(c, 360);
        c.Print(Shape.Box(40, 40, 220, 280, 18), Rgb(0x1E5A46), Gold, 4);
        c.Legend("付与札", "ENHANCEMENT", 150, 110, 44, small: 0.3f);
        // The last crystal is faded to show that it is the one leaving, and the arrow starts just
        // past the card's edge at 260.
        foreach (var (i, x) in ((float[])[100, 150, 200]).Index())
            c.Crystal(x, 230, 24, i == 2 ? Aura.Fade(0.35f) : Aura);
        Arrow(c, 280, 370, 180);
        c.Crystal(430, 170, 40, Dust);
        c.Legend("ダスト", "DUST", 430, 265, 30, small: 0.42f);
        // Every start phase wears every enhancement, whoever's turn it opens and whoever owns the card.
        Say(c, 596, 88, "開始フェイズごとに", "at every start phase,");
        Say(c, 596, 153, "相手の番でも", "the opponent's too,");
        Say(c, 596, 218, "1つずつダストへ", "one goes to the Dust");
        Say(c, 596, 283, "0になると破棄", "none left: discarded");
    }

    private static void Ground(SKCanvas c, float height)
    {
        c.Wash(Night);
        c.Stroke(Shape.Box(4, 4, Width - 8, height - 8, 18), Gold.Fade(0.7f), 3);
    }

    private static void Word(SKCanvas c, float x, string word) =>
        c.Emboss(Shape.Text(word, x, 10, 26, Fonts.GothicBold), Paper, 0.01f, 1.5f);

    /// <summary>
    /// The English goes 28 below the Japanese, so callers give one y for the pair; they step it by
    /// 65.
    /// </summary>
    private static void Say(SKCanvas c, float x, float y, string japanese, string english)
    {
        c.Emboss(Shape.Text(japanese, x, y, 21, Fonts.GothicBold), Paper, 0.01f, 1.5f);
        c.Emboss(Shape.Text(english, x, y + 28, 18, Fonts.Gothic), PaleGold, 0.2f, 1.5f);
    }

    private static void Arrow(SKCanvas c, float from, float to, float y = 0)
    {
        // The shaft stops 26 short of the tip and the head begins 30 short, so they overlap by 4
        // and the rough brush end is hidden. From 375 to 455 the shaft ends at 429 and the head
        // starts at 425. The head points right, so the end must lie well to the right of the
        // start.
        c.DryBrush($"M{from} {y}L{to - 26} {y}", 12, Gold, 2);
        c.Fill(Shape.Polygon(new SKPoint(to, y), new SKPoint(to - 30, y - 18), new SKPoint(to - 30, y + 18)), Gold);
    }
}
