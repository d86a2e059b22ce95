using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvoran.LocalServer;

namespace Kelvoran.Harness.Wire;

/// <summary>
/// One login that talks to the local server over real HTTP and the hub. It shares no code and no record type with the
/// client or the server, so a wrong key cannot pass on both sides.
/// </summary>
public sealed class WireClient : IDisposable
{
    public const string Certification = "WireBots0123456789abcdefghijklmnopq";

    private readonly HttpClient http;

    private WireClient(GameServer server)
    {
        Server = server;
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
    }

    public GameServer Server { get; }

    public string AccountId { get; private set; } = "";

    public string Token { get; set; } = "";

    public WireHub Hub { get; private set; } = null!;

    /// <summary>Told how long each request took.</summary>
    public Action<TimeSpan>? Timed { get; set; }

    /// <summary>Opens a hub connection, without an account.</summary>
    public static async Task<WireClient> Connect(GameServer server)
    {
        var client = new WireClient(server);
        await client.OpenHub();
        return client;
    }

    /// <summary>Creates an account in area 3 and logs in.</summary>
    public static async Task<WireClient> SignUp(GameServer server, string name)
    {
        var client = await Connect(server);
        var created = await client.Post("adduser", new { UserName = name, Location = "3", Verify = Sign($"{name}3") });
        client.AccountId = (string)created.Accepted()["Id"]!;
        client.Token = (string)(await client.Login(client.AccountId, name, 3)).Accepted()["ConnectionId"]!;
        return client;
    }

    public static string Sign(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text + Certification)));

    public Task<WireReply> Login(string id, string name, int area) =>
        Post("login", new { Id = id, Verify = Sign($"{id}{name}{area}") });

    /// <summary>The computer's seat of this login, on a hub connection of its own.</summary>
    public async Task<WireClient> OpenComputer()
    {
        var computer = await Connect(Server);
        computer.Token = Token + "_AI4711";
        return computer;
    }

    /// <summary>Starts over with a new hub connection, as a client does that could not get its old one back.</summary>
    public async Task OpenHub()
    {
        Hub?.Dispose();
        Hub = await WireHub.Open(http);
    }

    /// <summary>Posts the members of <paramref name="body"/>, with the token and hub id unless it has its own.</summary>
    public Task<WireReply> Post(string operation, object? body = null)
    {
        var json = JsonSerializer.SerializeToNode(body)?.AsObject() ?? [];
        json.TryAdd("ConnectionId", Token);
        json.TryAdd("SignalRId", Hub.Id);
        return PostText(operation, json.ToJsonString());
    }

    public Task<WireReply> PostText(string operation, string text) =>
        Send(operation, new(HttpMethod.Post, $"api/{operation}") { Content = new StringContent(text, null, "application/json") });

    public Task<WireReply> Get(string operation) => Send(operation, new(HttpMethod.Get, $"api/{operation}?connectionid={Token}"));

    public async Task<JsonNode> Profile() => (await Post("getuser")).Accepted();

    /// <summary>Everything that the server has pushed since the last call.</summary>
    public Task<List<WirePush>> Pushes() => Hub.ReadUpTo(Server.PushCount(Hub.Id));

    public void Dispose()
    {
        Hub.Dispose();
        http.Dispose();
    }

    private async Task<WireReply> Send(string operation, HttpRequestMessage request)
    {
        var start = Stopwatch.GetTimestamp();
        using var response = await http.SendAsync(request);
        Timed?.Invoke(Stopwatch.GetElapsedTime(start));
        return new WireReply(operation, (int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
