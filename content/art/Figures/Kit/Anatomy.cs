/*
 * Draws body parts as extension methods on Brush, each in its own local coordinates. Neck, Face,
 * Eyes and Brows share the head's origin and must be drawn in that order to overlap properly,
 * while Fist, Hand and Foot place themselves through At. Mood values move the points of the mouth,
 * eyes and brows, and Points turns those numbers into the text that Spline reads.
 */
using static Kelvoran.Content.Art.Figures.Pigment;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Figures;

/// <summary>What the five have in common. A head is 200 high, centred between the eyes, and looks to the right.</summary>
public static class Anatomy
{
    /// <summary>
    /// Both outlines start at the crown and run down the right side. The chin sits right of centre
    /// because the head is turned: x = 18, y = 101 here, against 14 and 90 on the shorter,
    /// wider-cheeked round face.
    /// </summary>
    const string SlimFace = "0,-84 54,-62 66,-20 64,6 65,30 53,64 32,93 18,101 0,96 -34,74 -55,42 -62,0 -54,-56";
    const string RoundFace = "0,-84 54,-62 67,-20 68,10 71,42 58,72 34,87 14,90 -8,88 -40,74 -59,44 -63,0 -54,-56";

    /// <summary>
    /// The neck begins at y = 40, well above the chin, so a face drawn afterwards hides its top
    /// edge.
    /// </summary>
    public static void Neck(this Brush b) =>
        b.Shape("-40,40! -40,105 -58,140 -90,160! -5,250! 60,160! 26,138 17,112 20,70!", Flesh, () =>
        {
            b.Flat("-50,40! -44,92! -14,116 20,122! 30,60!", Blush);
            b.Lines(1.8f, Blush.Mix(Ink, 0.3f), "-12,166 -30,158 -52,158", "6,166 20,158 36,158");
        });

    public static void Face(this Brush b, Mood mood)
    {
        // The ear goes first so that the face covers its inner edge.
        b.Shape("-56,6! -70,0 -74,20 -66,40 -54,44!", Skin, () => b.Lines(2, Blush.Mix(Ink, 0.3f), "-62,10 -68,16 -62,32"), 1.8f);
        b.Shape(mood.IsSmall ? RoundFace : SlimFace, Flesh, line: 2, inside: () =>
        {
            b.Glow(-22, 44, 30, Rouge.Fade(mood.IsSmall ? 0.5f : 0.24f));
            b.Glow(56, 42, 20, Rouge.Fade(mood.IsSmall ? 0.5f : 0.24f));
        });
        if (!mood.IsSmall)
        {
            b.Flat("24,16! 31,44! 22,50! 25,38", Blush);
            b.Lines(1.9f, Blush.Mix(Ink, 0.6f), "27,30 32,44! 24,50");
        }
        using var _ = b.At(19, mood.IsSmall ? 62 : 70);
        // Y grows downwards, so a smile of 4 puts the corners at -4, which lifts them. Gape lowers
        // the bottom lip: 5 moves its lowest point from 6 to 11.
        float corner = -mood.Smile, gape = mood.Gape;
        b.Flat(Points($"-12,{corner}! -4,-3.6 1,-2.4! 5,-4 11,{corner}! 7,{gape + 4} 0,{gape + 6} -7,{gape + 4}"), Rouge);
        // The dark opening shares the lip's corners but reaches only to gape, which leaves the
        // lower lip visible beneath it.
        if (gape > 0)
            b.Flat(Points($"-12,{corner}! 0,0 11,{corner}! 5,{gape} -5,{gape}"), Rouge.Mix(Ink, 0.7f));
        b.Lines(1.8f, Rouge.Mix(Ink, 0.7f), Points($"-15,{corner - 0.5f} 0,0.6 13,{corner - 0.5f}"));
        b.Lines(1.5f, White.Fade(0.7f), Points($"-1,{gape + 3.4f} 5,{gape + 2.6f}"));
    }

