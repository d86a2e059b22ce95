/*
 * Load only records a pending scene; ActivatePendingScene swaps it in under the root once the load
 * allows it. Canvases call RefreshLayer as they appear or leave, which keeps the layers sorted for
 * Draw, back to front, and Raycast, front to back.
 */
namespace Kelvoran.Engine.Scenes;

/// <summary>A world's nodes: the current scene, what is kept across loads, and the layers in drawing order.</summary>
internal sealed class SceneTree
{
    private readonly List<Canvas> layers = [];

    public SceneTree()
    {
        Root = new Canvas("") { IsRoot = true };
        Root.RefreshLife();
        layers.Add(Root);
    }

    public Canvas Root { get; }
    public Dictionary<string, Func<Node>> Builders { get; } = [];
    public HashSet<Node> Kept { get; } = [];
    public string SceneName { get; private set; } = "";
    public SceneLoad? Pending { get; private set; }

    public SceneLoad Load(string name, bool allowActivation)
    {
        if (!Builders.ContainsKey(name)) throw new KeyNotFoundException($"There is no scene {name}.");
        // Ends the replaced load, so a routine waiting on it can go on.
        Pending?.Finish();
        return Pending = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    public void ActivatePendingScene()
    {
        if (Pending is not { } load || !load.Advance()) return;
        // Cleared before anything is destroyed or built, so a Load called meanwhile stays pending
        // for the next activation.
        Pending = null;
        Kept.RemoveWhere(node => node.IsDestroyed);
        foreach (var node in Root.Children.Where(node => !Kept.Contains(node)).ToList()) node.Destroy();
        SceneName = load.Name;
        Log.Info($"Scene {load.Name}");
        Guard.Run(Builders[load.Name], build => Root.Add(build()));
        load.Finish();
    }

    public void RefreshLayer(Canvas canvas)
    {
        layers.Remove(canvas);
        // With orders 0, 0, 30, a new 0 goes to index 2, in front of its equals; a -1 finds no
        // match and goes to index 0.
        if (canvas.ActiveInHierarchy) layers.Insert(layers.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
    }

    public void Draw(DrawList list)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            var parent = layers[i].Parent;
            layers[i].DrawBranch(list, parent?.ToScreen ?? Matrix3x2.Identity, parent?.WorldAlpha ?? 1);
        }
    }

    public Node? Raycast(Vector2 point)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            // RaycastBranch looks only from the layer down, so blocking by ancestors is checked
            // here.
            if (layer.BlocksRaycastsInHierarchy && layer.RaycastBranch(layer.Parent?.ToLocal(point) ?? point) is { } hit) return hit;
        }
        return null;
    }
}
