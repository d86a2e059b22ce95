/*
 * Paints six full-screen pictures of 1080 by 1920, measured from the top left corner. Register
 * pairs each name with its painter and lays paper grain over the result. Every painter works from
 * back to front, sky first and the nearest things last, so the order of calls decides what hides
 * what. Heights such as the horizon or the rail are repeated across several calls, as constants or
 * as plain numbers, and have to move together.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The full-screen pictures behind the title, the home screen, matching and the result.</summary>
public sealed class Backdrops : IContentSource
{
    public void Register(ContentRegistry content)
    {
        (string Name, Action<SKCanvas> Paint)[] backdrops =
            [("title", Title), ("loading", Loading), ("home", Home), ("matching", Matching), ("win", Win), ("lose", Lose)];
        foreach (var (name, paint) in backdrops)
        {
            content.Texture(ContentRegistry.BuiltIn, $"Backdrop/{name}", 1080, 1920, c =>
            {
                // The grain goes on last so that it covers the whole painting evenly.
                paint(c);
                c.PaperGrain(0.07f);
            });
        }
    }

    internal static void Title(SKCanvas c)
    {
        // The sky gradient ends here, the hills stand on it and the water box starts from it, its
        // 730 units reaching exactly to 1920.
        const float Horizon = 1190;
        var dusk = Rgb(0xC9777A);
        c.Wash(Ink.Vertical(0, Horizon, Lacquer, Night, Rgb(0x1F2B5C), Rgb(0x3A3F7E), Rgb(0x6E5590), dusk));
        c.Specks(new(0, 0, 1080, 900), 260, 2.4f, Paper);
        c.FullMoon(540, 530, 310, Paper);
        c.GoldMist(170, 760, 620, 0.9f, 1);
        c.GoldMist(960, 640, 520, 0.9f, 2);
        c.FlyingCrane(900, 850, 0.42f, -10, mirror: true);
        c.FlyingCrane(790, 905, 0.3f, -4, mirror: true);
        c.HillRange(Horizon, 250, Rgb(0x474384), dusk.Mix(Indigo, 0.2f), 3);
        c.HillRange(Horizon, 130, Rgb(0x232A5C), Rgb(0x6E5590), 8);
        c.Fill(Shape.Box(0, Horizon, 1080, 730), Ink.Vertical(Horizon, 1600, Rgb(0x5A528F), Indigo, Night));
        c.Shimmer(540, Horizon + 4, 1560, 260, PaleGold);
        // The two red shimmers lie 148 units to either side of 540, the centre of the gate drawn
        // after them, so moving the gate means moving both.
        c.Shimmer(392, 1345, 1500, 44, Vermilion, 2);
        c.Shimmer(688, 1345, 1500, 44, Vermilion, 3);
        c.ShrineGate(540, 1340, 1.25f, Vermilion, Lacquer);
        // The breakers come before the wave fans, which start at 1520 and so lie in front of their
        // lower parts.
        c.Breaker(40, 1570, 0.95f, Rgb(0x3565B0), Paper);
        c.Breaker(1060, 1600, 0.8f, Rgb(0x3565B0), Paper, mirror: true);
        c.WaveFans(new(0, 1520, 1080, 1920), 90, Ink.Vertical(1520, 1800, Rgb(0x1E2C5E), Night), Gold.Fade(0.5f), 2);
        c.Shade(1450, 1860, 0.85f);
        c.Bough("M-30 150C100 60 220 150 420 50", 34, Lacquer, Blossom, 2, 27);
        c.Bough("M1110 60C1000 130 930 90 800 170", 28, Lacquer, Blossom, 6, 25);
        c.FallingPetals(new(0, 150, 1080, 1450), 36, 26, Blossom);
    }

    internal static void Home(SKCanvas c)
    {
        const float Rail = 1290;
        var glow = Rgb(0xF0A877);
        c.Wash(Ink.Vertical(0, 1080, Night, Rgb(0x232C62), Rgb(0x53458A), Rgb(0xAF6688), glow));
        c.Specks(new(0, 100, 1080, 560), 130, 2.2f, Paper, 2);
        c.FullMoon(850, 480, 104, Paper);
        c.CurlCloud(930, 580, 0.95f, Rgb(0x7C5A9C), PaleGold, mirror: true);
        c.SnowPeak(330, 1170, 1.35f, Rgb(0x40407F), glow.Mix(Violet, 0.3f), Rgb(0xF6DCDC));
        c.GoldMist(130, 930, 560, 0.85f, 2, 24);
        c.HillRange(1190, 240, Rgb(0x4B3F7C), Rgb(0xB9708A), 5);
        c.Pagoda(920, 1190, 0.95f, Rgb(0x1D1B40));
        // Starts two units above the hills' base of 1190, leaving no gap, and repeats the second
        // colour given to those hills so that they run into it. The box at 1328 does the same for
        // the nearer range at 1330.
        c.Fill(Shape.Box(0, 1188, 1080, 400), Rgb(0xB9708A));
        c.HillRange(1330, 250, Rgb(0x252350), Rgb(0x6B4C84), 11);
        c.GoldMist(930, 1200, 520, 0.7f, 1, 22);
        c.Fill(Shape.Box(0, 1328, 1080, 200), Ink.Vertical(1328, 1460, Rgb(0x6B4C84), Night));

        c.Fill(Shape.Box(0, 1450, 1080, 470), Ink.Vertical(1450, 1920, Rgb(0x3A2534), Lacquer));
        // Fifteen floorboard seams fan out from the centre: they are 90 units apart at the top and
        // 230 at the bottom. Seam 1 runs from x 630 to 770, while seam 0 stays upright at 540.
        c.Stroke(string.Concat(Enumerable.Range(-7, 15).Select(i => $"M{540 + i * 90} 1450L{540 + i * 230} 1920")),
            Lacquer.Fade(0.7f), 3);
        // The boxes run from -9 to 1091, so their end outlines fall outside the picture. The
        // lowest rail ends at 1454 and covers the floor's edge at 1450.
        foreach (var (y, height) in ((float, float)[])[(Rail, 24), (Rail + 66, 14), (Rail + 140, 24)])
            c.Print(Shape.Box(-9, y, 1100, height), Ink.Vertical(y, y + height, Vermilion, Crimson.Darker(0.5f)), Lacquer, 2);
        // Gives five posts, at 60, 300, 540, 780 and 1020. They follow the rails so as to stand in
        // front of them.
        for (float x = 60; x < 1080; x += 240)
        {
            // Disposed at the end of each pass, so the shifts do not add up from post to post.
            using var _ = c.At(x, Rail);
            c.Print(Shape.Box(-17, -24, 34, 194), Ink.Linear(-17, 0, 17, 0, Vermilion, Crimson.Darker(0.55f)), Lacquer, 2);
            c.Print("M-19 -20v-14h10C-30 -48 -14 -64 0 -80C14 -64 30 -48 9 -34h10v14Z", Ink.Gilt(-76, -20), Lacquer, 2);
        }
        // The cords end 50 units above the centre of the full-size lantern and 35 above that of
        // the smaller one; a lantern that moves needs its cord changed too.
        c.Stroke("M96 250V500M214 250V420", Lacquer, 3);
        c.PaperLantern(96, 550, 1);
        c.PaperLantern(214, 455, 0.75f);
        c.Bough("M-30 330C120 230 260 300 520 190", 44, Lacquer, Blossom, 4, 31);
        c.Bough("M1110 220C1010 290 900 200 720 250", 32, Lacquer, Blossom, 9, 27);
        c.FallingPetals(new(0, 300, 1080, 1600), 44, 26, Blossom, 3);
        c.Shade(330, 40, 0.8f);
        c.Shade(1300, 1760, 0.8f);
    }

    private static void Loading(SKCanvas c)
    {
        c.Wash(Ink.Radial(540, 880, 1150, Rgb(0x1E2750), Night, Lacquer));
        c.FadingLattice(0, 560, Gold.Fade(0.2f));
        c.Specks(new(0, 0, 1080, 1920), 240, 2.2f, Gold.Fade(0.5f));
        // A plain disc 20 units wider than the moon blots out the lattice and specks behind it,
        // leaving a clear ring.
        c.Fill(Shape.Circle(850, 330, 150), Night);
        c.FullMoon(850, 330, 130, Paper.Darker(0.3f));
        c.CurlCloud(700, 420, 0.9f, Night.Lighter(0.12f), Gold.Fade(0.35f));
        c.GoldMist(60, 400, 520, 0.5f, 1);
        c.GoldMist(1020, 1440, 560, 0.5f, 2);
        c.HillRange(1680, 260, Rgb(0x232C5A), Night, 5);
        c.FallingPetals(new(0, 200, 1080, 1600), 26, 22, Blossom.Fade(0.45f), 4);
        c.WaveFans(new(0, 1640, 1080, 1920), 90, Ink.Vertical(1640, 1920, Night, Lacquer), Gold.Fade(0.22f));
    }

    private static void Matching(SKCanvas c)
    {
        c.Wash(Ink.Vertical(860, 1920, Rgb(0x2A4A94), Night, Lacquer));
        c.WaveFans(new(0, 700, 1080, 1920), 108, Ink.Vertical(860, 1920, Rgb(0x24428A), Rgb(0x17224A), Lacquer), Aura.Fade(0.12f),
            3);
        // The blue side is painted over the whole canvas first, and this clip then lays the red
        // side on top, down to a slanting edge from 1070 at the left to 850 at the right.
        using (c.Inside("M0 0H1080V850L0 1070Z"))
        {
            c.Wash(Ink.Vertical(0, 1060, Lacquer, Rgb(0x45141F), Rgb(0x992A2A)));
            c.FadingLattice(1080, 0, Flare.Fade(0.22f), 180);
        }
        c.Glow(540, 960, 700, PaleGold.Fade(0.25f));
        c.CurlCloud(110, 950, 1.3f, Rgb(0x7A2028), Gold.Fade(0.8f));
        c.CurlCloud(980, 1010, 1.3f, Rgb(0x203A7C), Gold.Fade(0.8f), mirror: true);
        // Follows the edge of the red clip: at x 0 the line stands at about 1070 and at x 1080 at
        // about 850. Change one and the other must follow. It starts and ends off the canvas, so
        // the points of the tapered stroke stay out of sight.
        Shape slash = "M-200 1111L1280 809";
        c.Stroke(slash, Ink.Soft(Flare.Fade(0.7f), 26), 34);
        c.DryBrush("M-120 1094L1420 781", 44, Gold, 3);
        c.Fill(slash.Tapered(11), Paper);
        c.Specks(new(0, 760, 1080, 1160), 130, 4, PaleGold, 3);
    }

    private static void Win(SKCanvas c)
    {
        c.Wash(Ink.Radial(540, 580, 1250, Rgb(0xF3CF7E), Rgb(0xB9793A), Rgb(0x3D2444), Night));
        // Moves the origin to the centre of the radial wash, so the rays and rings can be given as
        // plain radii around it.
        using (c.At(540, 580))
        {
            // Each ray runs from radius 380 to 900 and fades to nothing at its outer end; the
            // rings at 360 and 344 sit just inside.
            c.Around(72,
                () => c.Fill("M0 -380L4 -470L0 -900L-4 -470Z", Ink.Vertical(-900, -380, PaleGold.Fade(0), PaleGold.Fade(0.6f))));
            c.Stroke(Shape.Circle(0, 0, 360), PaleGold.Fade(0.7f), 5);
            c.Stroke(Shape.Circle(0, 0, 344), PaleGold.Fade(0.5f), 2);
            c.CrystalBlossom(320, PaleGold.Fade(0.3f));
        }
        c.HillRange(1300, 330, Rgb(0x3D2444), Rgb(0x7A4A40), 5);
        c.GoldMist(90, 260, 600, 0.8f, 1);
        c.GoldMist(1010, 860, 560, 0.8f, 2);
        c.FlyingCrane(900, 240, 0.75f, -14, mirror: true);
        c.FlyingCrane(130, 800, 0.6f, -18);
        c.WaveFans(new(0, 1180, 1080, 1920), 90, Ink.Vertical(1180, 1600, Rgb(0x3D1830), Night), Gold.Fade(0.4f));
        c.FallingPetals(new(0, 0, 1080, 1300), 70, 30, PaleGold, 5);
        c.Shade(900, 1600, 0.85f);
    }

    private static void Lose(SKCanvas c)
    {
        var mist = Rgb(0x4A567C);
        c.Wash(Ink.Vertical(0, 1100, Lacquer, Rgb(0x222B4A), mist));
        c.Glow(760, 380, 380, Distance.Fade(0.22f));
        // Cutting a circle of 142, shifted about 59 units to the upper left, from one of 150
        // leaves a crescent about 67 units thick at the lower right.
        c.Fill(Shape.Circle(760, 380, 150) - Shape.Circle(712, 346, 142), Distance.Fade(0.75f));
        c.CurlCloud(900, 585, 1.3f, Rgb(0x2A3454), Dust.Fade(0.7f), mirror: true);
        c.CurlCloud(170, 250, 1.2f, Rgb(0x1E2642), Dust.Fade(0.5f));
        c.HillRange(1200, 380, Rgb(0x222B4A), mist, 2);
        c.Pine(40, 1220, 1.35f, Rgb(0x10152A), mist);
        c.WaveFans(new(0, 1150, 1080, 1920), 90, Night, Dust.Fade(0.3f));
        // The fixed seed repeats the same rain on each run. Every drop takes its x, y and opacity
        // from this one sequence, so an extra draw in the loop changes all the drops after it.
        var random = new Random(2);
        for (int i = 0; i < 240; i++)
        {
            // Streaks lean 70 units left as they fall 320, so starts reach beyond the right edge
            // and above the top to fill those borders as well.
            Shape rain = $"M{random.Between(0, 1350)} {random.Between(-200, 1300)}l-70 320";
            c.Fill(rain.Tapered(2), Distance.Fade(random.Between(0.05f, 0.26f)));
        }
        c.Shade(900, 1600, 0.85f);
    }
}
