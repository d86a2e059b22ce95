namespace Kelvoran.Client.Battle.Cards;

/// <summary>
/// Draws a carried token over whatever it is carried across, the targets that light up under it included, and puts it back
/// among its own when it is let go, where it was let go.
/// </summary>
public sealed class CarryLift
{
    private (Node Parent, int Index, Node Above)? home;

    public void Lift(Node token, Node? above)
    {
        if (home is not null || above is null || token.Parent is not { } parent || parent == above) return;
        home = (parent, token.SiblingIndex, above);
        token.SetParent(above);
    }

    public void PutDown(Node token)
    {
        if (home is not var (parent, index, above)) return;
        home = null;

        // Whoever moved it meanwhile has put it where it belongs now.
        if (token.Parent != above || parent.IsDestroyed) return;
        token.SetParent(parent);
        token.SiblingIndex = index;
    }
}
