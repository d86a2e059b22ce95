/*
 * Builds the button that shows a used pile on the board and the panel that slides in from the
 * screen edge with its cards. The UsedCardInfoController made here receives the button, counter,
 * slots and empty note, and later fills and moves them. The panel hangs on a scaled rail outside
 * the screen, so that the controller's fixed open and closed positions give a slide of the right
 * length.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>A used pile's button and its sliding panel.</summary>
public static class UsedPileLayout
{
    internal const float EmptyAlpha = 0.45f;

    private const int SlotCount = 7;
    private const int Columns = 4;
    private const float Width = 500;

    private static readonly Vector2 Hexagon = new(104, 117);

    internal static Sprite? Back => CardLayout.Common("hex_back");

    public static Node Build(bool isEnemy, out UsedCardInfoController pile)
    {
        var panel = pile = new UsedCardInfoController(isEnemy);
        var place = Board.Side(isEnemy).UsedPile;
        var side = isEnemy ? "Enemy" : "Player";

        // The rail is scaled so that the slide is exactly as long as the panel is wide.
        var railScale = Width / Math.Abs(panel.OpenPosition.X - panel.ClosedPosition.X);
        // Half a panel width beyond the edge, left for the opponent and right for the player, so
        // the closed panel is just out of sight.
        var offScreen = new Vector2((isEnemy ? -1 : 1) * (Screen.Width + Width) / 2, place.Y + (isEnemy ? -70 : 70));
        return new Node($"{side}UsedPile")
        {
            OpenButton(panel).Named($"{side}UsedButton").At(place),
            new Canvas("UsedPileLayer", CardLayers.UsedPiles)
            {
                new Node("Rail")
                {
                    // The rail scale is 500 / 1500 for the opponent and 500 / 500 for the player.
                    // The sheet is scaled by the inverse to keep its true size, and the rail's
                    // offset cancels the closed position so that the closed panel lies at
                    // offScreen.
                    new Node($"{side}UsedCardInfo") { Sheet(panel, isEnemy).Scaled(1 / railScale), panel }
                        .At(panel.ClosedPosition),
                }.At(offScreen - panel.ClosedPosition * railScale).Scaled(railScale),
            },
            new PassesDrops(),
        };
    }

    private static Tile OpenButton(UsedCardInfoController panel)
    {
        // Starts with the look of an empty pile; SetUpCards later changes the picture, alpha and
        // count.
        var button = panel.OpenButton = new Tile("", Back, panel.ClickBtn).Sized(Hexagon).Faded(EmptyAlpha);
        button.Face.Add(new Image(Art.Kit("disc"), Theme.Lacquer).Sized(48, 48).At(-42, 42));
        button.Face.Add(new Text("0", Theme.Number with { Size = 34 }).At(-42, 42).As(out panel.Count));
        button.Face.Add(new Label("UsedPile", Theme.Tag).At(0, -62));
        return button;
    }

    private static Node Sheet(UsedCardInfoController panel, bool isEnemy)
    {
        // The order in Slots is the order of the pile, since SetUpCards matches the two by index.
        // This adds to the list, so it must run once per panel.
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = new Image { new UsedCardDisplay { isEnemy = isEnemy } };
            panel.Slots.Add(slot.Named($"UsedCard{i}").Sized(Hexagon).At(Cell(i)).Hidden());
        }

        return new Node("Sheet")
        {
            new Image(Art.Kit("panel")).Sized(Width, 440).With(new UsedCardDisplay { bBtnFunc = true }),
            new Label(isEnemy ? "EnemyUsedPileTitle" : "UsedPileTitle", Theme.Strong with { Size = 32, GlossSize = 21 })
                .At(-28, 162),
            new Rule().Sized(400, 18).At(0, 112),
            panel.Slots,
            new Label("UsedPileEmpty", Theme.Small).At(0, 0).As(out panel.EmptyNote),
            new Label("HoldToRead", Theme.Small with { Size = 22, GlossSize = 20 }).At(0, -176),
            new IconButton("icon_close", panel.ClickBtn).Named("Close").At(Width / 2 - 62, 158).Scaled(0.7f),
        };

        // Four to a row, the last row centred under the first.
        static Vector2 Cell(int index)
        {
            // With seven slots, indexes 0 to 3 get a row of four and 4 to 6 a row of three.
            var inRow = index / Columns < (SlotCount - 1) / Columns ? Columns : SlotCount - index / Columns * Columns;
            // Centres the row on x 0: the first row starts at -166.5 and y 40, the second at -111
            // and y -88.
            return new((index % Columns - (inRow - 1) / 2f) * 111, 40 - index / Columns * 128);
        }
    }
}
