namespace Kelvoran.Engine.Scenes;

/// <summary>A component of which a world has one at a time: the newest made, until its node is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    protected Singleton() => World.Current.Set((T)this);

    /// <summary>The one instance, for callers that cannot run without it.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    /// <summary>The one instance, or null when there is none.</summary>
    public static T? Existing => World.Current.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    /// <summary>
    /// The one instance or, when there is none, a bare one that <paramref name="make"/> makes once for callers outside its
    /// scene. The bare one is kept apart: <see cref="Existing"/> still answers null, and the next instance made takes over.
    /// </summary>
    protected static T ExistingOrBare(Func<T> make)
    {
        if (Existing is { } instance) return instance;
        var kept = World.Current.Get<Bare>();
        if (kept.Instance is null)
        {
            kept.Instance = make();
            World.Current.Remove<T>();
        }
        return kept.Instance;
    }

    private sealed class Bare
    {
        public T? Instance;
    }
}
