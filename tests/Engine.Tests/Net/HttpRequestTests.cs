/*
 * Sends requests through the engine's network with a message handler in place of a real server, so
 * each test decides how the other side answers, fails or keeps quiet. An outcome becomes visible
 * to the caller when the host steps a frame, which is why each test steps or runs the host before
 * it looks at the result.
 */
using System.IO.Pipelines;
using System.Net;
using Kelvoran.Engine.Net;
using Kelvoran.Engine.Tests.Scenes;

namespace Kelvoran.Engine.Tests.Net;

public sealed class HttpRequestTests : StageFixture
{
    private const string Url = "http://peer/api/PlayCard";

    [Theory]
    [InlineData(200, false)]
    [InlineData(409, true)]
    public void APostCarriesItsJsonAndTheReplyArrivesWithTheNextFrame(int status, bool failed)
    {
        // The reply repeats the method, content type and body it received, so the request can be
        // checked through the reply's text.
        Answer(async request => new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new StringContent(
                $"{request.Method} {request.Content!.Headers.ContentType} {await request.Content.ReadAsStringAsync()}"),
        });

        var request = HttpRequest.PostJson(Url, "\"間合\"");
        Assert.False(request.IsDone);
        Host.Step();

        Assert.Equal((true, status, "POST application/json \"間合\""), (request.IsDone, request.Status, request.Text));
        Assert.Equal((failed, failed, false), (request.IsHttpError, request.Error is not null, request.IsNetworkError));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("stalled")]
    [InlineData("cut")]
    [InlineData("abandoned")]
    public void NoWholeAnswerIsANetworkError(string fault)
    {
        // Nobody writes to this pipe. "stalled" therefore gets its headers and then waits for a
        // body without end, while "cut" gets an exception on reading.
        var body = new Pipe();
        if (fault == "cut")
            body.Writer.Complete(new IOException("cut"));
        Answer(_ => fault switch
        {
            "refused" => throw new HttpRequestException("refused"),
            "silent" or "abandoned" => new TaskCompletionSource<HttpResponseMessage>().Task,
            _ => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(body.Reader.AsStream()) }),
        });

        // The two faults that would last for ever need a time limit. The others run without one,
        // so a timeout can't be what ends them.
        var patience = fault is "silent" or "stalled" ? TimeSpan.FromMilliseconds(50) : Timeout.InfiniteTimeSpan;
        var request = HttpRequest.Get(Url, patience);
        if (fault == "abandoned")
            request.Dispose();
        Host.Step();

        // The status is 0 even for "stalled" and "cut", whose headers had arrived with a 200.
        Assert.Equal((true, true, 0), (request.IsDone, request.IsNetworkError, request.Status));
        Assert.NotNull(request.Error);
    }

    [Fact]
    public void ProgressFollowsTheBodyAndLatencyHoldsTheOutcomeBack()
    {
        var body = new Pipe();
        var content = new StreamContent(body.Reader.AsStream()) { Headers = { ContentLength = 400 } };
        Answer(_ => Task.FromResult(new HttpResponseMessage { Content = content }));
        Network.Instance.Latency = _ => 2;
        using var sending = body.Writer.AsStream();

        var request = HttpRequest.Get(Url, Timeout.InfiniteTimeSpan);
        sending.Write(new byte[100]);
        // 100 of 400 bytes make 0.25. The body is read in the background, so the test polls, and
        // the minute is just an upper limit.
        Assert.True(SpinWait.SpinUntil(() => request.Progress == 0.25f, TimeSpan.FromMinutes(1)));
        sending.Write(new byte[300]);
        sending.Close();

        // The whole body is there by now, but the latency of 2 seconds keeps the request open at
        // 1.9 and lets it finish by 2.1.
        Host.Run(1.9f);
        Assert.False(request.IsDone);
        Host.Run(0.2f);
        Assert.Equal((true, 400), (request.IsDone, request.Bytes.Length));
    }

    private static void Answer(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) =>
        Network.Instance.Handler = new Peer(answer);

    private sealed class Peer(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            answer(request);
    }
}
