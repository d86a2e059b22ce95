/*
 * Assembles the node tree of the battle and connects it to one BattleManager. While the tree is
 * being built, inline assignments, out parameters and Holding store the parts that the manager
 * controls in its fields. The order of the children is the drawing order, so moving a line changes
 * what covers what. The match and player data are read during Build and must be in place before it
 * is called.
 */
namespace Kelvoran.Client.Battle;

/// <summary>The battle scene, from back to front.</summary>
public static class BattleScene
{
    public static Node Build()
    {
        // Created before the tree, since the expressions below write into its fields, but added as
        // the last child.
        var battle = new BattleManager();
        var match = GameData.MatchDatas;
        // Needed twice: the buttons are listed in the manager's BasicActions, and the node that
        // holds them is placed in the tree further down.
        var actions = HudLayout.BasicActions();
        battle.BasicActions = [.. actions];
        // Made early because LetVigorPay takes it for the player's counters, which stand before it
        // in the tree. Its own place comes later, in front of the hand.
        var carried = new Canvas("Carried", CardLayers.Carried);
        // The drop zones, the enemy's time dial and the result start hidden. Both dials sit at
        // Board.TimeLimit, so showing the enemy's without hiding the player's would stack them.
        // Within an entry, Holding assigns its out field before a following With is called; the
        // player's counters rely on this, because their With reads battle.PlayerToken.
        return new Node(Scenes.Battle)
        {
            (battle.BattleFieldImage = new Image(FileManager.LoadBattleField(PlayerData.gameUser?.Background)).Sized(Screen.Size)),
            (battle.BattleFieldCollider = DropZoneLayout.BattleField().Hidden()),
            CountersLayout.Field(match.PlayerLeftMegami ?? "", match.EnemyLeftMegami ?? ""),
            MasterDistanceLayout.Build(),
            Holding<TimeLimitController>(TimeLimitLayout.Dial(isEnemy: false).At(Board.TimeLimit), out battle.timeLimitController),
            Holding<TimeLimitController>(TimeLimitLayout.Dial(isEnemy: true).At(Board.TimeLimit).Hidden(), out battle.enemyTimeLimitController),
            TurnEndLayout.Build().At(Board.TurnEnd).With(new PassesDrops()),
            Holding(MegamiLayout.Build(isPlayer: true).At(Board.Player.Portraits), out battle.PlayerMegami),
            Holding(MegamiLayout.Build(isPlayer: false).At(Board.Enemy.Portraits), out battle.EnemyMegami),
            Name(PlayerData.PlayerName, PlayerData.gameUser?.Badge).Named("PlayerNamePlate").At(Board.Player.Name),
            Name(match.EnemyName, match.EnemyBadge(match.EnemyIcon)).Named("EnemyNamePlate").At(Board.Enemy.Name),
            Holding(HudLayout.SideMenu(isEnemy: false), out battle.PlayerSideMenu),
            HudLayout.SideMenu(isEnemy: true),
            EnhancementLayout.Build(),
            Holding(CountersLayout.Side(isEnemy: true), out battle.EnemyToken),
            actions,
            Holding(CountersLayout.Side(isEnemy: false), out battle.PlayerToken).With(_ => LetVigorPay(battle.PlayerToken.VigorParent, carried)),
            (battle.EnemyThinking = Marker("EnemyThinking").At(Board.Thinking)),
            (battle.FoldCardCollider = DropZoneLayout.Fold().Hidden()),
            (battle.DisCardCollider = DropZoneLayout.Discard().Hidden()),
            UsedPileLayout.Build(isEnemy: true, out battle.EnemyUsedCardInfo),
            UsedPileLayout.Build(isEnemy: false, out battle.PlayerUsedCardInfo),
            Holding(CardTableLayout.Build(MulliganLayout.Build()), out battle.CardControlObj),
            new Canvas("DisplayOnTop", CardLayers.AboveHand).Tagged("DisplayOnTop"),
            carried,
            ActionDisplayLayout.Build(),
            (battle.EnemySelecting = Marker("EnemySelecting").At(Board.Selecting)),
            CutInLayout.Build(),
            Holding(PopupLayout.Build(), out battle.Popups),
            new IconButton("icon_menu", battle.OptionPress).Named("Option").At(Board.Menu),
            Holding(GameFlowLayout.Build(), out battle.GameFlow),
            BattleNoticeLayout.Build(out battle.Notice),
            Holding(LinkTroubleLayout.Build(), out battle.Trouble),
            (battle.ResultObj = ResultLayout.Build().Hidden()),
            new EffectAnchorController(),
            new BattlePictures(),
            battle,
        };
    }

    /// <summary>
    /// Finds the layout's controller, hands it out and returns the layout unchanged, so that a call
    /// can stand as a child in the tree and fill a field of the manager at the same time. The
    /// layout must contain a T.
    /// </summary>
    private static Node Holding<T>(Node layout, out T controller) where T : Component
    {
        controller = layout.Require<T>();
        return layout;
    }

    /// <summary>A seat's player: icon and name on a small plate.</summary>
    internal static Node Name(string? name, string? badge) => new Image(Art.Kit("plate"))
    {
        new Image(FileManager.LoadPlayerIcon(badge)).Named("Icon").Sized(62, 62).At(-176, 0),
        new Text(Caption.GetPlayerName(name), Theme.Name with { Size = 32, Align = Align.Start }).Named("Name").Sized(320, 52).At(26, 0),
    }.Sized(430, 80);

    /// <summary>
    /// Makes a Vigor node draggable as payment. Build calls it for the player's counters and not
    /// for the enemy's, so only the player's Vigor can be picked up.
    /// </summary>
    private static void LetVigorPay(Node vigor, Node carried)
    {
        // The glow is added first and stays hidden here; VigorDrag receives it as VigorHL,
        // together with the layer for what is carried.
        var glow = vigor.Add(new Image(Art.Kit("halo"), Theme.Gold) { Additive = true }.Sized(130, 130).Hidden());
        vigor.Add(new VigorDrag { VigorHL = glow, CarriedLayer = carried });
    }

    /// <summary>Says that the opponent is busy.</summary>
    private static Node Marker(string key) => new Image(Art.Kit("plate"))
    {
        new Image(Art.BuiltIn("Atlas/Title", "ring")) { new ThinkingRotate() }.Sized(60, 60).At(-122, 0),
        new Label(key, Theme.Tag).Sized(230, 70).At(34, 0),
    }.Named(key).Sized(330, 88).Hidden();
}
