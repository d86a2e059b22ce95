using System.Buffers;
using System.Net.Http.Headers;
using System.Text;

namespace Kelvoran.Engine.Net;

/// <summary>A request that is sent as it is made. Yield it; its outcome arrives at a frame's start. It never throws.</summary>
public sealed class HttpRequest : Wait, IDisposable
{
    private const int ChunkSize = 64 * 1024;

    private readonly World world = World.Current;
    private readonly CancellationTokenSource abort = new();
    private readonly double seenAt;
    private volatile float progress;
    private Outcome? outcome;

    private readonly string? userAgent;
    private readonly long maxBytes;

    private HttpRequest(string url, string? json, TimeSpan? timeout, string? userAgent = null, long maxBytes = 0)
    {
        (this.userAgent, this.maxBytes) = (userAgent, maxBytes);
        var network = Network.Instance;
        (Url, Body) = (url, json);
        seenAt = Time.RealNow + (network.Latency?.Invoke(this) ?? 0);
        var (handler, patience) = (network.Handler, timeout ?? network.Timeout);
        world.BeginWork();
        Task.Run(async () =>
        {
            var result = await Transfer(handler, json, patience, network.Closing);
            world.Post(() => outcome = result);
            world.EndWork();
        });
    }

    public string Url { get; }

    /// <summary>The JSON that is posted; null for a GET.</summary>
    public string? Body { get; }

    public override bool IsDone => outcome is not null && world.Clock.RealNow >= seenAt;

    /// <summary>The HTTP status, or 0 when no whole answer came.</summary>
    public int Status => outcome?.Status ?? 0;

    /// <summary>Why it failed, on the network or with a status of 400 and above; otherwise null.</summary>
    public string? Error => outcome?.Error;

    public bool IsNetworkError => outcome is { Status: 0 };
    public bool IsHttpError => Status >= 400;

    /// <summary>The reply's body, whatever its status.</summary>
    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <param name="timeout">The longest silence to bear, in place of <see cref="Network.Timeout"/>.</param>
    public static HttpRequest Get(string url, TimeSpan? timeout = null) => new(url, null, timeout);

    /// <summary>A GET that names its client, and fails once the reply grows beyond a size.</summary>
    /// <param name="maxBytes">The largest reply taken; 0 for any.</param>
    public static HttpRequest Get(string url, string userAgent, long maxBytes) => new(url, null, null, userAgent, maxBytes);

    public static HttpRequest PostJson(string url, string json, TimeSpan? timeout = null) => new(url, json, timeout);

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose() => abort.Cancel();

    private async Task<Outcome> Transfer(HttpMessageHandler handler, string? json, TimeSpan patience, CancellationToken closing)
    {
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(closing, abort.Token);
        watchdog.CancelAfter(patience);
        try
        {
            using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, Url);
            if (userAgent is not null)
                request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
            if (json is not null)
                request.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
            using var sender = new HttpMessageInvoker(handler, disposeHandler: false);
            using var response = await sender.SendAsync(request, watchdog.Token).WaitAsync(watchdog.Token);
            var body = await ReadBody(response.Content, watchdog, patience);
            var status = (int)response.StatusCode;
            return new Outcome(status, body, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (InvalidDataException error)
        {
            return new Outcome(0, [], error.Message);
        }
        catch (OperationCanceledException)
        {
            return new Outcome(0, [], abort.IsCancellationRequested ? "Request aborted" : "Request timed out");
        }
        catch (Exception error)
        {
            return new Outcome(0, [], error.Message);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, CancellationTokenSource watchdog, TimeSpan patience)
    {
        var expected = content.Headers.ContentLength;
        if (maxBytes > 0 && expected > maxBytes)
            throw new InvalidDataException($"Reply larger than {maxBytes} bytes");
        await using var stream = await content.ReadAsStreamAsync(watchdog.Token);
        using var chunk = MemoryPool<byte>.Shared.Rent(ChunkSize);
        var body = new MemoryStream();
        while (await stream.ReadAsync(chunk.Memory, watchdog.Token) is > 0 and var count)
        {
            body.Write(chunk.Memory.Span[..count]);
            if (maxBytes > 0 && body.Length > maxBytes)
                throw new InvalidDataException($"Reply larger than {maxBytes} bytes");
            watchdog.CancelAfter(patience);
            if (expected > 0)
                progress = Math.Min(1, (float)body.Length / expected.Value);
        }
        return body.ToArray();
    }

    private sealed record Outcome(int Status, byte[] Body, string? Error);
}
