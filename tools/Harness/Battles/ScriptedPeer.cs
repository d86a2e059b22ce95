using System.Net;

namespace Kelvoran.Harness;

/// <summary>A battle server that follows a script: each command must be the next one that it expects.</summary>
public sealed class ScriptedPeer : HttpMessageHandler
{
    // Each entry is a group of commands that may come in any order among themselves.
    private readonly Queue<List<Line>> script = [];
    private readonly List<string> acknowledged = [];
    private string? fault;

    /// <summary>Answers the commands that the script does not expect, which are otherwise a fault.</summary>
    public Func<string, (string Reply, int Status)>? Improvise { get; set; }

    /// <summary>The bodies of the acknowledgements so far.</summary>
    public IReadOnlyList<string> Acknowledged => Locked(acknowledged.ToList);

    /// <summary>The paths that are still expected.</summary>
    public IReadOnlyList<string> Unused => Locked(() => script.SelectMany(group => group).Select(line => line.Path).ToList());

    /// <param name="body">A piece of text that the body, or the query of a GET, must contain.</param>
    /// <param name="status">0 is a network failure.</param>
    public void Expect(string path, string body = "", string reply = "{}", int status = 200)
    {
        lock (script) script.Enqueue([new(path, body, reply, status)]);
    }

    /// <summary>Expects commands that are sent at once, and so may arrive in any order among themselves.</summary>
    public void ExpectTogether(params (string Path, string Body, string Reply)[] lines)
    {
        lock (script) script.Enqueue([.. lines.Select(line => new Line(line.Path, line.Body, line.Reply, 200))]);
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

        var group = script.TryPeek(out var head) ? head : [];
        if (group.Find(line => line.Path == path && body.Contains(line.Body, StringComparison.Ordinal)) is { } next)
        {
            group.Remove(next);
            if (group.Count == 0) script.Dequeue();
            return (next.Reply, next.Status);
        }

        if (Improvise is { } improvise) return improvise(path);
        var expected = group.Count == 0 ? "nothing" : string.Join(" or ", group.Select(line => $"{line.Path} {line.Body}"));
        fault ??= $"Got {path} {body}, but expected {expected}.";
        return ("", 500);
    }

    private sealed record Line(string Path, string Body, string Reply, int Status);

    private T Locked<T>(Func<T> read)
    {
        lock (script) return read();
    }
}
