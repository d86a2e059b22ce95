using Kelvoran.Content.Art.Kit;
using Kelvoran.Content.Art.Scenery;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>What all cards share: the frames of their numbers, the marks of their types, their backs and their glow.</summary>
public sealed class CardBadges : IContentSource
{
    internal static readonly SKColor Green = Rgb(0x3FAE5A);

    private static readonly Badge Range = new(124, 96, c => Cell(c, Shape.Box(-59, -45, 118, 90, 20), Distance));
    private static readonly Badge Cost = new(96, 96, c => Cell(c, Shape.Star(0, 0, 12, 46, 42), Flare));
    private static readonly Badge Charge = new(104, 104, c => Cell(c, Shape.Circle(0, 0, 48), Green.Lighter(0.2f)));

    private static readonly Badge Damage = new(104, 196, c =>
    {
        Cell(c, Shape.Box(-48, -94, 96, 91, 20), Aura);
        Cell(c, Shape.Box(-48, 3, 96, 91, 20), Vermilion);
    });

    // In the order of the table's numbers.
    private static readonly Badge[] Types =
    [
        Seal("不", "NONE", Dust), Seal("攻", "ATTACK", Rgb(0xD63C28)), Seal("行", "ACTION", Rgb(0x2877D0)),
        Seal("付", "ENHANCE", Green.Darker(0.15f)),
    ];

    private static readonly Badge[] Subtypes =
        [Seal("不", "NONE", Dust), Seal("全", "FULL", Rgb(0xF5C52E), dark: true), Seal("対", "REACT", Rgb(0x8F45DC))];

    public void Register(ContentRegistry content)
    {
        var atlas = content.Atlas("common", "CardCommon");
        void Add(string name, Badge badge) => atlas.Centred(name, badge.Width, badge.Height, badge.Draw);

        Add("range_frame", Range);
        Add("cost_frame", Cost);
        Add("damage_frame", Damage);
        Add("charge_frame", Charge);
        foreach (var (number, badge) in Types.Index())
            Add($"cardtype{number}", badge);
        foreach (var (number, badge) in Subtypes.Index())
            Add($"subtype{number}", badge);
        atlas.Sprite("card_boarder_useable", UsableBorderSize, UsableBorderSize, UsableBorder, 1.25f, UsableBorderSlice)
            .Sprite("Cardback_N_01", CardFace.Width, CardFace.Height, Sleeves.DrawPlainBack)
            .Sprite("hex_back", 128, 144, CardTokens.HexagonBack, 1.25f);
    }

    /// <summary>Range, cost, type and subtype, as far as the card has them.</summary>
    internal static IEnumerable<Badge> Of(PrintedCard card)
    {
        if (card.IsAttack)
            yield return Range.Showing(card.Data.GetDistString());
        if (card.IsSpecial)
            yield return Cost.Showing($"{card.Data.flareCost}");
        foreach (var seal in SealsOf(card))
            yield return seal;
    }

    internal static Badge[] SealsOf(PrintedCard card) =>
        card.Data.subType > 0 ? [Types[(int)card.Data.type], Subtypes[(int)card.Data.subType]] : [Types[(int)card.Data.type]];

    /// <summary>An attack's damage or an enhancement's charge.</summary>
    internal static Badge? Worth(PrintedCard card) =>
        card.IsAttack ? Damage.Showing(Points(card.Data.dmgAura), -48).Showing(Points(card.Data.dmgLife), 48) :
        card.IsEnhancement ? Charge.Showing($"{card.Data.pay}") : null;

    internal static string Points(int damage) => damage < 0 ? "-" : $"{damage}";

    private static void Cell(SKCanvas c, Shape shape, SKColor rim)
    {
        c.Stroke(shape, Lacquer, 8);
        c.Print(shape, Ink.Vertical(shape.Bounds.Top, shape.Bounds.Bottom, Lacquer, rim.Darker(0.74f)), rim, 5);
    }

    private static Badge Seal(string sign, string english, SKColor color, bool dark = false) => new(88, 88, c =>
    {
        c.Fill(Shape.Circle(0, 0, 43.5f), Lacquer);
        c.Print(Shape.Circle(0, 0, 40), Ink.Vertical(-40, 40, color.Lighter(0.12f), color.Darker(0.2f)), PaleGold, 2.5f);
        c.LetterCentred(sign, 0, 10, 46, Fonts.Mincho, dark ? Lacquer : SKColors.White, weight: 1.8f);
        c.Print(Shape.Box(-41, 17, 82, 21, 8), Lacquer, color.Lighter(0.3f), 1.5f);
        c.LetterCentred(english, 0, 33.5f, 16, Fonts.GothicBold, Paper, 72);
    });

    // The glow that rings a card that can be played, 580 × 780 around its 500 × 700, is sliced: stored small, and as sharp
    // as the card's own pictures. Its middle is a pixel or two, so the card pages that carry it stay lossy.
    private const float UsableBorderSize = 202, UsableBorderSlice = 100, UsableBorderMargin = 34;

    private static void UsableBorder(SKCanvas c)
    {
        const float Inside = UsableBorderSize - UsableBorderMargin * 2;
        var edge = Shape.Box(UsableBorderMargin, UsableBorderMargin, Inside, Inside, 32);
        c.Stroke(edge, Ink.Soft(Rgb(0x2CF0E0), 8), 34);
        c.Stroke(edge, Rgb(0x5CFFF0), 24);
        c.Stroke(edge, Rgb(0xF0FFFD), 13);
    }
}
