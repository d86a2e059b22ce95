/*
 * Runs a Kestrel server on one endpoint from construction until Dispose. Each request goes from
 * ProcessRequestAsync through the WebSocket middleware, which lets handlers accept sockets, and on
 * to Route, which picks a handler by path prefix. The constructor returns only once the server
 * listens, so Port and Address are settled before a caller can read them.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Kelvoran.LocalServer.Http;

/// <summary>
/// Bare Kestrel, serving each path prefix with its handler. The generic host is left out: it is slow to start inside
/// the game, and it takes over the process's signals and logs addresses, which carry login tokens.
/// </summary>
internal sealed class WebHost : IHttpApplication<HttpContext>, IDisposable
{
    private readonly Dictionary<string, Func<HttpContext, string, Task>> handlers;
    private readonly WebSocketMiddleware pipeline;
    private readonly KestrelServer kestrel;

    /// <param name="handlers">By prefix; each is handed the rest of the path.</param>
    public WebHost(IPEndPoint endPoint, Dictionary<string, Func<HttpContext, string, Task>> handlers)
    {
        this.handlers = handlers;
        var logs = NullLoggerFactory.Instance;
        pipeline = new WebSocketMiddleware(Route, Options.Create(new WebSocketOptions()), logs);

        ListenOptions? listener = null;
        var options = new KestrelServerOptions { AddServerHeader = false };
        // The ListenOptions are kept because Kestrel writes the bound endpoint into them; with a
        // requested port of 0, the real port is known only after the start.
        options.Listen(endPoint, made => listener = made);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        kestrel = new KestrelServer(Options.Create(options), sockets, logs);
        // Starting on the thread pool keeps continuations off the caller's synchronization
        // context, which this blocking wait would otherwise deadlock. A failure to bind is thrown
        // out of the constructor.
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();

        Port = listener!.IPEndPoint!.Port;
        var everywhere = endPoint.Address.Equals(IPAddress.Any) || endPoint.Address.Equals(IPAddress.IPv6Any);
        Address = $"http://{new IPEndPoint(everywhere ? IPAddress.Loopback : endPoint.Address, Port)}/";
    }

    public int Port { get; }

    public string Address { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => pipeline.Invoke(context);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose() => kestrel.Dispose();

    private Task Route(HttpContext context)
    {
        foreach (var (prefix, handler) in handlers)
        {
            // Whole segments are compared, ignoring case: the prefix "/signalr" takes
            // "/signalr/ping" and hands on "ping", but does not take "/signalrx". A bare prefix
            // hands on "".
            if (context.Request.Path.StartsWithSegments(prefix, out var rest))
                return handler(context, rest.Value is ['/', .. var path] ? path : "");
        }
        return Json.Refuse(context, Refusal.NotFound());
    }
}
