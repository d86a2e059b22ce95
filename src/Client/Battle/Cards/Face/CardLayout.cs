namespace Kelvoran.Client.Battle.Cards;

/// <summary>The anatomy of a card object.</summary>
public static class CardLayout
{
    /// <summary>The pictures are drawn for a sheet of half the object's size.</summary>
    internal const float SheetScale = 2;

    internal const string UsableBorder = "card_boarder_useable";

    private const float BadgeX = -192;
    private const float BadgeTop = 344;
    private const float BadgeGap = 4;

    public static readonly Vector2 Size = new(1000, 1400);

    // The usable border rings the sheet's 500 × 700.
    private static readonly Vector2 BorderSize = new(580, 780);

    private static readonly TextStyle Digits = Theme.Number with { Size = 72, Color = Color.White, LineHeight = 1 };

    /// <summary>A card object with its <see cref="CardPresent"/>, face up and blank until it is given a card.</summary>
    public static Node Face(string name = "Card") => Face(name, out _);

    // Pictures of one atlas follow each other, and all numbers come last, so that a card takes few draw calls.
    public static Node Face(string name, out CardPresent face)
    {
        face = new CardPresent();
        var sheet = new Node("Sheet")
        {
            new Image(Common(UsableBorder)).Named("Boarder").Sized(BorderSize).Hidden().As(out face.Boarder),
            new Image().Named("cardback").Sized(Size / SheetScale).Hidden().As(out face.CardBackImage),
            new Node("Front")
            {
                new Image().Named("mainbg").As(out face.mainbg),
                new Node("card_name_frame") { new Image().As(out face.CardName) }.At(0, -75),
                new Node("card_text_frame") { new Image().As(out face.CardText) }.At(0, 75),
                new Image(Common("range_frame")).Hidden().As(out face.RangeFrame),
                new Image(Common("cost_frame")).Hidden().As(out face.CostFrame),
                new Image().Named("cardtype").As(out face.CardType),
                new Image().Named("subtype").As(out face.CardSubType),
                new Image().Named("Leftbottom_frame").Pivoted(0.5f, 0).At(BadgeX, -344).As(out face.LeftbottomFrame),
                new Node("numbers")
                {
                    new Text("", Digits with { Size = 64 }).Sized(112, 84).As(out face.range_mid),
                    new Text("", Digits with { Size = 64 }).As(out face.cost),
                    new Text("", Digits).At(BadgeX, -198).As(out face.auradmg),
                    new Text("", Digits).At(BadgeX, -294).As(out face.lifedmg),
                    new Text("", Digits).At(BadgeX, -292).As(out face.charge),
                },
            }.As(out face.Front),
        };
        return new Node(name) { sheet.Scaled(SheetScale).As(out face.Sheet), face }.Sized(Size);
    }

    /// <summary>A face that takes up no more room in a row or a column than it is seen to.</summary>
    public static Node Framed(float scale, out CardPresent face) =>
        new Node("Frame") { Face("Card", out face).Scaled(scale) }.Sized(Size * scale);

    internal static Sprite? Common(string name) => Art.Common("CardCommon", name);

    /// <summary>Lines up the badges that a card has down its left edge, which is all that shows of it in the hand.</summary>
    internal static void StackBadges(CardPresent face)
    {
        var top = BadgeTop;
        foreach (var badge in (ReadOnlySpan<Image>)[face.RangeFrame, face.CostFrame, face.CardType, face.CardSubType])
        {
            if (!badge.Active) continue;
            badge.Position = new Vector2(badge == face.RangeFrame ? BadgeX + 8 : BadgeX, top - badge.Size.Y / 2);
            top -= badge.Size.Y + BadgeGap;
        }
        (face.range_mid.Position, face.cost.Position) = (face.RangeFrame.Position, face.CostFrame.Position);
    }
}