    public static void Eyes(this Brush b, Mood mood, SKColor iris, SKColor liner)
    {
        var drop = mood.IsSmall ? 12 : 0;
        // The near eye is mirrored, so its gaze of -3 shifts the iris to the right on the canvas.
        using (b.At(-17, 11 + drop, 1, 0, mirror: true))
            Eye(b, mood, iris, liner, -3);
        using (b.At(45, 9 + drop))
        {
            // The far eye is narrowed to 0.7 for the turned head. The surrounding At undoes this
            // scale as well.
            b.Canvas.Scale(0.7f, 0.96f);
            Eye(b, mood, iris, liner, 0);
        }
    }

    /// <summary>
    /// A frown of 8 lowers the near brow's inner end from -17 to -9 and lifts its outer end from
    /// -19 to -23.
    /// </summary>
    public static void Brows(this Brush b, Mood mood, SKColor colour) => b.Lines(3.4f, colour,
        Points($"6,{mood.Frown - 17} -18,-21 -44,{-19 - mood.Frown / 2}"), Points($"31,{mood.Frown - 18} 48,-22 63,-22"));

    /// <summary>A fist around an upright bar at the origin; the wrist comes from the left.</summary>
    public static void Fist(this Brush b, float x, float y, float degrees, Wash wash, bool mirror = false)
    {
        using var _ = b.At(x, y, 0.86f, degrees, mirror);
        b.Unrimmed(() => b.Shape("-46,-13! -30,-17 -8,-25 8,-20 10,18 -8,24 -30,18 -46,14!", wash, line: 2));
        // This unlined patch hides the palm's key line at x = -46, so the wrist runs into the arm
        // without a seam.
        b.Flat("-52,-12! -40,-12.5! -40,13.5! -52,13!", Skin);
        // Counting down draws the lowest finger first, so each one overlaps the finger below.
        // Finger 3 sits at y = 20 at 0.82 size, finger 0 at -16 at full size.
        for (var finger = 3; finger >= 0; finger--)
        {
            using var place = b.At(finger * -1.5f, finger * 12 - 16, 1 - finger * 0.06f, finger * 4 - 2);
            b.Shape("-8,-5 6,-7.5 19,-5 21,3 8,6.5 -8,5", wash, line: 1.6f);
        }
        b.Shape("-32,-16! -18,-28 0,-31 12,-25 9,-18 -6,-18 -16,-8!", wash, line: 1.6f);
    }

    /// <summary>An open hand, fingers spread, with its wrist at the origin and its thumb above.</summary>
    public static void Hand(this Brush b, float x, float y, float degrees, Wash wash, bool mirror = false)
    {
        using var _ = b.At(x, y, 0.95f, degrees, mirror);
        b.Unrimmed(() =>
        {
            b.Shape("36,6! 56,16 70,32 77,33 64,11 44,0!", wash, line: 1.5f);
            b.Shape("40,0! 68,4 90,13 93,8 72,-4 44,-8!", wash, line: 1.5f);
            b.Shape("40,-5! 70,-8 97,-8 97,-14 70,-17 42,-14!", wash, line: 1.5f);
            // Palm, thumb and forefinger are one shape, drawn after the other fingers to cover
            // their roots.
            b.Shape("-6,-12! 10,-16 22,-30 38,-43 42,-38 32,-27 32,-18! " +
                "58,-24 82,-36 86,-31 63,-15 48,-8 44,8 28,15 10,13 -6,13!", wash,
                () => b.Lines(1.5f, Ink.Fade(0.4f), "28,-14 22,-4 8,0"), 1.6f);
            b.Flat("-11,-11! 0,-11.5! 0,12! -11,12!", Skin);
        });
    }

    /// <summary>A foot in a split sock and sandal, its ankle at the origin and its toes to the right.</summary>
    public static void Foot(this Brush b, float x, float y, float degrees, Wash sock, SKColor strap, bool mirror = false)
    {
        using var _ = b.At(x, y, 0.88f, degrees, mirror);
        b.Shape("-26,46! 40,62 98,66! 96,78! 36,75 -28,60!", Soot, () => b.Cord("-28,58 36,73 96,76", 4, Gold));
        b.Shape("-19,-30! -18,8 -25,36 -16,50 36,62 84,67 90,57 58,40 26,12 18,-30!", sock,
            () => b.Lines(9, strap, "78,62 52,44 34,18", "60,48 30,48 8,60"));
    }

