namespace Kelvoran.Engine.Scenes;

/// <summary>The current world's scenes and the nodes on screen.</summary>
public static class Stage
{
    public static Node Root => Tree.Root;
    public static string SceneName => Tree.SceneName;

    private static SceneTree Tree => World.Current.Tree;

    /// <summary>Names a scene. Its builder runs at activation, after the old scene is gone.</summary>
    public static void Register(string scene, Func<Node> build) => Tree.Builders[scene] = build;

    /// <summary>Replaces the scene at the start of the next frame, or later when it is held.</summary>
    public static SceneLoad Load(string scene, bool held = false) => Tree.Load(scene, !held);

    /// <summary>Puts a node into the current scene.</summary>
    public static T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>Puts a node on the stage for good: scene loads leave it alone.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        Tree.Kept.Add(node);
        node.SetParent(Root);
        return node;
    }

    /// <summary>The first node on screen with that name, or with a path that ends so ("Hand/Card0").</summary>
    public static Node? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path)
    {
        var steps = path.Split('/', 2);
        return Shown().Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .OfType<Node>()
            .Where(node => node.ActiveInHierarchy);
    }

    public static T? Find<T>() where T : class => Shown().Select(node => node.Get<T>()).OfType<T>().FirstOrDefault();

    public static IEnumerable<Node> FindTagged(string tag) => Shown().Where(node => node.Tag == tag);

    /// <summary>The frontmost node that catches the pointer at a point of the screen.</summary>
    public static Node? Raycast(Vector2 point) => Tree.Raycast(point);

    /// <summary>
    /// A point of the screen at which the pointer would hit the node or one of its children, and not what covers it: the middle
    /// where it shows, or else the part of it that does. Null when none of it can be hit.
    /// </summary>
    public static Vector2? Reachable(Node node)
    {
        var (bounds, toScreen) = (node.Bounds, node.ToScreen);
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = Vector2.Transform(bounds.Min + bounds.Size * new Vector2(x, y), toScreen);
                if (Screen.Bounds.Contains(point) && Raycast(point) is { } hit && hit.IsWithin(node)) return point;
            }
        }
        return null;
    }

    /// <summary>Every node on screen, depth first.</summary>
    public static List<Node> Shown()
    {
        List<Node> shown = [];
        Collect(Root);
        return shown;

        void Collect(Node parent)
        {
            for (var i = 0; i < parent.Children.Count; i++)
            {
                if (!parent[i].ActiveInHierarchy) continue;
                shown.Add(parent[i]);
                Collect(parent[i]);
            }
        }
    }
}
