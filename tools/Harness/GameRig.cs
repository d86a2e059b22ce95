using System.Collections.Concurrent;
using Kelvoran.Engine.Hosting;
using Kelvoran.LocalServer;

namespace Kelvoran.Harness;

/// <summary>
/// A real local server and any number of whole headless clients, on one clock. Game time stands still while a request or a
/// push is on the wire, and a failure that the server logs fails the next step.
/// </summary>
public sealed class GameRig : IDisposable
{
    public const string Certification = "HeadlessRigSigningConstant012345678";

    /// <summary>The tutorial's progress once nothing of it is left.</summary>
    public const int TutorialDone = 6;

    private static readonly TimeSpan LongestReconnect = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvoran-");
    private readonly ConcurrentQueue<string> serverFailures = new();
    private readonly List<(World World, HubTap Tap)> hubs = [];
    private readonly int seed;
    private ServerOptions options;
    private GameServer? server;
    private int started;

    /// <param name="configure">Changes how the server is started, to give it other content for instance.</param>
    public GameRig(int seed = 1, Func<ServerOptions, ServerOptions>? configure = null)
    {
        this.seed = seed;
        var clock = new ManualClock();
        options = new ServerOptions
        {
            DataDirectory = Path.Combine(Folder, "server"),
            ContentDirectory = Installation.Content,
            Certification = Certification,
            Clock = clock,
            Seed = seed,
            Log = serverFailures.Enqueue,
        };
        options = configure?.Invoke(options) ?? options;
        StartServer();
        Address = Server.Address;

        Host.AlsoBusy = () => server is { } running && hubs.Exists(hub => hub.Tap.IsBehind(running));
        Host.Stepped += seconds =>
        {
            clock.Advance(seconds);
            if (serverFailures.TryDequeue(out var failure))
                throw new InvalidOperationException($"Seed {seed}, server: {failure}");
        };
    }

    public HeadlessHost Host { get; } = new();
    public GameServer Server => server ?? throw new InvalidOperationException("The server is stopped.");
    public string Address { get; }

    /// <summary>A scratch folder that goes with the rig.</summary>
    public string Folder => folder.FullName;

    /// <summary>Starts the game as a player would, at the title. A device that was used before still has its data.</summary>
    public HeadlessWorld Launch(string device = "device") => Join(Game.Create(SettingsOf(device), NextSeed()));

    /// <summary>A new account, logged in and at home, without the title, the download or the tutorial.</summary>
    /// <param name="prepare">Runs inside the client after the login, before it goes home.</param>
    public HeadlessWorld LogIn(string name = "Player", Action? prepare = null)
    {
        var settings = SettingsOf(name);
        var player = Join(new World(settings.DataDirectory, NextSeed()));
        player.Do(() =>
        {
            BuiltContent.Preload();
            Game.Install(settings);
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, TutorialDone);
            SignUp(name, area: 2);
        });
        player.WaitUntil(() => PlayerData.gameUser is not null && ServerCommunication.Instance.ConnectionId is not null,
            "the login");
        player.Do(() =>
        {
            prepare?.Invoke();
            SceneManager.Instance.ChangeScene(Scenes.Home);
        });
        player.WaitForScene(Scenes.Home);
        return player;
    }

    /// <summary>Closes a client's window.</summary>
    public void Quit(HeadlessWorld player) => Host.Remove(player);

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Starts the server again, at the same address and with the same accounts.</summary>
    public void StartServer()
    {
        server = new GameServer(options);
        options = options with { Port = server.Port };
    }

    /// <summary>Breaks a client's hub connection in some way, and holds game time until it is up again.</summary>
    public void Reconnect(HeadlessWorld player, Action breakIt)
    {
        var tap = hubs.First(hub => hub.World == player.World).Tap;
        var before = tap.Connects;
        breakIt();
        if (!SpinWait.SpinUntil(() => tap.Connects > before, LongestReconnect))
            throw new TimeoutException("The hub never came back.");
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        StopServer();
        folder.Delete(recursive: true);
    }

    private ClientSettings SettingsOf(string device) => BuiltContent.Settings(Path.Combine(Folder, "clients", device), Address);

    private int NextSeed() => seed * 100 + started++;

    private HeadlessWorld Join(World world)
    {
        var player = Host.Add(world);
        player.Do(() => Network.Instance.HubTransport = () =>
        {
            hubs.Add((world, new HubTap()));
            return hubs[^1].Tap;
        });
        return player;
    }

    private static void SignUp(string name, int area)
    {
        var link = ServerCommunication.Instance;
        link.Connect();
        link.SendAddUser(name, $"{area}", id =>
        {
            Preferences.SetString(PreferenceKeys.PlayerId, PlayerData.PlayerId = id);
            PlayerData.StoreNameAndArea(name, area);
            link.SendLogin(new GameUser { Id = id, UserName = name, Location = area }, reply =>
            {
                link.CertificationToken = reply.ConnectionId ?? "";
                link.SendGetUser(link.CertificationToken, user => PlayerData.gameUser = user);
            });
        });
    }
}
