/*
 * Paints the resource crystals, their round icons and the numbered Vigor seals. Register fills the
 * Tokens atlas from the Kinds table plus two single pictures, then makes nine seals: the counts 0
 * to 2, each plain, rising and falling. All of them are drawn around the middle of their picture.
 */
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The crystals, their counter plates and the Vigor seals.</summary>
public sealed class Counters : IContentSource
{
    private static readonly (string Name, SKColor Color)[] Kinds =
        [("life", Rgb(0xE8301C)), ("aura", Aura), ("flare", Flare), ("distance", Distance.Mix(Violet, 0.16f)), ("dust", Dust)];

    public void Register(ContentRegistry content)
    {
        var tokens = content.Atlas("common", "Tokens");
        foreach (var (name, color) in Kinds)
        {
            tokens.Centred(name, 56, 72, c => c.Crystal(0, 0, 30, color), 2);
            tokens.Centred($"icon_{name}", 96, 96, c =>
            {
                // The points reach 47 units out and the medallion of 41 drawn next hides their
                // bases, leaving 6 units showing.
                c.Around(4, () => c.Print("M0 -47l9 10h-18Z", color.Lighter(0.3f), Lacquer, 1));
                c.Medallion(41, color.Darker(0.68f), color);
            }, 2);
        }
        tokens.Centred("enhance", 56, 72, c => c.Crystal(0, 0, 30, Jade), 2);
        tokens.Centred("socket", 56, 72,
            c => c.Print("M0 -26L16 -9L13 9L0 26L-13 9L-16 -9Z", Lacquer.Fade(0.55f), Gold.Fade(0.4f), 1.5f), 2);

        var vigor = content.Atlas("common", "Vigor");
        foreach (var (suffix, color) in ((string, SKColor)[])[("", Jade), ("_plus", Flare), ("_minus", Vermilion)])
        {
            foreach (int count in Enumerable.Range(0, 3))
                vigor.Centred($"vigor_num{count}{suffix}", 64, 64, c => Seal(c, count, color, changing: suffix != ""), 3.5f);
        }
    }

    /// <summary>Two flames circle the number, and as many of them burn as there is Vigor.</summary>
    private static void Seal(SKCanvas c, int count, SKColor color, bool changing)
    {
        // Everything below is in enlarged units: the medallion of 88 comes out at about 28 in a
        // picture with a half-width of 32.
        c.Scale(0.32f);
        if (changing)
            c.Halo(86, color);
        // A changing seal keeps its colour even at 0, but only a count above 0 earns the gold rim.
        c.Medallion(88, count > 0 || changing ? color.Darker(0.55f) : Night, count > 0 ? Gold : Dust);
        for (int flame = 0; flame < 2; flame++)
        {
            using var _ = c.At(0, 0, degrees: flame * 180 - 30);
            // The tail narrows from 25 to nothing and the circle rounds its head. Their union is
            // one outline, so the faint unlit fill shows no darker overlap.
            var tail = ((Shape)"M0 -60A60 60 0 0 0 -30 52").Swept(t => 25 * (1 - t)) + Shape.Circle(0, -58, 15);
            // With a count of 1 only flame 0 burns; its soft glow goes beneath the sharp fill.
            if (flame < count)
                c.Fill(tail, Ink.Soft(color, 6));
            c.Fill(tail, flame < count ? Ink.Vertical(-70, 50, color.Lighter(0.7f), color) : Dust.Fade(0.25f));
        }
        c.Numeral(count, 88, count > 0 ? SKColors.White : Dust.Lighter(0.4f));
    }
}
