/*
 * Draws six card backs into the Sleeve atlas and offers two of them to other callers through
 * DrawPlainBack and DrawGildedBack. Each back goes through Mount, which clips to a window, runs
 * one painter inside it, then lays the frame and corners on top. Painters use the full 500 by 700
 * coordinates of the card and may run past its edges, since the window cuts them off. Moonlit and
 * Cranes seed their random numbers with constants, so their pictures do not vary from build to
 * build.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The backs of cards: cloth patterns in silver for normal cards, gilt lacquer pictures for special ones.</summary>
public sealed class Sleeves : IContentSource
{
    private static readonly SKRect Area = new(0, 0, 500, 700);
    private static readonly SKColor Silver = Rgb(0xC3CAD9);

    public void Register(ContentRegistry content)
    {
        (string Name, SKColor Trim, Action<SKCanvas> Paint)[] sleeves =
        [
            ("normalDefault", Silver, Plain), ("sleeve_wave", Silver, Waves), ("sleeve_hemp", Silver, Hemp),
            ("specialDefault", Gold, Gilded), ("sleeve_moon", Gold, Moonlit), ("sleeve_crane", Gold, Cranes),
        ];
        var atlas = content.Atlas("card", "Sleeve");
        foreach (var (name, trim, paint) in sleeves)
            atlas.Sprite(name, 500, 700, c => Mount(c, trim, paint));
    }

    /// <summary>The back of a card that has no sleeve, 500 by 700.</summary>
    public static void DrawPlainBack(SKCanvas c) => Mount(c, Silver, Plain);

    internal static void DrawGildedBack(SKCanvas c) => Mount(c, Gold, Gilded);

    private static void Mount(SKCanvas c, SKColor trim, Action<SKCanvas> paint)
    {
        var metal = Ornament.Metal(trim, 0, 700);
        var window = WidgetKit.Tray(28, 500, 700, 38);
        c.Fill(Shape.Box(0, 0, 500, 700, 26), Lacquer);
        // The scope closes before the frame is drawn: the clip holds the cloth and its grain,
        // while the strokes below straddle the window's edge and cover it.
        using (c.Inside(window))
        {
            paint(c);
            c.PaperGrain(0.06f);
        }
        c.Stroke(window, metal, 4);
        c.Stroke(Shape.Box(8, 8, 484, 684, 19), metal, 9);
        WidgetKit.InCorners(c, 500, 700, () =>
        {
            using var _ = c.At(37, 37, degrees: -45);
            c.CrystalBlossom(19, trim);
        });
    }

    private static void Crest(SKCanvas c, float radius, SKColor face, SKColor metal)
    {
        using var _ = c.At(250, 350);
        c.Medallion(radius, face, metal);
        c.CrystalBlossom(radius * 0.76f, Ornament.Metal(metal.Lighter(0.2f), -100, 130));
    }

    private static void Plain(SKCanvas c)
    {
        c.Wash(Ink.Radial(250, 350, 430, Rgb(0x34499A), Night));
        // Rows at 0, 100, 200 start at x 0 and those at 50, 150 start at x 50, so each circle
        // touches its neighbours in the row and overlaps the diagonal ones.
        for (int y = 0; y <= 700; y += 50)
        {
            for (int x = y % 100; x <= 500; x += 100)
                c.Stroke(Shape.Circle(x, y, 50), Silver.Fade(0.24f), 2);
        }
        c.Print("M250 110L440 350L250 590L60 350Z", Night.Fade(0.85f), Silver, 3);
        Crest(c, 122, Indigo, Silver);
    }

    private static void Waves(SKCanvas c)
    {
        c.Wash(Ink.Vertical(0, 420, Rgb(0x17456E), Rgb(0x9CD3D6)));
        c.Fill(Shape.Circle(360, 170, 66), Paper);
        c.Breaker(180, 520, 0.74f, Rgb(0x2B6CB8), Paper);
        c.WaveFans(new(0, 470, 500, 700), 56, Ink.Vertical(470, 700, Rgb(0x2B6CB8), Night), Paper.Fade(0.85f), 3);
    }

    private static void Hemp(SKCanvas c)
    {
        c.Wash(Ink.Radial(250, 350, 430, Rgb(0x2C8468), Rgb(0x0D2E2C)));
        // 108.25 is about the height of an equilateral triangle with sides of 125, so the area
        // starts at -83, four such heights above the card's middle.
        c.HempLeaf(new(0, 350 - 4 * 108.25f, 500, 700), 125, Paper.Fade(0.7f), 3);
        using var _ = c.At(250, 350);
        c.Medallion(112, Rgb(0x1B5C4C), Silver);
        c.Around(6, () =>
        {
            c.Fill("M-1.5 -4L-25 -45L-1.5 -88Z", Paper);
            c.Fill("M1.5 -4L25 -45L1.5 -88Z", Silver.Darker(0.2f));
        });
    }

    private static void Gilded(SKCanvas c)
    {
        c.Wash(Ink.Radial(250, 350, 420, Rgb(0x8A2426), Rgb(0x3A1218), Lacquer));
        c.Specks(Area, 700, 2.6f, Gold);
        c.CurlCloud(200, 130, 1, Rgb(0x3A1218), Gold);
        c.CurlCloud(300, 600, 1, Rgb(0x3A1218), Gold, mirror: true);
        using (c.At(250, 350))
        {
            // These 24 rays stand 15 degrees apart and start half a step on, so none is hidden
            // behind the 12 broad ones, which stand 30 degrees apart.
            c.Around(24, () => c.Fill("M0 -176L9 -120H-9Z", Gold), 7.5f);
            c.Around(12, () => c.Print("M0 -198L17 -146L0 -110L-17 -146Z", Ink.Gilt(-198, -110), Lacquer, 2));
        }
        Crest(c, 128, Rgb(0x4A1218), Gold);
    }

    private static void Moonlit(SKCanvas c)
    {
        c.Wash(Ink.Vertical(0, 700, Lacquer, Rgb(0x3B2C72), Night));
        c.Specks(Area, 120, 2.4f, PaleGold);
        c.FullMoon(250, 280, 150, PaleGold);
        c.GoldMist(110, 380, 340, 0.95f, 1, 20);
        c.CurlCloud(380, 170, 0.7f, Rgb(0x3B2C72), Gold, mirror: true);
        var random = new Random(4);
        for (int i = 0; i < 46; i++)
        {
            // Each blade draws its lean, height, root and shade from one sequence in that order,
            // so adding or moving a draw changes the blades after it.
            float lean = random.Between(-110, 150), height = random.Between(120, 300);
            // With root 250, lean 100 and height 200 the curve runs from (250, 700) by way of
            // (260, 500) to (350, 500): it rises almost upright, then bends over. The sweep
            // narrows it to nothing at the tip.
            Shape blade = $"M{random.Between(0, 500)} 700q{lean * 0.1f} {-height} {lean} {-height}";
            c.Fill(blade.Swept(t => 6 * (1 - t)), Gold.Darker(random.Between(0, 0.5f)));
        }
    }

    private static void Cranes(SKCanvas c)
    {
        c.Wash(Ink.Linear(0, 0, 500, 700, PaleGold, Gold, DeepGold));
        var random = new Random(2);
        // 35 leaves fill the card in 5 columns and 7 rows; leaf 7 lands at (200, 100).
        for (int leaf = 0; leaf < 35; leaf++)
            c.Print(Shape.Box(leaf % 5 * 100, leaf / 5 * 100, 100, 100), PaleGold.Fade(random.Between(0, 0.3f)),
                DeepGold.Fade(0.3f), 1);
        c.Fill(Shape.Circle(280, 260, 150), Vermilion);
        c.WaveFans(new(0, 560, 500, 700), 50, Night, Gold, 2);
        c.FlyingCrane(240, 370, 1.15f, -20);
        c.FlyingCrane(370, 510, 0.45f, -16);
    }
}
