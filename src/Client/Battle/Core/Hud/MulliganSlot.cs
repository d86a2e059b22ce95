namespace Kelvoran.Client.Battle.Core;

/// <summary>The button over one opening card, with the marks of a card that goes under the deck.</summary>
public sealed class MulliganSlot : Pressable
{
    private const float CrossScale = 0.72f;
    private static readonly Vector2 CardSize = new(300, 420);

    private readonly Image outline = new Image(Art.Kit("outline"), Theme.Gold).Sized(CardSize + new Vector2(20));
    private readonly Image badge = new Image().Named("ToDeckBottom").At(0, -CardSize.Y / 2 - 20);
    private readonly Node mark;

    public MulliganSlot(int index, Action clicked) : base($"MulliganSlot{index}", clicked)
    {
        Size = CardSize;
        Add(outline);
        mark = Add(new Node("chosen_batsu")
        {
            new Image(Theme.Lacquer.WithAlpha(0.35f)).Sized(CardSize),
            new Image(Art.Kit("spot_frame"), Theme.Vermilion).Sized(CardSize + new Vector2(16)),
            // Small enough to leave the card's name, range and damage readable while it is marked.
            new Image(Art.Common("Mulligan", "chosen_batsu")).Scaled(CrossScale).At(0, 30),
            badge,
        });
    }

    /// <param name="order">When the card goes under the deck, from 1; 0 keeps it.</param>
    public void ShowOrder(int order)
    {
        mark.Active = order > 0;
        if (order > 0) badge.Sprite = Art.Common("Mulligan", $"from_bottom{order}");
    }

    protected override void ShowState(ControlState state) =>
        outline.Alpha = state switch { ControlState.Hovered => 1, ControlState.Pressed => 0.6f, _ => 0 };
}
