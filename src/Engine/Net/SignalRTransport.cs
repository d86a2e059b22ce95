using System.Net.WebSockets;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Microsoft.AspNet.SignalR.Client.Transports;
using SignalRConnection = Microsoft.AspNet.SignalR.Client.HubConnection;

namespace Kelvoran.Engine.Net;

/// <summary>The classic SignalR protocol over WebSockets.</summary>
public sealed class SignalRTransport : IHubTransport
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(8);

    private readonly CancellationTokenSource closing = new();

    public void Open(string url, string hub, IHubListener listener) => Task.Run(() => StayConnected(url, hub, listener));

    public void Dispose() => closing.Cancel();

    // The library resumes a dropped connection for a while and then gives up for good: a new one takes its place.
    private async Task StayConnected(string url, string hub, IHubListener listener)
    {
        var delay = RetryDelay;
        while (!closing.IsCancellationRequested)
        {
            try
            {
                await RunConnection(url, hub, listener);
                delay = RetryDelay;
            }
            catch (Exception error)
            {
                listener.OnError(error.GetBaseException().Message);
                delay = delay * 2 < LongestRetryDelay ? delay * 2 : LongestRetryDelay;
            }
            await Task.Delay(delay, closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task RunConnection(string url, string hub, IHubListener listener)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var connection = new SignalRConnection(url, useDefaultUrl: false);
        connection.CreateHubProxy(hub);
        connection.Error += error =>
        {
            listener.OnError(error.GetBaseException().Message);
            // The server is there and will not resume this connection, as after a restart: asking again is no use.
            if (error.GetBaseException() is WebSocketException { WebSocketErrorCode: WebSocketError.NotAWebSocket })
                closed.TrySetResult();
        };
        connection.Reconnected += () => listener.OnConnected(connection.ConnectionId);
        connection.Closed += () => closed.TrySetResult();
        try
        {
            await connection.Start(new VerbatimTransport(listener) { ReconnectDelay = RetryDelay }).WaitAsync(closing.Token);
            listener.OnConnected(connection.ConnectionId);
            await closed.Task.WaitAsync(closing.Token);
        }
        finally
        {
            connection.Stop(TimeSpan.Zero);
        }
    }

    /// <summary>Takes each frame before the library parses it, which would rewrite dates and numbers.</summary>
    private sealed class VerbatimTransport(IHubListener listener) : WebSocketTransport(new DefaultHttpClient())
    {
        protected override bool ProcessResponse(IConnection connection, string response)
        {
            if (response.Length > 0)
                listener.OnFrame(response);
            return base.ProcessResponse(connection, response);
        }
    }
}