    /// <summary>Layered collars crossing left over right, from the two sides of the neck down to the sash.</summary>
    public static void Collar(this Brush b, string under, string over, params SKColor[] layers)
    {
        foreach (var (spine, outward) in new[] { (under, -1), (over, 1) })
        {
            for (var i = 0; i < layers.Length; i++)
            {
                // Each further layer moves 7.5 outwards and 5 down and covers part of the last, so
                // the first colour shows nearest the neck.
                using var _ = b.At(outward * i * 7.5f, i * 5);
                b.Shape(Spline.Band(spine, Spline.Through(9, 16, 17, 16)), layers[i], line: 1.6f);
            }
        }
    }

    static void Eye(Brush b, Mood mood, SKColor iris, SKColor liner, float gaze)
    {
        // Exactly zero means a closed eye, and the early return also skips the glow.
        if (mood.Eyes == 0)
        {
            b.Lines(7, liner.Fade(0.7f), "-8,-6 10,-8 30,-2");
            b.Lines(4.6f, Ink, "24,2 2,-6 -19,4");
            return;
        }
        // Eyes scales the opening: 1 gives lids at -9.5 and 6.5, and 0.5 halves both. A frown of
        // 10 gives a slant of 4.5, lowering the inner corner to 7.5 and raising the outer to -6.5.
        float top = -9.5f * mood.Eyes, low = 6.5f * mood.Eyes, slant = mood.Frown * 0.45f;
        string upper = Points($"-19,{3 + slant} -8,{top + 1.5f + slant} 8,{top} 22,{-2 - slant}");
        b.Flat(Points($"-14,0! 2,{top - 6} 22,{top - 2} 36,{-12 - slant}! 24,4 10,{low + 2}!"), liner.Fade(0.85f));
        // The first four points repeat those of upper, so move both together or the lash line will
        // leave the eye.
        var white = Spline.Closed(Points($"-19,{3 + slant}! -8,{top + 1.5f + slant} 8,{top} 22,{-2 - slant}! 11,{low} -6,{low}"));
        b.Flat(white, mood.Blazes ? iris.Mix(White, 0.6f) : White);
        b.Within(white, () =>
        {
            var ball = Spline.Oval(gaze, -1, mood.IsSmall ? 13 : 9.6f, mood.IsSmall ? 17 : 11);
            b.Flat(ball, mood.Blazes ? Wash.Down(iris, White) : Wash.Down(Ink, iris.Mix(Ink, 0.3f), iris.Mix(White, 0.3f)));
            b.Trace(ball, 1.2f, Ink);
            b.Flat(Spline.Oval(gaze, -1.5f, mood.Blazes ? 1.8f : 3.8f, 5.8f), Ink);
            b.Cord(upper, 8, Shadow);
            // A negative gaze comes from the mirrored eye, so flipping the offset puts the
            // highlight on the same side in both eyes.
            b.Dot(gaze + (gaze < 0 ? -4 : 4), top * 0.4f, mood.IsSmall ? 4.4f : 2.3f, White);
        });
        b.Flat(Spline.Band(upper + Points($" 30,{-6 - slant}"), Spline.Through(0.6f, 3.2f, 4.6f, 5.4f, 0)), Ink);
        b.Lines(1.6f, Ink, Points($"22,-2 11,{low} -8,{low}"));
        if (mood.Blazes)
            b.Glow(0, 0, 36, iris.Fade(0.45f));
    }

    /// <summary>
    /// Commas part x from y, so a culture that writes 0.5 as 0,5 would corrupt the points. Pass the
    /// interpolation directly, since one stored as a string first is already formatted.
    /// </summary>
    static string Points(FormattableString points) => FormattableString.Invariant(points);
}
