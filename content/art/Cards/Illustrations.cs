/*
 * Maps a card's code to its illustration and holds the drawing code for each. Of looks a code up
 * in Pictures; the entries are made by P, which joins a drawing lambda with its figure, a closing
 * vignette and the focus for small crops. Nothing is painted while the table is built: a lambda
 * runs when the illustration's Draw is called, and may run several times for different crops, so
 * it must give the same picture each time. Each lambda paints from back to front on an area of 500
 * by 700, so the order of its calls decides what covers what.
 */
using Kelvoran.Content.Art.Figures;
using Kelvoran.Content.Art.Kit;
using Kelvoran.Content.Art.Scenery;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>
/// Which picture belongs to which card. Each is composed for its card, so that what it shows suggests what the card does:
/// attacks cut, shoot or strike across the picture, actions show the deed or the place, enhancements a lasting power.
/// </summary>
internal static partial class Illustrations
{
    /// <summary>
    /// The gold of the bells, shared so that those on different cards match.
    /// </summary>
    private static readonly Wash Gilded = Wash.Down(PaleGold, Gold, DeepGold);

    private static readonly SKColor Dawn = Rgb(0xF2B98A), Dusk = Rgb(0x6B3A6E), Sea = Rgb(0x1F5C9E), Snow = Rgb(0xDDE6F2);

    /// <summary>
    /// A missing picture is an error, not a blank: a new card can't be drawn until its exact code
    /// has an entry in the table.
    /// </summary>
    public static Illustration Of(string code) =>
        Pictures.TryGetValue(code, out var picture)
            ? picture
            : throw new InvalidDataException($"the card {code} has no picture of its own");

    /// <summary>
    /// The owner's figure is looked up at each drawing and handed to the lambda as f. The vignette
    /// comes last and so darkens the finished picture. The x and y don't move anything; they only
    /// tell Illustration.Crop where to centre, so they should follow the main subject when that
    /// moves.
    /// </summary>
    private static Illustration P(string owner, Action<SKCanvas, Figure> draw, float x = 300, float y = 290) =>
        new(c =>
        {
            draw(c, Cast.Of(owner));
            c.Vignette(0.45f);
        }, x, y);

