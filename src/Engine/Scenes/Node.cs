namespace Kelvoran.Engine.Scenes;

/// <summary>A scene object: a name, a pose, ordered children and components. It comes to life once it is on the stage.</summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node this[int index] => children[index];

    /// <summary>The descendant at a path that the layout is known to have.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no {path}.");

    /// <summary>Appends a child, which keeps its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(IEnumerable<Node> many)
    {
        foreach (var child in many.ToList()) Add(child);
    }

    /// <summary>Makes this the last child of another node, by default without moving it on screen.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be its own ancestor.");
        if (keepWorldPose && parent != Parent) ConvertPoseTo(parent);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshLife();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names, hidden ones included, taking the first match at each step.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Everything below this node, depth first, hidden nodes included.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>(Enumerable.Reverse(children));
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Path;
}
