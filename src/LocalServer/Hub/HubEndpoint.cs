/*
 * Serves the push channel, choosing the action by the path that follows the prefix. Negotiate
 * opens a HubConnection and hands out a token made of its id and secret, which connect, reconnect
 * and abort must present. Carry then runs one socket with two tasks, SendPushes for outgoing
 * frames and AwaitClose for the client's side, until either ends. The HubConnection outlives its
 * sockets, so a returning client can go on after the last push it saw.
 */
using System.Net.WebSockets;
using System.Text;
using Kelvoran.LocalServer.Http;
using Microsoft.AspNetCore.Http;

namespace Kelvoran.LocalServer.Hub;

/// <summary>The classic SignalR protocol under "/signalr", as far as a push-only hub on WebSockets needs it.</summary>
internal sealed class HubEndpoint(PushHub hub)
{
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(10);

    public async Task Serve(HttpContext context, string step)
    {
        try
        {
            // A connect or reconnect that is no WebSocket request fails its guard and falls
            // through to NotFound.
            await (step switch
            {
                "negotiate" => Json.Reply(context, Negotiate(context.Request)),
                "connect" or "reconnect" when context.WebSockets.IsWebSocketRequest => Carry(context, step == "connect"),
                "start" => Json.Reply(context, new { Response = "started" }),
                "ping" => Json.Reply(context, new { Response = "pong" }),
                "abort" => Abort(context.Request),
                _ => throw Refusal.NotFound(),
            });
        }
        catch (Refusal refusal)
        {
            await Json.Refuse(context, refusal);
        }
    }

    private object Negotiate(HttpRequest request)
    {
        var connection = hub.Open();
        return new
        {
            Url = "/signalr",
            ConnectionToken = $"{connection.Id}.{connection.Secret}",
            ConnectionId = connection.Id,
            KeepAliveTimeout = 3 * KeepAliveInterval.TotalSeconds,
            DisconnectTimeout = HubConnection.DisconnectTimeout.TotalSeconds,
            TransportConnectTimeout = 5,
            TryWebSockets = true,
            ProtocolVersion = (string?)request.Query["clientProtocol"] ?? "1.5",
        };
    }

    /// <summary>
    /// A token must split into exactly two parts at its dot. A malformed token, an unknown or
    /// closed connection and a wrong secret all give the same refusal.
    /// </summary>
    private HubConnection Identify(HttpRequest request) =>
        request.Query["connectionToken"].ToString().Split('.') is [var id, var secret]
        && hub.Find(id) is { IsClosed: false } connection && Secrets.Match(connection.Secret, secret)
            ? connection
            : throw Refusal.BadToken();

    private Task Abort(HttpRequest request)
    {
        var connection = Identify(request);
        // Closing comes first, so that a client whose socket is cut can no longer reconnect with
        // its token.
        connection.Close();
        connection.Interrupt();
        return Task.CompletedTask;
    }

    private async Task Carry(HttpContext context, bool isFirst)
    {
        var connection = Identify(context.Request);
        var seen = int.TryParse(context.Request.Query["messageId"], out var number) ? number : 0;
        // The number comes from the client, and a missing or unreadable one counts as 0. With 40
        // pushes so far, 99 becomes 40 and -5 becomes 0; a cursor beyond the count would make Next
        // skip pushes still to come.
        var cursor = Math.Clamp(seen, 0, connection.PushCount);
        // Accepted only after Identify, while a refusal can still go out as a plain HTTP reply.
        using var socket = await context.WebSockets.AcceptWebSocketAsync();

        // Not disposed: another thread may still be about to cut this socket, and there is no timer to release.
        var life = new CancellationTokenSource();
        // Attach and Detach must get this same delegate: Detach compares references, so an old
        // socket that ends late does not clear its successor's entry.
        Action cut = () => life.CancelAsync();
        connection.Attach(cut);
        var sending = SendPushes(socket, connection, cursor, isFirst, life.Token);
        var listening = AwaitClose(socket, life.Token);
        await Task.WhenAny(sending, listening);
        connection.Detach(cut);
        // Stops whichever task still runs; both must be over before the socket is disposed on
        // return.
        await life.CancelAsync();

        // Both end by cancellation or with the broken socket.
        await Task.WhenAll(sending, listening).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static async Task SendPushes(
        WebSocket socket, HubConnection connection, int cursor, bool isFirst, CancellationToken cancel)
    {
        await Send(isFirst ? $$"""{"C":"{{cursor}}","S":1,"M":[]}""" : "{}");
        var next = connection.Next(cursor, cancel);
        while (true)
        {
            // The timeout ends only this wait, not the pending Next, so the same task is awaited
            // again after each keep-alive and no push is lost. The cast is needed because
            // SuppressThrowing is not supported on a Task with a result.
            await ((Task)next).WaitAsync(KeepAliveInterval, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (!next.IsCompleted)
            {
                await Send("{}");
                continue;
            }
            var (number, json) = await next;
            await Send($$"""{"C":"{{number}}","M":[{{json}}]}""");
            next = connection.Next(number, cancel);
        }

        Task Send(string frame) => socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, cancel);
    }

    private static async Task AwaitClose(WebSocket socket, CancellationToken cancel)
    {
        var ignored = new byte[256];
        // The content is ignored, but only receiving brings in the client's close frame and moves
        // the state on from Open.
        while (socket.State == WebSocketState.Open)
            await socket.ReceiveAsync(ignored, cancel);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);
    }
}
