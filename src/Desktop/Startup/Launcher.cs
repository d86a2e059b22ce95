/*
 * Checks that the content is built and the data folder can be made, then either serves until a
 * stop signal or plays. Playing starts a client on another task while the window opens, with a
 * server of its own on the loopback address unless one was named. Play owns the resulting Client
 * and disposes of it after the window is done, whether or not that went well.
 */
using System.Net;
using System.Net.Sockets;
using Kelvoran.Client.App;
using Kelvoran.Desktop.Windowing;
using Kelvoran.LocalServer;

namespace Kelvoran.Desktop.Startup;

/// <summary>Starts the game or the server alone.</summary>
internal sealed class Launcher(LaunchOptions options)
{
    public void Run()
    {
        if (!File.Exists(Installation.BuiltInResources))
            throw new StartupException("The game's content is not built: run tools/ContentBuilder first.");
        try
        {
            Directory.CreateDirectory(options.DataDirectory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {options.DataDirectory} cannot be made.");
        }

        if (options.ServerOnly)
            Serve();
        else
            Play();
    }

    private void Play()
    {
        // The server and the client get ready while the window opens, which takes as long again.
        var starting = Task.Run(StartClient);
        try
        {
            if (!Font.IsInstalled)
                throw new StartupException("Kelvoran needs a Japanese font, such as Debian's fonts-morisawa-bizud-gothic.");
            // GetResult rethrows a failed start as its own exception, not wrapped in an
            // AggregateException, so the window's task carries the plain StartupException.
            WorldWindow.Show(starting.ContinueWith(
                started => started.GetAwaiter().GetResult().World, TaskContinuationOptions.ExecuteSynchronously));
        }
        finally
        {
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            // Waiting on the handle does not throw when the start failed, so an exception already
            // on its way out is not replaced. The wait also covers a missing font, where the
            // server may still be starting and must be disposed of.
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
        }
    }

    private Client StartClient()
    {
        // Port 0 takes a free port, so the client has to ask the server for its address.
        var server = options.Server is null ? StartServer(IPAddress.Loopback, port: 0) : null;
        try
        {
            var world = Game.Create(options.ForClient(options.Server ?? server!.Address), seed: null);
            return new Client(server, world, new LogFile(world));
        }
        catch
        {
            // No Client exists yet to own the server, so a failure must stop it here.
            server?.Dispose();
            throw;
        }
    }

    private void Serve()
    {
        // Made before the server, so a Ctrl+C during the start is kept and the wait below returns
        // at once. It is also disposed of last, still catching signals while the server closes.
        using var stop = new StopSignal();
        using var server = StartServer(options.Listen, options.Port);
        Console.WriteLine($"Serving on {server.Address} (Ctrl+C stops it)");
        stop.Received.Wait();
    }

    private GameServer StartServer(IPAddress address, int port)
    {
        try
        {
            return new GameServer(new ServerOptions
            {
                DataDirectory = Path.Combine(options.DataDirectory, "server"),
                ContentDirectory = Installation.Content,
                Certification = options.Certification,
                Listen = address,
                Port = port,
            });
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            throw new StartupException($"The server cannot start: {error.Message}");
        }
    }

    private sealed record Client(GameServer? Server, World World, LogFile Log) : IDisposable
    {
        public void Dispose()
        {
            // The log detaches from the world's log before the world goes, and the server stays up
            // until its client is gone.
            Log.Dispose();
            World.Dispose();
            Server?.Dispose();
        }
    }
}
