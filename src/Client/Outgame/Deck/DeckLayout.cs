/*
 * Builds the panel's node tree and its DeckManager together, and returns the tree hidden. The
 * manager is created first because buttons bind to its methods and the As and out arguments store
 * nodes in its fields while the tree is put together. A field the manager uses therefore depends
 * on its node being built here.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The deck panel: the preview, the clock and the sets on top, then the two pools, then the counts.</summary>
public static class DeckLayout
{
    private const float SideX = 222;
    /// <summary>
    /// Slots are 450 wide, so each pool's inner edge stands 11 from the middle; the ticks, on the
    /// outer sides, reach 236 + 255 + 24 = 515.
    /// </summary>
    private const float PoolX = 236;
    /// <summary>
    /// Puts the divider at 326 - 740 = -414 and the lowest slot's bottom edge at -801, just above
    /// the confirm button's top at -824.
    /// </summary>
    private const float PoolTop = 326;
    private const float FootY = -884;

    public static Node Build(out DeckManager manager)
    {
        var deck = manager = new DeckManager();
        var clock = TimeLimitLayout.Bar(480);
        deck.timeLimitController = clock.Require<TimeLimitController>();
        // The back button (y 648 to 752) lies within the opponent tile's area (592 to 752), so the
        // two cannot be seen in full together.
        return new Canvas("DeckManager", Layers.Panel)
        {
            new Image(Art.Kit("sheet")).Sized(Screen.Size).Solid(),
            Preview(deck).At(-306, 640),
            new Label("DeckTitle", Theme.Title).At(SideX, 884),
            clock.At(SideX + 36, 796),
            new Button("DeckBack", deck.BackToDeckList).Sized(566, 104).At(SideX, 700).As<Node>(out deck.btnBack),
            Opponent(deck).At(SideX, 672).As(out deck.Opponent),
            Sets(deck).At(SideX, 459),
            new CardSelectorSetup(deck, outerSide: -1).At(-PoolX, PoolTop).As(out deck.LeftSelector),
            new CardSelectorSetup(deck, outerSide: 1).At(PoolX, PoolTop).As(out deck.RightSelector),
            Divider().At(0, PoolTop + CardSelectorSetup.DividerY),
            Count("DeckNormal", DeckManager.NcardLimit, out deck.NormalCardNum).At(-376, FootY),
            Count("DeckSpecial", DeckManager.ScardLimit, out deck.SpecialCardNum).At(-70, FootY),
            new Button("DeckConfirm", deck.btnConfirmClick, Tone.Main).Sized(410, 120).At(310, FootY).As<Node>(out deck.btnOk),
            deck,
        }.Hidden();
    }

    /// <summary>
    /// The card face starts hidden, which leaves the icon and hint in view at first.
    /// </summary>
    private static Node Preview(DeckManager deck) => new Well
    {
        new Image(Art.Kit("icon_cards"), Theme.Gold.WithAlpha(0.6f)).Sized(96, 96).At(0, 110),
        new Label("DeckHint", Theme.Small).At(0, -40),
        CardLayout.Face().Named("CardDisplay").Scaled(0.42f).Hidden().As(out deck.CardDisplay),
    }.Sized(428, 596);

    private static Node Opponent(DeckManager deck)
    {
        var pair = MegamiLayout.Build(isPlayer: false);
        deck.megamiController = pair.Require<MegamiController>();
        var tile = new Tile("DeckOpponent", Art.Kit("plate"), deck.ShowOpponentMegamiCardList).Sized(566, 160);
        tile.Face.Add(
        [
            pair.At(-134, 0),
            new Text(Caption.Get(tile.Name), Theme.Strong with { Size = 32, GlossSize = 21 }).Sized(220, 110).At(118, 0),
            new Image(Art.Kit("icon_next"), Theme.Gold).Sized(40, 40).At(250, 0),
        ]);
        return tile;
    }

    /// <summary>
    /// Files each tab in SetButtons under its set id, by which InitDeckBySet later switches on the
    /// tab of the set on show.
    /// </summary>
    private static Grid Sets(DeckManager deck)
    {
        var size = new Vector2(276, 108);
        var grid = new Grid(2, size, Theme.SmallGap);
        List<Toggle> group = [];
        foreach (var id in (int[])[1, 2, 3, DeckManager.RecommendedSet])
        {
            // Set 2 gives the key "DeckSet2", while the recommended set has id -1 and needs a key
            // of its own.
            var key = id == DeckManager.RecommendedSet ? "DeckRecommended" : $"DeckSet{id}";
            deck.SetButtons[id] = grid.Add(new Tab(key, () => deck.SwitchSet(id)) { Group = group }.Sized(size));
        }
        return grid;
    }

    /// <summary>
    /// The lines run from 111 to 461 on either side, leaving a gap of 222 for the caption.
    /// </summary>
    private static Node Divider() => new("Divider")
    {
        new Image(Theme.Gold.WithAlpha(0.5f)).Sized(350, 2).At(-286, 0),
        new Image(Theme.Gold.WithAlpha(0.5f)).Sized(350, 2).At(286, 0),
        new Text(Caption.Inline(Caption.Get("DeckSpecial")), Theme.Tag with { Size = 24, Color = Theme.Gold }),
    };

    /// <summary>
    /// The number stays empty until the manager's NumCheck writes and colours it. The limit is
    /// fixed text, taken from the same constant that NumCheck compares with.
    /// </summary>
    private static Node Count(string key, int limit, out Text number) => new Image(Art.Kit("pill"), Theme.Paper)
    {
        new Label(key, Theme.Strong with { Size = 30, GlossSize = 19, Color = Theme.Lacquer, GlossColor = Theme.Night })
            .At(-68, 0),
        new Text("", Theme.Name with { Size = 62 }).Named($"{key}Count").At(36, 0).As(out number),
        new Text($"/{limit}", Theme.Name with { Size = 34, Color = Theme.Night }).At(102, -10),
    }.Sized(290, 100);
}
