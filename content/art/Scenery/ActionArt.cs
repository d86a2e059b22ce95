/*
 * Paints a table of actions three ways, as a round button, a greyed copy of it and a wide
 * announcement, then adds one more announcement and the turn button for each side, plain and
 * pressed. Register walks the table and hands each row's sign, a drawing delegate, to Button or
 * Announcement. Signs are drawn around the origin, reaching about 100 units each way, and those
 * two methods shift and scale the canvas to fit them, so a new sign should keep to that size.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The basic actions, as buttons and as the pictures that announce them, and the turn-end button.</summary>
public sealed class ActionArt : IContentSource
{
    private static readonly (string Name, string Word, string English, SKColor Color, Action<SKCanvas, SKColor> Sign)[] Actions =
    [
        ("forward", "前進", "FORWARD", Vermilion, (c, color) => Chevrons(c, color, 0)),
        ("fallback", "後退", "BACK", Azure, (c, color) => Chevrons(c, color, 180)),
        ("plusaura", "纏い", "WEAR", Aura, Cloak),
        ("plusflare", "宿し", "CHARGE", Flare, Flame),
        ("escape", "離脱", "ESCAPE", Jade, Leap),
    ];

    public void Register(ContentRegistry content)
    {
        var buttons = content.Atlas("common", "BasicAction").Centred("highlight", 160, 160, c => c.Halo(69, PaleGold));
        var pictures = content.Atlas("common", "TokenAction");
        foreach (var (name, japanese, english, color, sign) in Actions)
        {
            pictures.Centred(name, 520, 400, c => Announcement(c, japanese, english, color, sign), 1);
            buttons.Centred(name, 160, 160, c => Button(c, japanese, english, color, sign));
            buttons.Centred($"{name}_disabled", 160, 160, c =>
            {
                // The three colour rows weigh the channels almost alike, so hue all but vanishes
                // and a slight blue cast stays: white becomes about 0.63, 0.65, 0.73. The last row
                // keeps alpha as it was.
                using var ashen = new SKPaint
                {
                    ColorFilter = SKColorFilter.CreateColorMatrix(
                        [.2f, .33f, .08f, 0, .02f, .2f, .34f, .08f, 0, .03f, .21f, .35f, .1f, 0, .07f, 0, 0, 0, 1, 0]),
                };
                // The filter acts when Restore merges the layer, so it greys the finished button
                // as a whole.
                c.SaveLayer(ashen);
                Button(c, japanese, english, color, sign);
                c.Restore();
            });
        }
        // Stands outside the table because it has an announcement but no button.
        pictures.Centred("syosou", 520, 400, c => Announcement(c, "焦燥", "FRUSTRATION", Violet, Shatter), 1);

        var turnEnd = content.Atlas("common", "TurnEnd").Centred("highlight", 200, 200, c => c.Halo(87, PaleGold));
        foreach (var (suffix, shade) in ((string, float)[])[("", 0), ("_pressed", 0.35f)])
        {
            turnEnd.Centred($"mine{suffix}", 200, 200, c => TurnButton(c, Vermilion, Gold, shade, "ターン", "終了", "END TURN"));
            turnEnd.Centred($"theirs{suffix}", 200, 200, c => TurnButton(c, Indigo, Dust, shade, "相手の", "手番", "WAITING"));
        }
    }

    private static void TurnButton(SKCanvas c, SKColor face, SKColor rim, float shade, string first, string second,
        string english)
    {
        // A shade of 0.35 scales the button to 0.958, so its radius of 91 shows as about 87; a
        // shade of 0 leaves the size alone.
        c.Scale(1 - shade * 0.12f);
        c.Medallion(91, face.Darker(shade), rim.Darker(shade));
        using (c.Inside(Shape.Circle(0, 0, 77)))
            c.HempLeaf(new(-90, -78, 90, 90), 45, rim.Fade(0.14f), 1);
        // Tests the rim as passed in, not the darkened one, so a pressed button keeps its
        // lettering colour.
        var ink = rim == Gold ? Paper : Dust.Lighter(0.45f);
        c.Emboss(Shape.Text(first, 0, -30, 30, Fonts.Mincho), ink, 1.2f, 2);
        c.Legend(second, english, 0, 19, 50, ink, 0.34f);
    }

    private static void Button(SKCanvas c, string japanese, string english, SKColor color, Action<SKCanvas, SKColor> sign)
    {
        c.Medallion(73, color.Darker(0.5f), Gold);
        // Chevrons reaching from -88 to 86 land between about -61 and -7, which leaves the lower
        // half to the lettering.
        using (c.At(0, -34, 0.31f))
            sign(c, color);
        c.Legend(japanese, english, 0, 26, 36, small: english.Length > 7 ? 0.39f : 0.43f);
    }

    private static void Announcement(SKCanvas c, string japanese, string english, SKColor color, Action<SKCanvas, SKColor> sign)
    {
        using (c.At(0, -56))
        {
            c.Sunburst(0, 0, 146, 20, color);
            c.Medallion(118, color.Darker(0.55f), Gold);
            // Comes after the sunburst and medallion so that only the sign shrinks; the end of the
            // block undoes shift and scale before the brush strokes.
            c.Scale(0.9f);
            sign(c, color);
        }
        c.DryBrush("M-250 126Q0 108 259 118", 146, color.Darker(0.15f), 3);
        c.DryBrush("M-244 122Q0 110 256 120", 128, Lacquer, 6);
        c.Legend(japanese, english, -10, 134, 76);
    }

    /// <summary>
    /// The gradient lies in the sign's own coordinates and turns with the canvas, so the bright end
    /// stays at the tip of the chevrons even when they point down.
    /// </summary>
    private static void Lit(SKCanvas c, Shape shape, SKColor color) =>
        c.Print(shape, Ink.Vertical(-90, 90, color.Lighter(0.85f), color.Lighter(0.1f)), Lacquer, 4);

    private static void Chevrons(SKCanvas c, SKColor color, float degrees)
    {
        using var _ = c.At(0, 0, degrees: degrees);
        Lit(c, "M0 -88L78 -14L70 18L0 -36L-70 18L-78 -14Z", color);
        Lit(c, "M0 -16L60 38L54 64L0 24L-54 64L-60 38Z", color);
        Lit(c, "M0 44L20 64L0 86L-20 64Z", color);
    }

    private static void Cloak(SKCanvas c, SKColor color)
    {
        c.Around(3, () => Lit(c, ((Shape)"M-46 -50C-10 -96 76 -78 84 4").Tapered(27), color));
        c.Crystal(0, 0, 50, color);
    }

    private static void Flame(SKCanvas c, SKColor color)
    {
        // This + joins two strings before they become a Shape; the second starts with C and
        // carries on the same path.
        Shape fire = "M0 88C-70 88 -92 20 -56 -36C-54 -16 -46 -8 -38 -6C-44 -50 -16 -80 14 -98C4 -62 30 -48 38 -22" +
            "C48 -28 54 -40 54 -52C96 10 76 88 0 88Z";
        c.Print(fire, Ink.Vertical(-90, 90, PaleGold, color, Vermilion), Lacquer, 4);
        c.Crystal(0, 32, 44, PaleGold);
    }

    private static void Leap(SKCanvas c, SKColor color)
    {
        // The sweep widens from 4 to 36 units. Here + is a union, so tail and arrowhead print as
        // one outline without a seam.
        Lit(c, ((Shape)"M-76 50C-80 -90 44 -100 48 16").Swept(t => 4 + 32 * t) + "M2 8L94 4L50 76Z", color);
        Lit(c, ((Shape)"M-42 56C-44 -10 -20 -34 6 -22").Tapered(15), color);
    }

    private static void Shatter(SKCanvas c, SKColor color)
    {
        // Both passes draw the same whole crystal through clips that share one jagged edge; side
        // picks the half to keep and pushes and tilts it outwards.
        foreach (int side in (int[])[-1, 1])
        {
            using var _ = c.At(side * 11, 0, degrees: side * 7);
            using var half = c.Inside($"M8 -110L-14 -36L16 -8L-14 30L4 110H{side * 120}V-110Z");
            c.Crystal(0, 0, 88, color);
        }
        c.Around(6, () => Lit(c, "M0 -104l8 12l-8 18l-6 -18Z", Vermilion), 30);
    }
}
