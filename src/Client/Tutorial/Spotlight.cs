namespace Kelvoran.Client.Tutorial;

/// <summary>
/// A highlight frame that sits exactly on what the guide talks about. While it shows, it lifts its subjects above the
/// lesson's dimming masks, so that what is talked about is the one thing not dimmed, and puts them back when it hides.
/// </summary>
public sealed class Spotlight(string[] subjects, string[] framed) : Component
{
    private const float Margin = 14;
    private const float GlowSpread = 70;
    private const float EdgeRoom = 6;

    private readonly List<(Node Subject, Node Parent, int Index)> lifted = [];

    /// <summary>Where lifted subjects wait while the frame shows; set by the lesson's layout.</summary>
    public Node Above { get; set; } = null!;

    protected override void OnEnable()
    {
        var around = framed.Select(Find).OfType<Node>().Select(Extent).Aggregate((Rect?)null, (all, one) => all?.Union(one) ?? one);
        if (around is { } area)
        {
            // A subject at the screen's edge is framed up to the edge, so that the whole frame stays in sight.
            area = area.Grow(Margin).Intersect(Screen.Bounds.Grow(-EdgeRoom));
            Node.WorldPosition = area.Center;
            Node.Size = area.Size;
            foreach (var glow in Node.Children) glow.Size = Node.Size + new Vector2(GlowSpread);
        }
        foreach (var subject in subjects.Select(Find).OfType<Node>())
        {
            if (subject.Parent is not { } parent || subject.IsWithin(Above)) continue;
            lifted.Add((subject, parent, subject.SiblingIndex));
            subject.SetParent(Above);
        }
    }

    protected override void OnDisable() => PutBack();

    protected override void OnDestroy() => PutBack();

    /// <summary>The box on the screen that a node and what it shows take up.</summary>
    public static Rect Extent(Node node)
    {
        Rect? all = node.Size == Vector2.Zero ? null : node.WorldBounds;
        foreach (var child in node.Children)
        {
            if (!child.Active) continue;
            var part = Extent(child);
            if (part.Size != Vector2.Zero) all = all?.Union(part) ?? part;
        }
        return all ?? new Rect(node.WorldPosition, Vector2.Zero);
    }

    private void PutBack()
    {
        foreach (var (subject, parent, index) in Enumerable.Reverse(lifted))
        {
            if (subject.IsDestroyed || parent.IsDestroyed) continue;
            subject.SetParent(parent);
            subject.SiblingIndex = index;
        }
        lifted.Clear();
    }

    private Node? Find(string name) =>
        Node.GetInParents<Lesson>()?.Node.Descendants().FirstOrDefault(node => node.Name == name && node.Active) ?? Stage.Find(name);
}
