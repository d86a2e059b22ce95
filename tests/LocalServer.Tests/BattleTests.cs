using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;

namespace Kelvoran.LocalServer.Tests;

public sealed class BattleTests
{
    private static readonly string[][] Pairs = [["pel", "ilv"], ["dov", "gre"]];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task BotsFinishEveryPairingWithTheServersTallyAndLearnNoHiddenCard(bool againstComputer)
    {
        using var rig = new WireRig();
        var first = await rig.SignUp();
        var second = await (againstComputer ? rig.ComputerOf(first) : rig.SignUp());
        var covered = new HashSet<string>();
        var seed = 0;
        foreach (var (left, right) in rig.Pairs.SelectMany(left => rig.Pairs.Select(right => (left, right))))
        {
            var duel = new WireDuel(first, second, rig.Tables, ++seed) { Mischief = 0.3 };
            await duel.Meet(left, againstComputer ? Pairs[0] : right);
            var failure = await Record.ExceptionAsync(() => duel.Fight());
            Assert.True(failure is null && rig.Failures.IsEmpty, $"Battle {seed}: {failure}\n{string.Join('\n', rig.Failures)}");
            Assert.NotNull(duel.Bots[0].Result);
            covered.UnionWith(duel.Covered);
        }

        if (againstComputer)
            return;
        var cards = rig.Tables.CardsDataList.Where(card => card.category != CardBaseInfo.Category.Effect).ToList();
        Assert.Empty(cards.Select(card => card.name)
            .Concat(cards.Where(card => card.Trapable).Select(card => $"trap:{card.name}"))
            .Concat(Enum.GetNames<Question>().Except([nameof(Question.None), nameof(Question.TurnChange)]))
            .Except(covered));
    }

    [Fact]
    public async Task PushesOutliveALostSocketAndALostConnection()
    {
        using var rig = new WireRig();
        var duel = new WireDuel(await rig.SignUp(), await rig.SignUp(), rig.Tables, 1);
        await duel.Meet(Pairs);
        var (first, second) = (duel.Bots[0].Client, duel.Bots[1].Client);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var deaf = (string?)JsonNode.Parse(await http.GetStringAsync($"{rig.Server.Address}signalr/negotiate"))!["ConnectionId"];
        await Expect.Accepted(first.Post("SwitchInfo", new { Cards = Array.Empty<string>() }));
        await second.Post("FoldCard", new { SignalRId = deaf });
        await Expect.Accepted(second.Post("SwitchInfo", new { Cards = Array.Empty<string>() }));

        // The push went down a socket that is dropped unread.
        await first.Hub.Reconnect();
        Assert.Equal("card switch", (string?)await Expect.Pushed("GetMessage", first));

        // The push went to a connection that has no socket, and follows the seat to the one it names next.
        Assert.Empty(await second.Pushes());
        await second.Post("FoldCard");
        Assert.Equal("card switch", (string?)await Expect.Pushed("GetMessage", second));
    }

    [Fact]
    public async Task ATurnStartsEvenWhenTheTurnEndIsNeverAcknowledged()
    {
        var clock = new ManualClock();
        using var rig = new WireRig(clock: clock);
        var duel = new WireDuel(await rig.SignUp(), await rig.SignUp(), rig.Tables, 1);
        await duel.Meet(Pairs);
        while (rig.Server.Snapshot(duel.Bots[0].Client.Token) is not { Turn: 2, Question: Question.TurnEnd })
            await duel.Step();

        await duel.Bots.Single(bot => bot.Board.Seat == "P2").Act();
        var next = duel.Bots.Single(bot => bot.Board.Seat == "P1").Client;
        Assert.Equal(["5"], await Types());
        clock.Advance(10);
        Assert.Equal(["8", "2"], await Types());

        async Task<IEnumerable<string?>> Types() => (await next.Pushes()).Select(push => (string?)push.Argument["Type"]);
    }
}
