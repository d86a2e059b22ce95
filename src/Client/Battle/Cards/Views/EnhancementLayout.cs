/*
 * Builds the two rows of enhancement slots and connects them to a new EnhancementController. The
 * slots start hidden, and the controller's redraw shows and fills those that have a card.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Both rows of enhancement cards, at their places on the board.</summary>
public static class EnhancementLayout
{
    private const float PlateWidth = 132;

    public static Node Build()
    {
        var rows = new EnhancementController();
        return new Node("Enhancements")
        {
            Row("PlayerEnhancement", Board.Player).As(out rows.PlayerEnhancement),
            Row("EnemyEnhancement", Board.Enemy).As(out rows.EnemyEnhancement),
            rows,
            new PassesDrops(),
        };
    }

    /// <summary>
    /// A slot's place among the children is the index of its card, so a row must hold nothing but
    /// slots. The scale makes a plate as wide as one step: a step of length 66 would give 0.5, and
    /// neighbours just touch.
    /// </summary>
    private static Node Row(string name, SidePlaces side) => new(name)
    {
        Enumerable.Range(0, EnhancementController.MAXCardCount).Select(index =>
            Slot(index).At(side.Enhancements + side.EnhancementStep * index).Scaled(side.EnhancementStep.Length() / PlateWidth)),
    };

    private static Node Slot(int index)
    {
        var slot = new EnhancementCard();
        var corner = new Vector2(34, 58);
        return new Node($"enhancement{index}")
        {
            new Image().As(out slot.card),
            new Image().At(0, -72).As(out slot.card_name),
            new Image(Art.Kit("disc"), Theme.Lacquer).Sized(64, 64).At(corner),
            new Image(Art.Kit("ring"), Theme.Jade).Sized(66, 66).At(corner),
            new Text("", Theme.Number with { Size = 46 }).At(corner).As(out slot.CounterText),
            slot,
        }.Sized(PlateWidth, 170).Hidden();
    }
}
