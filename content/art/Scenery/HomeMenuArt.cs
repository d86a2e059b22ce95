/*
 * Paints two sets of sprites into the HomeMenu atlas: wide battle tiles and square emblems.
 * Register pairs each name with a drawing delegate; tile subjects go through Tile, which supplies
 * ground, patterns and rim, while emblems are drawn straight onto a canvas centred by
 * Ornament.Centred. Subjects and emblems alike therefore draw about the origin and know nothing of
 * their final place. Puppet is also called by ProfileArt, so a change to it alters a player icon
 * too.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The home screen's battle tiles, dark on the left for their captions, and the emblems of its menu bar.</summary>
public sealed class HomeMenuArt : IContentSource
{
    /// <summary>
    /// The gilt runs from -52 to 56 about the origin, so a shape given to Cast must be centred
    /// there and roughly that tall to show the whole gradient.
    /// </summary>
    private static readonly Ink Leaf = Ink.Gilt(-52, 56);

    public void Register(ContentRegistry content)
    {
        var menu = content.Atlas("common", "HomeMenu");
        (string Name, float Height, uint Ground, Action<SKCanvas> Subject)[] tiles =
        [
            ("rank", 260, 0xB5352B, Ranked), ("random", 260, 0x2F5FB5, Duel), ("room", 180, 0x25806A, Lanterns),
            ("computer", 180, 0x6A45AE, Puppet),
        ];
        // The height is given both to the sprite and to Tile, which uses it to place the rim, the
        // waves and the subject; the two must agree or the frame would miss the sprite's edge.
        foreach (var (name, height, ground, subject) in tiles)
            menu.Sprite(name, 500, height, c => Tile(c, height, Rgb(ground), subject), 1.5f);

        (string Name, Action<SKCanvas> Draw)[] emblems =
        [
            ("home", c => Cast(c, (Shape)"M-56 -44Q0 -30 56 -44L50 -28Q0 -20 -50 -28Z" + "M-46 -12h92v10h-92ZM-5 -26h10v16h-10Z" +
                "M-38 50l5 -76h11l-3 76ZM38 50l-5 -76h-11l3 76Z")),
            ("deck", Deck),
            ("dazozu", Mask),
            ("profile", c => Cast(c, (Shape)"M0 -52L54 -12Q0 2 -54 -12Z" + "M-18 0Q0 2 18 0Q16 20 0 21Q-16 20 -18 0Z" +
                "M-46 52Q-42 26 -16 22L0 38L16 22Q42 26 46 52Z")),
            ("settings", c =>
            {
                // The gear is drawn small and enlarged here, so its ink and rim are given in
                // unscaled units: -30 to 32 becomes about -52 to 56, and 2 becomes 3.5, matching
                // what Cast gives the other emblems.
                c.Scale(1.75f);
                c.Emboss(WidgetIcons.Gear, Ink.Gilt(-30, 32), 0.01f, 2);
            }),
            ("news", c => Cast(c, (Shape)"M0 -54L52 -34V-26H44V24H6V54H-6V24H-44V-26H-52V-34Z"
                - "M-30 -22h60v6h-60ZM-30 -8h60v6h-60ZM-30 6h38v6h-38Z")),
            ("manual", c => Cast(c, Shape.Box(-40, -50, 80, 100, 5) - Shape.Box(-29, -39, 20, 54)
                - "M22 -50h3v100h-3ZM25 -32h15v3h-15ZM25 -2h15v3h-15ZM25 28h15v3h-15Z")),
        ];
        // The emblems have 128 units a side, so each delegate has from -64 to 64 to draw in, both
        // ways.
        foreach (var (name, draw) in emblems)
            menu.Centred($"icon_{name}", 128, 128, draw, 2);
    }

    private static void Cast(SKCanvas c, Shape shape) => c.Emboss(shape, Leaf, 0.01f, 3.5f);

    private static void Tile(SKCanvas c, float height, SKColor ground, Action<SKCanvas> subject)
    {
        // The same outline serves as the clip and as the path of the rim, which keeps the painted
        // ground from showing outside the frame.
        var body = WidgetKit.Tray(6, 500, height, 16);
        using (c.Inside(body))
        {
            // The light is centred at x 390, behind the subject, and falls to near black towards
            // the left, where the caption goes.
            c.Wash(Ink.Radial(390, height / 2, 420, ground.Lighter(0.12f), ground.Darker(0.45f), ground.Darker(0.8f)));
            // The lattice strengthens from 0.03 at the left edge to 0.2 at x 420, so it stays
            // faint behind the caption.
            c.HempLeaf(new(0, 0, 500, height), 75, Ink.Linear(0, 0, 420, 0, Gold.Fade(0.03f), Gold.Fade(0.2f)), 1.2f);
            c.WaveFans(new(0, height - 44, 500, height), 36, ground.Darker(0.75f),
                Ink.Linear(0, 0, 500, 0, Gold.Fade(0.1f), Gold.Fade(0.6f)), 1.2f);
            // Moves the origin to the subject's place, (384, 130) on a 260-high tile and (384, 90)
            // on a 180-high one. The block ends before the grain is laid, so the grain is placed
            // in tile coordinates again.
            using (c.At(384, height / 2))
            {
                c.Glow(0, 0, 150, PaleGold.Fade(0.55f));
                subject(c);
            }
            c.PaperGrain(0.05f);
        }
        // The rims are stroked after the clip has ended, since a clip along body would cut away
        // the outer half of each line. The gilt, 5 wide, lies on lacquer 10 wide and leaves 2.5 of
        // dark edge on either side.
        c.Stroke(WidgetKit.Tray(15, 500, height, 16), Gold.Fade(0.45f), 1.3f);
        c.Stroke(body, Lacquer, 10);
        c.Stroke(body, Ink.Gilt(0, height), 5);
    }

    /// <summary>A war helmet with golden horns.</summary>
    private static void Ranked(SKCanvas c)
    {
        c.Translate(0, 12);
        // Runs from the lowest and widest plate up, so each plate overlaps the one beneath it.
        // Plate 3 has half-width 91 and its lower corners at y 73; plate 1 has 65 and 35. Only
        // plate 2 is crimson.
        for (int lame = 3; lame > 0; lame--)
        {
            float half = 52 + lame * 13, y = 16 + lame * 19;
            c.Print($"M{14 - half} {y - 24}H{half - 14}L{half} {y}Q0 {y + 14} {-half} {y}Z",
                lame % 2 == 0 ? Crimson.Darker(0.3f) : Night, Gold, 2);
        }
        c.Print("M-34 20H34Q36 70 0 84Q-36 70 -34 20Z", Lacquer, Gold, 1.5f);
        c.Fill("M-26 40l20 7l-18 3ZM26 40l-20 7l18 3Z", Aura);
        c.Print("M-56 16C-60 -62 60 -62 56 16Z", Ink.Linear(-40, -40, 50, 20, Indigo.Lighter(0.2f), Lacquer), Gold, 2);
        c.Print("M-62 14Q0 -6 62 14Q0 48 -62 14Z", Night, Gold, 3);
        // One horn is drawn twice, the second time mirrored about the vertical axis. Leaving the
        // loop body disposes the transform, so the second pass doesn't build on the first.
        foreach (bool mirror in (bool[])[false, true])
        {
            using var _ = c.At(0, 0, mirror: mirror);
            c.Print("M2 8C44 0 50 -50 84 -96L66 -92L62 -116C30 -70 34 -24 2 -14Z", Ink.Gilt(-116, 10), Lacquer, 2);
        }
        c.Crystal(0, -16, 30, Aura);
    }

    private static void Duel(SKCanvas c)
    {
        c.FullMoon(0, -8, 72, Paper);
        c.Sword(1.22f, 40);
        c.Sword(1.22f, -40, mirror: true);
        // The star comes after both swords to cover the point where the blades cross.
        c.Fill(Shape.Star(0, -2, 4, 34, 5), Flare);
        c.FallingPetals(new(-110, -110, 100, 90), 12, 18, Blossom, 2);
    }

    private static void Lanterns(SKCanvas c)
    {
        // The cords are drawn first and run a little way into the lanterns, which then hide their
        // lower ends.
        c.Stroke("M-44 -90V-40M44 -90V-50", Lacquer, 3);
        c.PaperLantern(-44, 2, 0.88f);
        c.PaperLantern(44, -14, 0.88f);
        // Each character's baseline is 15 below its lantern's centre (2 and 17, -14 and 1), so a
        // lantern and its character must be moved together.
        c.Emboss(Shape.Text("友", -44, 17, 40, Fonts.Mincho), Lacquer, 1.5f);
        c.Emboss(Shape.Text("宴", 44, 1, 40, Fonts.Mincho), Lacquer, 1.5f);
    }

    /// <summary>A clockwork doll's head among its cogs.</summary>
    /// <summary>A masked puppet among gears: the computer opponent, here and as its player icon.</summary>
    internal static void Puppet(SKCanvas c)
    {
        foreach (var (x, y, scale) in ((float, float, float)[])[(-56, 26, 1.4f), (56, -24, 1.5f), (62, 42, 0.85f)])
        {
            // The x position doubles as the angle in degrees, which turns the three gears
            // differently so their teeth don't line up.
            using var _ = c.At(x, y, scale, x);
            c.Print(WidgetIcons.Gear, Ink.Gilt(-30, 30), Lacquer, 1.2f);
        }
        c.Print(Shape.Oval(0, -4, 52, 58) + Shape.Circle(0, -62, 14), Night, Lacquer, 2);
        c.Print("M-39 -22H39C44 30 22 58 0 60C-22 58 -44 30 -39 -22Z", Ink.Vertical(-22, 60, Paper, Paper.Darker(0.15f)), Lacquer,
            2.5f);
        c.Fill("M-31 4q12 -11 23 2q-12 5 -23 -2ZM31 4q-12 -11 -23 2q12 5 23 -2Z", Lacquer);
        c.Stroke("M-13 36V56M13 36V56M-13 36H13M0 12v10", DeepGold, 1.6f);
        c.Fill(Shape.Oval(0, 36, 8, 4), Vermilion);
    }

    private static void Deck(SKCanvas c)
    {
        // The upright card comes last so that it lies on top. The cards turn about a point 4 below
        // their lower edge, which spreads them like a hand; the tilted ones also shift 5 to their
        // own side.
        foreach (float degrees in (float[])[-20, 20, 0])
        {
            using var _ = c.At(degrees * 0.25f, 46, degrees: degrees);
            c.Emboss(Shape.Box(-27, -88, 54, 84, 6), Ink.Gilt(-92, 0), 0.01f, 3.5f);
        }
        // The front card reaches from y -42 to 42 once moved down by 46, so a crest about the
        // origin sits in its middle.
        c.CrystalBlossom(22, Lacquer);
    }

    private static void Mask(SKCanvas c)
    {
        Cast(c, "M0 -28C10 -28 16 -30 20 -34L38 -55C46 -36 44 -20 42 -10C52 20 20 38 0 56C-20 38 -52 20 -42 -10" +
            "C-44 -20 -46 -36 -38 -55L-20 -34C-16 -30 -10 -28 0 -28Z");
        // The eyes and mouth are painted over the gilt in lacquer, not cut out of it, so they must
        // follow Cast.
        c.Fill("M-34 -4q18 0 25 15q-18 2 -25 -15ZM34 -4q-18 0 -25 15q18 2 25 -15ZM-6 38h12l-6 8Z", Lacquer);
        c.Fill("M0 -22l6 11l-6 11l-6 -11ZM-35 -42l9 13l-10 6ZM35 -42l-9 13l10 6Z", Vermilion);
    }
}
