namespace Kelvoran.Engine.Scenes;

// Activation, components, routines and destruction.
public partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>The node's own switch. A hidden node hides all below it and stops their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>On the stage, and neither it nor an ancestor is hidden.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up whenever the node leaves the screen, which is how its routines learn of it.</summary>
    internal int Lifetime { get; private set; }

    internal bool IsRoot { get; init; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void Add(Component component)
    {
        component.Attach(this);
        components.Add(component);
        if (component is IPointerTarget) RaycastTarget = true;
        component.Wake();
        component.Refresh();
    }

    /// <summary>The node itself or its first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for something that the layout is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => Get<T>() ?? Descendants().Select(node => node.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Runs a routine up to its first wait. It stops when this node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(steps, this, this);

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLife();
        DestroyChildren();
        foreach (var component in components.ToArray()) component.NotifyDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    /// <summary>Calls the node and each of its enabled components that is a <typeparamref name="T"/>.</summary>
    internal void Send<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (this is T self && ActiveInHierarchy) Guard.Run(self, argument, call);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && components[i].IsLive) Guard.Run(match, argument, call);
        }
    }

    internal bool Handles<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T && component.IsLive) return true;
        }
        return this is T;
    }

    /// <summary>Called when the node comes onto the screen or leaves it.</summary>
    protected virtual void OnShownChanged() { }

    internal void RefreshLife()
    {
        if (ShouldLive == ActiveInHierarchy) return;
        List<Node> changed = [];
        Propagate(changed);

        // The whole branch wakes before any of it is enabled, so components find each other ready.
        foreach (var node in changed)
        {
            for (var i = 0; i < node.components.Count; i++) node.components[i].Wake();
        }
        foreach (var node in changed)
        {
            node.OnShownChanged();
            for (var i = 0; i < node.components.Count; i++) node.components[i].Refresh();
        }
    }

    private bool ShouldLive => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsRoot);

    private void Propagate(List<Node> changed)
    {
        if (ShouldLive == ActiveInHierarchy) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy) Lifetime++;
        changed.Add(this);
        foreach (var child in children) child.Propagate(changed);
    }
}
