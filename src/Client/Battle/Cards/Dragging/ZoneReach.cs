namespace Kelvoran.Client.Battle.Cards;

/// <summary>Makes a drop zone reach further than its own rectangle: a card let go on this node is let go on the zone.</summary>
public sealed class ZoneReach(Node zone) : Component
{
    public Node Zone => zone;

    /// <summary>The zone that a hit node stands for.</summary>
    public static Node Of(Node hit) => hit.Get<ZoneReach>()?.Zone ?? hit;
}
