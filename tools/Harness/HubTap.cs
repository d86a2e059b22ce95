/*
 * Relays a SignalR connection's events to the listener given to Open, and counts the messages
 * handed over so that IsBehind can tell whether the server has pushed more.
 */
using Kelvoran.LocalServer;

namespace Kelvoran.Harness;

/// <summary>Sits between a client and its real hub transport, and counts what has come through under the present id.</summary>
internal sealed class HubTap : IHubTransport, IHubListener
{
    private readonly SignalRTransport wire = new();
    private IHubListener client = null!;
    private volatile string? id;
    private volatile int received;
    private volatile int connects;
    private volatile bool closed;

    /// <summary>How often it has connected or reconnected.</summary>
    public int Connects => connects;

    public bool IsBehind(GameServer server) => !closed && id is { } known && server.PushCount(known) > received;

    public void Open(string url, string hub, IHubListener listener)
    {
        client = listener;
        wire.Open(url, hub, this);
    }

    public void OnConnected(string connectionId)
    {
        // The count is cleared before the new id shows, so IsBehind cannot pair a new id with the
        // old count; reconnecting under the same id keeps it.
        if (id != connectionId) (received, id) = (0, connectionId);
        client.OnConnected(connectionId);
        Interlocked.Increment(ref connects);
    }

    public void OnFrame(string frame)
    {
        client.OnFrame(frame);
        using var document = System.Text.Json.JsonDocument.Parse(frame);
        // Counts only once the client's OnFrame has returned: an M array of three adds 3, a frame
        // without M nothing.
        if (document.RootElement.TryGetProperty("M", out var calls)) Interlocked.Add(ref received, calls.GetArrayLength());
    }

    public void OnError(string error) => client.OnError(error);

    public void Dispose()
    {
        // Set first, so that IsBehind is already false while the wire closes.
        closed = true;
        wire.Dispose();
    }
}
