namespace Kelvoran.Engine.Scenes;

// How a branch is drawn and what of it the pointer can hit.
public partial class Node
{
    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the node's own bounds catch the pointer.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>When false, the pointer passes through the node and everything below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls at and below the node are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cuts the children off at the node's bounds.</summary>
    public bool ClipsChildren { get; set; }

    public bool InteractableInHierarchy => Interactable && (Parent?.InteractableInHierarchy ?? true);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    internal bool BlocksRaycastsInHierarchy => BlocksRaycasts && (Parent?.BlocksRaycastsInHierarchy ?? true);

    /// <summary>Draws the node itself, beneath its children.</summary>
    protected virtual void Draw(DrawList list, in Matrix3x2 toScreen, float alpha) { }

    internal void DrawBranch(DrawList list, in Matrix3x2 parentToScreen, float alpha)
    {
        alpha *= Alpha;
        if (alpha <= 0) return;
        var toScreen = ToParent * parentToScreen;
        Arrange();
        Draw(list, toScreen, Math.Min(alpha, 1));

        var outerClip = list.Clip;
        if (ClipsChildren) list.Clip = outerClip.Intersect(Bounds.Transform(toScreen));
        foreach (var child in children)
        {
            if (child.ActiveInHierarchy && !child.IsLayer) child.DrawBranch(list, toScreen, alpha);
        }
        list.Clip = outerClip;
    }

    internal Node? RaycastBranch(Vector2 parentPoint)
    {
        if (!BlocksRaycasts || (children.Count == 0 && !RaycastTarget) || !Matrix3x2.Invert(ToParent, out var inverse)) return null;
        var point = Vector2.Transform(parentPoint, inverse);
        if (ClipsChildren && !Bounds.Contains(point)) return null;

        Arrange();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.ActiveInHierarchy && !child.IsLayer && child.RaycastBranch(point) is { } hit) return hit;
        }
        return RaycastTarget && Bounds.Contains(point) ? this : null;
    }

    /// <summary>Drawn by the scene tree in an order of its own, not by its parent.</summary>
    internal bool IsLayer { get; init; }
}
