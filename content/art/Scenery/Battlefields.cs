/*
 * Paints three battle grounds of 1080 by 1920, measured from the top left corner. Register runs
 * the painter for a ground and then dims the whole picture with a dark wash, shades its top and
 * bottom and adds paper grain. The colours in the painters therefore come out darker on screen
 * than they are written. Each painter works from the sky forwards, so later calls cover earlier
 * ones, and the larger scenery is kept towards the sides.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The grounds that a battle is fought on: dim, and empty down the middle, so that the board reads on them.</summary>
public sealed class Battlefields : IContentSource
{
    public void Register(ContentRegistry content)
    {
        (string Name, Action<SKCanvas> Paint)[] fields = [("default", Shore), ("field_shrine", Shrine), ("field_snow", Snow)];
        foreach (var (name, paint) in fields)
        {
            content.Texture("battlefield", name, 1080, 1920, c =>
            {
                paint(c);
                // These steps follow the painting and are shared by all three grounds; a change
                // here shifts the brightness of each.
                c.Wash(Night.Fade(0.26f));
                c.Shade(420, 0, 0.55f);
                c.Shade(1350, 1920, 0.7f);
                c.PaperGrain(0.06f);
            });
        }
    }

    private static void Shore(SKCanvas c)
    {
        const float Horizon = 700;
        var haze = Rgb(0x41548F);
        c.Wash(Ink.Vertical(0, Horizon, Night, Rgb(0x1F2B5C), haze));
        c.Specks(new(0, 0, 1080, 600), 170, 2, Paper.Fade(0.7f));
        c.FullMoon(820, 440, 105, Rgb(0xB4BEE4));
        c.CurlCloud(910, 540, 0.9f, Rgb(0x2E4079), Gold.Fade(0.6f), mirror: true);
        c.HillRange(Horizon, 170, Rgb(0x1C2652), haze, 6);
        c.Fill(Shape.Box(0, Horizon, 1080, 1220), Ink.Vertical(Horizon, 1400, Rgb(0x2E4079), Rgb(0x1B2856), Rgb(0x172148)));
        // Shares its x of 820 with the moon, so the light on the water stays beneath it; the two
        // must move together.
        c.Shimmer(820, Horizon + 4, 1150, 150, Distance.Fade(0.3f));
        c.Shimmer(330, Horizon + 30, 1300, 420, Azure.Fade(0.13f), 4);
        c.Shimmer(110, 822, 930, 200, Lacquer.Fade(0.7f), 7);
        c.Fill("M0 700L58 690L104 712L122 748L168 756L190 790L226 796L244 820H0ZM270 826l18 -24l26 6l16 18Z", Rgb(0x10162E));
        // Pale lines follow the rocks' upper edges a unit or two away from the outline above, so a
        // change to the rocks has to be repeated here.
        c.Stroke("M58 692L104 714L120 750L96 782M168 758L188 792L170 812M288 804l24 6", haze, 2);
        c.Stroke("M0 823Q60 816 110 824T252 823M262 829q36 6 78 0", Distance.Fade(0.35f), 2.5f);
        c.ShrineGate(470, Horizon + 14, 0.24f, Vermilion.Mix(haze, 0.55f), Night);
        c.FlyingCrane(560, 470, 0.2f, -8);
        c.FlyingCrane(490, 505, 0.15f, -4);
        c.Pine(30, 730, 0.95f, Rgb(0x10162E), Rgb(0x2F5A6E));
        // The fans repeat the last colour of the water, and their lines grow from 0.06 to 0.36
        // opacity downwards, so they emerge gradually.
        c.WaveFans(new(0, 1300, 1080, 1920), 90, Rgb(0x172148), Ink.Vertical(1280, 1600, Azure.Fade(0.06f), Azure.Fade(0.36f)));
    }

    private static void Shrine(SKCanvas c)
    {
        const float Yard = 720;
        var ember = Rgb(0x74393F);
        c.Wash(Ink.Vertical(0, Yard, Rgb(0x160F24), Rgb(0x38203E), ember));
        c.Specks(new(0, 0, 1080, 480), 90, 2, Paper.Fade(0.6f));
        c.HillRange(Yard, 280, Rgb(0x2A1932), ember, 9);
        c.Pagoda(890, Yard, 0.7f, Rgb(0x1C1226));
        c.Fill(Shape.Box(0, Yard, 1080, 1200), Ink.Vertical(Yard, 1500, Rgb(0x40283A), Rgb(0x231829)));
        // The path widens from 200 units at the yard's far edge to the full 1080 at the bottom.
        Shape path = $"M440 {Yard}H640L1080 1920H0Z";
        c.Fill(path, Ink.Vertical(Yard, 1800, Rgb(0x573847), Rgb(0x2B2032)));
        using (c.Inside(path))
        {
            int row = 0;
            // Rows grow by a fifth each time: y goes 720, 734, 750.8. y must advance before step
            // grows, so that each row starts where the joints of the last one ended. Sixteen rows
            // reach past the bottom edge.
            for (float y = Yard, step = 14; y < 1920; y += step, step *= 1.2f, row++)
            {
                // Gives the x of a joint at a height. Joint 2 falls at 640 at the top and about
                // 1079 at the bottom, which keeps it on the path's right edge.
                float Across(float joint, float at) => 540 + joint * (50 + (at - Yard) * 0.183f);
                // Odd rows shift by half a slab, so joints alternate as in brickwork; the clip
                // drops the one at 2.5. The query reads y and step only when Concat runs it, which
                // has to happen within the same pass.
                var joints = Enumerable.Range(-2, 5).Select(i => i + row % 2 * 0.5f)
                    .Select(joint => $"M{Across(joint, y)} {y}L{Across(joint, y + step)} {y + step}");
                c.Stroke($"M0 {y}H1080{string.Concat(joints)}", Lacquer.Fade(0.28f), 1 + step / 60);
            }
        }
        c.ShrineGate(540, Yard + 14, 0.95f, Vermilion.Darker(0.38f), Rgb(0x160F1E));
        // Lanterns stand in pairs at equal distances from 540, the farthest and smallest pair
        // first so that nearer ones can overlap it.
        foreach (var (across, y, scale) in ((float, float, float)[])[(250, 790, 0.45f), (370, 990, 0.7f), (510, 1380, 1.1f)])
        {
            using var _ = c.Layer(0.8f);
            c.StoneLantern(540 - across, y, scale, Rgb(0x140F1C));
            c.StoneLantern(540 + across, y, scale, Rgb(0x140F1C));
        }
        using (c.Layer(0.6f))
            c.Bough("M-30 400C80 300 180 340 330 250", 30, Lacquer, Blossom.Darker(0.2f), 3);
        c.FallingPetals(new(0, 400, 1080, 1900), 50, 20, Blossom.Fade(0.3f), 8);
    }

    private static void Snow(SKCanvas c)
    {
        var haze = Rgb(0x4F7088);
        var wood = Rgb(0x122232);
        c.Wash(Ink.Vertical(0, 760, Rgb(0x0D1626), Rgb(0x1C3550), haze));
        c.SnowPeak(620, 780, 1.1f, Rgb(0x243C5A), haze, Rgb(0x93ABC4));
        c.Fill(Shape.Box(0, 778, 1080, 100), haze);
        c.HillRange(860, 170, Rgb(0x203852), haze, 4);
        string[] drifts =
        [
            "M0 830C300 790 700 880 1080 820", "M0 1040C260 960 640 1120 1080 1010", "M0 1260C420 1380 760 1220 1080 1290",
            "M0 1580C300 1480 720 1640 1080 1540",
        ];
        // Each drift is an open curve used twice: with the added string it closes down to the
        // bottom edge as a bank, and alone it draws the crest. They run from far to near, each
        // bank covering the one behind and darker by 0.11.
        foreach (var (i, drift) in drifts.Index())
        {
            var bank =
                Ink.Vertical(800 + i * 230, 1100 + i * 230, Rgb(0x48667F).Darker(i * 0.11f), Rgb(0x2C445F).Darker(i * 0.11f));
            c.Fill(drift + "V1920H0Z", bank);
            c.Stroke(drift, Distance.Fade(0.14f), 2);
        }
        (float X, float Y, float Scale)[] firs =
            [(170, 850, 0.5f), (950, 860, 0.55f), (60, 910, 0.85f), (1050, 950, 0.9f), (-10, 1330, 1.2f), (1095, 1420, 1.25f)];
        foreach (var (x, y, scale) in firs)
        {
            using var _ = c.At(x, y, scale);
            c.Fill(Shape.Box(-8, -40, 16, 44), wood);
            // Tiers go from the bottom up, each 56 units higher and 0.16 smaller, so the fifth
            // stands at -254 with scale 0.36. The shift nests inside the tree's own, so both
            // scales multiply.
            for (int tier = 0; tier < 5; tier++)
            {
                using var bough = c.At(0, -30 - tier * 56, 1 - tier * 0.16f);
                c.Fill("M0 -120Q-40 -40 -104 -4l34 2l8 12l28 -8L0 14L34 2l28 8l8 -12l34 -2Q40 -40 0 -120Z", wood);
                c.Fill("M0 -120Q-36 -48 -92 -12q30 2 46 -18q16 18 40 -4q28 22 48 2q20 22 50 20Q36 -48 0 -120Z", Rgb(0x7892AD));
            }
        }
        c.Specks(new(0, 0, 1080, 1920), 420, 4.5f, Paper.Fade(0.4f), 6);
    }
}
