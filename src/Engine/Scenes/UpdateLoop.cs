/*
 * Queues components until their start and lists those that take per-frame calls. Enlist feeds
 * both, RunStarts drains the queue, and Run walks the list in enlisting order. IsListed mirrors
 * membership of the list, so enlisting twice adds no second entry.
 */
namespace Kelvoran.Engine.Scenes;

/// <summary>The components that wait for their start or want per-frame calls.</summary>
internal sealed class UpdateLoop
{
    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted) starting.Enqueue(component);
        if (component.IsListed || component is not (IUpdate or ILateUpdate or IFixedUpdate)) return;
        component.IsListed = true;
        updating.Add(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.RunStart();
    }

    public void RunFixedUpdates() => Run<IFixedUpdate>(static it => it.FixedUpdate());

    public void RunUpdates() => Run<IUpdate>(static it => it.Update());

    public void RunLateUpdates()
    {
        Run<ILateUpdate>(static it => it.LateUpdate());
        // The assignment inside the predicate clears the flag of each component it drops, so
        // Enlist can list it again.
        updating.RemoveAll(static component => !(component.IsListed = component.IsLive));
    }

    private void Run<T>(Action<T> call)
    {
        // Goes by index because a call may enlist components, and a foreach would throw when the
        // list grows.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsLive: true, HasStarted: true } and T component) Guard.Run(component, call);
        }
    }
}
