/*
 * Builds the tree in which EnemyActionDisplay shows cards, basic actions and notices. Each part is
 * a property of the display and also a child of the returned node, so the display animates the
 * very nodes that are on the board.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The card, the picture and the two stamps that <see cref="EnemyActionDisplay"/> shows. The pointer passes through them.</summary>
public static class ActionDisplayLayout
{
    private const float FaceScale = 0.42f;

    public static Node Build()
    {
        // Made first because the display needs both the face node and the CardPresent found on it.
        var face = CardLayout.Face().Scaled(FaceScale);
        var display = new EnemyActionDisplay
        {
            Card = face.Require<CardPresent>(),
            CardDisplay = new Node("CardDisplay") { new Image(Art.Kit("halo"), Theme.Lacquer).Sized(900, 1100), face },
            TokenActionDisplay = new TokenActionDisplay().Named("TokenActionDisplay"),
            Resurgence = Stamp("ResurgenceStamp", "brush_gold"),
            CancelDamageHandle = Stamp("AttackCancelledStamp", "brush_vermilion"),
        };
        return new Node("ActionDisplay")
        {
            display.CardDisplay, display.TokenActionDisplay, display.Resurgence, display.CancelDamageHandle, display,
        }.With(node => node.BlocksRaycasts = false);
    }

    /// <summary>
    /// Hidden until a notice shows it; the key names the node and also picks the label.
    /// </summary>
    private static Node Stamp(string key, string brush) =>
        new Node(key) { new Image(Art.Common("Banner", brush)), new Label(key, Theme.Banner) }.At(0, -150).Hidden();
}
