namespace Kelvoran.Engine.Net;

/// <summary>One world's way to the outside. Tests replace the handler or the hub transport to script a peer or a fault.</summary>
public sealed class Network : IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private int pushesReceived;

    public static Network Instance => World.Current.Get<Network>();

    /// <summary>Carries every HTTP request that is sent from now on.</summary>
    public HttpMessageHandler Handler { get; set; } = new SocketsHttpHandler { UseCookies = false };

    /// <summary>How long a request may go without a sign of life, in the machine's own time, before it fails.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Simulates a slow line: the seconds of the world's clock before a request's outcome is seen.</summary>
    public Func<HttpRequest, float>? Latency { get; set; }

    /// <summary>Makes the transport of every hub connection that is opened from now on.</summary>
    public Func<IHubTransport> HubTransport { get; set; } = () => new SignalRTransport();

    /// <summary>How many hub calls have arrived and been queued for a frame, on all of this world's connections.</summary>
    public int PushesReceived => Volatile.Read(ref pushesReceived);

    /// <summary>Cancelled when the world ends, and with it every request and connection.</summary>
    internal CancellationToken Closing => closing.Token;

    internal void CountPush() => Interlocked.Increment(ref pushesReceived);

    public void Dispose()
    {
        closing.Cancel();
        Handler.Dispose();
    }
}
