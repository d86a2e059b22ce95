/*
 * Exercises the local server's matchmaking through simulated clients: random and ranked queues,
 * rooms, the computer seat, rematches and the heartbeat. xUnit builds a new instance for each
 * test, so InitializeAsync gives it its own rig, with Aki and Ben signed up and a clock that the
 * test moves by hand. A test registers clients, reads the pairing pushed to them and, where a
 * result matters, lets AkiWins play the match up to Ben's surrender. Rematch follows a finished
 * match and sets up the pairing that the next AkiWins loads.
 */
using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;

namespace Kelvoran.LocalServer.Tests;

public sealed class MatchingTests : IAsyncLifetime
{
    private static readonly string[] PelIlv = ["pel", "ilv"];
    private static readonly string[] DovGre = ["dov", "gre"];

    private readonly ManualClock clock = new();
    private WireRig rig = null!;
    private WireClient aki = null!;
    private WireClient ben = null!;

    public async Task InitializeAsync()
    {
        rig = new WireRig(clock: clock);
        (aki, ben) = (await rig.SignUp("Aki"), await rig.SignUp("Ben"));
    }

    public Task DisposeAsync()
    {
        // The rig is shut down before its failures are read, so one recorded during shutdown also
        // fails the test.
        rig.Dispose();
        Assert.Empty(rig.Failures);
        return Task.CompletedTask;
    }

    [Fact]
    public async Task AQueuePairsOnlySeatsThatStillWaitInIt()
    {
        var cal = await rig.SignUp("Cal");
        await Register(aki, "Rank");
        // Registering twice must not pair Aki with Aki, which the empty pushes below confirm.
        await Register(aki, "Rank");
        await Register(cal, "Random");
        await Expect.Accepted(cal.Post("CancelRandomBattle"));
        // Ben finds nobody: Aki waits in the other queue and Cal has left this one.
        await Register(ben, "Random", DovGre);
        Assert.Empty(await aki.Pushes());
        Assert.Empty(await ben.Pushes());

        // The request claims the name Aki, yet Ben is told Cal, so the name comes from the account
        // and not from the body.
        await Expect.Accepted(cal.Post("RegisterRandomBattle", new { UserName = "Aki", Dazozu = PelIlv }));
        Expect.Has("""{"UserName":"Cal","Dazozu":["pel","ilv"],"RankLevel":1,"Title1":"newcomer"}""", await Pairing(ben));
        Expect.Has("""{"UserName":"Ben","Dazozu":["dov","gre"],"Badge":"icon_default"}""", await Pairing(cal));
    }

    [Fact]
    public async Task TheComputerMeetsOnlyItsOwnerAndIsPairedOnce()
    {
        var (computer, room) = (await rig.ComputerOf(aki), await NewRoom());
        Assert.Matches("^[0-9]{6}$", room);
        await Expect.Accepted(aki.Post("RegisterSimulationBattle", new { RoomId = room }));
        // Ben gets the same answer for another player's simulation room as for a room that has run
        // out.
        await Expect.Refused(404, "ErrorNoSuchRoom", ben.Post("RegisterRoomBattle", new { RoomId = room, Dazozu = DovGre }));
        await Expect.Refused(403, "ErrorWrongSeat", computer.Post("RegisterRankBattle", new { Dazozu = PelIlv }));
        await Expect.Accepted(computer.Post("RegisterSimulationBattle", new { RoomId = room }));
        // A simulation registration carries no Dazozu, so both sides are empty until SaveMegami
        // supplies them below.
        Expect.Has("""{"Dazozu":[]}""", await Pairing(aki));
        Expect.Has("""{"Dazozu":[]}""", await Pairing(computer));

        // The computer saves on both sides of Aki's save, so the pairs are complete at the second
        // call and the third is a repeat.
        await Expect.Accepted(computer.Post("SaveMegami", new { Dazozu = PelIlv }));
        await Expect.Accepted(aki.Post("SaveMegami", new { Dazozu = DovGre }));
        await Expect.Accepted(computer.Post("SaveMegami", new { Dazozu = PelIlv }));
        Expect.Has("""{"Dazozu":["pel","ilv"]}""", await Pairing(aki));
        Expect.Has("""{"Dazozu":["dov","gre"]}""", await Pairing(computer));

        // There is no heartbeat here, so a long think is no desertion.
        clock.Advance(300);
        await new WireDuel(aki, computer, rig.Tables, 1).Load(DovGre, PelIlv);
        Assert.Equal(Question.Mulligan, rig.Server.Snapshot(computer.Token)!.Question);
    }

