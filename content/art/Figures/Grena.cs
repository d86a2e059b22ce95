/*
 * Paints a figure perched on a wire with a bear behind her, by laying shapes from back to front,
 * so a later call covers an earlier one. The base class records Body in the figure's box, then
 * Head in a space that starts at the face point. The bear has its own routine because it is drawn
 * both within the body and alone on a canvas. IsSkin switches the pelt, the bear's shade and one
 * hood ornament; other changes come through the dress's colours and weave.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The trapper: hooded in a pelt and perched on her own wire, while her shadow rears behind her as a bear.</summary>
public sealed class Grena(Dress dress) : Figure("gre", "グレナ", "Grena", dress)
{
    public static readonly Dress Ochre = new(
        0xFFD6952E, 0xFF5C3818, 0xFFF6E6C2, 0xFFB8402C, 0xFFFFD772, 0xFF2A1E26, 0xFF6E4A34, Weave.Tortoiseshell, Motif.Paw);

    public static readonly Dress SnowBear = new(
        0xFF6FB4C8, 0xFF27486A, 0xFFF6FAFF, 0xFFE8A23A, 0xFFBDF2FF, 0xFF8A5A30, 0xFFE0B070, Weave.Strewn(Motif.Snow), Motif.Snow)
    { IsSkin = true };

    public override SKPoint Face => new(560, 356);

    protected override float HeadTilt => 9;

    Wash Pelt => Dress.IsSkin ? Wash.Down(White, 0xFFC4D6E8) : Wash.Down(0xFFA86C2C, 0xFF64401E);

    /// <summary>
    /// The bear comes first, as it stands behind everything, and the arms last. Legs precede the
    /// torso so that the tunic's hem lies over the thighs.
    /// </summary>
    protected override void Body(Brush b)
    {
        Bear(b);
        b.Cord("10,770 500,856! 990,800", 4, PaleGold);
        // Each point is where a bell's short cord meets the wire. The bell hangs 52 below it, so
        // (70, 781) puts it at y 833. The points are written out, so they have to move with the
        // wire.
        foreach (var (x, y) in new[] { (70, 781), (860, 815), (930, 807) })
        {
            b.Cord($"{x},{y} {x},{y + 34}", 2, PaleGold);
            b.Charm(Motif.Bell, x, y + 52, 22, 0, Gilt, Deep);
        }
        b.Ribbon("480,690 400,820 390,980 300,1100 310,1240", 52, 3, Accent, Accent.Mix(Ink, 0.4f));
        b.Shape("470,700! 410,800 380,930 330,1040! 410,1020 440,1070! 490,1010 540,1030! 570,900 580,760!",
            Wash.Down(Deep, Main), () =>
        {
            b.Pattern(Dress.Weave, Light.Fade(0.7f), 0.85f, 12);
            b.Pleats(26, "470,800 440,920 410,1020", "510,820 500,920 490,1010");
        });
        Legs(b);
        Torso(b);
        Arms(b);
    }

    /// <summary>
    /// Ears, loose fur and hood go down first, then hair, face and mask, and last the fringe and
    /// the front of the hood, which cover the edges of what came before.
    /// </summary>
    protected override void Head(Brush b, Mood mood)
    {
        foreach (var (x, y, radius) in new[] { (-72, -104, 27), (56, -114, 23) })
            b.Shape(Spline.Oval(x, y, radius, radius), Pelt, () => b.Dot(x + 3, y + 5, radius * 0.56f, Deep.Mix(Ink, 0.4f)));
        b.Locks(44, Pelt, Main, "60,-70 88,10 84,70 106,104", "-60,-80 -100,0 -104,60 -136,90", "-60,-60 -84,30 -84,90 -104,130");
        b.Shape("-40,96! -96,50 -104,-40 -66,-112 10,-128 74,-96 92,-20 66,84!", Pelt);
        b.Shape("-44,84! -76,60 -80,-20 0,-70 76,-20 76,50 60,84!", Dress.Hair);
        b.Face(mood);
        // The mask's edge and the eyes take their colours from Ochre by name, so they stay the
        // same in the skin, while the marks on the cheek use the current Accent.
        b.Shape("-62,-24! 68,-26! 69,0 70,26! 50,34 28,26! 4,36 -30,40 -62,26!", Wash.Down(Main, PaleGold),
            () => b.Cord("70,25 50,33 28,25! 4,35 -30,39 -62,25", 6, Ochre.Accent), 1.8f);
        b.Eyes(mood, Ochre.Main, Ochre.Accent);
        b.Lines(4, Accent, "-44,46 -24,52", "-40,57 -22,61");
        b.Shape("-62,78! -80,10 -60,-60 50,-66 78,-10 70,70! 66,10 58,-22! 50,-12! 40,-26! 26,0! 16,-24! " +
            "-4,-10! -10,-26! -34,-10! -40,-22! -56,20",
            Hair, line: 1.8f);
        b.Shape("-98,10! -92,-60 -50,-112 14,-122 72,-90 92,-10! 70,-36 30,-40 -40,-40", Pelt, () =>
        {
            b.Hem("92,-10 70,-36 30,-40 -40,-40 -98,10", 4, Light);
            b.Lines(3, Main, "-56,-92 -72,-72 -78,-50", "-40,-104 -52,-92 -58,-76", "-66,-56 -80,-40 -86,-20",
                "-40,-92 -18,-92 0,-76", "74,-88 60,-90 48,-78");
            b.Flat("6,-116! 24,-106 42,-116! 36,-98 24,-93 12,-99", Gold);
            b.Flat("-38,-84! -20,-86 -6,-70! -26,-70", Ink);
            b.Flat("70,-84! 60,-84 52,-70! 64,-72", Ink);
            b.Dot(-21, -77, 4, Glow);
            b.Dot(61, -77, 3, Glow);
        });
        b.Shape("-6,-44! 6,-44! 0,-20!", White, line: 1.4f);
        b.Shape("50,-44! 60,-44! 55,-22!", White, line: 1.4f);
        b.Shape("26,-84 46,-72 62,-48 48,-36 30,-40! 10,-35 -10,-46 8,-68", Main.Mix(Light, 0.4f), line: 1.8f, inside: () =>
        {
            b.Flat("16,-70 30,-73 44,-69 31,-55", Ink);
            b.Cord("31,-56 30,-41", 2, Ink);
        });
        if (Dress.IsSkin)
            b.Charm(Motif.Snow, -84, -64, 28, 0, Glow, White);
    }

    /// <summary>
    /// Fills the span from -300 to 300 that DrawWeapon scales by: the disc's left edge is at -236 -
    /// 62 = -298, and the unturned blade's tip at 140 + 160 = 300.
    /// </summary>
    protected override void Weapon(Brush b)
    {
        b.Cord("-220,0 -140,-70 -30,-30 -20,50 -80,50 -60,-20 60,-40 130,0", 5, PaleGold);
        b.Shape(Spline.Oval(-236, 0, 62, 62), Gilt, () =>
        {
            b.Dot(-236, 0, 50, Soot);
            b.Stamp(Motif.Paw, -236, 0, 36, 0, Gold);
        });
        // Zero comes last so that the middle blade lies over the two turned ones; the bead then
        // hides the joint.
        foreach (var turn in new[] { -30, 30, 0 })
        {
            using var _ = b.At(140, 0, 1, turn);
            b.Shape("0,-10! 80,-26 136,-8 160,34! 122,6 76,-2 0,10!", Wash.Down(White, 0xFF8FA3C0));
        }
        b.Bead(140, 0, 20, Gilt);
    }

    protected override void Crest(Brush b, SKColor colour)
    {
        b.Stamp(Motif.Paw, 0, 2, 52, 0, colour);
        // The corners stand at 30, 90 and so on to 330 degrees, at radius 80, inside the crest's
        // inner ring at 87.
        b.Trace(Spline.Polygon([.. Enumerable.Range(0, 6).Select(i => Spline.Polar(80, 30 + i * 60))]), 5, colour);
    }

    protected override void BehindSmall(Brush b)
    {
        b.Ribbon("-20,96 -90,130 -120,110 -156,160", 26, 2, Accent, Accent.Mix(Ink, 0.3f));
        // Starts beside the raised hand at (92, 118), so that she seems to hold the bell's cord.
        b.Cord("94,118 126,110 136,150", 2.5f, PaleGold);
        b.Charm(Motif.Bell, 136, 168, 22, 0, Gilt, Deep);
    }

    /// <summary>Her bear alone, its head on a point; at scale 1 it is as large as it rears behind her.</summary>
    public void DrawBear(SKCanvas canvas, SKPoint head, float scale, bool mirror = false, float degrees = 0)
    {
        using var _ = new Brush(canvas).At(head.X, head.Y, scale, degrees, mirror);
        // Bear sets its head at (250, 226), so the two places must agree. The shift comes after
        // At, which makes the head the centre of the scaling, turning and mirroring.
        canvas.Translate(-250, -226);
        using var print = Print(Bear);
        canvas.DrawPicture(print);
    }

    void Bear(Brush b)
    {
        // The type has to be written out: SKColor converts the uint literals, whereas var would
        // leave a uint, on which Mix could not be called.
        SKColor shade = Dress.IsSkin ? 0xFF56739C : 0xFF3A2C44;
        var dark = Wash.Down(shade, shade.Mix(Ink, 0.6f));
        var line = Main.Mix(Glow, 0.3f);
        b.Locks(90, dark, line, "200,260 120,380 90,480 30,520", "200,600 150,760 170,900 130,990");
        b.Shape("180,240! 116,380 100,560 170,760 250,960 220,1130 250,1280 370,1362 570,1374 800,1320! " +
            "570,1326 430,1286 400,1190 " +
            "490,1060 530,880 490,680 430,500 400,380 390,240!", Wash.Down(shade, shade.Mix(Ink, 0.5f), Deep, Main), () =>
        {
            b.Pattern(Weave.Hemp, line.Fade(0.5f), 1.2f, 10, (760, 1300));
            b.Locks(60, dark, line, "180,300 180,460 240,590", "370,300 376,460 330,590", "240,340 240,500 280,640",
                "330,340 340,500 300,650");
            b.Flat("176,416! 276,462 380,406! 346,480 282,506 216,484", Gilt);
        });
        // The block ends the head's transform before the paw is drawn, since the paw is placed in
        // the figure's box.
        using (b.At(250, 226, 1.08f, -12))
        {
            foreach (var mirror in new[] { false, true })
            {
                // The mirror's axis is x = -6: a point at 66 lands at 60 in one pass and at -72 in
                // the other.
                using var _ = b.At(-6, 0, 1, 0, mirror);
                b.Shape("66,-112! 88,-148 124,-150 136,-116 116,-76!", shade,
                    () => b.Lines(5, line, "88,-112 106,-134 120,-118 110,-92"));
                b.Locks(54, dark, line, "70,40 100,120 70,180", "80,0 136,80 134,150", "90,-60 146,10 176,80",
                    "80,-100 136,-54 180,-20");
            }
            b.Shape("-6,-136 80,-112 124,-40 122,50 70,126 -6,170 -82,126 -134,50 -136,-40 -92,-112", dark, () =>
            {
                foreach (var mirror in new[] { false, true })
                {
                    using var _ = b.At(-8, 0, 1, 0, mirror);
                    b.Glow(56, -26, 46, Glow.Fade(0.55f));
                    b.Flat("34,-16! 50,-32 76,-38! 64,-20", Glow);
                    b.Lines(5, line, "20,-16 44,-42 92,-56", "24,-6 40,26 62,62 58,96");
                    b.Lines(3, line.Fade(0.7f), "96,0 118,30 122,62", "80,40 96,74 92,108", "10,-60 20,-96 16,-126");
                    // The halves of muzzle, mouth and nose start at x = -1, one unit past the
                    // axis, so they overlap and leave no seam. The order matters too: the mouth
                    // lies over the muzzle, and the teeth over the mouth.
                    b.Flat("-1,-20! 20,-4 40,30 58,66 54,116 30,156 -1,164!", shade.Mix(line, 0.3f));
                    b.Flat("-1,78! 24,84 48,72! 42,116 24,140 -1,146!", Crimson.Mix(Ink, 0.6f));
                    b.Flat("28,83! 44,75! 35,116!", Paper);
                    b.Flat("14,144! 28,137! 21,116!", Paper);
                    b.Flat("-1,81! 26,84! 24,92! -1,90!", Paper);
                    b.Flat("-1,26! 20,27 31,36 20,54 3,62! 3,80! -1,80!", Ink);
                    b.Lines(2.5f, line, "-1,2 14,4 26,14", "2,30 14,31 24,36");
                }
            });
        }
        using var paw = b.At(150, 590, 1, -14);
        // Four claws stand at x -52, -18, 16 and 50, the outer two at y 29 and the inner two at
        // 39, leaning from 16 down to -8 degrees. They come before the paw, whose lower edge
        // covers their roots.
        for (var claw = -2; claw <= 1; claw++)
        {
            using var _ = b.At(claw * 34 + 16, 44 - Math.Abs(claw + 0.5f) * 10, 1, claw * -8);
            b.Shape("-12,0! -12,46 10,92! 8,46 14,0!", Gilt, line: 1.8f);
        }
        b.Shape("-40,-150! -76,-40 -70,44! -50,56 -34,48! -18,64 0,54! 18,64 34,48! 52,54 70,38! 72,-30 20,-120", dark,
            () =>
                b.Lines(3.5f, line, "-34,48 -38,0", "0,54 0,0", "34,48 38,0", "-40,-110 -60,-60 -60,-14",
                "10,-100 44,-60 56,-14"));
    }

    /// <summary>
    /// Each shin is drawn before its thigh, so the cuff overlaps the knee, and the second leg lies
    /// over the first.
    /// </summary>
    void Legs(Brush b)
    {
        // The knee is the origin, so lean swings the foot at (-4, 290) together with the shin.
        void Shin(float x, float y, float lean, float toes)
        {
            using var _ = b.At(x, y, 1, lean);
            b.Foot(-4, 290, toes, Soot, Accent);
            b.Shape("-32,0! -42,90 -28,190 -19,280! 21,280! 24,180 32,70 30,0!", Light, () =>
            {
                // Six wraps start at y 50, 94 and so on to 270. Each runs down to the right edge,
                // up that edge to 4 above its start, and down again to the left, which makes a
                // cross.
                for (var wrap = 50; wrap < 280; wrap += 44)
                    b.Cord($"-46,{wrap} 40,{wrap + 30}! 40,{wrap - 4}! -46,{wrap + 34}", 5, Deep);
            });
        }

        // The cuff repeats the lower edge of the outline, so the two strings must change together.
        void Thigh(string outline, string cuff, params string[] folds) => b.Shape(outline, Wash.Down(0xFF4E4466, Soot), () =>
        {
            b.Pattern(Dress.Weave, Main.Fade(0.7f), 0.7f, 20);
            b.Hem(cuff, 7, Main);
            b.Folds(16, folds);
        });

        Shin(664, 930, 14, 30);
        Thigh("470,750! 560,760 660,830 712,910 700,984! 656,990 612,966! 590,900 490,860 450,810", "700,984 656,990 612,966",
            "520,820 610,870 640,950");
        Shin(752, 790, -14, 28);
        Thigh("480,730! 580,716 700,704 776,740 802,822! 760,846 716,842! 690,816! 590,852 490,848 446,800",
            "802,822 760,846 716,842",
            "540,790 630,790 690,816", "600,740 690,750 740,810");
    }

    void Torso(Brush b)
    {
        Neck(b);
        b.Shape("510,456! 466,476 462,550 480,620 470,690 436,790! 500,812 560,780 612,736! " +
            "578,680 592,620 622,566 622,520 616,482 574,460! 552,520!",
            Wash.Down(Main.Mix(Light, 0.3f), Main), () =>
        {
            b.Pattern(Dress.Weave, Deep.Fade(0.6f), 0.7f, 8);
            b.Hem("436,790 500,812 560,780 612,736", 7, Deep, Light);
            b.Folds(12, "616,572 590,592 556,596", "500,700 490,750 486,800", "546,700 556,740 566,770");
        });
        b.Collar("516,450 522,494 560,546", "574,452 564,510 508,610", Light, Deep);
        b.Shape("476,610! 534,626 594,620! 582,660 582,696! 524,702 466,684! 476,648", Accent,
            () => b.Cord("472,650 528,666 586,660", 16, Soot));
        // The discs nest: radius 20 on 25 leaves a gilt rim of 5, and the paw of 15 fits inside.
        b.Bead(540, 666, 25, Gilt);
        b.Dot(540, 666, 20, Soot);
        b.Stamp(Motif.Paw, 540, 666, 15, 0, Gold);
    }

    void Arms(Brush b)
    {
        b.Shape("600,484! 650,520 696,562! 716,546! 742,570! 716,604 692,608 640,572 590,530!", Flesh);
        b.Limb("720,570 746,538 774,499", Accent, [44, 40, 28], () => b.Lines(6, Gold, "740,490 794,528", "704,540 754,580"));
        b.Limb("474,500 430,560 392,606", Flesh, [50, 45, 38]);
        b.Limb("398,600 358,644 320,680", Accent, [42, 42, 28], () => b.Lines(6, Gold, "304,656 344,702", "360,596 404,640"));
        b.Cord("794,416 870,250 900,30", 2, PaleGold);
        b.Cord("818,410 920,290 984,130", 2, PaleGold);
        b.Cord("834,432 930,520 940,640", 2, PaleGold);
        b.Cord("242,740 170,900 40,1010", 2, PaleGold);
        b.Cord("262,760 200,980 90,1150", 2, PaleGold);
        // The five points are the middle points of the five cords above, so a cord that moves
        // needs its spark moved too.
        b.Strew(Motif.Spark, 16, White, White, "870,250 920,290 170,900 930,520 200,980");
        // Hangs the blade just below the third cord's end at (940, 640); turned by 90 degrees and
        // halved, its 130 units reach 65 down.
        using (b.At(940, 644, 0.5f, 90))
            b.Shape("0,0! 30,-26! 130,0! 30,26!", Wash.Down(White, 0xFF8FA3C0), () => b.Cord("0,0 130,0", 3, Ink), 4);
        b.Hand(778, 494, -58, Flesh);
        b.Hand(314, 686, -44, Flesh, mirror: true);
        b.Ribbon("590,450 680,400 720,300 800,230 810,140", 44, 2, Accent, Accent.Mix(Ink, 0.3f));
        b.Locks(40, Pelt, Main, "520,450 450,480 410,560", "520,454 466,500 446,574", "526,456 492,500 484,556",
            "570,454 636,480 676,550",
            "570,456 620,500 634,562");
        // The neckerchief comes last to cover the roots of the fur locks and the top of the
        // collar.
        b.Shape("510,432! 548,446 584,436! 602,462 590,494 550,512 506,492 494,458", Accent,
            () => b.Folds(8, "502,456 546,476 596,458", "510,480 550,494 590,480"));
    }
}
