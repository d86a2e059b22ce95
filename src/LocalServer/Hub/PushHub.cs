using System.Collections.Concurrent;
using Kelvoran.LocalServer.Http;

namespace Kelvoran.LocalServer.Hub;

/// <summary>The hub "BattleHub": its connections, and the pushing of methods to them.</summary>
internal sealed class PushHub
{
    private const int MaxConnections = 10_000;

    private readonly ConcurrentDictionary<string, HubConnection> connections = [];
    private readonly AsyncLocal<Task?> replied = new();

    public HubConnection Open()
    {
        foreach (var (id, old) in connections)
        {
            if (old.IsClosed)
                connections.TryRemove(id, out _);
        }
        if (connections.Count >= MaxConnections)
            throw Refusal.Busy();

        var connection = new HubConnection();
        connections[connection.Id] = connection;
        return connection;
    }

    public HubConnection? Find(string? id) => connections.GetValueOrDefault(id ?? "");

    public void Push(HubConnection connection, string method, object argument) => connection.Enqueue(
        $$"""{"H":"BattleHub","M":"{{method}}","A":[{{RecordJson.WriteSparse(argument)}}]}""",
        replied.Value ?? Task.CompletedTask);

    /// <summary>
    /// What the current request pushes is queued at once but sent only when the hold is disposed. The client's handlers
    /// expect a reply ahead of its consequences.
    /// </summary>
    public IDisposable HoldPushes()
    {
        var hold = new Hold();
        replied.Value = hold.Task;
        return hold;
    }

    private sealed class Hold() : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), IDisposable
    {
        public void Dispose() => SetResult();
    }
}
