using System.Collections.Concurrent;
using Kelvoran.Client.App;
using Kelvoran.LocalServer;
using Kelvoran.Records;

namespace Kelvoran.Harness.Wire;

/// <summary>A local server in a scratch folder, playing by the source tables, with the wire clients that use it.</summary>
public sealed class WireRig : IDisposable
{
    private readonly ConcurrentBag<WireClient> clients = [];
    private readonly ServerOptions options;

    public WireRig(int seed = 1, TimeProvider? clock = null)
    {
        options = new ServerOptions
        {
            DataDirectory = Path.Combine(Folder, "data"),
            ContentDirectory = Path.Combine(Folder, "content"),
            TablesDirectory = Path.Combine(Installation.Root, "content", "tables"),
            Certification = WireClient.Certification,
            Clock = clock ?? TimeProvider.System,
            Seed = seed,
            Log = Failures.Enqueue,
        };
        Tables = MasterTables.LoadFolder(options.TablesDirectory, Failures.Enqueue);
        Server = new GameServer(options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelvoran-server-").FullName;

    public GameServer Server { get; private set; }

    public MasterTables Tables { get; }

    /// <summary>What the server has logged.</summary>
    public ConcurrentQueue<string> Failures { get; } = [];

    /// <summary>All ten pairs of Dazozu.</summary>
    public string[][] Pairs =>
    [
        .. Tables.DeckList.SelectMany(
            (left, index) => Tables.DeckList.Skip(index + 1).Select(right => new[] { left.megamiCode, right.megamiCode })),
    ];

    public async Task<WireClient> SignUp(string name = "Player") => Keep(await WireClient.SignUp(Server, name));

    public async Task<WireClient> ComputerOf(WireClient owner) => Keep(await owner.OpenComputer());

    /// <summary>Stops the server and starts another on the same folders, with changed options if wanted.</summary>
    public void Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        Server.Dispose();
        Server = new GameServer(change?.Invoke(options) ?? options);
    }

    public void Dispose()
    {
        foreach (var client in clients)
            client.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private WireClient Keep(WireClient client)
    {
        clients.Add(client);
        return client;
    }
}
