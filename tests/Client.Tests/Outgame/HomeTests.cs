using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The home start, the pair choice and the widgets, against a scripted server.</summary>
public sealed class HomeTests : IDisposable
{
    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;

    [Theory]
    [InlineData(1, "")]
    [InlineData(7, "07")]
    [InlineData(123, "23")]
    public void HomeShowsTheFetchedProfile(int streak, string digits)
    {
        GoHome($$"""{"UserName":"Renamed","Location":5,"RankLevel":11,"Partner":3,"CurrentWinCombo":{{streak}}}""");
        Assert.True(Player.Shows("Renamed") && Player.Shows(Player.Read(() => Caption.GetRankName(11))));
        Assert.Equal(("Renamed", 5),
            Player.Read(() => (Preferences.GetString("PlayerName", ""), Preferences.GetInt("PlayerArea", 0))));
        Assert.Equal("ilv_stand", ((Image)Player.WaitFor("Partner")).Sprite!.Name);
        Assert.Equal(digits, string.Concat(Player.Find("WinCombo")?.OfType<Image>().Select(digit => digit.Sprite!.Name) ?? []));
    }

    [Fact]
    public void ANewsPictureThatIsMissingCanStillBeTappedAway()
    {
        box.Peer.Answer("GetNewsAndBanner", """{"News":["http://sandbox.invalid/a.png",null,"http://sandbox.invalid/b.png"]}""");
        Enter("{}");
        Player.Tap("NewsNext");
        box.Host.Run(1);
        Assert.Null(Player.Reach("HomeRank"));
        Player.Tap("NewsNext");
        box.Host.Run(1);
        Assert.NotNull(Player.Reach("HomeRank"));
    }

    [Theory]
    [InlineData(1440, 960, 720, 480)]
    [InlineData(500, 2000, 320, 1280)]
    [InlineData(300, 200, 300, 200)]
    public void ANewsPictureOnlyShrinks(float width, float height, float fittedWidth, float fittedHeight) => Assert.Equal(
        new Vector2(fittedWidth, fittedHeight),
        Vector2.Round(HomeController.Fit(new Vector2(width, height), HomeController.NewsBox)));

    [Fact]
    public void AClearedPickIsFilledFirstAndAThirdIsNotPossible()
    {
        GoHome("""{"Items":["megami_pel","sleeve_wave","megami_dov","megami_gre"]}""");
        Player.Tap("HomeRandom");
        Player.Tap("MegamiEntries/0");
        Assert.Null(Player.Reach("PairStart"));
        Player.Tap("MegamiEntries/1");
        Assert.Null(Player.Reach("MegamiEntries/2"));
        Player.Tap("MegamiEntries/0");
        Player.Tap("MegamiEntries/2");
        Player.Tap("PairStart");
        Assert.Equal(("gre", "dov"),
            Player.Read(() => (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami)));
    }

    [Fact]
    public void TheRandomPickReachesEveryPairAndReopeningClearsIt()
    {
        GoHome("""{"Items":["megami_pel","megami_dov","megami_gre"]}""");
        Player.Tap("HomeRank");
        HashSet<string> seen = [];
        for (var i = 0; i < 40; i++)
        {
            Player.Tap("PairRandom");
            seen.Add(Picks());
        }
        Assert.Equal(["01", "02", "12"], seen.Order());

        Player.Tap("Back");
        Player.Do(() => PlayerData.gameUser!.Items = ["megami_vas"]);
        Player.Tap("HomeRank");
        Player.Tap("PairRandom");
        Assert.Equal("", Picks());
        Assert.Null(Player.Find("MegamiEntries/1"));

        string Picks() => string.Concat(Player.WaitFor("MegamiEntries").OfType<MegamiSelectObject>()
            .Where(entry => entry is { Active: true, IsSelecting: true }).Select(entry => entry.Name));
    }

    [Fact]
    public void ADeckOfTheListIsEditedInPlaceWithAnyCount()
    {
        GoHome("{}");
        var deck = Player.Read(() => PlayerData.PlayerDeckList[1]);
        var before = deck.NormalSet1.Contains("ilv_n7");
        Player.Do(() => HomeController.Instance.ActiveDeckManager(1));
        Player.Tap("ilv_n7");
        Player.Tap("DeckConfirm");
        Assert.NotEqual(before, deck.NormalSet1.Contains("ilv_n7"));
        Assert.Equal(1, Player.Read(() => PlayerData.CurrentDeckId));
        Assert.Empty(box.Peer.Sent("SaveDeck"));
        Assert.NotNull(Player.Reach("MenuHome"));
    }

    [Fact]
    public void ADeckNumberedApartFromItsPlaceOpensAndLightsByItsNumber()
    {
        GoHome("{}");
        var deck = Player.Read(() => PlayerData.PlayerDeckList[1]);
        Player.Do(() => (deck.DeckNumber, PlayerData.CurrentDeckId) = (20, 20));
        Player.Tap("MenuDeck");
        var lit = Player.Read(() => Player.Find("DeckEntries")!.Children.OfType<DeckObject>().Where(entry => entry.Selected)
            .Select(entry => entry.DeckNumber).ToList());
        Assert.Equal([20], lit);

        var before = deck.NormalSet1.Contains("ilv_n7");
        Player.Tap("DeckEntries/1");
        Player.Tap("ilv_n7");
        Player.Tap("DeckConfirm");
        Assert.NotEqual(before, deck.NormalSet1.Contains("ilv_n7"));
        Assert.Equal(20, Player.Read(() => PlayerData.CurrentDeckId));
    }

    // Each step is the number of lit lamps, or the master display's rate and ranking.
    [Theory]
    [InlineData(5, 7, 5, 9, "2 3 4")]
    [InlineData(5, 9, 5, 6, "4 3 2 1")]
    [InlineData(5, 8, 6, 11, "3 4 5 1")]
    [InlineData(6, 11, 5, 8, "1 0 4 3")]
    [InlineData(20, 99, 21, 101, "4 5 101#2")]
    [InlineData(21, 100, 20, 99, "100#9 99#2")]
    public void RankPointsChangeLampByLamp(int level, int value, int newLevel, int newValue, string steps)
    {
        var (before, after) = (new Standing(0, level, value, Ranking: 9), new Standing(0, newLevel, newValue, Ranking: 2));
        var display = box.Show(() => new RankPointsDisplay());
        Player.Do(() => display.Show(before));
        List<string> seen = [Look()];
        var change = Player.Read(() => CoroutineHub.GetInstance().StartRoutine(display.Change(before, after)));
        box.Host.RunUntil(() =>
        {
            if (seen[^1] != Look()) seen.Add(Look());
            return change.IsDone;
        }, 10);

        Assert.Equal(steps, string.Join(' ', seen));
        Assert.True(Player.Shows(Player.Read(() => Caption.GetRankName(newLevel))));

        string Look() => Player.Find("ResultRate/Number") is Text rate
            ? $"{rate.Value}#{((Text)Player.WaitFor("ResultRanking/Number")).Value}"
            : $"{Enumerable.Range(0, 5).Count(lamp => Player.Find($"Lamp{lamp}") is not null)}";
    }

    public void Dispose() => box.Dispose();

    private void GoHome(string profile)
    {
        Enter(profile);
        Player.SettleAtHome();
    }

    private void Enter(string profile)
    {
        box.Peer.Answer("getuser", profile);
        Player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, GameRig.TutorialDone);
            SceneManager.Instance.ChangeScene(Scenes.Home);
        });
    }
}
