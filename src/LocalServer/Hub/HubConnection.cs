using System.Diagnostics;

namespace Kelvoran.LocalServer.Hub;

/// <summary>One client's numbered pushes, kept for replay, across the sockets that come and go under them.</summary>
internal sealed class HubConnection
{
    /// <summary>How long a client may take to come back. This is real time, as the client library measures it.</summary>
    public static readonly TimeSpan DisconnectTimeout = TimeSpan.FromSeconds(30);

    private const int ReplayLength = 512;

    private readonly Lock gate = new();
    private readonly List<(string Json, Task Ready)> kept = [];
    private TaskCompletionSource? arrival;
    private Action? cutSocket;
    private long aloneSince = Stopwatch.GetTimestamp();
    private int forgotten;
    private int sent;
    private bool closed;

    /// <summary>The id that the client names in its requests.</summary>
    public string Id { get; } = Guid.NewGuid().ToString();

    /// <summary>What proves that a socket belongs to this connection.</summary>
    public string Secret { get; } = Secrets.Next();

    public int PushCount
    {
        get
        {
            lock (gate)
                return forgotten + kept.Count;
        }
    }

    public bool IsClosed
    {
        get
        {
            lock (gate)
                return closed || (cutSocket is null && Stopwatch.GetElapsedTime(aloneSince) > DisconnectTimeout);
        }
    }

    public void Enqueue(string json, Task ready)
    {
        lock (gate)
        {
            kept.Add((json, ready));
            if (kept.Count > ReplayLength)
            {
                kept.RemoveAt(0);
                forgotten++;
            }
            arrival?.SetResult();
            arrival = null;
        }
    }

    /// <summary>Hands what was never sent to the connection that the same client has opened in place of this one.</summary>
    public void ForwardUnsent(HubConnection successor)
    {
        List<(string Json, Task Ready)> unsent;
        lock (gate)
        {
            unsent = [.. kept.Skip(sent - forgotten)];
            sent = forgotten + kept.Count;
        }
        unsent.ForEach(push => successor.Enqueue(push.Json, push.Ready));
    }

    /// <summary>Waits for the push that follows the one numbered <paramref name="cursor"/>.</summary>
    public async Task<(int Number, string Json)> Next(int cursor, CancellationToken cancel)
    {
        while (true)
        {
            Task wait;
            lock (gate)
            {
                var index = Math.Max(cursor, forgotten) - forgotten;
                if (index >= kept.Count)
                    wait = (arrival ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
                else if (!kept[index].Ready.IsCompleted)
                    wait = kept[index].Ready;
                else
                    return (sent = forgotten + index + 1, kept[index].Json);
            }
            await wait.WaitAsync(cancel);
        }
    }

    /// <summary>Gives the connection a socket, cutting the one before it.</summary>
    public void Attach(Action cut) => Interlocked.Exchange(ref cutSocket, cut)?.Invoke();

    public void Detach(Action cut)
    {
        lock (gate)
        {
            aloneSince = Stopwatch.GetTimestamp();
            Interlocked.CompareExchange(ref cutSocket, null, cut);
        }
    }

    public void Interrupt() => cutSocket?.Invoke();

    public void Close()
    {
        lock (gate)
            closed = true;
    }
}
