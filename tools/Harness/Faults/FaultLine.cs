using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Faults;

/// <summary>
/// A bad line between one client and the real server. Each API request is judged on the client's frame as it is made, in the
/// order of the seeded draw, and the judgement is carried out when the request, known by its address and body, reaches the
/// line.
/// </summary>
public sealed class FaultLine : DelegatingHandler
{
    /// <summary>How long the client waits for a request that goes unanswered, in game time.</summary>
    public const float GiveUpAfter = 20;

    private const float LongestDelay = 6;

    private readonly ConcurrentDictionary<string, ConcurrentQueue<Judgement>> judged = new();
    private readonly Random random;

    public FaultLine(HeadlessWorld player, int seed)
    {
        random = new Random(seed);
        player.Do(() =>
        {
            (InnerHandler, Network.Instance.Handler) = (Network.Instance.Handler, this);
            Network.Instance.Latency = Judge;
        });
    }

    /// <summary>The kind of fault on the line; null while it is sound.</summary>
    public FaultKind? Kind { get; set; }

    /// <summary>The chance that a request meets the fault.</summary>
    public double Rate { get; set; } = 0.1;

    /// <summary>How many requests met the fault.</summary>
    public int Struck { get; private set; }

    private enum Judgement { Pass, Drop, DropReply, Fail, Cut, Break, Garble }

    private float Judge(HttpRequest request)
    {
        var judgement = Kind is { } kind && request.Url.Contains("/api/", StringComparison.Ordinal)
            && random.NextDouble() < Rate
                ? kind switch
                {
                    FaultKind.LostRequest => Judgement.Drop,
                    FaultKind.LostReply => Judgement.DropReply,
                    FaultKind.ServerError => Judgement.Fail,
                    FaultKind.CutBody => random.Next(2) == 0 ? Judgement.Cut : Judgement.Break,
                    FaultKind.GarbledBody => Judgement.Garble,
                    _ => Judgement.Pass,
                }
                : Judgement.Pass;
        var delay = Kind == FaultKind.Delay && judgement == Judgement.Pass && random.NextDouble() < Rate * 3
            ? (float)random.NextDouble() * LongestDelay
            : 0;
        if (judgement != Judgement.Pass || delay > 0) Struck++;
        judged.GetOrAdd(request.Url + request.Body, _ => new()).Enqueue(judgement);
        return judgement is Judgement.Drop or Judgement.DropReply ? GiveUpAfter : delay;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sent = request.RequestUri!.ToString()
            + (request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken));
        var judgement = judged.TryGetValue(sent, out var queue) && queue.TryDequeue(out var next) ? next : Judgement.Pass;
        switch (judgement)
        {
            case Judgement.Drop:
                throw new TaskCanceledException("The request was lost.");
            case Judgement.Fail:
                return new HttpResponseMessage(HttpStatusCode.InternalServerError) { Content = new StringContent("") };
        }

        var response = await base.SendAsync(request, cancellationToken);
        if (judgement == Judgement.Pass) return response;
        if (judgement == Judgement.DropReply)
        {
            response.Dispose();
            throw new TaskCanceledException("The reply was lost.");
        }

        var body = await response.Content.ReadAsByteArrayAsync(cancellationToken);
        var seed = body.Length == 0 ? 0 : BitConverter.ToInt32(System.Security.Cryptography.SHA256.HashData(body));
        var damage = new Random(seed);
        response.Content = judgement switch
        {
            Judgement.Cut => Copy(body.AsSpan(0, damage.Next(body.Length + 1)).ToArray(), response.Content.Headers),
            Judgement.Break => new StreamContent(new BreakingStream(body, damage.Next(body.Length + 1))),
            _ => Copy(Garble(body, damage), response.Content.Headers),
        };
        return response;
    }

    private static ByteArrayContent Copy(byte[] body, HttpContentHeaders headers)
    {
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = headers.ContentType;
        return content;
    }

    private static byte[] Garble(byte[] body, Random damage)
    {
        var garbled = body.ToArray();
        for (var changes = 1 + damage.Next(4); changes > 0 && garbled.Length > 0; changes--)
            garbled[damage.Next(garbled.Length)] = (byte)damage.Next(256);
        return garbled;
    }

    /// <summary>A body that gives part of itself and then fails as a broken connection does.</summary>
    private sealed class BreakingStream(byte[] body, int breaksAt) : MemoryStream(body, 0, breaksAt)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            base.Read(buffer, offset, count) is > 0 and var read ? read : throw new IOException("The connection broke.");

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            await base.ReadAsync(buffer, cancellationToken) is > 0 and var read
                ? read
                : throw new IOException("The connection broke.");
    }
}
