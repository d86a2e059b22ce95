/*
 * Fills the icon atlas with player icons, area crests and title panels, and puts the crests into a
 * built-in atlas as well. Register walks three tables: icons pass through IconFrame, crests are
 * set on an Ornament medallion, and panels go to TitlePanel with their position in the table as
 * the grade. IconFrame is shared with DazozuIcons, so a change to the rim affects those icons too.
 * The icon painters work in a 200-unit square from its top left corner, whereas the crests draw
 * about the origin.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>What a player shows of themself: icons, area crests and title panels.</summary>
public sealed class ProfileArt : IContentSource
{
    /// <summary>
    /// Each entry holds the area number, which becomes the sprite's name, the colour of the
    /// medallion's face and the crest. A crest draws about the origin and is cut off beyond a
    /// radius of 50.
    /// </summary>
    private static readonly (int Area, uint Face, Action<SKCanvas> Crest)[] Areas =
    [
        (-1, 0x3A4056, c => c.CrystalBlossom(40, Dust)),
        (0, 0x3F7FB8, c => c.Around(6, () => c.Stroke("M0 0V-41M-11 -36L0 -26L11 -36M-8 -20L0 -13L8 -20", Paper, 4))),
        (1, 0x2C7458, c => c.Pine(-13, 34, 0.18f, Paper, Jade.Darker(0.5f))),
        (2, 0x4A3F96, c =>
        {
            // Subtracting a smaller, offset disc leaves a crescent open to the upper right, and
            // the star is placed in that opening.
            c.Fill(Shape.Circle(0, 0, 37) - Shape.Circle(13, -9, 31), Paper);
            c.Fill(Shape.Star(15, -10, 4, 15, 4.5f), Paper);
        }),
        (3, 0x2A4A94, c => c.SnowPeak(0, 50, 0.2f, Aura, Aura.Darker(0.4f), Paper)),
        (4, 0x8A3460, c => c.Pagoda(0, 38, 0.165f, Paper)),
        (5, 0xB8402E, c => c.ShrineGate(0, 30, 0.185f, Paper, PaleGold)),
        (6, 0x1F7A88, c => c.Around(3,
            () => c.Fill(((Shape)"M2 -19C-30 -42 -52 -4 -30 26").Swept(t => 22 * (1 - t)) + Shape.Circle(3, -17, 14), Paper))),
        (7, 0xB86A22, c => c.Flower(0, 0, 40, Paper)),
        (8, 0x8FD0F0, c => c.FlyingCrane(0, 18, 0.26f, -22)),
    ];

    public void Register(ContentRegistry content)
    {
        (string Name, Action<SKCanvas> Paint)[] icons =
            [("default", Wayfarer), ("icon_moon", Moon), ("icon_gate", Gate), ("icon_pine", OldPine), ("icon_crystal", Crystals),
                ("computer", Computer)];
        foreach (var (name, paint) in icons)
            content.Atlas("icon", "PlayerIcon").Sprite(name, 200, 200, c => IconFrame(c, paint), 1.5f);

        // The areas are chosen before the first download, so their crests are built in as well.
        var builtIn = content.Atlas(ContentRegistry.BuiltIn, "Atlas/LocationIcon");
        // Both atlases get the same crests under the same names, so adding or changing an area in
        // the table updates the two together.
        foreach (var atlas in new[] { content.Atlas("icon", "LocationIcon"), builtIn })
        {
            foreach (var (area, face, crest) in Areas)
            {
                atlas.Centred($"{area}", 128, 128, c =>
                {
                    // Radius 59 leaves 5 units to the sprite's edge, which gives the shadow some
                    // room. The medallion's inner ring falls at about 50.7, just outside the clip
                    // of 50, so no crest can run over it.
                    c.Medallion(59, Rgb(face), Gold);
                    using (c.Inside(Shape.Circle(0, 0, 50)))
                        crest(c);
                }, 2);
            }
        }

        (string Name, SKColor Face, SKColor Metal)[] panels =
        [
            ("none", Night, Dust.Darker(0.4f)), ("common", Rgb(0x4A3028), Rgb(0xBC7B4A)),
            ("uncommon", Rgb(0x24428A), Rgb(0xC3CAD9)), ("rare", Rgb(0x8A2426), Gold), ("legend", Rgb(0x5B2E96), PaleGold),
        ];
        // The grade is the row's index, 0 for none to 4 for legend, and TitlePanel chooses its
        // ornaments by it. Reordering the rows or inserting one changes how the panels look.
        foreach (var (grade, (name, face, metal)) in panels.Index())
            content.Atlas("icon", "TitlePanel")
                .Sprite(name, 440, 96, c => TitlePanel(c, grade, face, metal), 1.5f, new Border(90, 14));
    }

    /// <summary>
    /// The painter may fill the whole square, as the clip rounds it off. The rim is stroked after
    /// the clip ends so that both halves of its width remain.
    /// </summary>
    internal static void IconFrame(SKCanvas c, Action<SKCanvas> paint)
    {
        var tile = Shape.Box(6, 6, 188, 188, 30);
        using (c.Inside(tile))
            paint(c);
        c.Stroke(tile, Lacquer, 11);
        c.Stroke(tile, Ornament.Metal(Gold, 0, 200), 6);
    }

    private static void TitlePanel(SKCanvas c, int grade, SKColor face, SKColor metal)
    {
        var body = WidgetKit.Tray(4, 440, 96, 11);
        c.Fill(body, Ink.Linear(0, 0, 440, 0, face, face.Darker(0.5f), face.Darker(0.5f), face));
        // Grade 0 skips the inner line and the end ornaments, and keeps only the ground and its
        // rim.
        if (grade > 0)
        {
            c.Stroke(WidgetKit.Tray(10, 440, 96, 11), metal.Fade(0.45f), 1.2f);
            foreach (bool right in (bool[])[false, true])
            {
                // The right end is the left one mirrored from x 440, so an ornament at 34 appears
                // again at 406. The lattice stops at 90, the same distance the sprite's Border
                // keeps at each side.
                using var _ = c.At(right ? 440 : 0, 0, mirror: right);
                // The lattice gets stronger with the grade, from 0.14 at grade 1 to 0.56 at grade
                // 4, and fades out towards the middle.
                c.HempLeaf(new(12, 12, 90, 84), 41.5f, Ink.Linear(12, 0, 90, 0, metal.Fade(0.14f * grade), metal.Fade(0)), 1);
                using var end = c.At(34, 48);
                // Grade 4 has a ring of five crystals, grade 3 the crest, and the lower two a star
                // whose third argument is 2 or 4.
                if (grade == 4)
                    c.Around(5, () => c.Crystal(0, -14, 13, Aura));
                else if (grade == 3)
                    c.CrystalBlossom(22, metal);
                else
                    c.Print(Shape.Star(0, 0, grade * 2, 16, 8), metal, Lacquer, 1);
            }
        }
        // The rim thickens with the grade, from 2 to 4.8.
        c.Stroke(body, Ornament.Metal(metal, -60, 200), 2 + grade * 0.7f);
    }

    private static void Wayfarer(SKCanvas c)
    {
        c.Wash(Ink.Vertical(0, 200, Indigo, Rgb(0xAF6688), Rgb(0xF0A877)));
        c.Fill(Shape.Circle(100, 92, 72), Paper.Fade(0.9f));
        c.Print("M14 204C24 160 50 144 80 134H120C150 144 176 160 186 204Z", Indigo, Lacquer, 3);
        c.Stroke("M128 146L84 204M72 146L102 180", Paper, 5);
        // The dark head is drawn before the scarf and the hat, which cover its lower and upper
        // parts and leave only a narrow band of shadow between them.
        c.Fill("M70 96H130V120Q100 156 70 120Z", Night);
        c.Print("M66 120Q100 134 134 120L140 142Q100 166 60 142Z", Vermilion, Lacquer, 3);
        c.Print("M100 42L182 102Q100 122 18 102Z", Ink.Linear(30, 50, 170, 110, PaleGold, Gold, DeepGold), Lacquer, 3);
        c.Stroke("M100 42L50 108M100 42L82 111M100 42L118 111M100 42L150 108M58 73Q100 86 142 73", DeepGold.Darker(0.3f), 1.5f);
    }

    private static void Moon(SKCanvas c)
    {
        c.Wash(Ink.Vertical(0, 200, Night, Rgb(0x4A3F96)));
        // The specks are scattered over the whole tile, so the moon and the cloud come later to
        // cover those behind them.
        c.Specks(new(0, 0, 200, 200), 40, 1.6f, Paper);
        c.FullMoon(104, 88, 56, PaleGold);
        c.CurlCloud(76, 146, 0.55f, Rgb(0x5B4FA8), PaleGold);
    }

    private static void Gate(SKCanvas c)
    {
        c.Wash(Ink.Vertical(0, 170, Rgb(0x53458A), Rgb(0xF0A877), PaleGold));
        c.Fill(Shape.Circle(100, 128, 34), Paper);
        c.ShrineGate(100, 168, 0.4f, Vermilion, Lacquer);
        // The waves start at y 156 and are drawn last, so they hide the foot of the gate, which
        // stands at 168.
        c.WaveFans(new(0, 156, 200, 200), 24, Indigo, Paper, 1.2f);
    }

    private static void OldPine(SKCanvas c)
    {
        c.Wash(Ink.Linear(0, 0, 200, 200, PaleGold, Gold));
        // The sun comes before the pine so that the branches cross in front of it.
        c.Fill(Shape.Circle(136, 66, 42), Vermilion);
        c.Pine(68, 196, 0.4f, Rgb(0x12302A), Jade);
    }

    private static void Computer(SKCanvas c)
    {
        // The purple is the same value as the ground of the computer tile in HomeMenuArt; change
        // both if the two pictures are to keep matching.
        c.Wash(Ink.Radial(100, 80, 150, Rgb(0x6A45AE).Lighter(0.12f), Rgb(0x6A45AE).Darker(0.5f), Night));
        c.HempLeaf(new(0, 0, 200, 200), 50, Gold.Fade(0.12f), 1);
        c.Glow(100, 96, 90, PaleGold.Fade(0.4f));
        // Puppet draws about the origin, so the transform places it a little below the middle of
        // the 200-unit tile. It lasts to the end of the method.
        using var _ = c.At(100, 112, 1.05f);
        HomeMenuArt.Puppet(c);
    }

    private static void Crystals(SKCanvas c)
    {
        c.Wash(Ink.Radial(100, 100, 130, Rgb(0x1F6A98), Night));
        // The rays reach 150 from the middle, further than the tile's corners at about 141, so
        // their ends stay out of sight.
        c.Sunburst(100, 100, 150, 14, Aura.Fade(0.5f));
        c.Crystal(52, 128, 36, Blossom, -28);
        c.Crystal(148, 128, 36, Flare, 28);
        // The large crystal comes last to stand in front of the two smaller ones, which mirror
        // each other about x 100, 48 to either side and tilted by 28 degrees.
        c.Crystal(100, 98, 70, Aura);
    }
}
