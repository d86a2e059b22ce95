using System.Collections.Concurrent;
using System.Net;
using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>Sits between one client and the real server: notes its requests, and makes chosen operations fail.</summary>
public sealed class LineTap : DelegatingHandler
{
    private readonly ConcurrentQueue<(string Operation, string Query, string Body)> requests = new();
    private readonly ConcurrentDictionary<string, int> faults = new();
    private readonly ConcurrentDictionary<string, string> agents = new();

    public LineTap(HeadlessWorld player) =>
        player.Do(() => (InnerHandler, Network.Instance.Handler) = (Network.Instance.Handler, this));

    /// <summary>From now on an operation gets this status without reaching the server; 0 is no answer at all.</summary>
    public void Break(string operation, int status = 0) => faults[operation] = status;

    public void Mend() => faults.Clear();

    /// <summary>The bodies sent for an operation, in order.</summary>
    public List<string> Sent(string operation) =>
        [.. requests.Where(sent => sent.Operation == operation).Select(sent => sent.Body)];

    /// <summary>The query strings sent for an operation, in order.</summary>
    public List<string> Queries(string operation) =>
        [.. requests.Where(sent => sent.Operation == operation).Select(sent => sent.Query)];

    /// <summary>The user agent that the last request for an operation named, or null when it named none.</summary>
    public string? AgentOf(string operation) => agents.GetValueOrDefault(operation);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var operation = request.RequestUri!.Segments[^1];
        if (request.Headers.UserAgent.Count > 0) agents[operation] = request.Headers.UserAgent.ToString();
        requests.Enqueue((operation, request.RequestUri.Query, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken)));
        if (!faults.TryGetValue(operation, out var status)) return await base.SendAsync(request, cancellationToken);
        return status > 0 ? new((HttpStatusCode)status) : throw new HttpRequestException("Connection refused");
    }
}
