/*
 * Paints the pieces of the interface, from panels and buttons to the header, the backdrop and a
 * pointing hand, into one built-in atlas. Register pairs each name with its size and painter;
 * short pieces are drawn in place and longer ones have a method. Tray and InCorners are shared
 * shapes and steps that Sleeves uses too, so a change to them also shows on the card backs.
 * Painters layer from back to front, and their coordinates are tied to the sizes given in
 * Register, so the two must change together.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The lacquer and gold that panels, buttons and lists are made of.</summary>
public sealed class WidgetKit : IContentSource
{
    public const string AtlasName = "Atlas/Kit";
    private const float Density = 2;
    private static readonly SKColor White = SKColors.White;

    public void Register(ContentRegistry content) => content.Atlas(ContentRegistry.BuiltIn, AtlasName)
        .Sprite("panel", 240, 240, Panel, Density, 80)
        .Sprite("well", 96, 96, Well, Density, 32)
        .Sprite("plate", 96, 96, Plate, Density, 32)
        .Sprite("button_plain", 160, 120, c => Button(c, Rgb(0x34468A), Rgb(0x182048), Gold), Density, 48)
        .Sprite("button_main", 160, 120, c => Button(c, Rgb(0xFBE7A6), Rgb(0xCB9C42), Rgb(0x7A5718)), Density, 48)
        .Sprite("button_danger", 160, 120, c => Button(c, Rgb(0xD64A35), Rgb(0x8A1F22), PaleGold), Density, 48)
        .Centred("button_round", 112, 112, c => c.Medallion(51, Rgb(0x34468A), Gold), Density)
        .Sprite("glow", 160, 160, c => c.Fill(Shape.Box(26, 26, 108, 108, 20), Ink.Soft(White, 9)), 1, 64)
        .Sprite("glow_edge", 160, 160, c => c.Stroke(Shape.Box(26, 26, 108, 108, 20), Ink.Soft(White, 9), 16), 1, 64)
        .Sprite("outline", 96, 96, c => c.Stroke(Shape.Box(3, 3, 90, 90, 14), White, 6), Density, 32)
        .Sprite("spot_frame", 128, 128, SpotFrame, Density, 48)
        .Centred("drop_card", 160, 160, DropCard, Density)
        .Sprite("pill", 64, 64, c => c.Fill(Shape.Box(0, 0, 64, 64, 31), White), Density, 31)
        .Centred("disc", 128, 128, c => c.Fill(Shape.Circle(0, 0, 63.5f), White), Density)
        .Centred("ring", 128, 128, c => c.Stroke(Shape.Circle(0, 0, 60), White, 7), Density)
        .Centred("halo", 256, 256, c => c.Glow(0, 0, 128, White), 1)
        .Sprite("shade", 16, 256, c => c.Wash(Ink.Vertical(0, 256, White, White.Fade(0))))
        .Centred("rule", 640, 24, Rule, Density)
        .Sprite("header", 1080, 180, Header)
        .Sprite("sheet", 1080, 1920, Sheet, 0.75f)
        .Centred("knob", 64, 64, c =>
        {
            c.Medallion(29, Vermilion, Gold);
            c.CrystalBlossom(19, PaleGold);
        }, Density)
        .Sprite("check_box", 72, 72,
            c => c.Print(Shape.Box(5, 5, 62, 62, 11), Ink.Vertical(5, 67, Lacquer, Night), Ink.Gilt(0, 72), 3.5f), Density)
        .Sprite("hand", 140, 160, Hand, Density);

    /// <summary>A box whose corners are bitten inwards, as on a lacquer tray.</summary>
    internal static Shape Tray(float inset, float width, float height, float bite)
    {
        // The straight edges are what is left between two bites: an inset of 28 and a bite of 38
        // on 500 by 700 leave 368 across and 568 down. The inset and bite together must stay under
        // half of the shorter side, or the edges run backwards.
        float across = width - 2 * (inset + bite), down = height - 2 * (inset + bite);
        // The outline runs clockwise, so the last 0, the sweep flag, bends each corner inwards; a
        // 1 would give an ordinary rounded box.
        string arc = $"a{bite} {bite} 0 0 0";
        return $"M{inset + bite} {inset}h{across}{arc} {bite} {bite}v{down}{arc} {-bite} {bite}" +
            $"h{-across}{arc} {-bite} {-bite}v{-down}{arc} {bite} {-bite}Z";
    }

    /// <summary>Repeats a top left ornament in all four corners.</summary>
    internal static void InCorners(SKCanvas c, float width, float height, Action draw)
    {
        // x and y pick the corner, and 1 - 2 * x turns 0 into 1 and 1 into -1, which mirrors the
        // drawing. On a width of 240 the right hand pass puts a point at x 14 on 226. The scope
        // ends with each pass, so the mirrors do not pile up.
        foreach (var (x, y) in ((int, int)[])[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            using var _ = c.At(x * width, y * height);
            c.Scale(1 - 2 * x, 1 - 2 * y);
            draw();
        }
    }

    private static void Panel(SKCanvas c)
    {
        var body = Shape.Box(2, 2, 236, 236, 12);
        var face = Rgb(0x171E3D);
        // Naming the face colour twice keeps a flat band between the lighter top and the darker
        // foot.
        c.Fill(body, Ink.Vertical(0, 240, Rgb(0x242F60), face, face, Rgb(0x0F1329)));
        c.Stroke(body, Lacquer, 4);
        c.Stroke(Shape.Box(5, 5, 230, 230, 9), Ink.Gilt(0, 240), 3.5f);
        c.Stroke(Tray(15, 240, 240, 30), Gold.Fade(0.5f), 1.5f);
        InCorners(c, 240, 240, () =>
        {
            c.Fill("M4 14Q4 4 14 4H76Q66 11 50 11H16Q11 11 11 16V50Q11 66 4 76Z", Ink.Linear(0, 0, 44, 44, PaleGold, Gold));
            using var _ = c.At(25, 25, degrees: -45);
            c.CrystalBlossom(14, Gold);
        });
    }

    /// <summary>A hairline box held by heavy corner brackets, so that what it frames stays in plain sight.</summary>
    private static void SpotFrame(SKCanvas c)
    {
        c.Stroke(Shape.Box(9, 9, 110, 110, 10), White.Fade(0.7f), 2.5f);
        InCorners(c, 128, 128, () =>
        {
            // The dark line is 11 wide and the white one over it 6, which leaves a rim of 2.5 on
            // either side to set the bracket off from a pale background.
            c.Stroke("M4 42V16Q4 4 16 4H42", Lacquer.Fade(0.55f), 11);
            c.Stroke("M4 42V16Q4 4 16 4H42", White, 6);
            c.Fill("M20 20l7 -3l-3 7Z", White);
        });
    }

    /// <summary>A card's outline with an arrow falling into it: drop a card here.</summary>
    private static void DropCard(SKCanvas c)
    {
        // Only the card is moved down, to between -28 and 64. The arrow below is drawn outside the
        // scope and runs from -74 to -12, so it starts above the card and ends inside it.
        using (c.At(0, 18))
        {
            c.Stroke(Shape.Box(-34, -46, 68, 92, 9), White.Fade(0.35f), 9);
            c.Stroke(Shape.Box(-34, -46, 68, 92, 9), White, 4);
            c.Stroke(Shape.Box(-24, -36, 48, 72, 5), White.Fade(0.5f), 1.5f);
        }
        Shape arrow = "M-11 -74H11V-40H27L0 -12L-27 -40H-11Z";
        c.Stroke(arrow, Ink.Soft(Lacquer.Fade(0.8f), 3), 8);
        c.Print(arrow, White, Lacquer.Fade(0.6f), 2);
    }

    private static void Well(SKCanvas c)
    {
        var body = Shape.Box(1, 1, 94, 94, 15);
        c.Fill(body, Rgb(0x0B0E1F).Fade(0.92f));
        // The box is larger than the well and reaches down to 110, so with the clip on its blurred
        // stroke darkens the top edge, barely touches the sides and misses the foot. That reads as
        // a shadow cast from above.
        using (c.Inside(body))
            c.Stroke(Shape.Box(-2, 0, 100, 110, 15), Ink.Soft(SKColors.Black, 4), 9);
        c.Stroke(body, Ink.Vertical(0, 96, DeepGold.Fade(0.45f), Gold.Fade(0.55f)), 1.6f);
    }

    private static void Plate(SKCanvas c)
    {
        // This dark base ends at 96 and the face over it at 91.5, so a strip shows below as the
        // plate's thickness.
        c.Fill(Shape.Box(1, 3, 94, 93, 15), Lacquer.Fade(0.8f));
        c.Print(Shape.Box(1.5f, 1.5f, 93, 90, 14), Ink.Vertical(0, 96, Rgb(0x2F3C74), Rgb(0x1F2853)), Gold.Fade(0.55f), 1.8f);
        c.Stroke("M16 4.5H80", White.Fade(0.13f), 1.5f);
    }

    private static void Button(SKCanvas c, SKColor top, SKColor bottom, SKColor trim)
    {
        static Shape Cut(float inset)
        {
            // 0.42 is close to the square root of 2 less 1, which keeps the slanted edges as far
            // apart as the straight ones when the inset grows. From Cut(2) to Cut(12) the cut goes
            // from 20.84 to 25.04, and both kinds of edge move in by about 10.
            float near = inset, cut = 20 + inset * 0.42f;
            return $"M{cut} {near}H{160 - cut}L{160 - near} {cut}V{116 - cut}L{160 - cut} {116 - near}H{cut}" +
                $"L{near} {116 - cut}V{cut}Z";
        }
        // The button is 116 high in a sprite of 120, and the 4 left over make room for this
        // shadow.
        using (c.At(0, 4))
            c.Fill(Cut(2), Ink.Soft(SKColors.Black.Fade(0.7f), 1.2f));
        // The full gilt shape goes down first; the smaller face then covers all but a rim about 4
        // wide.
        c.Print(Cut(2), Ink.Gilt(0, 116), Lacquer, 1.5f);
        c.Print(Cut(6), Ink.Vertical(6, 110, top, bottom), Lacquer.Fade(0.7f), 1.2f);
        using (c.Inside(Cut(7)))
            c.Wash(Ink.Vertical(6, 40, White.Fade(0.2f), White.Fade(0)));
        c.Stroke(Cut(12), trim.Fade(0.4f), 1.2f);
        // The height is the button's 116, not the sprite's 120, or the lower studs would sit too
        // low.
        InCorners(c, 160, 116, () => c.Fill("M17 17l11 3l-3 5l-5 3Z", trim.Fade(0.85f)));
    }

    private static void Rule(SKCanvas c)
    {
        // Only the right half is drawn here; the second turn gives the left one. The line fades
        // out at 320, half the sprite's width.
        c.Around(2, () =>
        {
            c.Fill("M46 -1.6L320 -0.5V0.5L46 1.6Z", Ink.Linear(46, 0, 320, 0, Gold, Gold.Fade(0.7f), Gold.Fade(0)));
            c.Fill("M20 0l9 -5l11 5l-11 5Z", Gold);
        });
        c.CrystalBlossom(12, PaleGold);
    }

    private static void Header(SKCanvas c)
    {
        // The shadow starts 2 above the bar's lower edge at 168, so no gap opens between them.
        c.Fill(Shape.Box(0, 166, 1080, 14), Ink.Vertical(166, 180, SKColors.Black.Fade(0.6f), SKColors.Black.Fade(0)));
        using (c.Inside(Shape.Box(0, 0, 1080, 168)))
        {
            c.Wash(Ink.Vertical(0, 168, Lacquer, Rgb(0x1C2550)));
            var clear = Gold.Fade(0);
            // The gilt is strongest at both ends and clear in the middle, which keeps the pattern
            // away from the centre of the bar.
            c.HempLeaf(new(0, 0, 1080, 168), 64,
                Ink.Linear(0, 0, 1080, 0, Gold.Fade(0.32f), Gold.Fade(0.05f), clear, Gold.Fade(0.05f), Gold.Fade(0.32f)), 1.2f);
        }
        c.Fill(Shape.Box(0, 164, 1080, 4), Ink.Linear(0, 0, 1080, 0, DeepGold, Gold, PaleGold, Gold, DeepGold));
        c.Fill(Shape.Box(0, 158, 1080, 1.5f), Gold.Fade(0.4f));
        c.Print("M540 155l20 11l-20 11l-20 -11Z", Vermilion, PaleGold, 2.5f);
    }

    private static void Sheet(SKCanvas c)
    {
        c.Wash(Ink.Radial(540, 800, 1300, Rgb(0x1B2348), Night, Lacquer));
        c.FadingLattice(0, 1100, Gold.Fade(0.1f), 180);
        // The fans are filled with the same ink as the ground, so they hide one another but not
        // the backdrop's shading, and only their outlines show, growing stronger towards the foot.
        c.WaveFans(new(0, 1500, 1080, 1920), 90, Ink.Radial(540, 800, 1300, Rgb(0x1B2348), Night, Lacquer),
            Ink.Vertical(1480, 1920, Gold.Fade(0), Gold.Fade(0.2f)));
    }

    private static void Hand(SKCanvas c)
    {
        Shape hand =
            "M59 15a11 11 0 0 1 22 0V58a9.5 9.5 0 0 1 18 6a9 9 0 0 1 17 7a8 8 0 0 1 16 5V100C132 116 122 124 119 136H68" +
            "C60 122 46 112 30 88C22 76 36 66 46 76L59 91Z";
        c.Stroke(hand, Ink.Soft(Lacquer.Fade(0.6f), 2), 7);
        c.Print(hand, Ink.Linear(50, 0, 130, 140, White, Paper, Gold.Lighter(0.4f)), Lacquer, 4);
        // These lines stand at 81, 99 and 116, where one finger's arc ends and the next begins in
        // the outline.
        c.Stroke("M81 58V80M99 64V82M116 71V86", Lacquer, 3);
        // The cuff starts at 133 and the hand ends at 136, so it covers the wrist's lower edge.
        c.Print(Shape.Box(62, 133, 63, 21, 5), Vermilion, Lacquer, 4);
        c.Stroke("M67 143H120", PaleGold, 2.5f);
    }
}
