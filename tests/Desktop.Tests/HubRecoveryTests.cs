/*
 * A hub connection in the scratch player's world is taken through a server that is missing, one
 * that cuts the line, and a new one on the same port. Each connect or reconnect adds the
 * connection's id to a list, and comparing ids tells a resumed connection from a fresh one.
 */
using Kelvoran.Client.App;
using Kelvoran.Dev;
using Kelvoran.Engine.Net;
using Kelvoran.LocalServer;

namespace Kelvoran.Desktop.Tests;

/// <summary>The hub client against the real server.</summary>
public sealed class HubRecoveryTests : IDisposable
{
    private readonly ScratchWorld scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void ItWaitsForALateServerResumesACutLineAndStartsOverWithARestartedServer()
    {
        // Port 0 lets the system choose a free port. This server is closed at once, so the client
        // first knocks where nobody listens, and later servers take the same port.
        var server = Serve(port: 0);
        var (port, address) = (server.Port, server.Address);
        server.Dispose();
        var (errors, ids) = (0, new List<string>());
        scratch.Player.Do(() =>
        {
            var hub = new HubConnection(address + "signalr", "BattleHub");
            hub.Error += _ => errors++;
            hub.Connected += () => ids.Add(hub.ConnectionId!);
            hub.Reconnected += () => ids.Add(hub.ConnectionId!);
            hub.Open();
        });
        Await(() => errors > 0);

        using (server = Serve(port))
        {
            Await(() => ids.Count == 1);
            server.Interrupt(ids[0]);
            Await(() => ids.Count == 2);
            Assert.Equal(ids[0], ids[1]);
        }

        using (Serve(port))
            Await(() => ids[^1] != ids[0]);
    }

    private GameServer Serve(int port) => new(new ServerOptions
    {
        DataDirectory = scratch.Player.World.DataPath,
        ContentDirectory = Installation.Content,
        Certification = "key",
        Port = port,
    });

    // Reconnecting takes the machine's own time, which stepping the world does not hurry.
    private void Await(Func<bool> condition)
    {
        // 6000 sleeps of 20 ms allow at least two minutes before the test fails.
        for (var tries = 0; tries < 6000 && !condition(); tries++)
        {
            Thread.Sleep(20);
            scratch.Player.Host.Step();
        }
        Assert.True(condition());
    }
}
