/*
 * Plays two clients, Akane and Sou, against one server through pairing, deck choice, battle and
 * the way home. Akane, Sou, Rig and Line come from the base class; Line acts on Akane's requests,
 * and a test that disturbs Sou makes a tap of its own. Typically a test breaks an operation, lets
 * a client run into it, dismisses the message and then shows that play can go on. Break without a
 * status, or with 0, means no answer, other statuses give a bad one, and a break holds until Mend.
 * Time passes through Rig.Host.Run, in seconds, so the waits are part of what is tested.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>From home to the battle: queues, rooms, calling it off, and whatever fails on the way.</summary>
public sealed class MatchingTests : TwoPlayers
{
    [Theory]
    [InlineData(MatchingType.RandomBattle)]
    [InlineData(MatchingType.Rank)]
    [InlineData(MatchingType.RoomBattle)]
    public void TwoPlayersMeetFightAndComeHome(MatchingType kind)
    {
        // The first pair is Akane's and the second Sou's, so each client must report the other one
        // as its enemy.
        Akane.Meet(Sou, kind, ("vas", "pel"), ("ilv", "dov"));
        Assert.Equal(("ilv", "dov"), Akane.Read(EnemyPair));
        Assert.Equal(("vas", "pel"), Sou.Read(EnemyPair));

        Fight(winner: Akane, loser: Sou);
        Assert.NotNull(Akane.Find("winHL"));
        Assert.NotNull(Sou.Find("loseHL"));
        // Points and the enemy plate belong to rank battles only, while the button for a next
        // match is offered after both queues but not after a room.
        Assert.Equal(kind == MatchingType.Rank, Akane.Find("RankPoints") is not null);
        Assert.Equal(kind == MatchingType.Rank, Akane.Find("EnemyPlate") is not null);
        Assert.Equal(kind != MatchingType.RoomBattle, Akane.Reach("ResultNext") is not null);

        Akane.GoHomeFromResult();
        Sou.GoHomeFromResult();
        Assert.Equal(1, Akane.Read(() => PlayerData.gameUser!.WinCount));
        Assert.NotNull(Akane.Reach("HomeRank"));

        static (string?, string?) EnemyPair() => (GameData.MatchDatas.EnemyLeftMegami, GameData.MatchDatas.EnemyRightMegami);
    }

    [Fact]
    public void TheOpponentIsShownForFiveSecondsWithNoWayOut()
    {
        Sou.Seek(MatchingType.RandomBattle, "gre", "dov");
        Akane.Seek(MatchingType.RandomBattle);
        Akane.WaitFor("VS");
        // 4.8 seconds stay just inside the five, and the further 0.3 go just past them to the deck
        // choice.
        Rig.Host.Run(4.8f);
        Assert.Equal("Sou", TextAt(Akane, "EnemyCard/NamePlate/Name"));
        Assert.Equal(["gre_left", "dov_right"], PicturesAt(Akane, "EnemyCard/Pair").TakeLast(2));
        Assert.Null(Akane.Reach("MatchingCancel"));
        Rig.Host.Run(0.3f);
        Assert.NotNull(Akane.Reach("DeckRecommended"));
    }

    [Theory]
    [InlineData(MatchingType.RandomBattle, "CancelRandomBattle")]
    [InlineData(MatchingType.Rank, "CancelRankBattle")]
    public void WhoeverCancelsIsNotPaired(MatchingType kind, string cancel)
    {
        Akane.Seek(kind);
        Akane.Tap("MatchingCancel");
        Akane.SettleAtHome();
        Sou.Seek(kind);
        // Were Akane still queued, Sou would be paired within this time and lose the cancel
        // button.
        Rig.Host.Run(10);
        Assert.Single(Line.Sent(cancel));
        Assert.NotNull(Sou.Reach("MatchingCancel"));
    }

    [Theory]
    [InlineData(MatchingType.RandomBattle, "RegisterRandomBattle", 0, "ErrorNoAnswer")]
    [InlineData(MatchingType.Rank, "RegisterRankBattle", 500, "ErrorBadAnswer")]
    public void AFailedRegistrationSaysSoAndLeadsToAHomeThatWorks(MatchingType kind, string operation, int status, string message)
    {
        Line.Break(operation, status);
        Akane.Seek(kind);
        Akane.Dismiss(message);
        // Needed before the new match: in the first case it registers with the very operation that
        // was broken.
        Line.Mend();
        Akane.Meet(Sou, MatchingType.RandomBattle);
    }

    [Theory]
    [InlineData("GenerateRoomId", 0, "ErrorNoAnswer")]
    [InlineData("GenerateRoomId", 200, "ErrorNotRegistered")]
    [InlineData("RegisterSimulationBattle", 500, "ErrorNotRegistered")]
    public void AComputerBattleThatDoesNotComeAboutLeadsHomeAndLeavesNoTrace(string operation, int status, string message)
    {
        Line.Break(operation, status);
        Akane.Do(() => Stage.Load(Scenes.Matching));
        Akane.WaitForScene(Scenes.Matching);
        Akane.Do(() => MatchingManager.Instance.AIBattleInit());
        Assert.Null(Akane.Reach("MatchingCancel"));
        Akane.Dismiss(message);
        // The client withdraws the battle even though its registration failed, so that nothing is
        // left on the server to be paired with.
        Assert.NotEmpty(Line.Sent("CancelSimulationBattle"));

        Sou.Seek(MatchingType.RandomBattle);
        Akane.Seek(MatchingType.RandomBattle);
        Akane.WaitFor("VS");
        Assert.Equal("Sou", TextAt(Akane, "EnemyCard/NamePlate/Name"));
        Rig.Host.Run(6);
        // One heartbeat falls into these six seconds. A second would mean that the failed computer
        // battle had left its own heartbeat running.
        Assert.Single(Line.Sent("HeartBeat"));
    }

    [Fact]
    public void ADeckThatIsNotSavedSendsBothPlayersHome()
    {
        Akane.Meet(Sou, MatchingType.Rank);
        Line.Break("SaveDeck");
        // Sou's deck is saved, Akane's gets no answer. So Akane sees the error and Sou sees a
        // departed opponent.
        Sou.ChooseDeck();
        Akane.ChooseDeck();
        Akane.Dismiss("ErrorNoAnswer");
        Sou.WaitFor("EnemyDisconnect");
        Line.Mend();
        Akane.Meet(Sou, MatchingType.Rank);
        Assert.Null(Sou.Message);
    }

    [Fact]
    public void AFailedProfileFetchLeadsToTheTitleButFailedNewsDoNot()
    {
        Line.Break("GetNewTitles");
        Line.Break("GetNewsAndBanner", 500);
        // The first return home happens with titles and news broken, and seeking again proves that
        // this home works. Only then is the profile broken as well, which leads to the title.
        Akane.Seek(MatchingType.Rank);
        Akane.Tap("MatchingCancel");
        Akane.Seek(MatchingType.Rank);
        Line.Break("getuser");
        Akane.Tap("MatchingCancel");
        Akane.Dismiss("ErrorNoAnswer");
        Akane.WaitForScene(Scenes.Title);
    }

    [Fact]
    public void ARoomThatItsHostLeftIsClosedAndTheGuestMayTypeAgain()
    {
        var closed = Akane.HostRoom();
        Akane.Tap("Back");
        Akane.Tap("Back");
        Assert.Single(Line.Sent("CancelRoomBattle"));

        Sou.JoinRoom(closed);
        Sou.WaitFor("RoomIdError");
        // The error takes itself away after about three seconds.
        Rig.Host.Run(3.1f);
        Assert.Null(Sou.Find("RoomIdError"));

        var open = Akane.HostRoom();
        Sou.Tap("InputRoomId");
        // One Backspace for each character of the old id empties the field before the new one is
        // typed.
        foreach (var _ in closed) Sou.World.Input.Strike(Key.Backspace);
        Sou.Type(open);
        Sou.Tap("RoomEnter");
        Akane.WaitForDeckChoice();
    }

    [Theory]
    [InlineData("GenerateRoomId", 0, "ErrorNoAnswer")]
    [InlineData("GenerateRoomId", 200, "ErrorBadAnswer")]
    [InlineData("RegisterRoomBattle", 500, "ErrorRoomNotOpened")]
    public void ARoomThatCannotBeOpenedLeadsBackToTheRoomMenu(string operation, int status, string message)
    {
        Line.Break(operation, status);
        Akane.OpenRoomPanel("RoomCreate");
        Akane.Dismiss(message);
        Assert.NotNull(Akane.Reach("RoomCreate"));
    }

    [Fact]
    public void TheDeckNumberWayOfHostingAsksForTheIdWithoutTheOverlayAndOpensARoom()
    {
        Akane.SettleAtHome();
        Akane.Tap("HomeRoom");
        Akane.Do(() => Stage.Find<RoomMatchController>()!.BeforeCreateRoom(0));
        // Checked while the id is still being asked for. A missing overlay control gives null,
        // which does not equal 0 and fails the test.
        Assert.Equal(0, Akane.Read(Overlays));

        var id = TextAt(Akane, "DisplayRoomId");
        // The id is shown before the room is open; Sou can join only once Back is in reach.
        Akane.WaitUntil(() => Akane.Reach("Back") is not null && Overlays() == 0, "the room to open");
        Sou.JoinRoom(id);
        Akane.WaitForDeckChoice();

        static int? Overlays() => SceneManager.Instance.ConnectingControl?.handleCount;
    }

    [Fact]
    public void LeavingAPairedRoomStopsTheHeartbeatAndFreesTheOtherPlayer()
    {
        // Sou's broken answer holds the pairing at this step, so Akane still has a cancel button
        // after the guest has joined.
        new LineTap(Sou).Break("SaveMegami", 200);
        Sou.JoinRoom(Akane.HostRoom());
        Akane.Tap("MatchingCancel");
        Sou.WaitFor("EnemyDisconnect");
        Sou.SettleAtHome();
        Assert.Empty(Line.Sent("HeartBeat"));
        Assert.NotNull(Akane.Reach("HomeRoom"));
    }

    /// <summary>
    /// A status of 500 counts as a failed heartbeat and brings up the banner; 200 without a record
    /// shows that the link is alive and does not.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(200, false)]
    public void AnAnswerWithoutARecordStillCountsAsAnAnswer(int status, bool banner)
    {
        Akane.Meet(Sou, MatchingType.RandomBattle);
        Line.Break("HeartBeat", status);
        Rig.Host.Run(12);
        Assert.Equal(banner, Akane.Find("NetworkError") is not null);
    }

    [Fact]
    public void AnOpponentWhoClosesTheWindowInBattleIsReportedAtTheNextHeartbeat()
    {
        Akane.Meet(Sou, MatchingType.RoomBattle);
        Akane.StartBattleWith(Sou);

        // A broken line that the client mends is no departure.
        Rig.Reconnect(Sou, () => Rig.Server.Interrupt(Sou.Read(() => ServerCommunication.Instance.ConnectionId!)));
        Rig.Host.Run(6);
        Assert.Null(Akane.Find("EnemyDisconnect"));

        Rig.Quit(Sou);
        // Heartbeats come five seconds apart, so the limit allows for just one of them.
        Akane.WaitFor("EnemyDisconnect", 5.1f);
        Akane.SettleAtHome();
        Assert.NotNull(Akane.Reach("HomeRoom"));
    }

    [Fact]
    public void ASilentLinkShowsABannerAndInTheEndLeadsHome()
    {
        Akane.Meet(Sou, MatchingType.RandomBattle);
        Rig.Host.Run(7);
        Assert.Null(Akane.Find("NetworkError"));
        Line.Break("HeartBeat");
        Akane.WaitFor("NetworkError", 6.1f);
        Line.Mend();
        // Long enough for the next heartbeat, whose answer removes the banner.
        Rig.Host.Run(5.2f);
        Assert.Null(Akane.Find("NetworkError"));

        Line.Break("HeartBeat");
        // The count starts again with the second break: after 29 silent seconds the client still
        // holds on, and within 6.1 more it gives up.
        Rig.Host.Run(29);
        Assert.Null(Akane.Find("PlayerDisconnect"));
        Akane.WaitFor("PlayerDisconnect", 6.1f);
        Akane.SettleAtHome();
        Assert.Null(Akane.Find("NetworkError"));
        Assert.NotNull(Akane.Reach("HomeRank"));
    }
}