    [Fact]
    public async Task IllegalPairsDecksAndRoomsAreRefused()
    {
        // No pair, one name, a doubled name, an unknown name and a null entry. The range leaves
        // open which refusal each one gets.
        foreach (var pair in new[] { null, ["pel"], ["pel", "pel"], ["pel", "xyz"], new[] { "pel", null } })
            Assert.InRange((await aki.Post("RegisterRandomBattle", new { Dazozu = pair })).Status, 400, 403);
        await Expect.Refused(409, "ErrorNoHub", aki.Post("RegisterRankBattle", new { SignalRId = "other", Dazozu = PelIlv }));

        var stale = await NewRoom();
        clock.Advance(600);
        await Expect.Refused(404, "ErrorNoSuchRoom", aki.Post("RegisterRoomBattle", new { RoomId = stale, Dazozu = PelIlv }));

        await Register(aki, "Random");
        await Register(ben, "Random");
        // Nine codes, six normal and three special. The endings in turn leave the deck one short,
        // double a card, bring in a Dazozu outside the pair, add a fourth special, make eight
        // normals and name an unknown card. The ilv_n7 below makes the legal seven and three.
        var six = "pel_n1 pel_n2 pel_n3 ilv_n1 ilv_n2 ilv_n3 pel_s1 pel_s2 ilv_s1";
        foreach (var rest in new[] { "", " pel_n1", " dov_n1", " pel_s3", " pel_n4 pel_n5", " nothing" })
            await Expect.Refused(400, "ErrorIllegalDeck", aki.Post("SaveDeck", new { Deck = (six + rest).Split(' ') }));
        // Loading is refused while no deck has been accepted. The refusals above do not stop the
        // legal deck from being saved afterwards.
        await Expect.Refused(409, "ErrorNotNow", aki.Get("LoadingComp"));
        await Expect.Accepted(aki.Post("SaveDeck", new { Deck = (six + " ilv_n7").Split(' ') }));
    }

    /// <summary>
    /// Three ranked wins in a row, the last two through rooms. The third takes the rank value from
    /// 4 to 6, the level from 1 to 2 and the streak from 2 to 3.
    /// </summary>
    [Fact]
    public async Task RankedRematchesRaiseRankStreakStatisticsAndTitles()
    {
        await Register(aki, "Rank");
        await Register(ben, "Rank", DovGre);
        await AkiWins();
        await Rematch(kind: 4);
        await AkiWins();
        await Rematch(kind: 4);
        Expect.Has("""
            {"OriginRankWinCombo":2,"OriginRankLevel":1,"OriginRankValue":4,"OriginMonthRanking":1,
             "NewRankWinCombo":3,"NewRankLevel":2,"NewRankValue":6,"NewMonthRanking":1}
            """, await AkiWins());

        var profile = await aki.Profile();
        Expect.Has("""{"RankLevel":2,"HighestRankLevel":2,"WinCount":3,"HighestWinCombo":3}""", profile);
        var bonds = profile["MegamiRelationship"]!.AsArray();
        Expect.Has("""{"MegamiId":0,"WinCount":3,"VersionUsedCount":{"megami_pel":3}}""", bonds[0]);
        // Three matches with ten cards each give 30, summed over the bonds.
        Assert.Equal(30, bonds.Sum(bond => bond!["DeckCount"]!.AsObject().Sum(card => (int)card.Value!)));
        Expect.Has("""{"RankLevel":1,"WinCount":0,"Titles":["newcomer"]}""", await ben.Profile());

        var earned = (await Expect.Accepted(aki.Post("GetNewTitles")))["newsTitles"]!.AsArray();
        Assert.Equal(["first_win", "streak_3"], earned.Select(title => (string?)title!["TitleId"]));
        // The first call has handed the titles over, so a second one finds none.
        Expect.Has("""{"newsTitles":[]}""", await Expect.Accepted(aki.Post("GetNewTitles")));
    }

    [Fact]
    public async Task ARematchCannotMakeItselfRankedNorCallBackARivalWhoMovedOn()
    {
        await Register(aki, "Random");
        await Register(ben, "Random", DovGre);
        await AkiWins();
        await Rematch(kind: 4);
        // The room asked for kind 4, but the two first met in the Random queue: the streak grows
        // to 2 and the rank value stays 0.
        Expect.Has("""{"NewRankWinCombo":2,"NewRankValue":0}""", await AkiWins());

        // Once Ben waits in a queue, Aki's call for a rematch is answered to Aki with Type 2, and
        // Ben hears nothing.
        await Register(ben, "Rank");
        await Expect.Accepted(aki.Post("TypeMessage", new { Type = 0, Content = "Rematch" }));
        Expect.Has("""{"Type":2}""", await Expect.Pushed("GetTypeMessage", aki));
        Assert.Empty(await ben.Pushes());
    }

