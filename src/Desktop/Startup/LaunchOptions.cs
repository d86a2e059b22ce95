/*
 * Layers the settings file, the environment and the command line into one configuration and turns
 * it into read-only values. The constructor splits off a leading server word, has Read refuse
 * unknown options and those without a value, then parses what it needs through Setting. Input that
 * it refuses raises a StartupException, so a finished instance holds a parsed port and address and
 * a full data path. The service addresses are looked up only when ForClient is called.
 */
using System.Net;
using Kelvoran.Client.App;
using Microsoft.Extensions.Configuration;

namespace Kelvoran.Desktop.Startup;

/// <summary>What the program is asked to do: settings.json, then KELVORAN_* variables, then the command line.</summary>
public sealed class LaunchOptions
{
    public const string Usage = """
        run [--data DIR] [--server http://host:port]          play
        run server [--port N] [--listen ADDRESS] [--data DIR]  run the server alone
        """;

    /// <summary>
    /// Read accepts only these names on the command line, so a new setting must be added here too
    /// or its option is refused.
    /// </summary>
    private static readonly string[] Names =
        ["Server", "BattleApi", "UserApi", "Hub", "Content", "LogServer", "Certification", "Data", "Port", "Listen"];

    private readonly IConfiguration settings;

    public LaunchOptions(string settingsFile, string[] args)
    {
        // Only a first argument spelt exactly "server" counts. It is cut off because Read takes
        // the rest in pairs.
        ServerOnly = args is ["server", ..];
        settings = Read(settingsFile, ServerOnly ? args[1..] : args);

        Certification = Setting("Certification") ?? throw new StartupException("The setting Certification is missing.");
        DataDirectory = Path.GetFullPath(Setting("Data") ?? DefaultDataDirectory());
        Server = Setting("Server");
        if (Server is not null && !(Uri.TryCreate(Server, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
            throw new StartupException($"\"{Server}\" is not a server address such as http://host:port.");
        // Parsing as ushort holds the port to 0 through 65535, so 70000 is refused just as a word
        // is.
        Port = ushort.TryParse(Setting("Port") ?? "0", out var port)
            ? port
            : throw new StartupException($"\"{Setting("Port")}\" is not a port number.");
        Listen = IPAddress.TryParse(Setting("Listen") ?? "127.0.0.1", out var address)
            ? address
            : throw new StartupException($"\"{Setting("Listen")}\" is not an IP address.");
    }

    public bool ServerOnly { get; }

    /// <summary>The server to join, or null to host one.</summary>
    public string? Server { get; }

    public string Certification { get; }
    public string DataDirectory { get; }

    /// <summary>The port to listen on; 0 takes a free one.</summary>
    public int Port { get; }

    public IPAddress Listen { get; }

    public ClientSettings ForClient(string server)
    {
        var client = new ClientSettings
        {
            Server = server,
            Certification = Certification,
            DataDirectory = DataDirectory,
            BuiltInResources = Installation.BuiltInResources,
        };
        // Copying from a finished client lets each address that is not set keep the value that
        // ClientSettings gives it.
        return client with
        {
            BattleApi = Setting("BattleApi") ?? client.BattleApi,
            UserApi = Setting("UserApi") ?? client.UserApi,
            Hub = Setting("Hub") ?? client.Hub,
            Content = Setting("Content") ?? client.Content,
            LogServer = Setting("LogServer") ?? client.LogServer,
        };
    }

    /// <summary>
    /// An empty value counts as missing, so the caller's default or error applies.
    /// </summary>
    private string? Setting(string name) => settings[name] is { Length: > 0 } value ? value : null;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; Launcher.Run makes it
    /// later.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kelvoran");

    /// <summary>
    /// Name and value must be separate arguments: "--port 80 --data x" makes two pairs, while
    /// "--port=80" matches no name. A lone last option makes a chunk of one and is refused.
    /// </summary>
    private static IConfiguration Read(string settingsFile, string[] args)
    {
        // The configuration reader would skip a mistyped option without a word.
        foreach (var option in args.Chunk(2))
        {
            if (!Names.Any(name => option[0].Equals("--" + name, StringComparison.OrdinalIgnoreCase)))
                throw new StartupException($"Unknown option \"{option[0]}\"; --help lists them.");
            if (option.Length < 2)
                throw new StartupException($"{option[0]} needs a value.");
        }

        try
        {
            // The last source that has a key wins, so the order here is the precedence. The prefix
            // is stripped: KELVORAN_Port is read as Port.
            return new ConfigurationBuilder()
                .AddJsonFile(settingsFile, optional: true)
                .AddEnvironmentVariables("KELVORAN_")
                .AddCommandLine(args)
                .Build();
        }
        catch (InvalidDataException)
        {
            throw new StartupException($"{settingsFile} is not valid JSON.");
        }
    }
}
