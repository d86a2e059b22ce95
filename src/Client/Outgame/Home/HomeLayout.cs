/*
 * Builds the node tree of the home screen around one HomeController. Nodes are stored in the
 * controller's fields by the As(out ...) calls while the tree is built, and the tiles and buttons
 * receive the controller's methods as their actions. The panels start hidden and wait for methods
 * such as ActiveHome to show them. The controller is added last, when its node fields have been
 * filled.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The home screen: the partner on her terrace, the player's plate above and the four kinds of battle below.</summary>
public static class HomeLayout
{
    /// <summary>
    /// The four battle tiles form two columns, at x -260 and 260.
    /// </summary>
    private const float TileX = 260;

    public static Node Build()
    {
        var home = new HomeController();
        return new Node(Templates.Home)
        {
            new Image(Art.Backdrop("home")).Sized(Screen.Size),
            new Node("HomeCanvas")
            {
                Partner(home).At(20, 70),
                new Image(Art.Kit("shade"), Theme.Lacquer).Sized(Screen.Width, 440).Scaled(1, -1).At(0, -240),
                new Image(Theme.Lacquer).Sized(Screen.Width, 500).At(0, -708),
                new NamePlate { new RankBadge().At(NamePlate.Aside).As(out home.RankName) }.At(0, 856).As(out home.PlayerPlate),
                new WinComboDisplay().At(-370, 690).As(out home.WinComboObject),
                Manual(home).At(440, -170),
                NewsLayout.Build(out home.NewsControllerObject).At(-232, -205),
            }.Hidden().As(out home.HomeCanvas),
            new Node("BottomHomeMenus")
            {
                BattleTile("HomeRank", "rank", home.ActiveRankBattle, 56).At(-TileX, -450),
                BattleTile("HomeRandom", "random", home.ActiveRandomBattle, 56).At(TileX, -450),
                BattleTile("HomeRoom", "room", home.ActiveRoomMatch, 44).At(-TileX, -688),
                BattleTile("HomeComputer", "computer", home.ActiveAIBattle, 44).At(TileX, -688),
            }.Hidden().As(out home.BottomHomeMenus),
            DeckEditorLayout.Build(out home.DeckEditorbtns),
            DeckLayout.Build(out home.DeckManager),
            RoomMatchLayout.Build().Hidden().As(out home.RoomMatchMenus),
            new HomeBottomMenu(home).Hidden().As(out home.BottomMenuCanvas),
            News(home).Hidden().As(out home.NewsCanvas),
            TutorialHomeLayout.Build(out home.tutorialHome),
            home,
        };
    }

    private static Node Partner(HomeController home)
    {
        const float BreathTime = 5;
        var figure = home.partnerImage = new Image().Named("Partner");
        // The figure rises and sinks by 7 units: at 1.25 seconds the sine is 1 and y is 7, at 3.75
        // seconds y is -7. It is 0 at both 0 and 5 seconds, so the loop joins without a jump.
        var breath = new Clip("Breath", BreathTime, time => figure.At(0, 7 * float.SinPi(2 * time / BreathTime)))
        {
            Loops = true,
        };
        // The clip moves the figure inside this node, so the place that Build gives the node is
        // not overwritten by the breathing.
        return new Node("Stand") { figure, new Animator(breath) { Opening = breath.Name } };
    }

    /// <summary>
    /// The caption is looked up by the tile's name, so renaming the tile changes its text as well.
    /// </summary>
    private static Tile Manual(HomeController home) => new Tile("HomeManual", Art.Kit("button_round"), home.btnGameManualClick)
        .With(tile => tile.Face.Add(
        [
            new Image(Art.Common("HomeMenu", "icon_manual")).Sized(76, 76),
            new Text(Caption.Get(tile.Name), Theme.Tag).At(0, -86),
        ]));

    private static Tile BattleTile(string key, string picture, Action open, float letterSize)
    {
        var tile = new Tile(key, Art.Common("HomeMenu", picture), open);
        // The with expression makes a copy, so Theme.Title keeps its values. The upper tiles pass
        // a letter size of 56, the lower ones 44.
        var style = Theme.Title with { Size = letterSize, Align = Align.Start, GlossSize = 24, GlossColor = null };
        tile.Face.Add(new Text(Caption.Get(key), Theme.Outlined(style)).Sized(290, 130).At(-72, 0));
        return tile;
    }

    private static Node News(HomeController home) => new Canvas("News", Layers.Dialog)
    {
        new Veil(),
        new Image().Named("NewsImage").At(0, 80).As(out home.NewsImage),
        new Button("NewsNext", home.ShowNextNews, Tone.Main).At(0, -700),
    };
}
