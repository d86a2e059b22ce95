/*
 * Builds the nodes of the basic-action buttons and of each side's hand switch, and places them at
 * positions from Board. The buttons start out disabled with Forward showing; their later state is
 * up to BasicActionController.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The basic-action buttons and the two hand switches.</summary>
public static class HudLayout
{
    private static readonly Vector2 SwitchSize = new(300, 100);
    /// <summary>
    /// The position in this array becomes the BasicAction value, so its order must match the enum.
    /// </summary>
    private static readonly string[] Pictures = ["forward", "fallback", "plusaura", "plusflare", "escape"];

    /// <summary>"BasicAction", with the buttons "basic_action_1" to "basic_action_5", all disabled.</summary>
    public static Node BasicActions()
    {
        var controller = new BasicActionController { BasicActions = [.. Pictures.Select((picture, i) => ActionButton((BasicAction)i, picture))] };
        // A new button has set none of its images yet; this brings them into line with its
        // disabled state.
        controller.DisableAll();
        controller.ShowEscape(false);
        return new Node("BasicAction") { controller.BasicActions.Select(button => button.Node), controller }.Tagged("BasicAction");
    }

    /// <summary>"PlayerSideMenu" or "EnemySideMenu".</summary>
    public static Node SideMenu(bool isEnemy)
    {
        SideMenu menu = isEnemy ? new EnemySideMenuController() : new PlayerSideMenuController();
        return new Node(isEnemy ? "EnemySideMenu" : "PlayerSideMenu")
        {
            menu.NormalCardSwitch.Sized(SwitchSize), menu.SpecialCardSwitch.Sized(SwitchSize), menu,
        }.At(Board.Side(isEnemy).HandSwitch);
    }

    private static BasicActionEvent ActionButton(BasicAction action, string picture)
    {
        var button = new BasicActionEvent(action)
        {
            Disable = new Image(Art.Common("BasicAction", $"{picture}_disabled")),
            Enable = new Image(Art.Common("BasicAction", picture)),
            HighLight = new Image(Art.Common("BasicAction", "highlight")),
        };
        // Node names count from 1, so the action with value 0 becomes "basic_action_1". This node
        // must exist before BasicActions collects each button's Node.
        new Node($"basic_action_{(int)action + 1}") { button.Disable, button.Enable, button.HighLight, button, new DropObject() }
            .Tagged("Dropable").Sized(160, 160).At(Board.BasicActionButton(action));
        return button;
    }
}
