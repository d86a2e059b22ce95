using System.Collections.Concurrent;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The few acknowledgements that a battle waits for. One that gets lost is taken as given after a while.</summary>
internal sealed class Receipts(TimeProvider clock, Action<string> log)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentDictionary<string, (Action Then, ITimer Timer)> awaited = [];

    /// <summary>Gives the id to send the message under. An acknowledgement carries no token, so the id is its proof.</summary>
    public string Await(Action then)
    {
        var id = Secrets.Next();
        awaited[id] = (then, clock.CreateTimer(_ => Receive(id), null, Patience, Timeout.InfiniteTimeSpan));
        return id;
    }

    public void Receive(string? id)
    {
        if (!awaited.TryRemove(id ?? "", out var waiter))
            return;
        waiter.Timer.Dispose();
        try
        {
            waiter.Then();
        }
        catch (Exception e)
        {
            // On the timer's thread, this would take the whole process down.
            log($"A turn could not start: {e}");
        }
    }
}
