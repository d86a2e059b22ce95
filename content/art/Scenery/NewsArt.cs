/*
 * Produces the news pictures as served files rather than atlas sprites: three pages of 900 by 1200
 * and two banners of 900 by 240. Register sends every one through Framed, which clips the painter
 * to a rounded tray and then strokes the rim. A painter starts with something that fills the
 * canvas, then adds its ornaments, and puts its lettering on last. Rules and Ranked share Heading
 * for their ground and title, and Sentence sets the paired Japanese and English lines on the
 * pages.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The news pages and banners that the home screen downloads.</summary>
public sealed class NewsArt : IContentSource
{
    public void Register(ContentRegistry content)
    {
        // The height appears twice, once as the picture's size and once for Framed, which places
        // the rim by it, so both must be changed together.
        foreach (var (name, paint) in ((string, Action<SKCanvas>)[])[("welcome", Welcome), ("rules", Rules), ("ranked", Ranked)])
            content.ServedPicture($"news/{name}.png", 900, 1200, c => Framed(c, 1200, paint));
        foreach (var (name, paint) in ((string, Action<SKCanvas>)[])[("manual", Manual), ("friend", Friend)])
            content.ServedPicture($"news/banner_{name}.png", 900, 240, c => Framed(c, 240, paint));
    }

    private static void Framed(SKCanvas c, float height, Action<SKCanvas> paint)
    {
        var body = WidgetKit.Tray(6, 900, height, 20);
        // The clip lets a painter wash the whole canvas without spilling past the rounded corners.
        // It ends before the strokes below, which would otherwise lose their outer halves.
        using (c.Inside(body))
            paint(c);
        c.Stroke(WidgetKit.Tray(17, 900, height, 20), Gold.Fade(0.5f), 1.5f);
        c.Stroke(body, Lacquer, 11);
        c.Stroke(body, Ink.Gilt(0, height), 6);
    }

    private static void Sentence(SKCanvas c, float x, float y, string japanese, string english)
    {
        // y is the baseline of the Japanese line and the English one sits 40 below it, so a caller
        // has to leave room beneath. Neither line is wrapped; a longer text needs a smaller size
        // or another place.
        c.Emboss(Shape.Text(japanese, x, y, 34, Fonts.GothicBold), Paper, 0.01f, 2);
        c.Emboss(Shape.Text(english, x, y + 40, 25, Fonts.Gothic), PaleGold, 0.3f, 2);
    }

    private static void Heading(SKCanvas c, SKColor ground, string japanese, string english)
    {
        // This wash covers the page, so Heading must be called before anything else is painted.
        c.Wash(Ink.Radial(450, 480, 850, ground, ground.Darker(0.6f), Lacquer));
        c.FadingLattice(0, 360, Gold.Fade(0.25f), 100);
        c.WaveFans(new(0, 1110, 900, 1200), 60, ground.Darker(0.8f), Gold.Fade(0.4f));
        // The dark brush stroke is laid under the title to set the gilt lettering off from the
        // lattice.
        c.DryBrush("M90 150Q450 124 880 140", 170, Lacquer, 3);
        c.Legend(japanese, english, 450, 152, 84, Ink.Gilt(70, 190));
    }

    private static void Welcome(SKCanvas c)
    {
        // Shrinks the title backdrop from a width of 1080 to the page's 900 and moves it up by
        // 140. The transform ends with the block, so the logo and the text are placed in page
        // units.
        using (c.At(0, -140, 900f / 1080))
            Backdrops.Title(c);
        // Darkens the lower page before the text is set, so the greeting at 950 and the sentence
        // at 1076 stand on a dark ground.
        c.Shade(720, 980, 0.85f);
        using (c.At(66, 120, 0.8f))
            TitleArt.Logo(c);
        c.Legend("ようこそ、月夜の決闘へ", "WELCOME TO THE MOONLIT DUEL", 450, 950, 62, small: 0.42f);
        Sentence(c, 450, 1076, "二柱のダゾズを選び、十枚の札で挑もう。", "Choose two Dazozu and ten cards, and take the field.");
    }

    private static void Rules(SKCanvas c)
    {
        Heading(c, Rgb(0x2A4A94), "決闘の心得", "THE DUEL AT A GLANCE");
        (SKColor Color, string Name, string English, string Rule, string Gloss)[] rows =
        [
            (Vermilion, "ライフ", "LIFE", "相手のライフを0にすれば勝利。", "Bring your rival's Life to 0 to win."),
            (Aura, "オーラ", "AURA", "ライフの代わりに攻撃を受ける。", "Takes an attack in place of your Life."),
            (Flare, "フレア", "FLARE", "切札を使うための力。", "Pays for your special cards."),
            (Distance, "間合", "DISTANCE", "攻撃は間合が合うときだけ届く。", "An attack lands only within its range."),
        ];
        foreach (var (i, row) in rows.Index())
        {
            // Rows are centred at y 360, 564, 768 and 972. With panels 184 tall that leaves gaps
            // of 20, and the last panel ends at 1064, clear of the waves that begin at 1110; a
            // fifth row would not fit.
            using var _ = c.At(0, 360 + i * 204);
            c.Print(Shape.Box(60, -92, 780, 184, 16), Lacquer.Fade(0.6f), row.Color.Fade(0.6f), 2);
            c.Crystal(170, -36, 44, row.Color);
            // From here on coordinates are relative to the row's centre: crystal and name share x
            // 170, and the rule is centred at 550 in the space to their right.
            c.Legend(row.Name, row.English, 170, 46, 36, small: 0.52f);
            Sentence(c, 550, -6, row.Rule, row.Gloss);
        }
    }

    private static void Ranked(SKCanvas c)
    {
        Heading(c, Rgb(0x7A2432), "ランク戦 開催中", "RANKED BATTLES ARE OPEN");
        // The glow and both banks of mist go down before the marks, so they lie behind the large
        // Master mark at (450, 470).
        c.Glow(450, 480, 330, PaleGold.Fade(0.6f));
        c.GoldMist(110, 520, 380, 0.8f, 1, 22);
        c.GoldMist(800, 400, 380, 0.8f, 2, 22);
        (int Level, float X, float Y, float Scale)[] marks =
        [
            (1, 140, 780, 0.9f), (6, 345, 790, 0.95f), (11, 555, 790, 0.95f), (16, 760, 780, 0.95f),
            (RankMarks.Master, 450, 470, 2.05f),
        ];
        // Four smaller marks stand in a row for levels 1, 6, 11 and 16, and the Master mark is set
        // above them at about twice their size. RankMarks.Draw works about the origin, so place
        // and scale come from the transform alone.
        foreach (var (level, x, y, scale) in marks)
        {
            using var _ = c.At(x, y, scale);
            RankMarks.Draw(c, level);
        }
        Sentence(c, 450, 990, "勝ってポイントを重ね、名人を目指そう。", "Win battles, gain rank points and climb to Master.");
    }

    private static void Manual(SKCanvas c)
    {
        c.Wash(Ink.Linear(0, 0, 900, 0, Night, Rgb(0x2A4A94)));
        c.FullMoon(730, 110, 92, Paper);
        c.WaveFans(new(0, 186, 900, 240), 44, Night, Gold.Fade(0.45f), 1.5f);
        foreach (var (degrees, back) in ((float, Action<SKCanvas>)[])[(-18, Sleeves.DrawPlainBack), (14, Sleeves.DrawGildedBack)])
        {
            // The angle also shifts the pivot, to about x 701 and 752, so the two cards fan apart.
            // The gilded back is second in the list and lies on top.
            using var _ = c.At(730 + degrees * 1.6f, 220, 0.24f, degrees);
            // Brings the point (250, 700) of the card's own drawing onto the pivot, so the card
            // turns about that point. It has to follow c.At because these are card units, which
            // the scale of 0.24 reduces.
            c.Translate(-250, -700);
            back(c);
        }
        c.Crystal(580, 80, 30, Aura, -16);
        c.Legend("遊び方", "HOW TO PLAY", 290, 122, 82, Ink.Gilt(40, 160), 0.36f);
    }

    private static void Friend(SKCanvas c)
    {
        c.Wash(Ink.Linear(0, 0, 900, 0, Rgb(0x8A3460), Rgb(0x2A1636)));
        // The waves precede the fans, whose pivots lie on the band's upper edge at 186, so the
        // handles show in front of the water.
        c.WaveFans(new(0, 186, 900, 240), 44, Rgb(0x2A1636), Gold.Fade(0.45f), 1.5f);
        c.FallingPetals(new(20, 20, 400, 200), 22, 18, Blossom, 2);
        (float, float, SKColor, SKColor)[] fans = [(130, -16, Paper, Vermilion), (236, 18, Gold, Indigo)];
        foreach (var (x, degrees, leaf, sun) in fans)
        {
            // The fans lean apart, by -16 and 18 degrees, each turning about its own pivot.
            using var _ = c.At(x + 10, 186, degrees: degrees);
            c.OpenFan(1.22f, leaf, sun);
        }
        c.Legend("友達と対戦", "DUEL A FRIEND", 630, 122, 78, Ink.Gilt(40, 160), 0.37f);
    }
}
