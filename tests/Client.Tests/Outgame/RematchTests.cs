/*
 * Plays battles between two logged-in clients and checks what each result screen then offers: a
 * rematch, moving on with ResultNext, or going home. The base class supplies the players, the
 * server rig and Fight, which ends a battle by the loser's surrender. Rematch takes the pair from
 * a result to the next deck choice, where Fight can start again, so the first Meet must come
 * before either. RematchSays turns the button's text back into its caption key.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The ways on from a result.</summary>
public sealed class RematchTests : TwoPlayers
{
    /// <summary>
    /// One fight and two rematches make three in a row; of these kinds, just the room battle still
    /// offers a fourth.
    /// </summary>
    [Theory]
    [InlineData(MatchingType.Rank, false)]
    [InlineData(MatchingType.RandomBattle, false)]
    [InlineData(MatchingType.RoomBattle, true)]
    public void StrangersMayFightThreeInARowAndFriendsMore(MatchingType kind, bool fourthOffered)
    {
        Akane.Meet(Sou, kind);
        Fight(winner: Akane, loser: Sou);
        Rematch(first: Akane, second: Sou);
        Fight(winner: Sou, loser: Akane);
        Rematch(first: Sou, second: Akane);
        Fight(winner: Sou, loser: Akane);

        Assert.Equal(fourthOffered, Akane.Reach("ResultRematch") is not null);
        Assert.Equal(fourthOffered ? "ResultRematch" : "ResultRematchRowOver", RematchSays(Akane));
        Assert.Equal(kind, Akane.Read(() => GameData.MatchDatas.matchingType));
        if (kind != MatchingType.Rank) return;
        // Akane won the first fight and lost two, so the marks run from the oldest on; Sou's two
        // wins in a row show as the digits 0 and 2.
        Assert.Equal(["mark_win", "mark_lose", "mark_lose"], PicturesAt(Akane, "History"));
        Assert.Equal(["0", "2"], PicturesAt(Sou, "NamePlate/WinCombo"));
    }

    [Fact]
    public void NothingOfTheLastBattleCarriesIntoTheNext()
    {
        Akane.Meet(Sou, MatchingType.Rank);
        Fight(winner: Akane, loser: Sou);
        // This wish stays unanswered: it sets OppWantRematch at Akane's client, which gives the
        // check after the next deck choice something to find cleared.
        Sou.Tap("ResultRematch");
        Akane.WaitUntil(() => ServerCommunication.Instance.OppWantRematch, "the wish for a rematch");
        Akane.Tap("ResultNext");
        Sou.Tap("ResultNext", 40);
        Akane.WaitForDeckChoice();
        Assert.All([Akane, Sou], player => Assert.True(player.Read(() => ServerCommunication.Instance is
        { battleResultDTO: null, SaveDeck: false, OppWantRematch: false, OppExitRoom: false, WaitingForRematch: false })));

        Fight(winner: Sou, loser: Akane);
        // Sou lost the first battle, so a lone win mark shows that the earlier history was
        // dropped.
        Assert.Equal(["mark_win"], PicturesAt(Sou, "History"));
        Rematch(first: Akane, second: Sou);
    }

    [Fact]
    public void AWishThatIsNotReturnedRunsOutAndALateOneFailsAtOnce()
    {
        Akane.Meet(Sou, MatchingType.RandomBattle);
        Fight(winner: Akane, loser: Sou);
        Akane.Tap("ResultRematch");
        // The wish must still stand after 29 seconds and fail shortly after, which pins its expiry
        // to about 30.
        Rig.Host.Run(29);
        Assert.Null(Akane.Reach("ResultHome"));
        Assert.Equal("ResultRematchAsked", RematchSays(Akane));
        Akane.WaitFor("RematchFail", 2);

        Sou.Tap("ResultRematch");
        Sou.WaitFor("RematchFail", 1);
        Assert.Null(Akane.Reach("ResultRematch"));
        Assert.All([Akane, Sou], player => Assert.Equal("ResultRematchNone", RematchSays(player)));
        Akane.GoHomeFromResult();
        Sou.GoHomeFromResult();
    }

    [Theory]
    [InlineData("TypeMessage")]
    [InlineData("GenerateRoomId")]
    [InlineData("RegisterRoomBattle")]
    public void ARematchThatFailsOnTheWireLeavesBothAtTheirButtons(string operation)
    {
        Akane.Meet(Sou, MatchingType.RandomBattle);
        Fight(winner: Akane, loser: Sou);
        Line.Break(operation);
        // Line taps Akane's connection alone; with a second tap the operation breaks whichever
        // client sends it.
        new LineTap(Sou).Break(operation);
        Akane.Tap("ResultRematch");
        Sou.Tap("ResultRematch");
        Rig.Host.Run(1);
        Assert.All([Akane, Sou], player => Assert.NotNull(player.Find("RematchFail")));
        Assert.All([Akane, Sou], player => Assert.NotNull(player.Reach("ResultHome")));
    }

    /// <summary>The caption key of what the rematch button reads.</summary>
    private static string? RematchSays(HeadlessWorld player) => player.Read(() =>
        ((string[])["ResultRematch", "ResultRematchAsked", "ResultRematchNone", "ResultRematchRowOver"]).FirstOrDefault(
            key => Caption.Get(key) == ((Button)Stage.Find("ResultRematch")!).Text.Value));

    private static void Rematch(HeadlessWorld first, HeadlessWorld second)
    {
        first.Tap("ResultRematch");
        // The pause lets the first wish arrive, so that the second tap answers it.
        first.Host.Run(3);
        second.Tap("ResultRematch");
        first.WaitForDeckChoice();
    }
}
