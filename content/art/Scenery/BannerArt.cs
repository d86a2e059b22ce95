/*
 * Paints the wide brushed banners for turns and results, then the small badges, marks and digits
 * that go with them. Register adds them to three atlases, and the painters draw around the origin
 * in the middle of each picture. Band lies under the plain and the turn banners, and Verdict under
 * win, lose and draw, with Win and Lose adding their own trimmings around it. Lettering goes on
 * after the strokes so that it stays readable.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The brushed banners of a battle and its result, and the small marks that go with them.</summary>
public sealed class BannerArt : IContentSource
{
    private static readonly SKColor DeepRed = Rgb(0xA82A24), DeepBlue = Rgb(0x24428A), OldGold = Rgb(0x7A5718);

    public void Register(ContentRegistry content)
    {
        var banners = content.Atlas("common", "Banner");
        (string, SKColor)[] plain = [("gold", OldGold), ("vermilion", DeepRed), ("indigo", DeepBlue), ("ink", Night)];
        foreach (var (name, color) in plain)
            banners.Centred($"brush_{name}", 1080, 300, c => Band(c, color), 1);
        (string Name, SKColor Color, string Japanese, string English)[] lettered =
        [
            ("your_turn", DeepBlue, "あなたのターン", "YOUR TURN"),
            ("enemy_turn", DeepRed, "相手のターン", "OPPONENT'S TURN"),
            ("battle_start", Night, "決闘開始", "THE DUEL BEGINS"),
        ];
        foreach (var (name, color, japanese, english) in lettered)
        {
            // The loop variables are fresh in each pass, so each delegate keeps its own colour and
            // words.
            banners.Centred(name, 1080, 300, c =>
            {
                Band(c, color);
                c.Legend(japanese, english, 0, 18, 100);
            }, 1);
        }
        // Centred hands back the atlas, which lets the calls chain.
        banners.Centred("win", 900, 560, Win, 1).Centred("lose", 900, 560, Lose, 1)
            .Centred("draw", 900, 560, c => Verdict(c, Jade.Darker(0.4f), Night, "引分", "DRAW", Paper), 1)
            .Centred("versus", 360, 360, Versus)
            .Centred("mark_win", 72, 72, c => Mark(c, "勝", Vermilion, Gold), 2)
            .Centred("mark_lose", 72, 72, c => Mark(c, "負", Indigo, Dust), 2);

        var mulligan = content.Atlas("common", "Mulligan").Centred("chosen_batsu", 200, 200, Cross);
        foreach (int order in Enumerable.Range(1, 3))
            mulligan.Centred($"from_bottom{order}", 120, 120, c => OrderBadge(c, order));

        // The lettering sits 56 units right of centre, which keeps the left of the plate clear.
        // The digits 0 to 9 are separate pictures, so a number of any length can be put together.
        var streak = content.Atlas("common", "WinCombo").Centred("plate", 300, 110, c =>
        {
            c.DryBrush("M-148 6Q0 -6 150 0", 98, DeepRed, 3);
            c.Legend("連勝", "STREAK", 56, 8, 46, small: 0.38f);
        });
        foreach (int digit in Enumerable.Range(0, 10))
            streak.Centred($"{digit}", 64, 88, c => c.Numeral(digit, 76, Ink.Gilt(-30, 34)), 2);
    }

    private static void Band(SKCanvas c, SKColor color)
    {
        // The dark stroke is 250 wide and the coloured one over it 216, which leaves about 17
        // units of dark edge above and below. They run in opposite directions, and each overshoots
        // the 540 half-width at its far end.
        c.DryBrush("M536 -8Q0 20 -600 4", 250, Lacquer.Fade(0.9f), 8);
        c.DryBrush("M-536 12Q0 -14 610 -4", 216, Ink.Linear(-540, 0, 540, 0, color.Darker(0.35f), color, color.Darker(0.2f)), 2);
        c.Fill(((Shape)"M-500 -98Q0 -124 440 -112").Tapered(6), Gold);
        c.Fill(((Shape)"M-430 118Q0 102 510 104").Tapered(6), Gold);
        // Gold flecks go only on the two ends, from 330 and 340 units outwards, so the middle
        // stays free for words.
        c.Specks(new(-520, -135, -330, 130), 36, 4, PaleGold, 2);
        c.Specks(new(340, -135, 520, 130), 36, 4, PaleGold, 3);
    }

    private static void Verdict(SKCanvas c, SKColor ring, SKColor band, string japanese, string english, Ink ink)
    {
        // The ring goes first because the band then covers its middle: ring curves reach past 200
        // units up and down, while the band, 350 wide, takes about 175 each way.
        c.DryBrush("M-40 -232C-320 -200 -290 240 10 234C290 220 310 -170 20 -226", 62, ring, 3);
        c.DryBrush("M-430 22Q0 4 448 10", 350, band, 9);
        c.Legend(japanese, english, 0, 62, 204, ink, 0.21f);
    }

    private static void Win(SKCanvas c)
    {
        c.Glow(0, 0, 280, PaleGold);
        Verdict(c, Gold, DeepRed.Darker(0.15f), "勝利", "VICTORY", Ink.Vertical(-130, 90, SKColors.White, PaleGold, Gold));
        (float, float, float)[] flowers = [(-330, -96, 52), (-384, -36, 32), (-268, -146, 28), (320, 124, 48), (378, 70, 30)];
        // x is also passed as the last argument, which gives each flower its own value there;
        // moving one sideways changes that too. The shards in Lose work the same way.
        foreach (var (x, y, radius) in flowers)
            c.Flower(x, y, radius, Blossom, x);
    }

    private static void Lose(SKCanvas c)
    {
        Verdict(c, Rgb(0x4A567C), Lacquer, "敗北", "DEFEAT", Ink.Vertical(-130, 90, Distance, Dust));
        (float, float, float)[] shards = [(-320, 150, 40), (-264, 206, 22), (310, -130, 34), (356, 160, 24)];
        foreach (var (x, y, radius) in shards)
            c.Crystal(x, y, radius, Dust, x);
    }

    private static void Versus(SKCanvas c)
    {
        c.Glow(0, 0, 180, Flare.Fade(0.8f));
        // The swords lean 42 degrees to either side, and the medallion drawn next hides their
        // crossing.
        c.Sword(2.1f, 42);
        c.Sword(2.1f, -42, mirror: true);
        c.Medallion(104, DeepRed, Gold);
        c.Legend("対", "VS", 0, 24, 104, Ink.Gilt(-70, 60));
    }

    private static void Mark(SKCanvas c, string letter, SKColor face, SKColor rim)
    {
        // A radius of 33 leaves 3 units free on each side of the 72-unit picture.
        c.Medallion(33, face, rim);
        c.Emboss(Shape.Text(letter, 0, 14, 38, Fonts.GothicBold), rim.Lighter(0.7f), 0.1f, 1);
    }

    private static void Cross(SKCanvas c)
    {
        // Both dark strokes are laid before both red ones, so no dark edge cuts across the red
        // where they cross. The widths of 44 and 33 leave a border of 5.5 units.
        foreach (var (width, ink) in ((float, SKColor)[])[(44, Lacquer), (33, Vermilion)])
        {
            c.DryBrush("M-74 -78Q-4 -14 88 92", width, ink, 2);
            c.DryBrush("M76 -78Q10 -20 -88 92", width, ink, 5);
        }
    }

    private static void OrderBadge(SKCanvas c, int order)
    {
        c.Medallion(55, Indigo, Gold);
        c.Emboss(Shape.Text("底から", 0, -22, 18, Fonts.GothicBold), PaleGold, 0.1f, 1);
        // Numeral takes no position, so the canvas is shifted 6 units down instead, between the
        // label and the downward arrow.
        using (c.At(0, 6))
            c.Numeral(order, 52, Paper);
        c.Fill("M-11 33h22l-11 11Z", Gold);
    }
}
