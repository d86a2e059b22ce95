/*
 * Paints one figure by laying shapes over one another, so the order of the calls decides what
 * covers what. The base class records Body in the figure's box, then Head in a space whose origin
 * is the face point. The staff has a space of its own and is placed by scale and angle, both in
 * her hand and behind the small figure. Colours, weave and motif come from the dress, so a skin
 * reuses the same shapes.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The listener: blindfolded under a crystal crown, still as a spire in her long train, ringed with sound.</summary>
public sealed class Dovra(Dress dress) : Figure("dov", "ドヴラ", "Dovra", dress)
{
    public static readonly Dress Violet = new(
        0xFF7C4BC8, 0xFF2B1758, 0xFFEADFF8, 0xFFD9508F, 0xFFC9A8FF, 0xFFE9E4F6, 0xFFA184DE, Weave.Rings, Motif.Crystal);

    /// <summary>
    /// The skin shows bells where the code reads Dress.Motif, as in the ring charms and the
    /// earring. Gem names Motif.Crystal itself, so the crown and floor gems stay crystals.
    /// </summary>
    public static readonly Dress DawnBell = new(
        0xFFF2A08A, 0xFFA8406A, 0xFFFFF6E6, 0xFF6A46B0, 0xFFFFD68C, 0xFF2A1C40, 0xFFB0527E, Weave.Strewn(Motif.Bell), Motif.Bell)
    { IsSkin = true };

    /// <summary>
    /// Floor gems are placed by their centre in the figure's box, crown gems by a foot point in the
    /// head's space, from which Head works out the centre.
    /// </summary>
    static readonly (int X, int Y, int Size, int Lean)[]
        FloorGems = [(880, 1290, 74, 24), (835, 1270, 104, 4), (915, 1335, 44, 50), (96, 1290, 66, -22)],
        CrownGems = [(-70, -66, 34, -52), (68, -76, 28, 42), (-38, -88, 48, -26), (46, -92, 42, 22), (8, -98, 68, 0)];

    public override SKPoint Face => new(490, 272);

    protected override float HeadTilt => -6;

    /// <summary>
    /// Runs from back to front: the rings and the falling hair come first, and the floor gems last,
    /// or the train would hide them.
    /// </summary>
    protected override void Body(Brush b)
    {
        SoundRings(b);
        var falling = Wash.Down(Dress.Hair.Mix(Dress.HairTip, 0.4f), Dress.Hair, Dress.HairTip);
        b.Locks(92, falling, Deep.Mix(Dress.HairTip, 0.6f), "520,220 570,380 650,620 770,800 850,960 830,1080",
            "450,220 400,420 320,680 200,900 150,1060 170,1160", "450,220 390,400 280,620 150,770 80,900 86,1000",
            "450,220 400,350 310,480 220,620 110,700 40,790");
        Mantle(b);
        Gown(b);
        Torso(b);
        Arms(b);
        foreach (var (x, y, size, lean) in FloorGems)
            Gem(b, x, y, size, lean);
    }

    /// <summary>
    /// Hair is split around the face: the back mass and one lock go down before it, the scalp and
    /// the other lock after it. Small moods end the locks sooner, at y 100 and 120, since the
    /// doll's body is much shorter.
    /// </summary>
    protected override void Head(Brush b, Mood mood)
    {
        b.Shape("-44,80! -84,50 -90,-40 -50,-100 20,-104 68,-66 78,0 72,70!", Dress.Hair.Mix(Dress.HairTip, 0.6f));
        b.Locks(26, Hair, Dress.HairTip, mood.IsSmall ? "56,-60 78,10 76,100" : "56,-60 78,10 72,120 84,290");
        b.Face(mood);
        b.Shape("-66,-26! 10,-24 70,-28! 70,0 71,28! 50,28 30,38! 0,31 -64,34!", Wash.Down(Deep, Deep, Main), () =>
        {
            b.Hem("-64,34 0,31 30,38! 50,28 71,28", 1.2f, Gold);
            var thread = mood.Blazes ? White : PaleGold;
            // With y down, a positive Frown lifts the outer ends of the threads and lowers the
            // inner ones: a slant of 2 puts the first thread's ends at 2 and 7. A middle of -2
            // arches it when Eyes is 0, while 14 makes it sag.
            var (slant, droop) = (mood.Frown / 2, mood.Eyes == 0 ? -2 : 14);
            b.Lines(3.6f, thread, $"-44,{4 - slant} -18,{droop} 4,{5 + slant}", $"64,{3 - slant} 48,{droop - 1} 32,{5 + slant}");
            if (mood.Eyes > 0)
                b.Lines(2, thread, "-34,11 -40,19", "-24,14 -27,23", "-13,14 -13,23", "46,13 46,22", "55,11 58,19");
        }, 1.8f);
        if (mood.Blazes)
        {
            b.Glow(-18, 8, 48, Glow);
            b.Glow(48, 8, 36, Glow);
        }
        Scalp(b, "-70,30! -88,-30 -66,-86 -6,-110 52,-92 77,-48 74,-4! 56,-30 24,-68! 4,-42 -30,-20");
        b.Lines(1.6f, Dress.HairTip, "20,-76 -14,-48 -60,-14", "14,-88 -30,-66 -72,-24", "28,-78 52,-52 70,-24");
        b.Locks(32, Hair, Dress.HairTip, mood.IsSmall ? "-52,-60 -70,10 -66,120" : "-52,-60 -68,10 -60,130 -76,320");
        var crown = mood.IsSmall ? 0.62f : 1;
        foreach (var (x, y, size, lean) in CrownGems)
        {
            // Moves the centre from the foot along the gem's lean, by 0.7 of its drawn size: 47.6
            // for the gem of size 68, or 29.5 at the small crown's 0.62. The foot itself is not
            // scaled, so smaller gems still meet the band, which is drawn later to cover the feet.
            var tip = Spline.Polar(size * crown * 0.7f, lean - 90);
            Gem(b, x + tip.X, y + tip.Y, size * crown, lean);
        }
        b.Shape("-86,-44! -40,-80 8,-96! 48,-88 76,-62! 74,-54! 46,-74 22,-66 18,-54! 8,-70 -36,-68 -84,-34!", Gilt, line: 1.6f);
        b.Bead(17, -78, 7, Accent);
        b.Cord("-86,-38 -90,24", 2.5f, Gold);
        b.Charm(Dress.Motif, -90, 44, 22, 0, Wash.Down(White, Glow), Main);
    }

    protected override void Weapon(Brush b)
    {
        b.Shape("-300,-4! 150,-4! 150,4! -300,4!", Soot, line: 1.2f, inside: () =>
        {
            foreach (var x in new[] { -296, -284, -120, 40, 96, 108, 120 })
                b.Cord($"{x},-6 {x},6", 6, Gold);
        });
        b.Shape("150,-7! 186,-10! 196,-24! 208,-12! 256,-20 302,-42! 278,4 222,22 176,18! 150,7!", Wash.Down(White, Glow, Main),
            line: 1.3f,
            inside: () =>
        {
            b.Flat("150,0! 220,4 270,-10 302,-42! 300,30! 150,30!", Main.Fade(0.55f));
            b.Cord("150,0 220,4 270,-10 302,-42", 1, White);
            b.Cord("176,18! 190,3! 222,22! 240,1! 270,10", 0.7f, White);
        });
        b.Shape("128,0! 142,-10 164,-24! 156,-8 170,0! 156,8 164,24! 142,10", Gilt, line: 1.1f);
        b.Dot(150, 0, 4, Accent);
    }

    protected override void Crest(Brush b, SKColor colour)
    {
        b.Flat("-2,-74! -2,74! -22,30! -27,-26!", colour);
        b.Flat("2,-74! 2,74! 22,30! 27,-26!", colour);
        foreach (var mirror in new[] { false, true })
        {
            using var _ = b.At(0, 0, 1, 0, mirror);
            b.Lines(9, colour, "32,-36 45,0 32,36", "44,-56 68,0 44,56");
        }
    }

    protected override void BehindSmall(Brush b)
    {
        b.Ring(0, -10, 126, 4, Gold);
        b.Locks(60, Hair, Dress.HairTip, "-50,-50 -76,60 -90,150 -130,190", "40,-50 62,60 76,150 112,190");
        // At this turn the staff passes through the raised hand at (92, 118): 68 below the pivot,
        // 8 degrees off upright moves x by about 9.6, from 102 to 92.4.
        using var _ = b.At(102, 50, 0.56f, -82);
        Weapon(b);
    }

    void Gem(Brush b, float x, float y, float size, float lean)
    {
        b.Charm(Motif.Crystal, x, y, size, lean, Wash.Down(White, Glow, Main), White);
        // The facet's coordinates run from -100 to 100, so dividing by 100 makes it reach as far
        // as the gem's size: 74 gives a scale of 0.74.
        using var _ = b.At(x, y, size / 100, lean);
        b.Flat("0,-100! 38,-36! 30,44! 0,100! 12,-26!", Deep.Fade(0.4f));
    }

    void SoundRings(Brush b)
    {
        b.Glow(484, 262, 240, Glow.Fade(0.45f));
        b.Ring(484, 262, 150, 3, Glow);
        b.Ring(484, 262, 196, 9, Gilt);
        b.Ring(484, 262, 212, 2.5f, Gold);
        // Places nine charms at radius 200, between the rings at 196 and 212, leaving out 60, 90
        // and 120 degrees. Multiples of 60 get size 22 and the others 36, so small and large
        // alternate.
        for (var angle = 150; angle <= 390; angle += 30)
        {
            var at = Spline.Polar(200, angle);
            b.Charm(Dress.Motif, 484 + at.X, 262 + at.Y, angle % 60 == 0 ? 22 : 36, angle + 90, Wash.Down(White, Glow), Main);
        }
    }

    void Mantle(Brush b)
    {
        // Repeats the lower run of the outline below, so that the hem follows the cloth; a change
        // to one has to be made in both.
        const string Edge = "40,1330 170,1362 330,1346 520,1376 700,1350 880,1356";
        b.Shape("410,400! 380,640 340,900 250,1130 130,1260 40,1330! " +
            "170,1362 330,1346 520,1376 700,1350 880,1356! 760,1230 670,1000 620,700 570,400!",
            Wash.Down(Deep, Deep, Main), () =>
        {
            b.Pattern(Dress.Weave, Gold.Fade(0.85f), 1.1f, 0, (760, 1200));
            b.Hem(Edge, 10, Light, Accent, Deep);
            b.Pleats(40, "400,700 350,1020 260,1230 160,1360", "420,800 380,1100 320,1346", "600,760 660,1100 780,1350");
        });
    }

    /// <summary>
    /// The under-gown goes down first, then both sides of the open robe, then the centre panel over
    /// their upper inner edges. Each hem copies part of its outline and must change with it.
    /// </summary>
    void Gown(Brush b)
    {
        b.Shape("452,560! 426,680 432,860 420,1060 370,1230 310,1340! 420,1368 540,1356 690,1366! " +
            "630,1220 594,1000 590,820 582,680 542,560!",
            Wash.Down(Light, Light, Glow), () =>
        {
            b.Hem("310,1340 420,1368 540,1356 690,1366", 9, Main, Accent);
            b.Pleats(28, "470,640 472,900 450,1150 396,1364", "560,700 556,950 580,1180 620,1360", "510,760 506,1100 490,1362");
        });
        // The outer robe parts over the gown, showing its layers.
        b.Shape("452,570! 420,680 410,860 370,1070 290,1230 200,1318! 290,1330 350,1290! 440,1080 478,820 494,590!",
            Wash.Down(Main, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, Light.Fade(0.55f), 0.8f, 8);
            b.Hem("200,1318 290,1330 350,1290! 440,1080 478,820 494,590", 8, Deep, Accent, Light);
            b.Pleats(26, "450,660 426,920 360,1150 270,1310");
        });
        b.Shape("544,570! 590,680 606,860 640,1070 700,1220 780,1312! 710,1326 660,1296! 580,1080 540,820 510,590!",
            Wash.Down(Main, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, Light.Fade(0.55f), 0.8f, -8);
            b.Hem("780,1312 710,1326 660,1296! 580,1080 540,820 510,590", 8, Deep, Accent, Light);
        });
        b.Shape("480,580! 474,760 470,930! 506,984! 542,930! 532,760 522,580!", Deep.Mix(Ink, 0.3f), () =>
        {
            b.Hem("480,580 474,760 470,930! 506,984! 542,930! 532,760 522,580", 1.5f, Gold);
            // DrawCrest wraps the same canvas in a new brush, so the crest lands in this
            // recording; radius 24 gives it a scale of 0.24.
            DrawCrest(b.Canvas, new(506, 912), 24, Gold);
            b.Lines(3, Gold, "503,620 505,880");
        });
        b.Tassel(506, 988, 1, 0, Accent);
    }

    void Torso(Brush b)
    {
        Neck(b);
        b.Shape("456,372! 412,392 414,460 444,520 452,580! 544,580! 552,520 576,474 572,420 566,388 518,370! 498,440!",
            Main, () =>
        {
            b.Pattern(Dress.Weave, Light.Fade(0.5f), 0.6f);
            b.Folds(12, "570,484 544,502 510,508", "440,474 460,500 490,510");
        });
        b.Collar("462,362 470,406 506,460", "516,362 510,420 462,520", White, Accent, Light, Deep);
        b.Shape("442,514! 498,524 554,514! 546,552 550,592! 498,606 444,592! 450,552", Gilt, () =>
        {
            b.Pattern(Weave.Hemp, Deep.Fade(0.6f), 0.45f);
            b.Cord("444,554 498,564 552,554", 14, Accent);
        });
        Gem(b, 501, 564, 30, 0);
    }

    /// <summary>
    /// Each sleeve is drawn after its arm, so the bare limb shows only beyond the cuff.
    /// </summary>
    void Arms(Brush b)
    {
        var dye = Wash.Down(Light, Light, Glow, Main);
        b.Limb("330,540 296,524 262,500", Flesh, [42, 33, 25]);
        b.Hand(266, 503, 8, Flesh, mirror: true);
        b.Shape("424,390! 392,408 364,490 316,506! 292,600 284,760 250,960! 330,930 388,820 410,660 432,520", dye, () =>
        {
            b.Pattern(Dress.Weave, White, 0.8f, 8, (600, 860));
            b.Hem("316,506 292,600 284,760 250,960", 8, Main, Accent, Deep);
            b.Folds(20, "404,440 388,520 346,560", "400,540 366,680 340,880", "346,570 330,680 300,900");
        });
        b.Glow(196, 400, 110, Glow.Fade(0.6f));
        Gem(b, 196, 384, 54, -10);
        b.Trace(Spline.Oval(196, 396, 62, 15), 3, PaleGold);
        b.Trace(Spline.Oval(196, 396, 92, 26), 1.6f, Glow);

        b.Limb("660,548 700,530 734,512", Flesh, [42, 33, 25]);
        b.Shape("556,386! 590,402 622,490 682,512! 704,620 716,780 756,980! 672,944 616,820 588,660 560,520", dye, () =>
        {
            b.Pattern(Dress.Weave, White, 0.8f, -8, (600, 860));
            b.Hem("682,512 704,620 716,780 756,980", 8, Main, Accent, Deep);
            b.Folds(20, "580,440 598,520 644,566", "596,550 632,690 664,890", "654,576 672,700 706,920");
        });
        // The fist at (759, 502) is set on the staff's line: 198 above the pivot, 5 degrees off
        // upright moves x by about 17, from 742 to 759. Moving or turning the staff means moving
        // the fist too, which comes later so that it closes over the shaft.
        using (b.At(742, 700, 2.22f, -85))
            Weapon(b);
        b.Ribbon("766,410 830,450 850,560 900,640 960,650", 28, 2, Accent, Light);
        b.Fist(759, 502, -8, Flesh);
        foreach (var (x, mirror) in new[] { (424, true), (560, false) })
        {
            using var _ = b.At(x, 392, 1, 0, mirror);
            b.Shape("-14,-12! 30,-4 76,-26! 62,22 40,58! 16,22 -12,14!", Deep,
                () => b.Hem("76,-26 62,22 40,58! 16,22 -12,14", 2, Gold));
            Gem(b, 34, 14, 18, 40);
        }
    }
}
