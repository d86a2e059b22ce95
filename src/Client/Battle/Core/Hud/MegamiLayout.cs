/*
 * Builds the node for one side's two portraits and the hidden force images over them, and hands
 * the images to a MegamiController that sits in the same node.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>Two round portraits side by side.</summary>
public static class MegamiLayout
{
    private const float Offset = 66;

    public static Node Build(bool isPlayer)
    {
        // Made before the tree, whose As(out ...) calls fill its fields.
        var megami = new MegamiController(isPlayer);
        return new Node(isPlayer ? "PlayerMegami" : "EnemyMegami")
        {
            new Image().Named("LeftFace").At(-Offset, 0).As(out megami.LeftFace),
            new Image().Named("RightFace").At(Offset, 0).As(out megami.RightFace),
            new Image().Named("LeftForce").At(-Offset, 0).Hidden().As(out megami.LeftForce),
            new Image().Named("RightForce").At(Offset, 0).Hidden().As(out megami.RightForce),
            megami,
        };
    }
}
