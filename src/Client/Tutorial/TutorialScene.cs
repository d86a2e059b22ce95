/*
 * Builds the resting board that the lessons are laid over and fills in a BattleManager as it goes.
 * Build adds the widgets in order, while Holding and the out arguments store their controllers in
 * the battle's fields. The battle itself is added last, when those fields are set. The basic
 * action buttons come from a table and carry the names that the lessons' highlights look for.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>
/// The lessons' scene: the battle board at rest, made of the battle's own widgets, and the battle objects whose displays the
/// lessons borrow. Nothing here plays: the lesson placed over it moves the counters.
/// </summary>
public static class TutorialScene
{
    /// <summary>
    /// Pairs each action with its picture's name; the order here is the order in which the buttons
    /// are added as children.
    /// </summary>
    private static readonly (BasicAction Action, string Picture)[] Actions =
    [
        (BasicAction.Forward, "forward"), (BasicAction.Fallback, "fallback"), (BasicAction.PlusAura, "plusaura"),
        (BasicAction.PlusFlare, "plusflare"), (BasicAction.Escape, "escape"),
    ];

    /// <summary>
    /// The initializer runs from top to bottom, so the order of entries matters twice: it sets the
    /// children's order and ensures that a field is filled before a later entry needs it. The hand
    /// state, for example, is set in With after Holding has stored CardControlObj.
    /// </summary>
    public static Node Build()
    {
        // Made before the tree because the entries below write into its fields; the phase is set
        // to Main at once, as nothing here runs a turn.
        var battle = new BattleManager { CurrentPhase = Phase.Main };
        return new Node(Scenes.Tutorial)
        {
            new DataCenter(),
            (battle.BattleFieldImage = new Image(FileManager.LoadBattleField(PlayerData.gameUser?.Background)).Sized(Screen.Size)),
            CountersLayout.Field("", ""),
            MasterDistanceLayout.Build(),
            Holding(MegamiLayout.Build(isPlayer: true).At(Board.Player.Portraits), out battle.PlayerMegami),
            Holding(MegamiLayout.Build(isPlayer: false).At(Board.Enemy.Portraits), out battle.EnemyMegami),
            BattleScene.Name(PlayerData.PlayerName, PlayerData.gameUser?.Badge).At(Board.Player.Name),
            HudLayout.SideMenu(isEnemy: true),
            Holding(CountersLayout.Side(isEnemy: true), out battle.EnemyToken),
            new Node("BasicAction") { Actions.Select(ActionButton) },
            Holding(CountersLayout.Side(isEnemy: false), out battle.PlayerToken),
            UsedPileLayout.Build(isEnemy: true, out battle.EnemyUsedCardInfo),
            UsedPileLayout.Build(isEnemy: false, out battle.PlayerUsedCardInfo),
            Holding(CardTableLayout.Build(new Node("Mulligan") { new Node("MulliganCards") }.Hidden()), out battle.CardControlObj)
                .With(_ => battle.CardControlObj._HandCardState = HandCardState.Normal),

            // The banner and the cut-ins come over the lesson's masks.
            new Canvas("Displays", Layers.Dialog) { ActionDisplayLayout.Build(), CutInLayout.Build() },
            new EffectAnchorController(),
            battle,
        };
    }

    /// <summary>
    /// The node is named after the enum value, so the Forward entry gives a node called "Forward",
    /// the string the lessons use. Escape alone starts inactive.
    /// </summary>
    private static Node ActionButton((BasicAction Action, string Picture) button) =>
        new Image(Art.Common("BasicAction", button.Picture)).Named(button.Action.ToString()).Sized(160, 160)
            .At(Board.BasicActionButton(button.Action)).With(image => image.Active = button.Action != BasicAction.Escape);

    /// <summary>
    /// Returns the layout it was given, so a controller can be stored without leaving the child
    /// list. T is inferred from the field passed as out.
    /// </summary>
    private static Node Holding<T>(Node layout, out T controller) where T : Component
    {
        // Runs before the layout is added to the scene, so the field is already set when the node
        // joins the tree.
        controller = layout.Require<T>();
        return layout;
    }
}
