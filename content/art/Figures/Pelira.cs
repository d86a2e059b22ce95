/*
 * Draws one swordswoman in whichever dress she is given, as overrides of the figure's parts. Body
 * paints the full figure from back to front by calling the private methods for hair, trousers,
 * arms and torso; Head, Weapon and Crest draw around their own origins, so that they can be
 * placed, turned and scaled elsewhere. Cloth and hair take their colours from the current dress,
 * whereas the sea, the mask and the hilt's wrapping draw on Azure in either dress.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The swordswoman: a heron's mask and winged sleeves, lunging out of the surf with her blade raised.</summary>
public sealed class Pelira(Dress dress) : Figure("pel", "ペリラ", "Pelira", dress)
{
    /// <summary>
    /// Also read directly by Head, Weapon, Body, Breaker and Foam, so a change here recolours parts
    /// of the skin too.
    /// </summary>
    public static readonly Dress Azure = new(
        0xFF2F86D6, 0xFF16306E, 0xFFF2F6F8, 0xFFE0503A, 0xFF7FDCF5, 0xFF172048, 0xFF3C8FDD, Weave.Waves, Motif.Feather);

    /// <summary>
    /// Main is pale and Light is dark here, the reverse of Azure, so whatever is painted with
    /// Light, such as the sleeves and the bodice, turns dark.
    /// </summary>
    public static readonly Dress SnowHeron = new(
        0xFFE9EEF6, 0xFF8FA6CC, 0xFF27304F, 0xFFD63A4A, 0xFFBFE4FF, 0xFFE6ECF6, 0xFF7F9FD6, Weave.Fletching, Motif.Snow)
    { IsSkin = true };

    /// <summary>
    /// Given in the coordinates of Body, where the ponytail is rooted near (478,194); a change here
    /// needs the hair and neck to follow.
    /// </summary>
    public override SKPoint Face => new(515, 268);

    protected override float HeadTilt => 5;

    /// <summary>
    /// Four evenly spaced stops with Light twice keep the upper third plain before the colour
    /// starts to turn.
    /// </summary>
    Wash Wing => Wash.Down(Light, Light, Main, Deep);

    protected override void Body(Brush b)
    {
        // The order of the calls is the depth: the wave lies behind her, the torso covers the
        // shoulder of the sword arm, and the scabbard arm crosses in front of both.
        Breaker(b);
        Ponytail(b);
        b.Ribbon("450,570 340,700 210,800 130,930 30,960", 40, 3, Accent, Accent.Mix(Ink, 0.35f));
        Hakama(b);
        SwordArm(b);
        Torso(b);
        ScabbardArm(b);
        // This nearer water comes last so that it laps over the trouser hem, with foam on top of
        // it.
        b.Shape("30,1300! 110,1286 200,1320 330,1316 470,1346 640,1352 800,1336! 660,1382 440,1386 200,1370",
            Wash.Down(Glow, Azure.Main, Azure.Deep), () => b.Lines(5, White, "90,1304 220,1346 380,1346 600,1370"));
        Foam(b, "500,1350 440,1330 390,1336", 3, mirror: true);
        Foam(b, "150,1304 104,1280 62,1292", 4, mirror: true);
    }

    protected override void Head(Brush b, Mood mood)
    {
        // The back hair and one long lock go first, so that the face covers them.
        b.Shape("-40,70! -80,30 -90,-40 -50,-100 20,-104 68,-66 74,0 60,60!", Dress.Hair);
        b.Locks(22, Hair, Sheen, "58,-50 76,10 70,80 50,140");
        b.Face(mood);
        // The mask spans the height of the eyes, so it has to be painted after the face but before
        // the eyes and brows, which would otherwise vanish beneath it.
        b.Shape("-62,-8! -70,-60! 10,-70 60,-56! 69,-4 66,24! 46,28 36,54! 18,30 -14,36 -48,28",
            Wash.Down(Azure.Main, Azure.Glow, White, White), () =>
        {
            // Repeats the points of the mask's lower outline, so the trim follows the same curve;
            // move a point in one and it must move in the other. The hems of the trousers and
            // sleeves are tied to their outlines likewise.
            b.Hem("66,24! 46,28 36,54! 18,30 -14,36 -48,28 -62,-8", 1.5f, Azure.Main);
            b.Flat("21,-22! 30,16 37,56! 18,28!", Gilt);
        }, 1.8f);
        b.Eyes(mood, Azure.Glow, Azure.Main);
        b.Brows(mood, Azure.Deep);
        b.Locks(22, Dress.Hair, Sheen, "30,-90 60,-56 70,-6", "20,-96 -20,-60 -50,-14", "24,-96 4,-56 -14,-20",
            "24,-96 30,-54 18,-8");
        // Comes after the fringe because its outline takes in the points near (24,-96) where those
        // locks start, and so hides their roots.
        Scalp(b, "-66,14! -88,-30 -66,-86 -6,-110 52,-92 77,-48 73,-14! 60,-48 34,-68! -10,-54 -48,-30");
        b.Locks(22, Hair, Sheen, "-46,-56 -60,10 -58,80 -84,160");
        b.Plumes("-62,-4 -60,-16 -54,-28", 4, (84, 150), (190, 246), Wash.Down(White, White, Glow), mirror: true);
        b.Bead(-60, -12, 12, Gilt);
        b.Bead(-60, -12, 6, Accent);
        if (Dress.IsSkin)
            b.Charm(Motif.Snow, 34, -102, 38, 0, White, Glow);
    }

    protected override void Weapon(Brush b)
    {
        // The sword lies along the x axis with its tip near x = 302 and its hilt to the left of
        // the guard at x = -182. The origin is on the blade, not in the grip, which callers must
        // allow for when they place it in a hand.
        b.Shape("-176,-9! 60,-13 268,-38! 302,-40! 276,-18 60,8 -176,9!", Wash.Down(0xFF8FA3C0, White), line: 2, inside: () =>
        {
            b.Lines(9, Glow, "-180,3 60,1 290,-30");
            b.Cord("-176,-3 60,-7 280,-34", 1.2f, Deep);
        });
        b.Shape("-300,-13! -184,-10! -184,11! -300,9! -304,-2", Paper, () =>
        {
            // One stroke draws a cross: down one diagonal, back along the foot and up the other.
            // It ends at (x + 15, -13), where the next begins, so the eight crosses join into one
            // wrapping.
            for (var x = -296; x < -180; x += 15)
                b.Cord($"{x},-13! {x + 15},11! {x},11! {x + 15},-13", 4.5f, Azure.Deep);
            b.Cord("-299,-14 -299,12", 12, Gold);
        });
        b.Shape("-178,-10! -160,-10! -160,10! -178,10!", Gilt, line: 1.5f);
        b.Shape(Spline.Oval(-182, 0, 7, 30), Gilt);
    }

    protected override void Crest(Brush b, SKColor colour)
    {
        // Everything here uses the colour passed in, because the same crest serves as solid gold,
        // as cloth print and as a faded backdrop.
        b.Stamp(Motif.Feather, -24, -18, 54, -28, colour);
        b.Stamp(Motif.Feather, 24, -18, 54, 28, colour);
        b.Lines(10, colour, "-72,30 -36,44 0,36 36,44 72,30", "-54,54 -26,62 0,55 26,62 54,54");
        b.Dot(0, -64, 8, colour);
    }

    protected override void BehindSmall(Brush b)
    {
        b.Locks(46, Hair, Sheen, "-40,-96 -96,-116 -122,-40 -112,50 -140,110", "-40,-100 -100,-130 -138,-70 -146,30");
        // The scope lasts to the end of the method, so the sword alone is shrunk and turned and
        // the locks above are not.
        using var _ = b.At(104, 66, 0.42f, -76);
        Weapon(b);
    }

    void Breaker(Brush b)
    {
        b.Shape("200,1350! 420,1270 600,1130 700,980 790,884 890,860 956,910 950,986! " +
            "916,950 870,980 868,1080 906,1190 900,1300 780,1368 560,1380",
            Wash.Down(Glow, Azure.Main, Azure.Deep), () =>
        {
            b.Lines(20, Azure.Deep.Fade(0.6f), "930,940 850,960 830,1100 850,1240 780,1350", "860,1090 884,1230 830,1340");
            b.Lines(6, White.Fade(0.85f), "920,910 826,940 790,1090 720,1260 540,1350", "880,890 770,960 660,1160 440,1320",
                "856,1040 866,1200 780,1340");
        });
        // Foam follows the water so that the claws sit on its edge, and the denser row of ten
        // overlaps the row of six.
        Foam(b, "760,960 820,910 886,900 930,940", 6);
        Foam(b, "716,950 790,880 890,856 950,900 956,960", 10);
        foreach (var at in "960,830 910,806 975,1030 840,818 930,1050 950,1090".Split(' ').Select(Spline.Point))
            b.Dot(at.X, at.Y, 3 + at.Y % 5, White);
    }

    /// <summary>The clawed crest of a wave.</summary>
    static void Foam(Brush b, string crest, int claws, bool mirror = false)
    {
        // Reversed so that claws nearer the start of the crest are painted last and overlap those
        // further on.
        foreach (var (at, degrees, t) in Spline.Walk(crest, claws).Reverse())
        {
            // The sine varies the size between 0.7 and 1 and repeats exactly on each run. Mirror
            // suits crests written from right to left: their heading is near 180, and 180 + 196 is
            // a turn of only 16 degrees, so the flipped claw stays upright.
            using var _ = b.At(at.X, at.Y, 0.85f + 0.15f * MathF.Sin(t * 23), mirror ? degrees + 196 : degrees - 16, mirror);
            b.Shape("-40,16! -22,-14 10,-28 38,-14! 16,-13! 36,-2 42,16! 22,3! 27,16 22,30! 8,14 -12,12",
                Wash.Down(White, White, Azure.Glow),
                line: 1.6f);
        }
    }

    void Ponytail(Brush b)
    {
        // At 165 degrees the gradient runs leftwards, from the roots by the head to the tips.
        var flowing = new Wash(165, Dress.Hair, Dress.Hair, Dress.HairTip);
        b.Locks(46, flowing, Sheen, "474,196 410,170 350,250 290,360 190,420 100,400",
            "474,190 400,110 300,110 200,170 110,160 70,110");
        b.Locks(78, flowing, Sheen, "478,194 410,134 320,190 240,300 130,340 24,290",
            "478,192 404,116 306,146 210,238 110,256 40,206");
        b.Locks(13, flowing, Sheen, "470,180 410,88 320,72 240,100 180,84", "380,200 320,310 230,380 120,378 50,420");
        b.Ribbon("466,180 440,96 370,60 310,40 270,50", 18, 2, Accent, Paper);
        // The tie goes on last, over the point where the strands and the ribbon gather.
        b.Limb("480,198 452,166", Accent, [38, 34], () => b.Cord("450,196 484,168", 5, Gold));
    }

    void Hakama(Brush b)
    {
        var dye = Wash.Down(Deep, Deep.Mix(Main, 0.5f), Main, Main.Mix(Glow, 0.5f));
        // The skin's cloth is nearly white, so white thread would not show on it.
        var thread = Dress.IsSkin ? Accent.Fade(0.75f) : White.Fade(0.7f);
        // Each foot is painted before its own leg, so the hem falls over the ankle; the far leg
        // comes before the near one.
        b.Foot(250, 1252, -8, White, Accent, mirror: true);
        b.Shape("448,590! 404,700 346,870 240,1040 96,1150! 170,1222 280,1236 410,1290! 490,1090 548,850 540,600!", dye, () =>
        {
            b.Pattern(Dress.Weave, thread, 1.1f, 22, (880, 1160));
            b.Hem("96,1150 170,1222 280,1236 410,1290", 11, Deep, Light);
            b.Pleats(36, "458,620 390,860 290,1070 172,1226", "476,620 430,880 360,1090 282,1240",
                "496,640 472,900 420,1130 362,1276");
            // Darkens the side of the far leg that lies next to the near one, which sets the two
            // apart.
            b.Flat("500,700! 470,980 400,1300! 560,1200! 560,700!", Shadow);
        });
        b.Foot(680, 1272, 2, White, Accent);
        b.Shape("552,590! 612,676 700,800 738,900 750,1060 800,1226! 716,1262 630,1244 540,1256! " +
            "556,1090 540,950 484,800 470,600!", dye, () =>
        {
            b.Pattern(Dress.Weave, thread, 1.1f, -6, (880, 1180));
            b.Hem("800,1226 716,1262 630,1244 540,1256", 11, Deep, Light);
            b.Pleats(34, "540,620 640,770 698,910 706,1080 734,1262", "520,620 590,780 642,930 644,1100 650,1250",
                "498,620 538,790 588,950 592,1100 582,1252");
            b.Lines(9, Glow.Fade(0.4f), "570,640 670,780 722,900 730,1020");
        });
    }

    void SwordArm(Brush b)
    {
        // The feathers come first so that the sleeve covers their roots.
        b.Plumes("630,560 700,590 768,560", 7, (170, 290), (84, 50), Wing);
        b.Limb("730,492 770,494 806,488", Flesh, [44, 36, 27], () => b.Cord("740,494 760,494", 46, Deep));
        b.Shape("566,382! 606,398 660,444 752,460! 762,530 800,640! 730,672 650,640 596,570 560,480!",
            Wash.Down(Light, Light, Light.Mix(Glow, 0.6f)), () =>
        {
            b.Pattern(Dress.Weave, Main.Fade(0.8f), 0.8f, -10, (520, 650));
            b.Hem("752,460 762,530 800,640", 8, Main, Accent);
            b.Folds(18, "600,420 618,510 668,620", "662,452 680,540 730,650", "712,470 720,530 750,600");
        });
        // The braces end the sword's transform before the cord, tassel and fist, which are in body
        // coordinates. The middle of the grip, about x = -242, lands near (823, 487), inside the
        // fist at (826, 480), so sword and fist must move together.
        using (b.At(864, 278, 0.88f, -79))
            Weapon(b);
        b.Cord("814,536 822,570 842,590", 3, Accent);
        b.Tassel(842, 590, 0.8f, -28, Accent);
        b.Fist(826, 480, 6, Flesh);
    }

    void Torso(Brush b)
    {
        Neck(b);
        b.Shape("474,366! 424,388 416,450 440,520 450,580! 552,580! 562,520 592,470 584,420 574,386 534,368! 516,436!",
            Light, () =>
        {
            b.Flat("410,400! 452,450 470,540! 430,560!", Shadow);
            b.Folds(12, "584,480 556,500 520,506", "452,470 470,500 500,514");
            DrawCrest(b.Canvas, new(562, 432), 15, Main);
        });
        // The collar follows neck and bodice because it covers the line where they meet.
        b.Collar("478,358 486,400 526,456", "534,362 526,420 470,520", White, Accent, Main);
        b.Plumes("444,590 500,600 556,588", 6, (170, 130), (122, 66), Wing, mirror: true);
        // The sash hides both the lower edge of the bodice and the roots of the feathers just
        // drawn; its cord, bow and bead are then laid over it.
        b.Shape("440,516! 500,526 564,516! 556,556 560,596! 500,608 442,596! 446,556", Deep.Mix(Ink, 0.3f), () =>
        {
            b.Pattern(Weave.Rings, Gold, 0.5f);
            b.Cord("440,520 500,530 564,520", 6, Gold);
        });
        b.Limb("444,560 500,570 558,560", Accent, [12, 12]);
        b.Ribbon("520,568 556,540 574,566 522,570 540,640 520,730", 14, 3, Accent, Accent);
        b.Bead(521, 569, 10, Gilt);
    }

    void ScabbardArm(Brush b)
    {
        b.Plumes("320,640 276,600 256,550 270,516", 8, (220, 250), (124, 182), Wing, mirror: true);
        // The scabbard precedes the sleeve and the hand. The fist at (428, 608) lies on the line
        // from (476, 574) to (300, 700), so it appears to grip the scabbard; shift one and the
        // other must follow.
        b.Limb("476,574 300,700 110,872", Soot, [24, 24, 21], () =>
        {
            b.Cord("480,572 462,584", 30, Gold);
            b.Cord("122,860 104,878", 30, Gold);
            b.Lines(3, Gold, "400,620 280,712 150,830");
        });
        b.Limb("360,540 392,576 414,596", Flesh, [44, 36, 27], () => b.Cord("360,540 374,556", 48, Deep));
        b.Shape("440,380! 402,396 360,450 300,484 226,500! 214,590 270,664 340,668! 352,590 396,534! 386,512! 436,470",
            new Wash(130, Light, Light, Light.Mix(Glow, 0.6f)), () =>
        {
            b.Pattern(Dress.Weave, Main.Fade(0.8f), 0.8f, 30, (510, 640));
            b.Hem("340,668 352,590 396,534", 8, Main, Accent);
            b.Folds(18, "412,420 370,480 300,530 236,560", "386,512 340,530 290,590 270,650", "424,452 400,490 362,512");
        });
        b.Fist(428, 608, 52, Flesh);
        b.Plumes("432,392 412,398 396,414", 4, (74, 96), (112, 160), Wash.Down(Main, Deep), mirror: true);
        b.Bead(424, 396, 11, Gilt);
    }
}
