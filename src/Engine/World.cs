using System.Collections.Concurrent;

namespace Kelvoran.Engine;

/// <summary>One running client: its scene, clock, log and every other thing that exists once per run.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private int backgroundWork;

    public World(string dataPath, int? seed = null)
    {
        DataPath = dataPath;
        Random = seed is { } value ? new Random(value) : new Random();
        using var _ = Enter();
        Tree = new SceneTree();
        Input = new InputRouter(Tree);
    }

    /// <summary>The world whose frame is running on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    internal static World? CurrentOrNull => current;

    /// <summary>The folder for the player's preferences and caches.</summary>
    public string DataPath { get; }
    public Logger Log { get; } = new();
    public Random Random { get; }
    public Clock Clock { get; } = new();
    public InputRouter Input { get; }

    /// <summary>Whether a transfer or a job is under way on another thread.</summary>
    public bool IsWorking => Volatile.Read(ref backgroundWork) > 0;

    internal SceneTree Tree { get; }
    internal UpdateLoop Updates { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes this the current world until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public void Remove<T>() where T : class => services.Remove(typeof(T));

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Counts work on another thread until <see cref="EndWork"/>. Post its result before ending it.</summary>
    public void BeginWork() => Interlocked.Increment(ref backgroundWork);

    public void EndWork() => Interlocked.Decrement(ref backgroundWork);

    /// <summary>Runs one frame, the given number of real seconds after the last.</summary>
    public void Frame(float seconds)
    {
        using var _ = Enter();
        Clock.Advance(seconds);
        RunPosted();
        Tree.ActivatePendingScene();
        Input.Dispatch();
        Updates.RunStarts();
        while (Clock.TakeFixedStep()) Updates.RunFixedUpdates();
        Updates.RunUpdates();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clock.Delta);
        Updates.RunStarts();
        Updates.RunLateUpdates();
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>Lists what is on screen, back to front.</summary>
    public void Draw(DrawList list)
    {
        using var _ = Enter();
        list.Clear();
        list.Expected = Find<ExpectedTextures>()?.Textures ?? [];
        list.Now = Clock.RealNow;
        Tree.Draw(list);
    }

    public void Dispose()
    {
        using var _ = Enter();
        Tree.Root.Destroy();
        foreach (var service in services.Values.OfType<IDisposable>().ToList()) service.Dispose();
        services.Clear();
    }

    private void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action, static run => run());
    }

    /// <summary>Puts back the world that was current before.</summary>
    public readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }
}
