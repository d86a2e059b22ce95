using System.Net;

namespace Kelvoran.Harness;

/// <summary>A battle server that follows a script: each command must be the next one that it expects.</summary>
public sealed class ScriptedPeer : HttpMessageHandler
{
    private readonly Queue<(string Path, string Body, string Reply, int Status)> script = [];
    private readonly List<string> acknowledged = [];
    private string? fault;

    /// <summary>Answers the commands that the script does not expect, which are otherwise a fault.</summary>
    public Func<string, (string Reply, int Status)>? Improvise { get; set; }

    /// <summary>The bodies of the acknowledgements so far.</summary>
    public IReadOnlyList<string> Acknowledged => Locked(acknowledged.ToList);

    /// <summary>The paths that are still expected.</summary>
    public IReadOnlyList<string> Unused => Locked(() => script.Select(line => line.Path).ToList());

    /// <param name="body">A piece of text that the body, or the query of a GET, must contain.</param>
    /// <param name="status">0 is a network failure.</param>
    public void Expect(string path, string body = "", string reply = "{}", int status = 200)
    {
        lock (script) script.Enqueue((path, body, reply, status));
    }

    /// <summary>Throws when a command has come that the script did not expect.</summary>
    public void Check()
    {
        if (Interlocked.Exchange(ref fault, null) is { } text) throw new InvalidOperationException(text);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? request.RequestUri!.Query : await request.Content.ReadAsStringAsync(cancellationToken);
        var (reply, status) = Locked(() => Answer(request.RequestUri!.Segments[^1], body));
        return status > 0
            ? new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(reply) }
            : throw new HttpRequestException("Connection refused");
    }

    private (string Reply, int Status) Answer(string path, string body)
    {
        if (path == "NextMessage") acknowledged.Add(body);
        if (path is "NextMessage" or "AddLog") return ("{}", 200);

        if (script.TryPeek(out var next) && next.Path == path && body.Contains(next.Body, StringComparison.Ordinal))
        {
            script.Dequeue();
            return (next.Reply, next.Status);
        }

        if (Improvise is { } improvise) return improvise(path);
        fault ??= $"Got {path} {body}, but expected {next.Path ?? "nothing"} {next.Body}.";
        return ("", 500);
    }

    private T Locked<T>(Func<T> read)
    {
        lock (script) return read();
    }
}
