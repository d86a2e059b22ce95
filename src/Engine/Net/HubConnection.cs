using System.Text.Json;

namespace Kelvoran.Engine.Net;

/// <summary>A connection to a hub that only pushes. Every event is raised at the start of a frame, in order of arrival.</summary>
public sealed class HubConnection(string url, string hub) : IHubListener, IDisposable
{
    private readonly World world = World.Current;
    private readonly Network network = Network.Instance;
    private IHubTransport? transport;
    private bool onFirstAttempt;
    private volatile bool closed;

    public event Action? Connected;
    public event Action? Reconnected;
    public event Action<string>? Error;
    public event Action<string>? NonHubMessage;
    public event Action<HubCall>? MethodCalled;

    /// <summary>The id that the server gave this connection; null until it is connected. A reconnect may change it.</summary>
    public string? ConnectionId { get; private set; }

    /// <summary>Connects, and from then on reconnects by itself until it is disposed or the world ends.</summary>
    public void Open()
    {
        if (transport is not null)
            return;
        onFirstAttempt = true;
        world.BeginWork();
        transport = network.HubTransport();
        network.Closing.Register(Dispose);
        transport.Open(url, hub, this);
    }

    public void Dispose()
    {
        if (closed)
            return;
        closed = true;
        transport?.Dispose();
        EndFirstAttempt();
    }

    void IHubListener.OnConnected(string connectionId)
    {
        Deliver(() =>
        {
            var first = ConnectionId is null;
            ConnectionId = connectionId;
            (first ? Connected : Reconnected)?.Invoke();
        });
        EndFirstAttempt();
    }

    void IHubListener.OnError(string error)
    {
        Deliver(() => Error?.Invoke(error));
        EndFirstAttempt();
    }

    void IHubListener.OnFrame(string frame)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(frame);
        }
        catch (JsonException error)
        {
            Deliver(() => Error?.Invoke($"Unreadable frame: {error.Message}"));
            return;
        }

        // A frame without messages only keeps the connection alive.
        if (Member(root, "M", JsonValueKind.Array) is not { } messages)
            return;
        foreach (var message in messages.EnumerateArray())
            Receive(message);
    }

    private void Receive(JsonElement message)
    {
        if (Member(message, "H", JsonValueKind.String)?.GetString() is not { } sender)
        {
            Deliver(() => NonHubMessage?.Invoke(message.ToString()));
            return;
        }

        if (sender.Equals(hub, StringComparison.OrdinalIgnoreCase))
        {
            var method = Member(message, "M", JsonValueKind.String)?.GetString() ?? "";
            var call = new HubCall(hub, method, Member(message, "A", JsonValueKind.Array) ?? JsonElement.Parse("[]"));
            Deliver(() => MethodCalled?.Invoke(call));
        }
        network.CountPush();
    }

    private static JsonElement? Member(JsonElement parent, string name, JsonValueKind kind) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) && member.ValueKind == kind
            ? member
            : null;

    private void Deliver(Action raise) => world.Post(() =>
    {
        if (!closed)
            raise();
    });

    private void EndFirstAttempt()
    {
        if (Interlocked.Exchange(ref onFirstAttempt, false))
            world.EndWork();
    }
}
