using Kelvoran.Engine.Net;

namespace Kelvoran.Engine.Tests.Net;

public sealed class HubConnectionTests : InWorld
{
    [Fact]
    public void Events_wait_for_a_frame_keep_their_order_and_carry_arguments_verbatim()
    {
        var wire = new Wire();
        Network.Instance.HubTransport = () => wire;
        List<string> heard = [];
        var hub = new HubConnection("http://peer/signalr", "BattleHub");
        hub.Open();
        hub.Connected += () => heard.Add($"connected {hub.ConnectionId}");
        hub.Reconnected += () => heard.Add($"reconnected {hub.ConnectionId}");
        hub.Error += _ => heard.Add("error");
        hub.NonHubMessage += heard.Add;
        hub.MethodCalled += call => heard.Add($"{call.Method} {call.Arguments.GetRawText()}");

        wire.Listener.OnConnected("a");
        wire.Listener.OnFrame("{}");
        wire.Listener.OnFrame("""{"M":[{"H":"battlehub","M":"One","A":[{"At":"2026-01-02T03:04:05Z", "N":1.50}]},"plain"]}""");
        wire.Listener.OnFrame("""{"M":[{"H":"Other","M":"NotOurs","A":[]},{"H":"BattleHub","M":"Two"}]}""");
        wire.Listener.OnFrame("""{"M":[""");
        wire.Listener.OnConnected("b");
        Assert.Empty(heard);
        Assert.Equal(3, Network.Instance.PushesReceived);
        Host.Step();

        Assert.Equal(["connected a", """One [{"At":"2026-01-02T03:04:05Z", "N":1.50}]""", "plain", "Two []", "error", "reconnected b"], heard);
        Restart();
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
