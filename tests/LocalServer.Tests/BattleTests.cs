/*
 * Plays whole battles between scripted bots against a real local server, and checks how it copes
 * with failures, lost connections and missing answers. Meet seats two new accounts at a table, and
 * PlayUpToSecondTurnEnd brings such a duel to a known point from which a test takes over. Fight
 * plays a battle from start to end and returns what it covered. Tests that depend on timers pass
 * their own clock to the rig.
 */
using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;

namespace Kelvoran.LocalServer.Tests;

public sealed class BattleTests
{
    private static readonly string[][] Pairs = [["pel", "ilv"], ["dov", "gre"]];

    [Fact]
    public async Task BotsPlayEveryPairAndCardWithTheServersTallyAndLearnNoHiddenCard()
    {
        using var rig = new WireRig();
        var (first, second, pairs) = (await rig.SignUp(), await rig.SignUp(), rig.Pairs);
        var cards = rig.Tables.CardsDataList.FindAll(card => card.category != CardBaseInfo.Category.Effect);
        // Starts as all that must be seen at least once; each battle strikes out what it covered.
        HashSet<string> missing =
        [
            .. cards.Select(card => card.name),
            .. cards.Where(card => card.Trapable).Select(card => $"trap:{card.name}"),
            .. Enum.GetNames<Question>().Except([nameof(Question.None), nameof(Question.TurnChange)]),
        ];
        // At least 30 battles are played, and up to 300 while something is still missing. The
        // second index moves on by one every ten seeds, so pairs meet different opponents: seed 5
        // sets pair 5 against itself, seed 15 against 6 and seed 25 against 7.
        for (var seed = 0; seed < 30 || (missing.Count > 0 && seed < 300); seed++)
            missing.ExceptWith(await Fight(rig, first, second, seed, pairs[seed % 10], pairs[(seed + seed / 10) % 10]));
        Assert.Empty(missing);
    }

    [Fact]
    public async Task TheComputersSeatGetsEachCueOnceAgainstEveryPair()
    {
        using var rig = new WireRig();
        var player = await rig.SignUp();
        var computer = await rig.ComputerOf(player);
        foreach (var (seed, pair) in rig.Pairs.Index())
            await Fight(rig, player, computer, seed, pair, Pairs[0]);
    }

    [Fact]
    public async Task ABattleThatFailsEndsInADrawAndTheNextTableGoesOn()
    {
        var clock = new FaultyClock();
        using var rig = new WireRig(clock: clock);
        var (doomed, neighbour) = (await Meet(rig), await Meet(rig));
        var ending = await PlayUpToSecondTurnEnd(doomed);

        // The clock is broken for this one request, whose handling needs a timer and so fails
        // midway. It is mended before anything else is asked, so the neighbour's table runs on the
        // same server with working timers.
        clock.IsBroken = true;
        await Expect.Refused(500, "ErrorServerFailed", ending.Client.Get("TurnEnd"));
        clock.IsBroken = false;
        foreach (var bot in doomed.Bots)
        {
            await bot.Listen();
            Assert.True(bot is { Winner: "Draw", Result: not null });
        }
        await neighbour.Fight();
        Assert.DoesNotContain(ending.Client.Token, Assert.Single(rig.Failures));
    }

    [Fact]
    public async Task PushesOutliveALostSocketAndALostConnection()
    {
        using var rig = new WireRig();
        var duel = await Meet(rig);
        var (first, second) = (duel.Bots[0].Client, duel.Bots[1].Client);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var deaf = (string?)JsonNode.Parse(await http.GetStringAsync($"{rig.Server.Address}signalr/negotiate"))!["ConnectionId"];
        await Expect.Accepted(first.Post("SwitchInfo", new { Cards = Array.Empty<string>() }));
        // This names a connection that was negotiated but never given a socket. It has to come
        // before the second SwitchInfo, which completes the exchange and sets off the pushes.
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
        var duel = await Meet(rig);
        // The bot is returned with the question still open, and Act answers it. The other seat
        // just reads its pushes from here on and acknowledges none, so it takes the clock to move
        // the battle along.
        await (await PlayUpToSecondTurnEnd(duel)).Act();
        var next = duel.Bots.Single(bot => bot.Board.Seat == "P1").Client;
        Assert.Equal(["5"], await Types());
        clock.Advance(10);
        Assert.Equal(["8", "2"], await Types());

        async Task<IEnumerable<string?>> Types() => (await next.Pushes()).Select(push => (string?)push.Argument["Type"]);
    }

    private static async Task<WireDuel> Meet(WireRig rig)
    {
        var duel = new WireDuel(await rig.SignUp(), await rig.SignUp(), rig.Tables, 1);
        await duel.Meet(Pairs);
        return duel;
    }

    private static async Task<WireBot> PlayUpToSecondTurnEnd(WireDuel duel)
    {
        var second = duel.Bots.Single(bot => bot.Board.Seat == "P2");
        while (second.Asked != Question.TurnEnd)
            await duel.Step();
        return second;
    }

    /// <summary>One audited battle with illegal requests mixed in; gives what it covered.</summary>
    private static async Task<HashSet<string>> Fight(
        WireRig rig, WireClient first, WireClient second, int seed, params string[][] pairs)
    {
        var duel = new WireDuel(first, second, rig.Tables, seed) { Mischief = 0.3 };
        await duel.Meet(pairs);
        // The exception is caught so that the message can give the seed, which is needed to play
        // the same battle again, along with the server's own failures.
        var failure = await Record.ExceptionAsync(() => duel.Fight());
        Assert.True(failure is null && rig.Failures.IsEmpty, $"Seed {seed}: {failure}\n{string.Join('\n', rig.Failures)}");
        Assert.NotNull(duel.Bots[0].Result);
        return duel.Covered;
    }

    private sealed class FaultyClock : TimeProvider
    {
        public bool IsBroken { get; set; }

        /// <summary>
        /// Just the making of new timers fails; the time and timers already running carry on as in
        /// the system clock.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            IsBroken ? throw new InvalidOperationException("No timer.") : base.CreateTimer(callback, state, dueTime, period);
    }
}
