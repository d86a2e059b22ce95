/*
 * Puts a hand-driven transport under a hub connection, so that a test can raise connections and
 * frames itself. What the transport reports is queued, and the handlers hear of it in the same
 * order when the host steps.
 */
using Kelvoran.Engine.Net;
using Kelvoran.Engine.Tests.Scenes;

namespace Kelvoran.Engine.Tests.Net;

public sealed class HubConnectionTests : StageFixture
{
    [Fact]
    public void EventsWaitForAFrameKeepTheirOrderAndCarryArgumentsVerbatim()
    {
        var wire = new Wire();
        Network.Instance.HubTransport = () => wire;
        var hub = new HubConnection("http://peer/signalr", "BattleHub");
        hub.Open();
        hub.Connected += () => Heard.Add($"connected {hub.ConnectionId}");
        hub.Reconnected += () => Heard.Add($"reconnected {hub.ConnectionId}");
        hub.Error += _ => Heard.Add("error");
        hub.NonHubMessage += Heard.Add;
        hub.MethodCalled += call => Heard.Add($"{call.Method} {call.Arguments.GetRawText()}");

        wire.Listener.OnConnected("a");
        wire.Listener.OnFrame("{}");
        // The hub's name matches in spite of its case, and the arguments keep their raw text, down
        // to the 1.50 and the space.
        wire.Listener.OnFrame("""{"M":[{"H":"battlehub","M":"One","A":[{"At":"2026-01-02T03:04:05Z", "N":1.50}]},"plain"]}""");
        // A call for another hub is dropped, and a call without arguments arrives with an empty
        // list.
        wire.Listener.OnFrame("""{"M":[{"H":"Other","M":"NotOurs","A":[]},{"H":"BattleHub","M":"Two"}]}""");
        // Broken JSON becomes an error in its place in the queue, and what follows is still
        // delivered.
        wire.Listener.OnFrame("""{"M":[""");
        wire.Listener.OnConnected("b");
        Assert.Empty(Heard);
        Assert.Equal(3, Network.Instance.PushesReceived);
        Host.Step();

        Assert.Equal(
            ["connected a", """One [{"At":"2026-01-02T03:04:05Z", "N":1.50}]""", "plain", "Two []", "error", "reconnected b"],
            Heard);
        Player.World.Dispose();
        Assert.True(wire.Closed);
    }

    private sealed class Wire : IHubTransport
    {
        public IHubListener Listener { get; private set; } = null!;
        public bool Closed { get; private set; }

        public void Open(string url, string hub, IHubListener listener) => Listener = listener;

        public void Dispose() => Closed = true;
    }
}
