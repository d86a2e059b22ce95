/*
 * Reads the server's pushes over a WebSocket and checks that they arrive in unbroken order. Open
 * negotiates an id and a token and connects; ReadUpTo then takes frames until the wanted total is
 * reached. The count in received outlives Reconnect, where it tells the server which push was read
 * last.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;

namespace Kelvoran.Harness.Wire;

/// <summary>A hub connection spoken by hand, which reads only when it is asked to.</summary>
public sealed class WireHub : IDisposable
{
    /// <summary>
    /// Granted afresh for each frame, not for a whole ReadUpTo.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly byte[] buffer = new byte[16 * 1024];
    private readonly Uri server;
    private readonly string token;
    private ClientWebSocket socket = new();
    private int received;

    private WireHub(Uri server, JsonNode negotiated)
    {
        this.server = server;
        Id = (string)negotiated["ConnectionId"]!;
        token = (string)negotiated["ConnectionToken"]!;
    }

    public string Id { get; }

    public static async Task<WireHub> Open(HttpClient http)
    {
        var hub = new WireHub(http.BaseAddress!, JsonNode.Parse(await http.GetStringAsync("signalr/negotiate"))!);
        await hub.Connect("connect");
        return hub;
    }

    /// <summary>Drops the socket with whatever is unread in it, and asks for everything after the last push read.</summary>
    public Task Reconnect()
    {
        socket.Dispose();
        // A ClientWebSocket can connect only once, so the old one cannot be reused.
        socket = new ClientWebSocket();
        return Connect("reconnect");
    }

    /// <summary>Reads until <paramref name="total"/> pushes have come in all, and gives the new ones.</summary>
    public async Task<List<WirePush>> ReadUpTo(int total)
    {
        var pushes = new List<WirePush>();
        // The total counts from the opening of the hub: with 4 received and a total of 6, two more
        // are awaited; with a total of 4 nothing is read.
        while (received < total)
        {
            var frame = await ReadFrame();
            foreach (var call in frame["M"]?.AsArray() ?? [])
            {
                pushes.Add(new WirePush((string)call!["M"]!, call["A"]![0]!));
                // After 4 pushes the next frame must carry 5. Each call raises the count, so a
                // frame with two calls fails at the second.
                if ((string?)frame["C"] != $"{++received}")
                    throw new InvalidDataException($"Push {frame["C"]} came in place of push {received}.");
            }
        }
        return pushes;
    }

    public void Dispose() => socket.Dispose();

    private Task Connect(string step) => socket.ConnectAsync(
        new Uri($"ws://{server.Authority}/signalr/{step}?transport=webSockets&connectionToken={token}&messageId={received}"),
        CancellationToken.None);

    private async Task<JsonNode> ReadFrame()
    {
        using var patience = new CancellationTokenSource(Patience);
        var length = 0;
        ValueWebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            // A message can come in several parts, each stored behind the last.
            length += part.Count;
        }
        while (!part.EndOfMessage);
        return JsonNode.Parse(buffer.AsSpan(0, length))!;
    }
}
