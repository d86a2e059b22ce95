using System.Net;
using Kelvoran.LocalServer.Accounts;
using Kelvoran.LocalServer.Battles;
using Kelvoran.LocalServer.Content;
using Kelvoran.LocalServer.Http;
using Kelvoran.LocalServer.Hub;
using Kelvoran.LocalServer.Matching;

namespace Kelvoran.LocalServer;

/// <summary>The stand-in for the user, battle, content and log servers and the message hub, all on one port.</summary>
public sealed class GameServer : IDisposable
{
    private readonly AccountStore accounts;
    private readonly PushHub hub = new();
    private readonly Lobby lobby;
    private readonly WebHost host;

    /// <summary>Starts listening.</summary>
    /// <exception cref="IOException">The address is taken, or the data folder cannot be used.</exception>
    public GameServer(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataDirectory);
        accounts = new AccountStore(Path.Combine(options.DataDirectory, "accounts.db"));
        var release = new Release(options);
        var sessions = new Sessions();
        var receipts = new Receipts(options.Clock, options.Log);
        lobby = new Lobby(accounts, sessions, release, hub, receipts, options);

        var api = new ApiRouter(hub, options.Log);
        lobby.AddTo(api);
        new BattleApi(lobby, receipts).AddTo(api);
        new UserApi(accounts, sessions, release, options).AddTo(api);
        new ProfileApi(accounts, sessions, release).AddTo(api);
        new ClientLog(Path.Combine(options.DataDirectory, "client-errors.log"), options.Clock).AddTo(api);

        host = new WebHost(new IPEndPoint(options.Listen, options.Port), new()
        {
            ["/api"] = api.Serve,
            ["/signalr"] = new HubEndpoint(hub).Serve,
            ["/content"] = new StaticFolder(release.ServedFolder).Serve,
            ["/pages"] = new StaticFolder(Path.Combine(options.ContentDirectory, "pages"), ".html").Serve,
        });
    }

    /// <summary>Where a client on this machine finds the server, such as "http://127.0.0.1:5000/".</summary>
    public string Address => host.Address;

    public int Port => host.Port;

    /// <summary>How many hub methods have been queued for a connection so far, delivered or not.</summary>
    public int PushCount(string connectionId) => hub.Find(connectionId)?.PushCount ?? 0;

    /// <summary>The true state of a seat's current or last battle, by the token in its requests; null when it has none.</summary>
    public BattleSnapshot? Snapshot(string token) => lobby.Snapshot(token);

    /// <summary>Cuts a hub connection's socket as a network fault would; the client may reconnect.</summary>
    public void Interrupt(string connectionId) => hub.Find(connectionId)?.Interrupt();

    public void Dispose()
    {
        host.Dispose();
        accounts.Dispose();
    }
}
