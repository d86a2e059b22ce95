/*
 * Paints the dancer back to front as layered brush shapes, so the order of calls is the depth
 * order and later shapes cover earlier ones. Body works in one large coordinate space, while Head
 * works around an origin between the eyes and changes its proportions with the mood. Fan draws
 * around its own rivet, and its callers place, turn and scale it through At, whose result restores
 * the canvas when disposed.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>The dancer: veiled in gauze, turning on one foot between two great fans, her stole and sleeves on the wind.</summary>
public sealed class Ilvane(Dress dress) : Figure("ilv", "イルヴェイン", "Ilvane", dress)
{
    public static readonly Dress Jade = new(
        0xFF2FAE86, 0xFF0F4C4A, 0xFFF1F7E4, 0xFFF2849E, 0xFFA6F0CC, 0xFF14302F, 0xFF2C8C74, Weave.Steam, Motif.Blossom);

    public static readonly Dress AutumnLeaves = new(
        0xFFE2682C, 0xFF7A1E26, 0xFFFCEBC4, 0xFFD62F34, 0xFFFFD070, 0xFF40201C, 0xFFB4522C, Weave.Strewn(Motif.Maple),
            Motif.Maple)
    { IsSkin = true };

    public override SKPoint Face => new(500, 286);

    protected override float HeadTilt => -11;

    Wash Petal => Wash.Down(White, Accent.Mix(White, 0.3f));

    protected override void Body(Brush b)
    {
        var gauze = Accent.Mix(White, 0.5f);
        // Four twists alternate the two washes, so this ribbon starts on gauze and ends on Accent.
        // At each twist the width pinches to about a quarter, 42 × 0.24 ≈ 10 at the root, and it
        // closes to nothing at the far end.
        b.Ribbon("650,540 700,380 740,200 660,70 520,70 420,200 380,420", 42, 4, gauze, Accent);
        b.Ribbon("640,600 760,800 900,960 900,1120 790,1190 800,1290 920,1320", 44, 4, Accent, gauze);
        b.Ribbon("400,520 300,800 130,920 60,1040 110,1130", 40, 3, gauze, Accent);
        b.Locks(56, new Wash(110, Dress.Hair, Dress.HairTip), Sheen, "480,280 450,440 420,640 370,800 290,900",
            "490,280 470,460 456,680 420,860");
        // Bow and Skirt must precede Torso, whose sash hides the bow's roots and the skirt's
        // waistline. The raised arm is tucked behind the bodice and the low arm's sleeve lies over
        // it.
        Bow(b);
        Skirt(b);
        RaisedArm(b);
        Torso(b);
        LowArm(b);
        // Charm draws through Shape, so the birds join the contour, while the petals strewn below
        // are flat and stay out. It divides the line width by the radius, so both sizes get the
        // same key line, 260 / 100 = 2.6.
        b.Charm(Motif.Swallow, 870, 170, 62, 58, Wash.Down(White, Light, Main), Main);
        b.Charm(Motif.Swallow, 930, 290, 38, 34, Wash.Down(White, Light, Main), Main);
        // Size and turn follow a point's place in the list: radii run 22, 17.6, 13.2 and repeat,
        // with turns of -50, -3, 44 and so on. Reordering the points therefore changes the petals.
        b.Strew(Dress.Motif, 22, Petal, Accent, "60,380 780,70 720,1100 300,1330 950,800 680,1300 50,830");
    }

    protected override void Head(Brush b, Mood mood)
    {
        // The loops go down before the main mass of hair, which then covers their roots. A small
        // head gets them at 0.7 size, 34 higher.
        using (b.At(0, mood.IsSmall ? -34 : 0, mood.IsSmall ? 0.7f : 1))
        {
            foreach (var loop in new[] { "0,-96 14,-160 56,-186 78,-150 24,-96", "-20,-96 -84,-134 -84,-190 -30,-178 -8,-96" })
                b.Limb(loop, Dress.Hair, [20, 28, 28, 20], () => b.Lines(2, Sheen, loop));
        }
        b.Shape("-40,70! -84,44 -92,-40 -50,-100 20,-104 68,-66 76,0 68,70 26,112! 18,80!", Dress.Hair);
        b.Locks(18, Hair, Sheen, "58,-50 76,10 70,70 84,124");
        b.Face(mood);
        // The eyes take their colours from Jade whatever dress is worn, so they stay the same
        // across dresses.
        b.Eyes(mood, Jade.Main, Jade.Accent);
        b.Brows(mood, Dress.Hair);
        b.Stamp(Dress.Motif, 19, -34, 8, 0, Rouge);
        // Eyes sets small eyes 12 lower, so the veil moves down 14 to stay beneath them.
        using (b.At(0, mood.IsSmall ? 14 : 0))
        {
            var veil = Spline.Closed(mood.IsSmall
                ? "-62,26! -20,38 28,32! 72,28! 68,70 22,100! -44,74"
                : "-60,26! -20,38 28,32! 68,28! 68,80 52,122 24,156! -16,126 -50,84");
            // The wash is translucent, so the mouth already drawn by Face shows through.
            b.Flat(veil, Wash.Down(Glow.Fade(0.5f), White.Fade(0.42f), Glow.Fade(0.85f)));
            // One set of creases serves both outlines: they run to about y = 150, and the clip
            // trims them where the small veil ends at 100.
            b.Within(veil, () => b.Lines(3, White.Fade(0.6f), "-30,40 -16,90 6,140", "-2,40 4,100 18,150", "48,36 48,90 34,140"));
            b.Trace(veil, 2, Gold);
            foreach (var (at, _, _) in Spline.Walk("-58,27 -20,38 28,32! 66,28", 12))
                b.Dot(at.X, at.Y, 2.8f, PaleGold);
        }
        Scalp(b, "-68,24! -90,-30 -66,-86 -6,-110 52,-92 77,-48 73,0! 58,-36 24,-68! 0,-44 -40,-24 -58,0");
        b.Locks(18, Hair, Sheen, "-50,-46 -64,10 -60,80 -76,140");
        b.Shape("-38,-98! -30,-120 -2,-132 26,-120 34,-98! 0,-106", Gilt,
            () => b.Strew(Dress.Motif, 8, Accent, White, "-2,-119 -22,-111 18,-111"), 1.6f);
        // Each cord hangs from y = -40 and drifts 8 to the left. For (-104, 66) it ends at (-112,
        // 26), where the motif is stamped over its tip.
        foreach (var (x, length) in new[] { (-104, 66), (-90, 90) })
        {
            b.Cord($"{x},-40 {x - 8},{length - 40}", 2, Gold);
            b.Stamp(Dress.Motif, x - 8, length - 40, 11, 0, Petal, Accent);
        }
        b.Charm(Dress.Motif, -54, -84, 24, 20, Petal, Accent);
        b.Charm(Dress.Motif, -84, -46, 35, 0, Petal, Accent);
        b.Charm(Dress.Motif, 70, -70, 19, 30, Petal, Accent);
    }

    protected override void Weapon(Brush b)
    {
        // A quarter turn lays the upright fan on its side, opening to the right. Its radius
        // becomes 200 × 1.6 = 320, so it reaches from x = -130 to 190.
        using var _ = b.At(-130, 0, 1.6f, 90);
        Fan(b);
    }

    protected override void Crest(Brush b, SKColor colour)
    {
        for (var rib = -2; rib <= 2; rib++)
        {
            // Five leaves turn about the point (0, 22) at -52, -26, 0, 26 and 52 degrees. Each
            // cord runs to -34, just past the leaf's start at -32, so stem and leaf join without a
            // gap.
            using var _ = b.At(0, 22, 1, rib * 26);
            b.Flat("-6,-32! -17,-80! 0,-85 17,-80! 6,-32!", colour);
            b.Cord("0,0 0,-34", 3, colour);
        }
        b.Stamp(Motif.Blossom, 0, 52, 26, 0, colour);
    }

    protected override void BehindSmall(Brush b)
    {
        b.Ribbon("-30,130 -100,110 -134,150 -120,196 -160,206", 24, 2, Accent, Light);
        using var _ = b.At(90, 116, 0.35f, 34);
        Fan(b);
    }

    /// <summary>An open fan, 200 in radius, rising from its rivet at the origin.</summary>
    void Fan(Brush b)
    {
        // Angles are in degrees with -90 straight up, so the fan runs evenly from -162 to -18.
        // Spread must stay divisible by Leaves, because this is whole-number division: 144 / 12 =
        // 12.
        const int Leaves = 12, Spread = 144, Step = Spread / Leaves, Start = -90 - Spread / 2;
        var angles = Enumerable.Range(0, Leaves + 1).Select(i => Start + i * Step).ToArray();
        foreach (var angle in angles)
        {
            using var _ = b.At(0, 0, 1, angle);
            // The sticks reach a radius of 90 and the leaf starts at 76, so the leaf drawn next
            // hides their ends.
            b.Shape("-16,-2.5! 90,-4! 90,4! -16,2.5!", Gilt, line: 1.2f);
        }
        // Odd folds stop at 193 instead of 200, which gives the rim its zigzag. The inner arc is
        // walked in reverse so the polygon closes as one band without crossing itself.
        var rim = angles.Select((angle, i) => Spline.Polar(i % 2 == 0 ? 200 : 193, angle));
        b.Shape(Spline.Polygon([.. rim, .. angles.Reverse().Select(angle => Spline.Polar(76, angle))]),
            Wash.Down(PaleGold, White), () =>
        {
            // These are full circles that the clip cuts down to the leaf. The first covers radii
            // 173 to 219, of which only the part inside the rim shows.
            b.Ring(0, 0, 196, 46, Main);
            b.Ring(0, 0, 171, 4, Gold);
            b.Ring(0, 0, 78, 14, Deep);
            b.Lines(5, Deep, "-160,-60 -90,-100 -20,-112 60,-140 130,-100");
            b.Strew(Dress.Motif, 27, Accent, White, "-96,-100 -30,-128 28,-106 78,-120 124,-74 -138,-62");
            // Shades every other fold, over the rings and motifs already painted. The triangles
            // reach 220 so that their straight outer edge still lies beyond the rim at 200.
            for (var i = 0; i < Leaves; i += 2)
                b.Flat(Spline.Polygon(default, Spline.Polar(220, angles[i]), Spline.Polar(220, angles[i + 1])),
                    Shadow.Fade(0.65f));
        });
        b.Bead(0, 0, 6, Accent);
    }

    void Bow(Brush b)
    {
        foreach (var loop in new[] { "500,580! 430,520 356,520 350,590 420,610", "500,590! 410,616 366,690 420,716 470,660" })
            b.Shape(loop, Gilt, () => b.Pattern(Weave.Rings, Deep.Fade(0.5f), 0.5f));
    }

    void Skirt(Brush b)
    {
        // Leg and foot come first so that the underskirt covers the leg and leaves the foot
        // showing below its hem.
        b.Limb("560,1100 566,1200 556,1262", Flesh, [60, 46, 32]);
        b.Foot(552, 1268, 30, White, Accent);
        b.Shape("520,800! 420,1000 280,1110 100,1170! 170,1250 290,1250 400,1274 520,1222 664,1190! 630,1000 620,800!",
            Wash.Down(Light, Light, Accent.Mix(White, 0.4f)), () =>
        {
            // The edge repeats the lower points of the outline above, so change both together. The
            // cords are centred on the edge and clipped to the cloth, so only their inner halves
            // show, giving each layer a band about 9 wide.
            b.Hem("100,1170 170,1250 290,1250 400,1274 520,1222 664,1190", 9, Light, Accent);
            b.Pleats(30, "520,950 400,1130 270,1250", "560,950 500,1130 420,1272", "590,950 580,1100 560,1212");
        });
        b.Shape("494,610! 478,700 484,820 440,940 330,1030 150,1066! 200,1150 310,1166 420,1180! " +
            "540,1100 620,980 658,840 650,720 592,600!",
            Wash.Down(Light, Glow, Main, Deep), () =>
        {
            // The pattern is absent above y = 700, half strength at 850 and full from 1000 down.
            // Hem and folds follow so that they lie on top of it.
            b.Pattern(Dress.Weave, White.Fade(0.75f), 0.95f, 32, (700, 1000));
            b.Hem("150,1066 200,1150 310,1166 420,1180! 540,1100 620,980 658,840 650,720 592,600", 8, Deep, Light, Accent);
            b.Folds(28, "600,680 580,860 480,1030 320,1160", "540,660 530,850 440,1000 230,1120", "630,780 590,950 470,1110");
        });
    }

    void Torso(Brush b)
    {
        Neck(b);
        b.Shape("474,386! 428,400 430,470 472,540 490,614! 592,604! 590,540 606,486 592,436 580,402 534,380! 520,452!",
            Light, () =>
        {
            b.Strew(Dress.Motif, 17, Accent, White, "580,452 456,450 480,496");
            b.Folds(12, "600,494 574,514 540,520");
        });
        b.Collar("476,376 490,420 532,470", "530,372 532,432 496,534", White, Accent, Main);
        b.Shape("466,530! 530,534 594,516! 588,562 600,608! 546,628 484,626! 480,578", Deep, () =>
        {
            b.Pattern(Weave.Rings, Gold, 0.5f, -8);
            b.Cord("466,532 530,536 594,518", 14, Accent);
            b.Cord("478,584 536,584 594,566", 8, Light);
        });
        // The charm comes last to cover the top of the cord, as the tassel covers its lower end.
        b.Cord("548,584 562,660", 3, Gold);
        b.Tassel(562, 660, 1, 8, Accent);
        b.Charm(Dress.Motif, 546, 582, 22, 0, Petal, Accent);
    }

    void RaisedArm(Brush b)
    {
        using (b.At(270, 214, 0.97f, -30))
            Fan(b);
        b.Limb("330,372 296,320 282,250", Flesh, [46, 40, 33, 25], () => b.Cord("266,272 302,264", 7, Gold));
        // The fist is drawn after the fan so that the fingers close over its sticks. A fist's
        // wrist points left, and -84 degrees swings it down to meet the forearm.
        b.Fist(276, 222, -84, Flesh);
        b.Shape("452,396! 400,378 336,334! 296,340 264,376! 236,500 160,620 40,690! 100,770 210,770! 330,690 410,560 450,480!",
            Wash.Down(Light, Glow, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, White.Fade(0.75f), 0.85f, 36, (440, 680));
            b.Hem("336,334 296,340 264,376! 236,500 160,620 40,690! 100,770 210,770! 330,690", 7, Deep, Accent);
            b.Folds(24, "340,380 300,540 150,720", "390,410 350,570 230,740", "430,430 410,510 370,590");
        });
    }

    void LowArm(Brush b)
    {
        b.Limb("700,556 740,566 780,566", Flesh, [42, 33, 25], () => b.Cord("760,546 758,586", 7, Gold));
        b.Shape("572,398! 606,418 650,500 722,530! 730,640 770,790 850,920! 790,980 710,970! 670,820 630,640 586,510",
            Wash.Down(Light, Glow, Main, Deep), () =>
        {
            b.Pattern(Dress.Weave, White.Fade(0.75f), 0.85f, -16, (600, 860));
            b.Hem("722,530 730,640 770,790 850,920! 790,980 710,970", 7, Deep, Accent);
            b.Folds(22, "600,450 624,530 670,570", "640,580 690,770 744,950", "692,580 716,740 790,920");
        });
        // The fan follows the sleeve, so it lies in front of the cloth, and the fist must stay
        // last to grip it.
        using (b.At(804, 562, 0.9f, 62))
            Fan(b);
        b.Fist(802, 564, 6, Flesh);
    }
}
