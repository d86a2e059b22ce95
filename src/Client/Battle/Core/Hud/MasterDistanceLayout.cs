/*
 * Builds the row of markers and the controller that lights them.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The master distance, as small crystals under a label above the distance counter.</summary>
public static class MasterDistanceLayout
{
    public static Node Build()
    {
        // One marker per distance slot; a larger distance would simply light them all.
        Node[] markers = [.. Enumerable.Range(0, Board.DistanceSlots).Select(_ => Marker())];
        return new Column
        {
            new Label("MasterDistance", Theme.Tag with { Size = 20, GlossSize = 15, Color = Theme.Gold }),
            new Row { markers },
            new MasterDistanceController(markers),
        }.Named("MasterDistance").At(Board.DistanceCounter + new Vector2(0, 104));
    }

    /// <summary>
    /// Hidden, because the controller's cached distance starts at 0 and a first value of 0 changes
    /// nothing.
    /// </summary>
    private static Image Marker() => new Image(Art.Common("Tokens", "distance"), Theme.Gold).Sized(24, 30).Hidden();
}
