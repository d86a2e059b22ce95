/*
 * Paints one character from fixed outlines through a Brush, in overrides of Figure's members. Body
 * works from the back of the picture to the front, handing its Brush to Coat, Legs, Torso and
 * Arms, and later paint covers earlier paint. Weapon is drawn about its own origin, so Arms and
 * BehindSmall can move, turn and shrink the same gun to where they need it. Head ends with Hat,
 * and both change their proportions for a small mood.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The gunner: a wide hat and a half mask, one gun levelled and one smoking, her coat flung by the blast.</summary>
public sealed class Vaskel(Dress dress) : Figure("vas", "ヴァスケル", "Vaskel", dress)
{
    /// <summary>
    /// Within this class the name means this dress and hides the Palette colour that the using
    /// static brings in. Head and Weapon read it directly for the eyes and the gun's stock, so a
    /// change here also shows on a figure wearing NightFireworks.
    /// </summary>
    public static readonly Dress Crimson = new(
        0xFFCF2F3C, 0xFF5A1024, 0xFFF1EEF4, 0xFFF2A93B, 0xFFFFB060, 0xFF4A1622, 0xFFFF7434, Weave.Hemp, Motif.Spark);

    /// <summary>
    /// IsSkin makes Hat add a blossom charm. The firework motif reaches the petticoat, the muzzle
    /// and the scatter over the body through Dress.Motif, while Crest keeps its spark.
    /// </summary>
    public static readonly Dress NightFireworks = new(
        0xFF2F3C94, 0xFF141848, 0xFFFBE3EC, 0xFFF0568C, 0xFFFF9CC8, 0xFFF4DCA4, 0xFFF0568C, Weave.Strewn(Motif.Firework),
            Motif.Firework)
    { IsSkin = true };

    public override SKPoint Face => new(480, 286);

    protected override float HeadTilt => 7;

    protected override void Body(Brush b)
    {
        var smoke = Wash.Down(0xFFD9D4E2, 0xFF7D7896);
        // This plume starts just above the muzzle of the raised gun, which Arms places near (150,
        // 119). The two are separate numbers, so move them together.
        b.Billows("156,100 190,62 260,52 340,70", 6, [14, 26, 36, 26], smoke, Soot);
        b.Billows("920,1210 850,1270 750,1316 590,1346", 6, [26, 62, 58, 30], smoke, Soot);
        b.Billows("420,1356 290,1344 170,1326 90,1280", 6, [28, 52, 62, 34], smoke, Soot);
        b.Ribbon("500,400 380,420 230,520 120,500 30,540", 46, 3, Accent, Accent.Mix(Deep, 0.4f));
        Coat(b);
        var flame = new Wash(170, Dress.Hair, Dress.Hair, Dress.HairTip);
        b.Locks(36, flame, Sheen, "450,290 410,370 350,400 310,450", "450,250 390,300 340,296 296,320",
            "450,270 400,336 346,350 306,390");
        // Legs must precede Torso: the thighs start at y 680, and the skirt, reaching down to
        // about 826, has to cover their tops.
        Legs(b);
        Torso(b);
        Arms(b);
        b.Strew(Dress.Motif, 26, Wash.Down(PaleGold, Glow), White, "900,560 840,250 950,660 70,400 850,900 790,640 60,1130");
    }

    protected override void Head(Brush b, Mood mood)
    {
        b.Shape("-30,80! -64,96! -62,74 -104,72! -88,46 -116,26! -92,0 -84,-60 0,-100 70,-60 80,20 88,76! 60,62!", Hair);
        b.Face(mood);
        b.Eyes(mood, Crimson.Accent, Rouge);
        b.Brows(mood, Dress.Hair.Mix(Ink, 0.6f));
        // A small mood gets a wider, flatter mask set lower on the face. A height y becomes 12 +
        // 0.84y, so the bottom point moves from 108 to about 102.7 and the upper corners from 24
        // to about 32.2.
        using (b.At(0, mood.IsSmall ? 12 : 0))
        {
            // The two axes differ, so this scales the canvas itself. Disposing the enclosing At
            // undoes it, which keeps the fringe and hat below from being squashed too.
            b.Canvas.Scale(mood.IsSmall ? 1.08f : 1, mood.IsSmall ? 0.84f : 1);
            b.Shape("-60,24! -30,36 4,36 26,24! 46,34 68,28! 58,66 36,98 18,108! -6,101 -38,78 -56,50",
                Wash.Down(Main, Deep), () =>
            {
                b.Flat("26,24! 36,52! 22,58! 20,110! 80,110! 80,20!", Shadow);
                b.Cord("-60,25 -30,37 4,37 26,25! 46,35 68,29", 7, Gold);
                b.Lines(2.2f, PaleGold, "27,32 36,52! 22,58", "-52,44 -44,64 -28,72 -26,58 -36,56", "62,42 58,56 50,56");
                // These gold strokes become rims once the ink strokes below cover their middles:
                // 6.5 against 3 leaves 1.75 on each side, and the ink stops 2 units short at each
                // end.
                b.Lines(6.5f, Gold, "-2,66 3,90", "9,67 11,96", "20,68 19,100", "31,67 28,96", "41,65 37,88");
                b.Lines(3, Ink, "-2,68 3,88", "9,69 11,94", "20,70 19,98", "31,69 28,94", "41,67 37,86");
            }, 1.8f);
        }
        b.Shape("-68,30! -86,-30 -60,-80 50,-86 78,-40 76,20! 64,-14 52,-34! 44,-10 24,14! 24,-14 16,-34! " +
            "0,-16 -20,-8! -14,-24 -16,-36! " +
            "-36,-14 -54,-2! -54,40 -46,76!", Hair, () =>
                b.Lines(2, Sheen, "40,-50 36,-20 28,4", "-40,-44 -62,0 -58,44", "2,-50 -10,-18"));
        Hat(b, mood.IsSmall ? 0.76f : 1);
    }

    protected override void Weapon(Brush b)
    {
        b.Shape("-130,-38! 260,-32! 296,-44! 296,8! 260,-2! -130,0!", Wash.Down(0xFF9A9CB4, Soot, Soot), line: 4, inside: () =>
        {
            b.Cord("282,-46 282,10", 34, Gold);
            b.Lines(4, Gold, "-90,-14 -40,-21 10,-11 60,-20 110,-13");
        });
        b.Shape("-296,84! -266,14 -200,-22 -130,-32! -122,-6! 200,-8! 190,16! -110,34 -190,40 -232,108! -270,106",
            Wash.Down(Crimson.Main, Crimson.Deep), line: 4, inside: () =>
        {
            b.Cord("-298,80 -268,102 -230,106", 26, Gold);
            b.Cord("-176,6 -100,8", 20, Gold);
        });
        foreach (var x in new[] { 20, 150 })
            b.Shape($"{x},-40! {x + 16},-40! {x + 16},22! {x},22!", Gilt, line: 3);
        b.Limb("-170,0 -172,-40 -140,-62 -112,-46", Gilt, [16, 13, 12, 16]);
        b.Limb("-110,28 -124,62 -170,62 -192,44", Gilt, [9, 9]);
    }

    protected override void Crest(Brush b, SKColor colour)
    {
        for (var turn = 0; turn < 3; turn++)
        {
            // Disposed at the end of each pass, so the angles are 0, 120 and 240. Without that the
            // turns would add up, and the third blade would land on the first.
            using var _ = b.At(0, 0, 1, turn * 120);
            b.Flat("0,-78 -24,-60 -14,-34 12,-36 26,-52! 54,-34 68,14! 72,-30 42,-68", colour);
        }
        b.Stamp(Motif.Spark, 0, 0, 34, 0, colour);
    }

    protected override void BehindSmall(Brush b)
    {
        b.Shape("-20,90! -90,110 -150,170! -112,164 -120,204! -80,184 -40,200!", Wash.Down(Main, Accent));
        using var _ = b.At(112, 56, 0.3f, -62);
        Weapon(b);
    }

    void Hat(Brush b, float spread)
    {
        // The spread also picks the tilt: a narrowed hat leans 9 degrees, a full one 19. Scaling
        // comes after the turn, so it shortens the hat along its own brim; at 0.76 the left tip
        // moves from -204 to about -155, and crest and tassel narrow with it.
        using var _ = b.At(-2, -52, 1, spread < 1 ? -9 : -19);
        b.Canvas.Scale(spread, 1);
        b.Cord("-150,4 -152,40", 2.5f, Gold);
        b.Tassel(-152, 44, 0.9f, 12, Accent);
        b.Shape("-204,2! -100,-42 -10,-96! 86,-44 196,0! 100,12 0,14 -110,14", Wash.Down(0xFF4A415E, Soot, Ink), () =>
        {
            // Eleven ribs fan out from the peak to the rim. The middle point pulls each one
            // inward: for x = 200 it sits at 78, where a straight line would pass at about 89.
            for (var x = -200; x <= 200; x += 40)
                b.Lines(2, Gold.Fade(0.7f), $"-10,-96 {x * 0.42f - 6},-44 {x},14");
            b.Hem("-204,2 -110,14 0,14 100,12 196,0", 9, Main);
            b.Dot(22, -42, 27, Ink);
            DrawCrest(b.Canvas, new(22, -42), 25, Gold);
        });
        b.Shape("-26,-86! -10,-112! 6,-86! -10,-82", Gilt, line: 1.6f);
        if (Dress.IsSkin)
            b.Charm(Motif.Blossom, -104, -26, 36, 0, Wash.Down(Light, Accent), White);
    }

    void Coat(Brush b)
    {
        b.Shape("420,410! 340,520 220,620 110,660 20,640! 60,720 140,750! 80,800 16,810! 90,870 190,866! " +
            "140,940 60,990! 170,1010 270,960! " +
            "260,1030 214,1100! 340,1040 430,930! 520,960 620,900! 700,930 790,890! 690,820 620,660 566,410!",
                Wash.Down(Main, Main, Main.Mix(Accent, 0.8f)), () =>
        {
            b.Pattern(Dress.Weave, PaleGold.Fade(0.75f), 1.15f, 30, (520, 820));
            b.Folds(34, "400,480 290,660 140,750", "410,540 320,750 190,866", "420,620 360,820 270,960");
            // The dark lining goes on after the weave and folds, to cut an opening out of them.
            // Legs and Torso are later painted in front of it.
            b.Shape("440,480! 410,740 350,920 290,1080! 500,1040! 810,900! 670,830 600,680 550,480!", Wash.Down(Ink, Deep),
                () => b.Hem("440,480 410,740 350,920 290,1080", 5, Soot));
        });
    }

    void Legs(Brush b)
    {
        var hose = new Wash(0, 0xFF453C5C, Soot);
        b.Limb("462,680 404,830 340,970", hose, [110, 112, 92, 58]);
        b.Limb("524,680 616,790 704,920", hose, [110, 120, 100, 62]);
        b.Foot(190, 1252, -14, Soot, Main, mirror: true);
        b.Foot(672, 1258, 4, Soot, Main);
        foreach (var (x, y, lean, mirror) in new[] { (344, 960, -28, true), (704, 922, 6, false) })
        {
            // The lean is negated for the mirrored boot because At mirrors first and turns
            // afterwards, as seen by the points. The turn of 28 degrees carries the left boot's
            // end from (0, 318) to about (195, 1241), over the foot drawn at (190, 1252); a new
            // angle needs a new foot position.
            using var _ = b.At(x, y, 1, mirror ? -lean : lean, mirror);
            b.Shape("-32,0! -44,90 -30,200 -21,318! 0,326 23,318! 24,200 34,80 32,0!", new Wash(0, Deep, Main, Main), () =>
            {
                b.Lines(4, Gold, "-16,40 -18,120 -7,310", "14,40 12,140 9,310");
                b.Cord("-46,96 0,104 40,96", 9, Soot);
                b.Cord("-40,270 0,276 40,270", 9, Soot);
                b.Cord("-24,316 0,324 26,316", 12, Gold);
            });
            b.Shape("6,-50! 34,-14 30,20 2,46! -30,20 -32,-10", Main,
                () => b.Hem("6,-50! 34,-14 30,20 2,46! -30,20 -32,-10 6,-50", 2, Gold));
        }
    }

    void Torso(Brush b)
    {
        b.Shape("440,600! 400,680 352,786! 440,826 510,800! 590,790 668,730! 596,660 546,596!",
            Wash.Down(Light, Light, Light.Mix(Main, 0.4f)), () =>
        {
            b.Strew(Dress.Motif, 30, Main, Light, "416,760 590,730 470,776 540,750");
            b.Hem("352,786 440,826 510,800! 590,790 668,730", 7, Soot, Main);
            b.Pleats(20, "460,620 430,720 412,816", "500,620 504,720 510,800", "530,620 574,700 612,780");
        });
        Neck(b);
        b.Shape("444,386! 400,406 400,470 432,540 440,604! 542,600! 546,540 572,490 566,440 556,402 504,386! 488,450!",
            Light, () =>
        {
            b.Pattern(Dress.Weave, Main.Fade(0.35f), 0.5f);
            b.Folds(12, "566,498 540,516 504,522", "430,490 450,516 480,526");
        });
        b.Collar("448,378 458,420 496,474", "504,378 500,440 448,546", Soot, Main);
        // The sash hides the join between blouse and skirt, which meet near y 600, so it has to
        // follow both.
        b.Shape("430,540! 490,548 550,536! 544,576 552,612! 490,628 430,618! 436,580", Soot, () =>
            b.Cord("430,544 490,552 550,540", 6, Gold));
        b.Limb("428,590 500,636 584,660", Deep, [22, 22]);
        // Cartridges stand along a shorter line than the belt beneath, so none hangs over its
        // ends. Each keeps the same 10 degree tilt, as only the position from Walk is used.
        foreach (var (at, _, _) in Spline.Walk("452,610 500,638 570,658", 6))
        {
            using var _ = b.At(at.X, at.Y, 1, 10);
            b.Shape("-7,-16! 0,-24 7,-16! 7,22! -7,22!", Gilt, () => b.Cord("-8,0 8,0", 6, Main), 1.5f);
        }
        b.Ribbon("432,586 380,610 330,690 250,730", 30, 2, Accent, Accent.Mix(Ink, 0.3f));
        b.Shape("446,372! 420,352 396,340! 404,390 396,420! 420,480 420,560! 446,540! 446,460 436,410", Main,
            () => b.Hem("446,372 436,410 446,460 446,540", 6, Soot));
        b.Shape("512,380! 536,366 560,358! 552,392 566,412! 580,490 566,566! 548,540! 552,480 530,420", Main,
            () => b.Hem("512,380 530,420 552,480 548,540", 6, Soot));
    }

    void Arms(Brush b)
    {
        b.Glow(956, 388, 44, Glow);
        b.Limb("600,432 660,436 700,428", Flesh, [50, 42, 40, 27]);
        b.Limb("650,436 696,428", Soot, [46, 42, 32], () => b.Lines(5, Gold, "684,406 690,456"));
        b.Shape("556,398! 596,400 640,406! 648,480 684,570! 622,560 570,500", Wash.Down(Main, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, PaleGold.Fade(0.7f), 0.7f);
            b.Hem("640,406 648,480 684,570", 9, Soot);
            b.Folds(14, "584,424 600,490 640,548");
        });
        // The muzzle, about (296, -18) in Weapon's own coordinates, lands near (965, 385). The
        // glow painted earlier and the motif stamped later are centred close to it and must follow
        // if the gun moves.
        using (b.At(832, 400, 0.45f, -3))
            Weapon(b);
        // Painted after the gun so that the hand closes over the stock. In Weapon's coordinates
        // this point is about (-225, 46), and the raised hand's is about (-224, 44), so a gun and
        // its fist have to be moved as a pair.
        b.Fist(732, 426, 6, Flesh);
        b.Stamp(Dress.Motif, 970, 386, 29, 10, PaleGold, White);

        b.Shape("410,402! 370,424 330,500 296,540! 290,600 300,664! 366,630 404,540 422,470", Wash.Down(Main, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, PaleGold.Fade(0.7f), 0.7f, 30);
            b.Folds(14, "400,440 376,530 330,620");
            b.Shape("296,520! 340,540 330,610 300,668! 270,600", Ink, () => b.Hem("296,520 340,540 330,610 300,668", 4, Accent));
        });
        // Here the forearm follows its sleeve, the reverse of the levelled arm. It starts at (322,
        // 580), inside the dark cuff opening, and so appears to come out of it.
        b.Limb("322,580 292,504 268,424", Flesh, [24, 46, 40, 35, 27]);
        b.Limb("294,510 271,436", Soot, [47, 41, 33], () => b.Lines(5, Gold, "260,502 320,486", "250,446 300,432"));
        using (b.At(205, 276, 0.56f, -106))
            Weapon(b);
        b.Fist(263, 390, -98, Flesh);
    }
}
