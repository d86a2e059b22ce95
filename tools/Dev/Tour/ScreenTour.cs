using Kelvoran.Engine.Hosting;

namespace Kelvoran.Dev.Tour;

/// <summary>Walks through one area of the game and pictures it. Deriving from this class is all it takes to add one.</summary>
public abstract class ScreenTour
{
    private readonly Stack<IDisposable> owned = new();
    private Action<World, string> shoot = null!;

    /// <summary>What a filter is compared with: "Home" for HomeTour.</summary>
    public string Name => GetType().Name.Replace("Tour", "");

    /// <summary>The world that <see cref="Shot(string)"/> pictures.</summary>
    protected HeadlessWorld? Subject { get; set; }

    /// <summary>Returns what went wrong, if anything did; the screen of that moment is then pictured too.</summary>
    internal Exception? Take(Action<World, string> camera)
    {
        shoot = camera;
        try
        {
            Walk();
            return null;
        }
        catch (Exception error)
        {
            if (Subject is not null)
                Shot($"FAILED-{Name}");
            return error;
        }
        finally
        {
            while (owned.TryPop(out var resource))
                resource.Dispose();
        }
    }

    protected abstract void Walk();

    /// <summary>Writes NAME.png of the subject as it is now. No game time passes.</summary>
    protected void Shot(string name) => Shot(Subject ?? throw new InvalidOperationException("The tour has no subject."), name);

    protected void Shot(HeadlessWorld world, string name) => shoot(world.World, name);

    /// <summary>Disposes something when the tour is over, after the picture of a failure.</summary>
    protected T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
