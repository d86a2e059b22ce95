namespace Kelvoran.Engine.Scenes;

/// <summary>Behaviour on a node. Per-frame calls are opt-in: see <see cref="IUpdate"/> and its siblings.</summary>
public abstract class Component
{
    private Node? node;
    private bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is on screen.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait. It stops when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(steps, Node, this);

    /// <summary>A timed call; it is a routine like any other.</summary>
    public Routine After(float seconds, Action call) => StartRoutine(Routine.Delayed(seconds, call));

    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    /// <summary>Once, when the node first comes onto the screen.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node owner) => node = owner;

    internal void Wake()
    {
        if (awake || !Node.ActiveInHierarchy) return;
        awake = true;
        Guard.Run(this, static it => it.Awake());
    }

    internal void Refresh()
    {
        var live = Enabled && awake && Node.ActiveInHierarchy;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            World.Current.Updates.Enlist(this);
            Guard.Run(this, static it => it.OnEnable());
        }
        else
        {
            Guard.Run(this, static it => it.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Guard.Run(this, static it => it.Start());
    }

    internal void NotifyDestroyed()
    {
        if (awake) Guard.Run(this, static it => it.OnDestroy());
    }
}