    /// <summary>
    /// Entries are set through the indexer, so a code that appears twice raises no error: the later
    /// picture silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Illustration> Pictures = new()
    {
        // Pelira: sword, feathers and surf.
        ["pel_n1"] = P("pel", (c, f) =>
        {
            // The sky goes first in this picture and the others, since whatever is drawn later
            // covers it.
            c.Sky(Night, Sea, Azure, 330, 260);
            c.Cloth(f, 0.08f);
            f.DrawAt(c, new(350, 210), 0.62f, degrees: -8);
            // Drawn after the figure, so the cut passes in front of her; the feathers then fall
            // over both.
            c.Slash("M40 520C160 420 300 300 470 120", 26, Azure.Lighter(0.3f));
            c.Strew(Motif.Feather, new(40, 140, 460, 560), 9, 26, Wash.Down(SKColors.White, Azure.Lighter(0.5f)), 3,
                Azure.Darker(0.3f));
        }, 320, 300),
        ["pel_n2"] = P("pel", (c, f) =>
        {
            c.Sky(Night, Indigo, Distance, 360, 170);
            // The moon stands on the same point, 360 and 170, that the sky was given. Move one and
            // the other has to follow, or the light no longer comes from the moon.
            c.FullMoon(360, 170, 80, PaleGold);
            c.Breaker(230, 640, 0.95f, Sea.Lighter(0.15f), Paper);
            f.DrawWeapon(c, new(260, 300), 330, -32);
            c.Specks(new(60, 160, 480, 420), 60, 4, Paper, 5);
        }, 260, 330),
        ["pel_n3"] = P("pel", (c, f) =>
        {
            c.Sky(Lacquer, Night, Azure, 250, 300, 300);
            c.Rings(250, 300, 210, 6, Azure);
            f.DrawWeapon(c, new(250, 320), 560, -90);
            // Shares its centre with the sky, the rings and the crop's focus; the weapon lies 20
            // lower. The burst comes last, so it sits on top of the blade.
            c.Burst(250, 300, 60, 12, PaleGold, 7);
        }, 250, 300),
        ["pel_n4"] = P("pel", (c, f) =>
        {
            c.Sky(Night, Indigo.Darker(0.3f), Azure, 200, 250);
            f.DrawAt(c, new(190, 215), 1.25f, mood: Mood.Angry);
            c.Speed(new(0, 370, 500, 420), 0, 24, Paper, 11);
            // Starts at -20 and ends at 520, past both edges, so that neither end of the stroke
            // shows.
            c.Slash("M-20 410L520 375", 30, Paper);
        }, 220, 300),
        ["pel_n5"] = P("pel", (c, f) =>
        {
            c.Sky(Indigo, Sea, Aura, 300, 420);
            c.Sea(440, Sea);
            // Two echoes at 70 and 180 lead up to the figure at 310, the nearer one stronger. They
            // use her height and scale, so the three read as one movement; change these values
            // together. At -330 the anchor lies above the picture, and only what reaches far below
            // it can be seen.
            foreach (var (x, opacity) in new[] { (70f, 0.35f), (180f, 0.6f) })
                c.Echo(f, new(x, -330), 0.7f, Aura.Lighter(0.3f), opacity);
            c.Speed(new(-20, 200, 260, 460), 0, 18, Aura.Lighter(0.5f), 5);
            c.Rings(330, 470, 200, 5, Aura, 0.25f);
            // Drawn after her echoes and the rings, so that she stands in front of them.
            f.DrawAt(c, new(310, -330), 0.7f);
            c.Specks(new(200, 420, 480, 520), 40, 4, Paper, 3);
        }, 300, 360),
        ["pel_n6"] = P("pel", (c, f) =>
        {
            c.Sky(Night, Indigo, PaleGold, 250, 250);
            c.FullMoon(250, 250, 150, PaleGold);
            // The crest has the moon's centre and is drawn over it. Sea and breakers follow, so
            // they cover whatever of the moon reaches down into the water.
            f.DrawCrest(c, new(250, 250), 90, Azure.Darker(0.3f).Fade(0.75f));
            c.Sea(360, Sea, 40);
            c.Breaker(40, 520, 0.55f, Sea.Lighter(0.2f), Paper);
            c.Breaker(470, 540, 0.5f, Sea.Lighter(0.1f), Paper, mirror: true);
        }, 250, 290),
        ["pel_n7"] = P("pel", (c, f) =>
        {
            c.Sky(Dawn.Mix(Azure, 0.6f), Sea, Dawn, 250, 420);
            c.Sea(430, Sea.Lighter(0.1f));
            c.Shimmer(250, 440, 700, 220, Dawn.Lighter(0.3f), 4);
            // The three cranes shrink from 0.55 to 0.3, which sets them at different distances.
            c.FlyingCrane(170, 250, 0.55f, -10);
            c.FlyingCrane(360, 170, 0.36f, -20);
            c.FlyingCrane(390, 330, 0.3f, 5);
            c.Charm(Motif.Feather, 90, 400, 34, 30, Wash.Down(SKColors.White, Azure.Lighter(0.6f)), Azure);
        }, 230, 260),
        ["pel_s1"] = P("pel", (c, f) =>
        {
            c.Sky(Sea.Darker(0.4f), Dawn, PaleGold, 250, 390, 420);
            // Rays, sky and focus meet on x 250, and the rays start at the same 390 as the sea.
            // The sea is painted after them and hides those that fall on the water.
            c.Sunburst(250, 390, 520, 24, PaleGold.Fade(0.35f));
            c.Sea(390, Sea.Darker(0.2f));
            f.DrawSilhouette(c, new(250, 255), 0.2f, Lacquer);
            // Runs at 385, just above the sea's 390, so that the cut and the horizon read as one
            // line. It passes the edges by 10 on either side.
            c.Slash("M-10 385L510 385", 24, PaleGold);
            c.GoldMist(120, 170, 200, 0.8f, 3, 18);
        }, 250, 330),
        ["pel_s2"] = P("pel", (c, f) =>
        {
            c.Sky(Lacquer, Aura.Darker(0.65f), Aura, 160, 260);
            c.Breaker(170, 700, 1.25f, Aura.Darker(0.35f), Paper, mirror: true);
            f.DrawAt(c, new(360, 250), 0.4f, mirror: true);
            c.Slash("M480 130C380 160 250 240 200 420", 16, Aura.Lighter(0.3f));
            c.Strew(Motif.Feather, new(260, 120, 480, 300), 5, 20, Wash.Down(SKColors.White, Aura.Lighter(0.5f)), 6,
                Aura.Darker(0.4f));
        }, 300, 300),
        ["pel_s3"] = P("pel", (c, f) =>
        {
            c.Sky(Azure.Darker(0.2f), Indigo, Paper, 250, 300);
            c.Sea(420, Sea.Lighter(0.1f));
            // The two breakers mirror each other about x 250: 70 and 430 both lie 180 from the
            // middle, where the figure stands.
            c.Breaker(70, 560, 0.62f, Sea.Lighter(0.25f), Paper);
            c.Breaker(430, 560, 0.62f, Sea.Lighter(0.25f), Paper, mirror: true);
            f.DrawAt(c, new(250, 200), 0.5f, mood: Mood.Kind);
            // A soft ring drawn after the figure, so that it passes in front of her like a veil.
            c.Stroke(Shape.Oval(250, 330, 200, 120), Ink.Soft(Paper.Fade(0.7f), 8), 16);
            c.Strew(Motif.Feather, new(20, 140, 480, 460), 12, 24, Wash.Down(SKColors.White, Paper), 8, Azure.Darker(0.2f));
            c.Specks(new(20, 120, 480, 640), 80, 5, Paper, 9);
        }, 250, 300),
        ["pel_s4"] = P("pel", (c, f) =>
        {
            c.Sky(Night, Azure.Darker(0.3f), PaleGold, 250, 260, 420);
            c.Sunburst(250, 250, 560, 18, Azure.Lighter(0.5f).Fade(0.5f));
            f.DrawAt(c, new(250, 250), 1.05f, mood: Mood.Awake);
            c.Strew(Motif.Feather, new(10, 120, 490, 640), 10, 34, Wash.Down(PaleGold, Gold), 12, DeepGold);
        }, 250, 280),

        // Dovra: glaive, crystal and sound rings.
        ["dov_n1"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.5f), Violet, 260, 320);
            c.Slash("M60 560C20 360 200 160 460 170", 22, Violet.Lighter(0.4f));
            f.DrawWeapon(c, new(270, 330), 470, -40);
            // The four rings sit close to the curve of the slash above: halfway along, it passes
            // about 147 and 286, near the ring at 120 and 290. If the curve changes, these points
            // must be set anew.
            foreach (var (x, y) in new[] { (80, 470f), (120, 290f), (260, 190f), (420, 175f) })
                c.Rings(x, y, 60, 3, Distance);
        }, 260, 300),
        ["dov_n2"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Violet.Darker(0.4f), Violet, 220, 280);
            f.DrawAt(c, new(240, 220), 0.66f, mirror: true, degrees: -6);
            c.Slash("M440 170C520 330 380 520 120 560", 20, Distance);
            c.Speed(new(300, 200, 500, 560), 110, 16, Distance, 4);
        }, 240, 280),
        ["dov_n3"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.55f), Violet, 250, 300);
            // The same circle twice: a wide soft line for the glow, then a thin sharp one over it.
            // Both need the same centre and radius.
            c.Stroke(Shape.Circle(250, 300, 190), Ink.Soft(Violet.Lighter(0.3f).Fade(0.7f), 12), 26);
            c.Stroke(Shape.Circle(250, 300, 190), Distance, 4);
            // Three stages of one swing: the weapon turns through -30, 10 and 50 degrees at
            // opacities of 0.35, 0.65 and 0.95, so the last is the clearest. The layer closes at
            // the end of each pass; otherwise the later weapons would be dimmed by the earlier
            // layers too.
            for (int i = 0; i < 3; i++)
            {
                using var _ = c.Layer(0.35f + 0.3f * i);
                f.DrawWeapon(c, new(250, 300), 400, -30 + 40 * i);
            }
            c.Burst(250, 300, 50, 10, Distance, 3);
        }, 250, 300),
        ["dov_n4"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.6f), Violet, 250, 400);
            // The ground: 405 and a height of 295 reach the bottom edge at 700. The rings that
            // follow are flattened and lie at 412, just below its upper edge, so they seem to
            // spread on the floor.
            c.Fill(Shape.Box(0, 405, 500, 295), Ink.Vertical(405, 700, Violet.Darker(0.7f), Lacquer));
            c.Rings(250, 412, 250, 5, Distance, 0.2f);
            f.DrawAt(c, new(250, 118), 0.26f);
            c.Strew(Motif.Crystal, new(30, 360, 470, 420), 7, 14, Wash.Down(Distance, Violet), 5);
            c.Speed(new(60, 150, 440, 400), -90, 10, Distance.Fade(0.6f), 3);
        }, 250, 300),
        ["dov_n5"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Crimson.Mix(Violet, 0.5f).Darker(0.5f), Crimson, 250, 250);
            c.Sunburst(250, 240, 520, 14, Crimson.Lighter(0.3f).Fade(0.35f));
            f.DrawAt(c, new(250, 235), 1.1f, mood: Mood.Angry);
            foreach (var (x, y, d) in new[] { (70, 190f, -30f), (430, 230f, 25f), (90, 430f, 60f), (410, 470f, -50f) })
                c.Crystal(x, y, 28, Violet.Lighter(0.2f), d);
        }, 250, 260),
        ["dov_n6"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.6f), Distance, 250, 320, 260);
            c.Rings(250, 330, 200, 4, Violet.Lighter(0.3f));
            c.Crystal(250, 320, 80, Violet.Lighter(0.15f));
            // The further a crystal is from the middle, the higher it stands: those at 150 and 350
            // are at 440, those at 200 and 300 at 455. The tilts lean to opposite sides on the
            // left and right.
            foreach (var (x, d) in new[] { (150, -30f), (350, 30f), (200, -12f), (300, 14f) })
                c.Crystal(x, 470 - Math.Abs(250 - x) * 0.3f, 30, Violet, d);
            c.Specks(new(60, 120, 440, 520), 70, 4, Distance, 2);
        }, 250, 320),
        ["dov_n7"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.5f), Violet, 250, 300);
            f.DrawAt(c, new(250, 230), 0.5f, mood: Mood.Kind);
            // A hexagon with corners every 60 degrees, starting at 30, on a radius of 220. The
            // loop below works out the same corners again for the spokes and crystals, so centre,
            // radius and angles must be changed in both places.
            var shell = Shape.Polygon([.. Enumerable.Range(0, 6).Select(i => Shape.Polar(250, 320, 220, 60 * i + 30))]);
            c.Fill(shell, Ink.Radial(250, 320, 220, Distance.Fade(0.05f), Violet.Lighter(0.3f).Fade(0.35f)));
            c.Stroke(shell, Distance, 4);
            for (int i = 0; i < 6; i++)
            {
                var corner = Shape.Polar(250, 320, 220, 60 * i + 30);
                c.Stroke($"M250 320L{corner.X} {corner.Y}", Distance.Fade(0.35f), 2);
                c.Crystal(corner.X, corner.Y, 20, Violet.Lighter(0.2f), 60 * i + 30 + 90);
            }
        }, 250, 320),
        ["dov_s1"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.4f), PaleGold, 250, 300);
            // The cord goes first, so that the bells cover it and seem to hang on it.
            c.Stroke("M250 0V620", Gold, 3);
            // Bells grow downwards from 52 to 78, and their rings with them, at 2.1 times the
            // bell's size: about 109 for the first. Each ring is drawn before its own bell and so
            // stays behind it.
            foreach (var (y, r) in new[] { (200f, 52f), (340f, 64f), (490f, 78f) })
            {
                c.Rings(250, y + 20, r * 2.1f, 3, Distance);
                c.Charm(Motif.Bell, 250, y, r, 0, Gilded, DeepGold, PaleGold.Fade(0.6f));
            }
        }, 250, 330),
        ["dov_s2"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Violet.Darker(0.5f), Violet, 250, 310);
            // Only the figure is drawn at half strength. The layer ends with this statement, so
            // the rings and the crystal keep their full colour.
            using (c.Layer(0.5f))
                f.DrawAt(c, new(250, 230), 0.8f, mood: Mood.Kind);
            // The two sets of rings are centred 100 to either side of the crystal, which marks the
            // middle of their overlap.
            c.Rings(150, 330, 230, 6, Distance);
            c.Rings(350, 330, 230, 6, Aura);
            c.Crystal(250, 330, 46, Distance);
        }, 250, 320),
        ["dov_s3"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Night, Distance, 250, 200, 260);
            c.FullMoon(250, 200, 70, Distance);
            c.Fill(Shape.Box(0, 400, 500, 300), Ink.Vertical(400, 700, Night.Lighter(0.05f), Lacquer));
            c.Shimmer(250, 410, 650, 120, Distance.Fade(0.8f), 6);
            // The mist lies at 396 and 404, on both sides of the line at 400 where the water
            // begins, and softens it. It has to come after the water and its shimmer.
            using (c.Layer(0.35f))
            {
                c.Fill(Motifs.Mist(90, 396, 240, 10, 2), Distance);
                c.Fill(Motifs.Mist(420, 404, 200, 10, 5), Distance);
            }
            c.Crystal(250, 395, 22, Distance);
            c.Stroke(Shape.Oval(250, 412, 70, 10), Distance.Fade(0.5f), 2);
            c.Specks(new(20, 20, 480, 360), 50, 2.5f, Paper, 4);
        }, 250, 300),
        ["dov_s4"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Night, Aura, 250, 120, 300);
            // Four curtains of light in two alternating colours, each lower than the last: their
            // left ends lie at 140, 180, 220 and 260. The other points of the curve move by
            // different steps, so the curtains aren't copies of each other.
            for (int band = 0; band < 4; band++)
            {
                var colour = band % 2 == 0 ? Aura : Violet.Lighter(0.3f);
                Shape curtain = $"M-20 {140 + band * 40}C120 {60 + band * 50} 300 {230 + band * 30} 520 {100 + band * 45}";
                // The width shrinks along the curve from 90 at its start to 40 at its end.
                c.Fill(curtain.Swept(t => 90 - 50 * t), Ink.Soft(colour.Fade(0.4f), 14));
            }
            c.Specks(new(0, 20, 500, 300), 60, 3, Paper, 8);
            f.DrawWeapon(c, new(250, 420), 520, -80);
            c.Burst(265, 165, 40, 10, Aura, 5);
        }, 250, 300),
        ["dov_n1_a"] = P("dov", (c, f) =>
        {
            c.Sky(Dusk, Night, Distance, 360, 200);
            // Three cuts that end on the same x, 460, each stronger than the one before: opacity
            // 0.3, 0.6 and 0.9, width 10, 15 and 20. The first starts at 40 and 560, the last at
            // 100 and 480.
            for (int i = 0; i < 3; i++)
            {
                using var _ = c.Layer(0.3f + 0.3f * i);
                c.Slash($"M{40 + 30 * i} {560 - 40 * i}C{20 + 30 * i} {380 - 30 * i} {200 + 20 * i} {200 - 20 * i} 460 {200 - 20 * i}",
                    10 + 5 * i, Distance);
            }
            c.Rings(430, 170, 120, 5, Distance);
        }, 330, 260),
        ["dov_n3_a"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Violet.Darker(0.5f), Aura, 250, 300);
            // Two rings of radius 130 whose centres lie about 156 apart, so they overlap, and the
            // second is drawn over the first. The midpoint of the centres, 250 and 310, is also
            // the focus; keep it so if they move.
            foreach (var (x, y, d) in new[] { (190, 260, 20f), (310, 360, -40f) })
            {
                c.Stroke(Shape.Circle(x, y, 130), Ink.Soft(Aura.Fade(0.6f), 10), 18);
                c.Stroke(Shape.Circle(x, y, 130), Aura.Lighter(0.4f), 3);
                f.DrawWeapon(c, new(x, y), 260, d);
            }
        }, 250, 310),
        ["dov_n6_a"] = P("dov", (c, f) =>
        {
            c.Sky(Night, Jade.Mix(Violet, 0.6f).Darker(0.5f), Violet, 250, 380);
            c.Fill(Shape.Box(0, 470, 500, 230), Ink.Vertical(470, 700, Violet.Darker(0.7f), Lacquer));
            // The stem starts at 470, exactly where the ground begins. The leaves come after it
            // and hide the places where they join, and the crystal is set on last.
            c.Stroke("M250 470C250 420 240 380 250 330", Jade.Lighter(0.2f), 6);
            c.Fill(((Shape)"M250 420C210 400 190 370 170 340").Tapered(26), Jade);
            c.Fill(((Shape)"M250 400C290 380 310 350 330 320").Tapered(24), Jade.Lighter(0.2f));
            c.Crystal(250, 300, 40, Violet.Lighter(0.25f));
            c.Rings(250, 470, 140, 3, Distance, 0.25f);
        }, 250, 360),
        ["dov_s1_a"] = P("dov", (c, f) =>
        {
            c.Sky(Dawn.Mix(Violet, 0.5f), Violet.Darker(0.5f), Dawn, 250, 240);
            c.Rings(250, 300, 140, 2, PaleGold);
            c.Charm(Motif.Bell, 250, 290, 60, -8, Gilded, DeepGold, PaleGold.Fade(0.7f));
        }, 250, 290),
        ["dov_s1_b"] = P("dov", (c, f) =>
        {
            c.Sky(Dusk, Night, Flare, 250, 280);
            c.Rings(250, 300, 200, 4, PaleGold);
            // The bells are placed evenly about 250 and 300, the focus, and tilt by the same angle
            // to opposite sides.
            c.Charm(Motif.Bell, 175, 280, 56, -14, Gilded, DeepGold);
            c.Charm(Motif.Bell, 325, 320, 56, 14, Gilded, DeepGold);
        }, 250, 300),
        ["dov_s1_c"] = P("dov", (c, f) =>
        {
            c.Sky(Lacquer, Violet.Darker(0.6f), Gold, 250, 300, 300);
            c.Rings(250, 320, 250, 8, PaleGold);
            c.Charm(Motif.Bell, 250, 300, 110, 0, Gilded, DeepGold, Gold.Fade(0.6f));
            c.Burst(250, 400, 40, 10, PaleGold, 9);
        }, 250, 300),

        // Vaskel: guns, sparks and smoke.
        ["vas_n1"] = P("vas", (c, f) =>
        {
            c.Sky(Lacquer, Crimson.Darker(0.6f), Flare, 250, 300);
            c.Cloth(f, 0.07f);
            f.DrawWeapon(c, new(250, 330), 520, -18);
            c.Smoke(120, 240, 0.55f, Dust, 3, 2);
            // Drawn after weapon and smoke, so that neither dims the flash.
            c.Burst(470, 240, 50, 12, Flare, 4);
        }, 260, 320),
        ["vas_n2"] = P("vas", (c, f) =>
        {
            c.Sky(Night, Crimson.Darker(0.5f), Flare, 160, 320);
            f.DrawAt(c, new(110, 240), 0.7f, degrees: 4);
            // A fixed seed gives the same spray at each drawing, so the face and the small crops
            // agree. Each spark takes its values from the one sequence; an extra call inside the
            // loop would change the sparks that follow it.
            var random = new Random(6);
            for (int i = 0; i < 26; i++)
            {
                float d = random.Between(-40, 40), length = random.Between(140, 360);
                // The sparks leave one point, 220 and 330, within 40 degrees of a middle
                // direction. The burst after the loop uses the same point and covers the place
                // where they meet.
                var end = Shape.Polar(220, 330, length, d + 90);
                c.Fill(((Shape)$"M220 330L{end.X} {end.Y}").Tapered(random.Between(3, 7)), Flare.Lighter(random.Between(0, 0.6f)));
            }
            c.Burst(220, 330, 60, 14, Flare, 6);
        }, 260, 320),
        ["vas_n3"] = P("vas", (c, f) =>
        {
            c.Sky(Night, Indigo, Flare, 250, 320);
            c.Fill(Shape.Box(0, 150, 40, 420), Ink.Vertical(150, 570, Dust.Darker(0.5f), Lacquer));
            c.Fill(Shape.Box(460, 150, 40, 420), Ink.Vertical(150, 570, Dust.Darker(0.5f), Lacquer));
            (float X, float Y)[] path = [(480, 560), (40, 450), (460, 330), (40, 220), (300, 130)];
            // Five points make four strokes, whose widths grow from 9 to 18 along the way. The
            // bound of i + 1 keeps the last point from looking for a successor.
            for (int i = 0; i + 1 < path.Length; i++)
                c.Slash($"M{path[i].X} {path[i].Y}L{path[i + 1].X} {path[i + 1].Y}", 9 + 3 * i, Flare);
            // Leaves out the first and last point, so only the three bounces flash. They lie at x
            // 40 and 460, the inner edges of the two walls; if a wall changes its width, these
            // points must move too.
            foreach (var (x, y) in path[1..^1])
                c.Burst(x, y, 36, 9, Flare, (int)y);
        }, 250, 330),
        ["vas_n4"] = P("vas", (c, f) =>
        {
            c.Sky(Lacquer, Crimson.Darker(0.5f), Flare, 330, 250);
            // Burst and smoke come before the figure, so that she stands out against them.
            c.Burst(380, 230, 170, 20, Flare, 2);
            c.Smoke(330, 360, 0.7f, Dust.Darker(0.2f), 4, 8);
            f.DrawAt(c, new(170, 300), 0.62f, mirror: false, degrees: 10);
        }, 280, 300),
        ["vas_n5"] = P("vas", (c, f) =>
        {
            c.Sky(Night, Crimson.Darker(0.6f), Gold, 250, 300);
            c.Cloth(f, 0.1f);
            f.DrawWeapon(c, new(300, 230), 420, -62);
            Shape box = "M70 330H430L400 450H100Z";
            c.Print(box, Ink.Vertical(330, 450, Lacquer.Lighter(0.12f), Lacquer), Gold, 3);
            c.Stroke("M88 352H412", Gold.Fade(0.6f), 2);
            // Seven rounds, 46 apart from x 110 to 386, fan out from -14 to 13 degrees. Each is
            // drawn about its own origin on the upper edge of the box, and the shift is undone
            // after each pass, so the offsets don't add up.
            for (int i = 0; i < 7; i++)
            {
                using var _ = c.At(110 + 46 * i, 330, 1, -14 + 4.5f * i);
                c.Print(Shape.Box(-15, -92, 30, 100, 6), Ink.Linear(-15, 0, 15, 0, Paper.Darker(0.25f), Paper, Paper.Mix(Dust, 0.6f)),
                    Lacquer, 2.2f);
                c.Print("M-9 -92L0 -112L9 -92Z", Paper.Darker(0.15f), Lacquer, 2);
                c.Fill(Shape.Box(-15, -70, 30, 7), Crimson);
                c.Stroke("M-15 -40H15M-15 -20H15", Lacquer.Fade(0.35f), 1.5f);
            }
            c.Burst(440, 160, 30, 9, Flare, 2);
        }, 260, 300),
        ["vas_n6"] = P("vas", (c, f) =>
        {
            c.Sky(Lacquer, Night, Flare, 360, 200, 260);
            Shape fuse = "M30 600C120 560 60 440 180 420C300 400 220 280 360 210";
            // The wide dark line first, then a narrow light one on the same path, which makes the
            // fuse look round. The burst belongs on the path's last point, 360 and 210, and must
            // move with it.
            c.Stroke(fuse, Dust.Darker(0.3f), 9);
            c.Stroke(fuse, Dust.Lighter(0.2f), 3);
            c.Burst(360, 210, 80, 16, Flare, 3);
            c.Smoke(330, 150, 0.35f, Dust.Darker(0.3f), 2, 4);
        }, 300, 300),
        ["vas_n7"] = P("vas", (c, f) =>
        {
            c.Sky(Night, Dust.Darker(0.5f), Dust, 250, 300);
            c.Smoke(250, 170, 0.7f, Dust.Darker(0.3f), 3, 9);
            f.DrawAt(c, new(250, 230), 0.62f, mood: Mood.Kind);
            // This haze and the smoke after it lie over the figure, so she sinks into them, while
            // the smoke drawn earlier stays behind her. The order is what makes her look hidden.
            using (c.Layer(0.55f))
                c.Wash(Ink.Vertical(120, 460, Dust.Fade(0), Dust.Lighter(0.2f)));
            using (c.Layer(0.9f))
                c.Smoke(250, 380, 0.95f, Dust.Lighter(0.15f), 6, 3);
            c.Specks(new(40, 120, 460, 600), 40, 3, Flare, 4);
        }, 250, 280),
        ["vas_s1"] = P("vas", (c, f) =>
        {
            c.Sky(Crimson.Darker(0.5f), Flare.Darker(0.3f), Flare, 250, 160, 420);
            c.Sunburst(250, 160, 620, 20, Crimson.Lighter(0.3f).Fade(0.5f));
            f.DrawAt(c, new(240, 290), 0.72f, mood: Mood.Smiling);
            c.Burst(330, 100, 60, 14, PaleGold, 1);
            c.Strew(Motif.Firework, new(30, 120, 470, 260), 4, 40, Wash.Down(PaleGold, Flare), 4);
        }, 250, 290),
        ["vas_s2"] = P("vas", (c, f) =>
        {
            c.Sky(Lacquer, Indigo, Aura, 400, 180);
            c.Specks(new(0, 0, 500, 700), 160, 3, Paper, 12);
            // Painted after the stars, so that none of them shine through the hills.
            c.Ridge(470, 120, Night.Lighter(0.12f), Lacquer, 5);
            // The streak starts on 410 and 180, where the glow and the star are then drawn. They
            // cover its blunt end, so the three have to keep the same point.
            c.Slash("M410 180L40 500", 20, Aura.Lighter(0.5f));
            c.Glow(410, 180, 100, PaleGold);
            c.Fill(Shape.Star(410, 180, 5, 40, 16), PaleGold);
        }, 300, 300),
        ["vas_s3"] = P("vas", (c, f) =>
        {
            c.Sky(Night, Crimson.Darker(0.55f), Flare, 250, 300);
            c.Speed(new(-40, 140, 300, 420), -28, 26, Flare.Lighter(0.4f), 8);
            Shape strap = "M-20 470C120 360 330 330 520 380";
            // Sweeping the curve with a constant 64 makes a band of even width; the unswept curve
            // then serves as its gold middle line and carries the rounds.
            c.Fill(strap.Swept(_ => 64), Ink.Vertical(330, 470, Crimson.Darker(0.2f), Crimson.Darker(0.6f)));
            c.Stroke(strap, Gold.Fade(0.7f), 2);
            for (int i = 0; i < 8; i++)
            {
                // Eight rounds sit on the strap from 0.08 to 0.885 of its way, so their places
                // follow the curve if it is changed. They turn from -24 to 18 degrees and are
                // lifted by 18 from the middle line.
                var at = strap.PointAt(0.08f + i * 0.115f);
                using var _ = c.At(at.X, at.Y - 18, 1, -24 + 6 * i);
                c.Print(Shape.Box(-11, -34, 22, 62, 5), Ink.Vertical(-34, 28, PaleGold, DeepGold), Lacquer, 2);
                c.Fill(Shape.Box(-11, -34, 22, 14, 5), Paper);
                c.Fill(Shape.Box(-15, 6, 30, 16, 3), Lacquer.Lighter(0.15f));
            }
            // One loose round, drawn 1.3 times as large and turned by 40 degrees, with its own
            // shift undone at the end of the block.
            using (c.At(330, 190, 1.3f, 40))
            {
                c.Print(Shape.Box(-13, -40, 26, 72, 6), Ink.Vertical(-40, 32, PaleGold, DeepGold), Lacquer, 2);
                c.Fill(Shape.Box(-13, -40, 26, 16, 6), Paper);
            }
            c.Slash("M120 330C180 260 250 220 300 205", 8, PaleGold);
        }, 280, 300),
        ["vas_s4"] = P("vas", (c, f) =>
        {
            c.Sky(Lacquer, Night, Crimson, 250, 200, 260);
            foreach (var (x, y, r, colour) in new[]
                { (150f, 180f, 90f, Flare), (350f, 150f, 70f, Blossom), (270f, 300f, 110f, Crimson.Lighter(0.3f)), (420f, 310f, 50f, Aura) })
            {
                // Glow and firework share a centre, and the glow is 1.2 times as large, so it
                // shows around the sparks. It has to be drawn first.
                c.Glow(x, y, r * 1.2f, colour.Fade(0.6f));
                new Brush(c).Stamp(Motif.Firework, x, y, r, 0, Wash.Down(colour.Lighter(0.5f), colour));
            }
            c.Pagoda(90, 600, 0.5f, Lacquer);
            // Painted after the pagoda, whose foot at 600 lies below this edge at 560, so the
            // building rises from behind the dark bank.
            c.Fill(Shape.Box(0, 560, 500, 140), Ink.Vertical(560, 700, Night, Lacquer));
            c.Shimmer(270, 570, 700, 160, Flare.Fade(0.7f), 3);
        }, 260, 250),

        // Ilvane: fans, flowers, birds and wind.
        ["ilv_n1"] = P("ilv", (c, f) =>
        {
            c.Sky(Night, Jade.Darker(0.5f), Blossom, 250, 280);
            f.DrawWeapon(c, new(250, 290), 460, 0);
            c.Strew(Motif.Blossom, new(30, 340, 470, 600), 14, 26, Wash.Down(Blossom.Lighter(0.3f), Blossom), 6);
            c.Flower(250, 300, 40, Blossom);
        }, 250, 300),
        ["ilv_n2"] = P("ilv", (c, f) =>
        {
            c.Sky(Dusk, Jade.Darker(0.5f), Blossom, 250, 300);
            // The ribbon is drawn before the dancer, so it winds behind her; the petals after her
            // fall in front.
            c.Fill(((Shape)"M40 560C120 300 420 420 380 200C360 100 200 120 220 220").Tapered(34),
                Ink.Linear(40, 560, 380, 200, Crimson, Blossom));
            f.DrawAt(c, new(260, 200), 0.58f, mirror: true, degrees: -10, mood: Mood.Smiling);
            c.FallingPetals(new(20, 120, 480, 600), 30, 18, Blossom, 5);
        }, 260, 280),
        ["ilv_n3"] = P("ilv", (c, f) =>
        {
            c.Sky(Jade.Mix(Azure, 0.4f).Darker(0.4f), Jade.Darker(0.5f), Paper, 250, 260);
            c.Ridge(450, 150, Jade.Darker(0.35f), Jade.Darker(0.75f), 2);
            // Four gusts at heights 170, 232, 294 and 356, in turn at x 120 and 300. Each ends in
            // an arc of radius 34 between points about 54 apart; the large-arc flag takes the long
            // way round, which gives the curl. Ends more than 68 apart would no longer fit that
            // radius.
            for (int i = 0; i < 4; i++)
            {
                float y = 170 + i * 62, x = 120 + (i % 2) * 180;
                c.Slash($"M-30 {y + 30}C{x - 60} {y} {x + 40} {y - 10} {x + 70} {y - 40}A34 34 0 1 0 {x + 20} {y - 60}", 7,
                    Paper);
            }
            c.Strew(Motif.Maple, new(60, 140, 460, 420), 6, 18, Wash.Down(Jade.Lighter(0.5f), Jade), 4, Jade.Darker(0.4f));
            c.Strew(Motif.Swallow, new(300, 130, 470, 300), 3, 20, Lacquer, 3, null, 40);
        }, 250, 300),
        ["ilv_n4"] = P("ilv", (c, f) =>
        {
            c.Sky(Blossom.Mix(Dusk, 0.5f), Dusk.Darker(0.4f), Blossom, 250, 300);
            f.DrawAt(c, new(270, 230), 0.5f, mirror: true, mood: Mood.Kind);
            // A veil over the figure and the sky. The bough and petals come later and stay clear,
            // so she seems to stand further back than they do.
            using (c.Layer(0.55f))
                c.Wash(Ink.Vertical(120, 520, Blossom.Lighter(0.3f).Fade(0.2f), Blossom.Lighter(0.4f)));
            c.Bough("M520 70C420 100 330 80 240 120C150 160 60 150 -20 180", 16, Lacquer, Blossom, 4);
            using (c.Layer(0.6f))
                c.Fill(Shape.Box(0, 380, 500, 320), Ink.Vertical(380, 700, Blossom.Fade(0), Blossom.Lighter(0.4f)));
            c.FallingPetals(new(0, 150, 500, 650), 60, 16, Blossom, 8);
        }, 250, 260),
        ["ilv_n5"] = P("ilv", (c, f) =>
        {
            c.Sky(Night, Jade.Darker(0.6f), Gold, 250, 310);
            c.Stroke(Shape.Circle(250, 310, 170), Gold, 4);
            c.Stroke(Shape.Circle(250, 310, 90), Gold.Fade(0.6f), 2);
            (Motif Motif, SKColor Colour, float Degrees)[] seasons =
                [(Motif.Blossom, Blossom, -45), (Motif.Swallow, Azure.Lighter(0.3f), 45), (Motif.Maple, Flare, 135), (Motif.Snow, Snow, 225)];
            // The four motifs stand 90 degrees apart on the circle of radius 170 drawn above, and
            // each is turned along with its place. A new radius must be set in both places.
            foreach (var (motif, colour, degrees) in seasons)
            {
                var at = Shape.Polar(250, 310, 170, degrees);
                c.Charm(motif, at.X, at.Y, 44, degrees + 90, colour, colour.Darker(0.4f), colour.Fade(0.5f));
            }
            f.DrawCrest(c, new(250, 310), 70, Jade.Lighter(0.3f));
        }, 250, 310),
        ["ilv_n6"] = P("ilv", (c, f) =>
        {
            c.Sky(Night, Jade.Darker(0.4f), Jade, 250, 260);
            // The strings leave the space from 120 to 380 free for the figure at 250. The
            // remainder varies their lower ends a little: 490, 480 and 470 for x 20, 70 and 120,
            // and the same again on the right.
            foreach (var x in new[] { 20f, 70f, 120f, 380f, 430f, 480f })
            {
                c.Fill(((Shape)$"M{x} -10C{x + 30} 200 {x - 20} 380 {x + 10} {470 + x % 60}").Tapered(10),
                    Jade.Lighter(0.25f).Fade(0.85f));
            }
            // The lintel comes after the strings and covers their upper parts.
            c.Fill(((Shape)"M-20 30C150 90 350 90 520 20").Tapered(16), Lacquer);
            f.DrawAt(c, new(250, 250), 0.72f, mood: Mood.Kind);
        }, 250, 270),
        ["ilv_n7"] = P("ilv", (c, f) =>
        {
            c.Sky(Dawn.Mix(Jade, 0.5f), Jade.Darker(0.5f), Dawn, 250, 290);
            f.DrawWeapon(c, new(250, 330), 280, -20);
            // Eight swallows, 45 degrees apart, alternate between radius 150 and 210, which makes
            // two rings of four. The turn follows the angle, so that each bird has the same
            // bearing to the middle.
            for (int i = 0; i < 8; i++)
            {
                var at = Shape.Polar(250, 320, 150 + (i % 2) * 60, 45 * i);
                c.Charm(Motif.Swallow, at.X, at.Y, 26, 45 * i - 90, Lacquer, Jade);
            }
        }, 250, 320),
        ["ilv_s1"] = P("ilv", (c, f) =>
        {
            c.Sky(Lacquer, Dusk, Blossom, 330, 200);
            c.FullMoon(330, 200, 90, PaleGold);
            // Three streams 160 wide that start 130 apart, so neighbours overlap by 30 and no gap
            // shows. The last number differs from stream to stream, so that they don't all get the
            // same value.
            for (int stream = 0; stream < 3; stream++)
                c.FallingPetals(new(40 + stream * 130, 100, 200 + stream * 130, 640), 40, 20, Blossom, 20 + stream);
            c.Bough("M-20 130C80 160 150 130 220 90", 14, Lacquer, Blossom, 2);
        }, 300, 280),
        ["ilv_s2"] = P("ilv", (c, f) =>
        {
            c.Sky(Night, Jade.Darker(0.5f), Paper, 250, 300);
            c.FullMoon(250, 310, 110, PaleGold);
            // Forty swallows on a spiral of almost three turns. The radius grows from 40 to about
            // 282 and the size from 9 to about 30, so the outer birds seem nearer and some reach
            // past the edge. The height is pressed to 0.85.
            for (int i = 0; i < 40; i++)
            {
                float turn = i * 0.48f, radius = 40 + i * 6.2f;
                var at = new SKPoint(250 + radius * MathF.Cos(turn), 310 + radius * MathF.Sin(turn) * 0.85f);
                // The turn is in radians and the motif wants degrees, hence the factor 57.3. Each
                // sixth bird, beginning with the first, is pale.
                c.Charm(Motif.Swallow, at.X, at.Y, 9 + i * 0.55f, turn * 57.3f + 90, i % 6 == 0 ? Paper : Lacquer, Jade);
            }
            c.FlyingCrane(250, 300, 0.36f, -12);
        }, 250, 310),
        ["ilv_s3"] = P("ilv", (c, f) =>
        {
            c.Sky(Lacquer, Jade.Darker(0.4f), Jade, 250, 310);
            // Five arcs with radii from 60 to 240 about 250 and 310. Each starts at the right and
            // runs clockwise under the middle to the upper left, about 225 degrees, so all open
            // towards the upper right. The large-arc flag is needed for this; without it the arc
            // would take another way.
            for (int i = 0; i < 5; i++)
            {
                float r = 60 + i * 45;
                c.Slash($"M{250 + r} 310A{r} {r} 0 1 1 {250 - r * 0.7f} {310 - r * 0.7f}", 8 + i * 2, Jade.Lighter(0.3f));
            }
            c.Strew(Motif.Maple, new(20, 120, 480, 600), 10, 24, Wash.Down(Jade.Lighter(0.4f), Jade), 9, Jade.Darker(0.4f));
        }, 250, 310),
        ["ilv_s4"] = P("ilv", (c, f) =>
        {
            c.Sky(Night, Dusk.Darker(0.3f), PaleGold, 250, 200);
            c.FullMoon(250, 190, 100, PaleGold);
            // The bough is drawn before the lanterns, and the petals after both, so that they
            // drift in front.
            c.Bough("M520 90C400 170 260 150 160 240C100 290 40 280 -20 330", 22, Lacquer, Blossom, 9);
            foreach (var (x, y) in new[] { (90f, 340f), (200f, 380f), (330f, 360f), (430f, 400f) })
                c.PaperLantern(x, y, 0.5f);
            c.FallingPetals(new(0, 300, 500, 650), 30, 16, Blossom, 12);
        }, 250, 290),

        // Grena: wire, shadow and bears.
        ["gre_n1"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Ochre.Darker(0.6f), Ochre, 250, 380);
            c.Pine(60, 640, 0.8f, Night.Lighter(0.05f), Ochre.Darker(0.2f));
            c.Pine(450, 640, 0.7f, Night.Lighter(0.05f), Ochre.Darker(0.2f), mirror: true);
            c.Wire("M30 330L470 300", PaleGold);
            // The wire passes x 250 at a height of 315, and the bell's thread starts there at 316.
            // If the wire gets another slope, thread and bell must be moved with it.
            c.Stroke("M250 316V340", PaleGold, 2);
            c.Charm(Motif.Bell, 250, 366, 28, 0, Gilded, DeepGold, Gold.Fade(0.5f));
            c.Fill(Shape.Box(0, 400, 500, 300), Ink.Vertical(400, 700, Ochre.Darker(0.75f), Lacquer));
        }, 250, 330),
        ["gre_n2"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Ochre.Darker(0.7f), Ochre, 160, 200);
            c.Fill(Shape.Box(0, 320, 500, 380), Ink.Vertical(320, 700, Ochre.Darker(0.45f), Lacquer));
            // Her shadow on the ground. Points are first flipped and pressed to 0.45, then skewed,
            // so the anchor at -10 and -180 lands about 253 and 411, below and to the right. The
            // origin 150 and 330 plus that anchor gives 140 and 150, where she herself is drawn
            // next at the same scale; the two stay joined only while these values agree.
            using (c.At(150, 330))
            {
                c.Skew(1.4f, 0);
                c.Scale(1, -0.45f);
                f.DrawSilhouette(c, new(-10, -180), 0.19f, Lacquer.Fade(0.9f));
            }
            f.DrawAt(c, new(140, 150), 0.19f);
            // Each stake leans from its foot at x and y, and the wire is laid across that foot, so
            // one pair of numbers moves both.
            foreach (var (x, y) in new[] { (230, 360), (300, 395), (380, 372) })
            {
                c.Stroke($"M{x + 26} {y - 90}L{x} {y}", Paper, 3.5f);
                c.Wire($"M{x - 34} {y - 16}L{x + 34} {y + 16}", Gold, 1.8f);
            }
        }, 230, 320),
        ["gre_n3"] = P("gre", (c, f) =>
        {
            c.Sky(Lacquer, Ochre.Darker(0.6f), Ochre, 250, 320);
            c.Stroke("M40 110H460", Gold, 5);
            f.DrawAt(c, new(240, 290), 0.5f, degrees: 12);
            // The wires hang from the bar at 110 and spread towards it: one that ends at x 150
            // starts at 120, one at 330 starts at 354. They are drawn after the figure and so
            // cross in front of her.
            foreach (var (x, y) in new[] { (150, 330), (330, 360), (200, 520), (300, 560) })
                c.Wire($"M{x + (x - 250) * 0.3f} 110L{x} {y}", PaleGold, 1.5f);
        }, 250, 320),
        ["gre_n4"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Night.Lighter(0.1f), Ochre, 250, 200);
            c.FullMoon(380, 170, 50, PaleGold);
            c.Pine(40, 460, 0.75f, Night.Lighter(0.05f), Ochre.Darker(0.3f));
            c.Pine(470, 440, 0.65f, Night.Lighter(0.05f), Ochre.Darker(0.3f), mirror: true);
            c.Fill("M120 700C200 520 250 360 240 180H262C300 360 330 520 400 700Z",
                Ink.Vertical(180, 700, Ochre.Darker(0.6f), Ochre.Darker(0.2f)));
            // Six prints climb the path and shrink with distance: from 430 to 200 in height and
            // from 24 to 9 in size. Left and right alternate, and the step from the middle narrows
            // from 20 to 7.5, as the path does.
            var brush = new Brush(c);
            for (int i = 0; i < 6; i++)
                brush.Stamp(Motif.Paw, 252 + (i % 2 == 0 ? -20 : 20) * (1 - i / 8f), 430 - i * 46, 24 - i * 3, -6 + i * 3, Lacquer);
        }, 250, 330),
        ["gre_n5"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Jade.Darker(0.65f), Aura.Mix(Jade, 0.5f), 250, 360);
            c.Pine(30, 520, 0.6f, Lacquer, Jade.Darker(0.4f));
            c.Pine(480, 500, 0.55f, Lacquer, Jade.Darker(0.4f), mirror: true);
            c.Fill(Shape.Box(0, 400, 500, 300), Ink.Vertical(400, 700, Jade.Darker(0.7f), Lacquer));
            c.Wire("M20 150C160 230 200 260 240 320", PaleGold);
            // A soft wide line under a sharp thin one on the same oval makes the noose glow. The
            // paw is drawn last and lies within it.
            c.Stroke(Shape.Oval(260, 380, 150, 56), Ink.Soft(Gold.Fade(0.6f), 5), 10);
            c.Stroke(Shape.Oval(260, 380, 150, 56), PaleGold, 4);
            new Brush(c).Charm(Motif.Paw, 260, 370, 56, 10, Ochre.Darker(0.3f), Gold);
        }, 260, 350),
        ["gre_n6"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Snow.Darker(0.6f), Snow, 250, 250);
            c.Fill(Shape.Box(0, 300, 500, 400), Ink.Vertical(300, 700, Snow.Darker(0.3f), Snow.Darker(0.6f)));
            // One number scales the stake, the wire and the loop of each snare. The two far ones,
            // smaller and higher up, come first, so the near ones are painted over them.
            foreach (var (x, y, s) in new[] { (90f, 330f, 0.6f), (330f, 320f, 0.5f), (360f, 420f, 0.9f), (120f, 430f, 1f) })
            {
                c.Stroke($"M{x} {y - 70 * s}V{y}", Lacquer, 6 * s);
                c.Wire($"M{x} {y - 60 * s}C{x + 50 * s} {y - 20 * s} {x + 90 * s} {y} {x + 60 * s} {y + 20 * s}", Gold, 2);
                c.Stroke(Shape.Oval(x + 60 * s, y + 24 * s, 34 * s, 12 * s), PaleGold, 2);
            }
            c.Specks(new(0, 0, 500, 700), 90, 3, Snow, 6);
            f.DrawAt(c, new(240, 190), 0.13f);
        }, 250, 340),
        ["gre_n7"] = P("gre", (c, f) =>
        {
            c.Sky(Lacquer, Ochre.Darker(0.7f), Ochre, 250, 300);
            // The echo is drawn first and mirrored, so it shows behind her as a dark counterpart.
            c.Echo(f, new(310, 220), 0.66f, Lacquer, 0.9f, mirror: true);
            f.DrawAt(c, new(200, 240), 0.6f);
        }, 240, 300),
        ["gre_s1"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Ochre.Darker(0.5f), Flare, 250, 380);
            // DrawBear is called on Grena, so the cast holds only while this entry names "gre" as
            // its owner; for a figure of another type it would throw at drawing time.
            var grena = (Grena)f;
            // The bears come from the smallest to the largest, 0.26 to 0.42, so that the nearest
            // is painted over those behind it.
            foreach (var (x, scale) in new[] { (400f, 0.26f), (270f, 0.33f), (110f, 0.42f) })
                grena.DrawBear(c, new(x, 330), scale);
            foreach (var x in new[] { 60f, 200f, 330f, 450f })
                c.PaperLantern(x, 160, 0.42f);
            c.Stroke("M0 130C120 170 380 170 500 130", Lacquer, 3);
        }, 260, 360),
        ["gre_s2"] = P("gre", (c, f) =>
        {
            c.Sky(Lacquer, Night, Flare, 250, 320);
            c.Print(Shape.Box(50, 130, 400, 420, 6), Ink.Radial(250, 340, 280, PaleGold, Flare.Mix(Paper, 0.3f), Ochre), DeepGold, 8);
            using (c.Inside(Shape.Box(50, 130, 400, 420, 6)))
            {
                // Turns the bear into a flat shadow. The blend keeps the layer's opacity but
                // replaces its colours with Lacquer when the layer is put back.
                using var tint = SKColorFilter.CreateBlendMode(Lacquer, SKBlendMode.SrcIn);
                using var paint = new SKPaint { ColorFilter = tint };
                c.SaveLayer(paint);
                ((Grena)f).DrawBear(c, new(250, 300), 0.42f);
                // Closes the layer opened above and must come before the block ends: the filter
                // takes effect here, and the clip around it is undone afterwards.
                c.Restore();
            }
            // The lattice is drawn after the shadow, so that the bear seems to stand behind the
            // screen.
            c.Stroke("M250 130V550M50 340H450", DeepGold.Fade(0.4f), 3);
        }, 250, 330),
        ["gre_s3"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Ochre.Darker(0.6f), Ochre, 250, 300);
            // The wires come from the edges and end at x 250, their heights drawn together to a
            // tenth: 130 ends at 283, 470 at 317. These ends lie behind the spool, which is
            // painted later, so the wires seem to run onto it.
            foreach (var (x, y) in new[] { (20, 130), (480, 150), (10, 440), (490, 470), (170, 110) })
                c.Wire($"M{x} {y}L250 {300 + (y - 300) * 0.1f}", PaleGold, 1.6f);
            Shape spool = "M170 230H330V380H170Z";
            // The spool is built from below: lower disc, body, windings, then the upper disc,
            // which covers the body's top edge. The discs' centres, 380 and 230, are the body's
            // bottom and top.
            c.Print(Shape.Oval(250, 380, 105, 34), Ink.Vertical(346, 414, Ochre.Darker(0.2f), Ochre.Darker(0.6f)), Lacquer, 4);
            c.Fill(spool, Ink.Linear(170, 0, 330, 0, DeepGold.Darker(0.3f), PaleGold, Gold, DeepGold.Darker(0.4f)));
            // Twenty windings, 7 apart. The control point lies 12 lower, so each line sags by 6 in
            // the middle and makes the body look round. They end 2 inside the body, and the
            // outline drawn next frames them.
            for (float y = 240; y < 375; y += 7)
                c.Stroke($"M172 {y}Q250 {y + 12} 328 {y}", DeepGold.Darker(0.4f).Fade(0.7f), 1.6f);
            c.Stroke(spool, Lacquer, 3);
            c.Print(Shape.Oval(250, 230, 105, 34), Ink.Vertical(196, 264, Ochre.Lighter(0.2f), Ochre.Darker(0.3f)), Lacquer, 4);
            c.Print(Shape.Circle(250, 230, 12), DeepGold, Lacquer, 3);
            // A line has no area to fill, so only the stroke of 10 shows: the crank. The handle is
            // drawn after it and covers its outer end at 350 and 170.
            c.Print("M250 230L350 170", Lacquer, Lacquer, 10);
            c.Print(Shape.Box(340, 120, 22, 60, 8), Ink.Vertical(120, 180, Ochre.Lighter(0.3f), Ochre.Darker(0.4f)), Lacquer, 3);
        }, 250, 290),
        ["gre_s4"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Snow.Darker(0.5f), Snow, 250, 200);
            Shape cave = "M50 460C50 250 140 140 250 140C360 140 450 250 450 460Z";
            c.Fill(cave, Ink.Vertical(140, 460, Lacquer, Night));
            // Keeps the glow and the bear inside the cave's mouth. The thick line of snow drawn
            // afterwards hides the edge of this clip.
            using (c.Inside(cave))
            {
                c.Glow(250, 360, 170, Flare.Fade(0.45f));
                ((Grena)f).DrawBear(c, new(250, 290), 0.34f, degrees: -8);
            }
            c.Stroke(cave, Snow, 18);
            // The drift begins at about 400 to 440 and so covers the cave's straight lower edge at
            // 460.
            c.Fill("M-10 700V430C80 400 160 440 250 420C340 400 420 430 510 410V700Z",
                Ink.Vertical(400, 700, Snow, Snow.Darker(0.4f)));
            c.Specks(new(0, 0, 500, 700), 140, 4, Snow, 3);
        }, 250, 310),
        ["gre_s1_a"] = P("gre", (c, f) =>
        {
            c.Sky(Dawn.Mix(Blossom, 0.3f), Jade.Darker(0.3f), Dawn, 250, 300);
            c.Ridge(500, 150, Jade.Mix(Dawn, 0.3f).Darker(0.2f), Jade.Darker(0.3f), 7);
            ((Grena)f).DrawBear(c, new(240, 380), 0.32f, degrees: -14);
            // The meadow is painted over the lower part of the bear, which then seems to sit in
            // the grass. The flowers have to follow, or it would cover them.
            c.Fill("M-10 700V500C100 470 200 510 300 490C380 475 450 495 510 485V700Z",
                Ink.Vertical(380, 700, Jade.Lighter(0.1f), Jade.Darker(0.5f)));
            foreach (var (x, y) in new[] { (60f, 530f), (140f, 560f), (330f, 540f), (420f, 520f), (250f, 600f), (90f, 640f), (380f, 620f) })
                c.Flower(x, y, 20, Blossom, x);
            c.FallingPetals(new(20, 120, 480, 480), 16, 14, Blossom, 3);
        }, 240, 340),
        ["gre_s1_b"] = P("gre", (c, f) =>
        {
            c.Sky(Dusk.Darker(0.3f), Flare.Darker(0.5f), Flare, 300, 260);
            c.Pine(430, 560, 0.85f, Lacquer, Flare.Darker(0.5f), mirror: true);
            ((Grena)f).DrawBear(c, new(210, 300), 0.44f, mirror: true);
            // Covers the bear's feet and the foot of the pine, so both stand on the ground instead
            // of floating before it.
            c.Fill("M-10 700V530C120 510 260 550 380 520C430 508 470 515 510 510V700Z",
                Ink.Vertical(510, 700, Flare.Darker(0.55f), Lacquer));
            c.Strew(Motif.Maple, new(20, 140, 480, 640), 16, 16, Wash.Down(Flare, Crimson), 6, Crimson.Darker(0.4f));
        }, 230, 320),
        ["gre_s1_c"] = P("gre", (c, f) =>
        {
            c.Sky(Night, Indigo, Distance, 330, 170);
            c.FullMoon(360, 170, 60, Paper);
            // Needs the owner "gre", since only a Grena can be cast here. The large bear at 0.58
            // and the small one at 0.27 are drawn before the ledge, which hides what reaches below
            // its edge.
            var grena = (Grena)f;
            grena.DrawBear(c, new(190, 270), 0.58f);
            grena.DrawBear(c, new(380, 440), 0.27f, mirror: true);
            Shape ledge = "M-10 700V560L80 530L170 550L260 525L330 550L420 535L510 555V700Z";
            c.Print(ledge, Ink.Vertical(525, 700, Dust.Darker(0.45f), Lacquer), Dust.Darker(0.2f), 3);
            c.Stroke("M60 600L120 580M300 590L370 575", Dust.Darker(0.2f), 2);
            // Mist over the ledge at half strength, on top of a colour that is already faded by
            // half, so it stays faint.
            using (c.Layer(0.5f))
                c.Fill(Motifs.Mist(250, 570, 480, 16, 4), Distance.Fade(0.5f));
        }, 250, 320),
        ["gre_s1_d"] = P("gre", (c, f) =>
        {
            c.Sky(Lacquer, Indigo, PaleGold, 250, 200);
            c.FullMoon(250, 190, 130, PaleGold);
            // The peak stands before the moon and behind the bear, because it is drawn between the
            // two.
            c.SnowPeak(250, 700, 0.9f, Night.Lighter(0.1f), Lacquer, Snow.Darker(0.3f));
            ((Grena)f).DrawBear(c, new(250, 270), 0.72f);
        }, 250, 300),
    };
}