    [Fact]
    public async Task TheHeartbeatTellsOfARivalWhoFellSilentOrLeft()
    {
        await new WireDuel(aki, ben, rig.Tables, 1).Meet(PelIlv, DovGre);
        // Ben is silent throughout. Aki reads 0 after 30 on the clock and 2 after 60, when the
        // match has gone to Aki, which is why Ben's surrender is then refused.
        foreach (var status in new[] { 0, 2 })
        {
            clock.Advance(30);
            Expect.Has($$"""{"Status":{{status}}}""", await Expect.Accepted(aki.Get("HeartBeat")));
        }
        Expect.Has("""{"WinCount":1}""", await aki.Profile());
        await Expect.Refused(409, "ErrorNotNow", ben.Get("Surrender"));

        // The time spent in the queue is not silence.
        await Register(aki, "Random");
        clock.Advance(100);
        await Register(ben, "Random");
        clock.Advance(5);
        Expect.Has("""{"Status":0}""", await Expect.Accepted(ben.Get("HeartBeat")));
        // Aki is already paired, so this cancel counts as leaving, and Ben reads 2 with no further
        // time passing.
        await Expect.Accepted(aki.Post("CancelRandomBattle"));
        Expect.Has("""{"Status":2}""", await Expect.Accepted(ben.Get("HeartBeat")));
    }

    /// <summary>
    /// The queue name becomes part of the route, as in RegisterRankBattle. PelIlv stands in when no
    /// pair is given.
    /// </summary>
    private static Task Register(WireClient client, string queue, string[]? pair = null) =>
        Expect.Accepted(client.Post($"Register{queue}Battle", new { Dazozu = pair ?? PelIlv }));

    private static Task<JsonNode> Pairing(WireClient client) => Expect.Pushed("GetBattlePair", client);

    private async Task<string> NewRoom() => (string)(await Expect.Accepted(aki.PostText("GenerateRoomId", "{}")))!;

    /// <summary>Ben gives up a paired match; gives the result that Aki is sent.</summary>
    private async Task<JsonNode> AkiWins()
    {
        var duel = new WireDuel(aki, ben, rig.Tables, 1);
        await duel.Load(PelIlv, DovGre);
        // The bots follow the order of the clients passed in, so the first is Aki's. Its seat is
        // read from the board, as Aki may be P1 or P2.
        var winner = duel.Bots[0];
        Expect.Has($$"""{"Winner":"{{winner.Board.Seat}}"}""", await Expect.Accepted(ben.Get("Surrender")));
        await Expect.Pushed("GetBattleResult", ben);
        // The bot learns the result by listening, so Winner and Result are read after this.
        await winner.Listen();
        Assert.Equal(winner.Board.Seat, winner.Winner);
        return winner.Result!;
    }

    /// <summary>
    /// Brings the two together again after a finished match: both agree, meet in a new room and
    /// save their pairs. The kind goes out as the registration's Type, where 4 is
    /// MatchingType.Rank.
    /// </summary>
    private async Task Rematch(int kind)
    {
        foreach (var (sender, receiver) in new[] { (aki, ben), (ben, aki) })
        {
            await Expect.Accepted(sender.Post("TypeMessage", new { Type = 0, Content = "Rematch" }));
            Assert.Equal("""{"Type":0,"Content":"Rematch"}""", (await Expect.Pushed("GetTypeMessage", receiver)).ToJsonString());
        }

        // The client sends these two side by side, so the registration may come first.
        var room = await NewRoom();
        await Expect.Accepted(aki.Post("RegisterRoomBattle", new { RoomId = room, Dazozu = PelIlv, Type = kind }));
        await Expect.Accepted(aki.Post("TypeMessage", new { Type = 1, Content = room }));
        // Ben registers with the number taken from Aki's message, so the rematch works only if the
        // content is passed on.
        var told = (string?)(await Expect.Pushed("GetTypeMessage", ben))["Content"];
        await Expect.Accepted(ben.Post("RegisterRoomBattle", new { RoomId = told, Dazozu = DovGre, Type = kind }));
        await Expect.Accepted(aki.Post("SaveMegami", new { Dazozu = PelIlv }));
        await Expect.Accepted(ben.Post("SaveMegami", new { Dazozu = DovGre }));
    }
}
