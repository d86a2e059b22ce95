namespace Kelvoran.Client.Battle.Core;

/// <summary>A gold ring around each place of the distance track that lies within the master distance.</summary>
public static class MasterDistanceLayout
{
    public static Node Build(IEnumerable<Vector2> places)
    {
        Node[] markers = [.. places.Select(at => new Image(Art.Kit("ring"), Theme.Gold).Sized(58, 58).At(at).Hidden())];
        return new Node("MasterDistance") { markers, new MasterDistanceController(markers) };
    }
}
