using System.Collections.Concurrent;
using System.Net;

namespace Kelvoran.Harness;

/// <summary>Stands where the servers would: notes every request, answers by path as it is told, and pushes on demand.</summary>
public sealed class FakeServer(string hubId) : HttpMessageHandler
{
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> answers = [];
    private readonly ConcurrentQueue<(string Path, string Body)> requests = new();
    private readonly List<IHubListener> connections = [];

    /// <summary>Every request so far, by the last step of its path. For a GET the body is the query.</summary>
    public IReadOnlyList<(string Path, string Body)> Requests => [.. requests];

    /// <summary>Answers a path so from now on. Status 0 is a network failure, which is also what an unknown path gets.</summary>
    public void Answer(string path, string json = "{}", int status = 200) =>
        Answer(path, System.Text.Encoding.UTF8.GetBytes(json), status);

    public void Answer(string path, byte[] body, int status = 200) => answers[path] = (status, body);

    /// <summary>The bodies that were sent to one path.</summary>
    public List<string> Sent(string path) => [.. requests.Where(request => request.Path == path).Select(request => request.Body)];

    /// <summary>Calls a hub method with one argument, on the player's connection or on one opened after it.</summary>
    public void Push(string method, string json, int connection = 0) =>
        connections[connection].OnFrame($$"""{"M":[{"H":"BattleHub","M":"{{method}}","A":[{{json}}]}]}""");

    internal IHubTransport OpenHub() => new Transport(this, connections.Count == 0 ? hubId : $"{hubId}-{connections.Count}");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var (path, query) = (request.RequestUri!.Segments[^1], request.RequestUri.Query);
        requests.Enqueue((path, request.Content is null ? query : await request.Content.ReadAsStringAsync(cancellationToken)));
        return answers.GetValueOrDefault(path) is ( > 0 and var status, var body)
            ? new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) }
            : throw new HttpRequestException("Connection refused");
    }

    private sealed class Transport(FakeServer server, string id) : IHubTransport
    {
        public void Open(string url, string hub, IHubListener listener)
        {
            server.connections.Add(listener);
            listener.OnConnected(id);
        }

        public void Dispose() { }
    }
}
