/*
 * Runs the server as a program of its own, kills it right after it has answered, and starts it
 * again on the same data directory to see what was kept. Serve starts it and reads its address,
 * LogIn signs a login, and Post sends each request and fails the test on a refusal.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Kelvoran.Records;

namespace Kelvoran.Desktop.Tests;

/// <summary>The server alone, as ./run server starts it.</summary>
public sealed class ServerProcessTests : IDisposable
{
    /// <summary>
    /// The server gets this key when started and the test signs with it; the two must agree for the
    /// signatures to match.
    /// </summary>
    private const string Key = "server-process-test";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelvoran-");
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        http.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task AKilledServerKeepsEveryAccountAndChangeThatItHadAnswered()
    {
        string id;
        using (var server = Serve(out var address))
        {
            id = (string)(await Post(address, "adduser", new { UserName = "潮", Location = "3", Verify = Signature.AddUser("潮", "3", Key) }))["Id"]!;
            var token = (string)(await LogIn(address, id, "潮", 3))["ConnectionId"]!;
            await Post(address, "SetUser", new { ConnectionId = token, UserName = "月", Location = 5 });
            // The kill follows the awaited reply at once, so the change must have been stored by
            // the time it was answered.
            server.Kill();
        }

        using (Serve(out var address))
        {
            // The signature covers name and area, so this login already relies on the changed
            // values.
            var token = (string)(await LogIn(address, id, "月", 5))["ConnectionId"]!;
            var profile = await Post(address, "getuser", new { ConnectionId = token });
            Assert.Equal(("月", 5), ((string?)profile["UserName"], (int?)profile["Location"]));
        }
    }

    private ChildProgram Serve(out string address)
    {
        // Port 0 has the system pick a free port, so the address is known only from the line that
        // the server prints.
        var server = ChildProgram.Built(display: null, "Desktop", "server", "--port", "0", "--data", data.FullName, "--certification", Key);
        address = server.WaitForLine(line => line.StartsWith("Serving on ")).Split(' ')[2];
        return server;
    }

    private Task<JsonNode> LogIn(string address, string id, string name, int area) =>
        Post(address, "login", new { Id = id, Verify = Signature.Login(id, name, area, Key) });

    private async Task<JsonNode> Post(string address, string operation, object body)
    {
        using var reply = await http.PostAsJsonAsync($"{address}api/{operation}", body);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, $"{operation}: {(int)reply.StatusCode} {text}");
        return JsonNode.Parse(text)!;
    }
}
