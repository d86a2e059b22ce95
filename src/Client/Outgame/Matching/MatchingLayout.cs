/*
 * Builds the matching scene around one MatchingManager and fills its node fields. The search and
 * the opponent's introduction share the MatchingInfo node, so hiding that single node clears the
 * way for the deck choice.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The matching scene: the player below the gold slash, the opponent above it, and the deck choice behind.</summary>
public static class MatchingLayout
{
    public static Node Build()
    {
        // The opponent's card, the waiting sign and the versus picture start hidden, and the
        // manager shows them in turn. The cancel button lies outside the waiting sign, so it has
        // to be switched separately.
        var matching = new MatchingManager();
        return new Node(Scenes.Matching)
        {
            new Node("MatchingInfo")
            {
                new Image(Art.Backdrop("matching")).Sized(Screen.Size),
                new DuelistCard(isEnemy: false).As(out matching.PlayerCard),
                new DuelistCard(isEnemy: true).Hidden().As(out matching.EnemyCard),
                new Node("Waiting")
                {
                    new Image(Art.Common("Banner", "brush_ink")).Sized(860, 220).At(0, 820),
                    new Text("", Theme.Outlined(Theme.Title)).At(0, 820).As(out matching.KindText),
                    FrontLayout.Blossom().At(0, 570),
                    new Label("MatchingSearching", Theme.Outlined(Theme.Body with { GlossColor = null })).At(0, 372),
                }.Hidden().As(out matching.WaitingObject),
                new Button("MatchingCancel", matching.ClickCancelBattle).At(0, 220).As<Node>(out matching.ExitButton),
                new Image(Art.Common("Banner", "versus")).Named("VS").Hidden().As<Node>(out matching.VS),
            }.As(out matching.MatchingInfo),
            DeckLayout.Build(out matching.DeckBuild),
            matching,
        };
    }
}
