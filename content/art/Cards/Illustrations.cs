using Kelvoran.Content.Art.Figures;
using Kelvoran.Content.Art.Kit;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>Which picture belongs to which card.</summary>
internal static class Illustrations
{
    public static Illustration Of(string code) => new(c =>
    {
        var owner = Cast.Of(code[..3]);
        c.Wash(Ink.Vertical(0, 700, Night, owner.Dress.Main));
        owner.DrawAt(c, new(300, 240), 0.8f);
    });
}
