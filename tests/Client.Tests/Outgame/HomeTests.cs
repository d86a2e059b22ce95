/*
 * Runs one headless client against a scripted peer and checks what the home, the news, the pair
 * choice, the deck list and the rank display show and store. Most tests start in GoHome or Enter,
 * which script the profile answer and then change to the home scene; GoHome also waits for the
 * home to settle. Tests act by tapping named nodes and look at client state through Player.Read,
 * while Stored gives the text kept in Preferences. The order matters: answers and stored records
 * have to be in place before the home is entered, because entering it reads them.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The home start, the pair choice and the widgets, against a scripted server.</summary>
public sealed class HomeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a
    /// sandbox, and Dispose ends it after the case.
    /// </summary>
    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;

    /// <summary>
    /// The digits are the joined sprite names of the win streak: 1 shows none, 7 is padded to "07",
    /// and 123 keeps its last two places, "23".
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(7, "07")]
    [InlineData(123, "23")]
    public void HomeShowsTheFetchedProfile(int streak, string digits)
    {
        // With two dollar signs only the doubled braces are filled in, so the single braces stay
        // as JSON.
        GoHome($$"""{"UserName":"Renamed","Location":5,"RankLevel":11,"Partner":3,"CurrentWinCombo":{{streak}}}""");
        Assert.True(Player.Shows("Renamed") && Player.Shows(Player.Read(() => Caption.GetRankName(11))));
        // The fetched name and location must also reach Preferences, the location under the key
        // "PlayerArea".
        Assert.Equal(("Renamed", 5),
            Player.Read(() => (Preferences.GetString("PlayerName", ""), Preferences.GetInt("PlayerArea", 0))));
        Assert.Equal("ilv_stand", ((Image)Player.WaitFor("Partner")).Sprite!.Name);
        // A streak without a WinCombo node and one whose node holds no digit images both give no
        // digits here, so the first case accepts either.
        Assert.Equal(digits, string.Concat(Player.Find("WinCombo")?.OfType<Image>().Select(digit => digit.Sprite!.Name) ?? []));
    }

    [Fact]
    public void ANewsPictureThatIsMissingCanStillBeTappedAway()
    {
        // Three entries, but the null one must not cost a tap: after the first NewsNext the home
        // button is still out of reach, and after the second it can be reached.
        box.Peer.Answer("GetNewsAndBanner", """{"News":["http://sandbox.invalid/a.png",null,"http://sandbox.invalid/b.png"]}""");
        // Enter is used instead of GoHome, since the news has still to be tapped away and the home
        // is not expected to settle yet.
        Enter("{}");
        Player.Tap("NewsNext");
        box.Host.Run(1);
        Assert.Null(Player.Reach("HomeRank"));
        Player.Tap("NewsNext");
        box.Host.Run(1);
        Assert.NotNull(Player.Reach("HomeRank"));
    }

    /// <summary>
    /// One factor scales both sides and never exceeds 1. 1440x960 is halved by the width limit of
    /// 720, 500x2000 is scaled by 0.64 by the height limit of 1280, and 300x200 fits already and
    /// keeps its size. Rounding takes out the floating-point remainder.
    /// </summary>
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
        // The sleeve is no megami and gets no entry, so the entries are 0 pel, 1 dov and 2 gre.
        // Picking 0 and 1 fills left and right, which puts entry 2 out of reach. Tapping 0 again
        // clears the left side, and the next pick, gre, goes there and not after dov: the result
        // is gre, dov.
        GoHome("""{"Items":["megami_pel","sleeve_wave","megami_dov","megami_gre"]}""");
        Player.Tap("HomeRandom");
        Player.Tap("MegamiEntries/0");
        // One pick is not enough to start; the button comes into reach only with a pair.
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
        // Three entries allow three pairs. If they are drawn evenly, forty draws miss one of them
        // about three times in ten million runs. The exact comparison below also fails on a draw
        // of one entry or of three.
        for (var i = 0; i < 40; i++)
        {
            Player.Tap("PairRandom");
            seen.Add(Picks());
        }
        Assert.Equal(["01", "02", "12"], seen.Order());

        Player.Tap("Back");
        // With one megami left no pair can be drawn, so the random button must select nothing. The
        // empty result also shows that the last pick was cleared on reopening, and the missing
        // entry 1 that the list was built anew.
        Player.Do(() => PlayerData.gameUser!.Items = ["megami_vas"]);
        Player.Tap("HomeRank");
        Player.Tap("PairRandom");
        Assert.Equal("", Picks());
        Assert.Null(Player.Find("MegamiEntries/1"));

        // Reads the entries in the order of the list, not of the picks, so 0 with 1 and 1 with 0
        // both give "01".
        string Picks() => string.Concat(Player.WaitFor("MegamiEntries").OfType<MegamiSelectObject>()
            .Where(entry => entry is { Active: true, IsSelecting: true }).Select(entry => entry.Name));
    }

    [Fact]
    public void ADeckOfTheListShowsItsSetsAndIsKeptOnlyWhole()
    {
        GoHome("{}");
        // Taken before any edit, so that Refused can prove that a rejected confirmation left the
        // stored record alone.
        var builtIn = Stored("pel_with_ilv");
        Player.Tap("MenuDeck");
        Player.Tap("DeckEntries/1");
        // The sets are visited from 3 down to 1, which leaves set 1 open for the edits that
        // follow.
        foreach (var (set, cards) in new[]
        {
            (3, "pel_n1 pel_n2 pel_n4 pel_n5 pel_n6 ilv_n1 ilv_n3 pel_s1 ilv_s3 ilv_s4"),
            (2, "pel_n3 pel_n7 ilv_n2 ilv_n4 ilv_n5 ilv_n6 ilv_n7 pel_s3 pel_s4 ilv_s2"),
            (1, "pel_n1 pel_n2 pel_n4 pel_n5 pel_n6 ilv_n1 ilv_n3 pel_s1 pel_s2 ilv_s1"),
        })
        {
            Player.Tap($"DeckSet{set}");
            Assert.Equal(cards.Split().Order(), Player.ChosenCards.Order());
        }

        // A whole set has seven normal and three special cards. This is the eighth normal card, so
        // the count turns vermilion and confirming is refused with 8 and 3.
        Player.Tap("ilv_n7");
        Assert.Equal(Theme.Vermilion, ((Text)Player.WaitFor("DeckNormalCount")).Color);
        Refused(set: 1, normal: 8, special: 3);
        // Taking out ilv_n1 makes set 1 whole again, with ilv_n7 in its place. Set 2 then loses a
        // special card, and set 1 is opened again before confirming, so the refusal has to find a
        // set that is not on show.
        Player.Tap("ilv_n1");
        Player.Tap("DeckSet2");
        Player.Tap("pel_s3");
        Player.Tap("DeckSet1");
        Refused(set: 2, normal: 7, special: 2);
        // Nine cards, seven normal and two special: the refusal has switched the view from set 1
        // to the incomplete set 2.
        Assert.Equal(9, Player.ChosenCards.Count);

        // The recommended set is not kept, and says so.
        Player.Tap("DeckRecommended");
        Player.Tap("DeckConfirm");
        Assert.Equal(Player.Read(() => Caption.Get("DeckRecommendedNotKeptText")), Player.Message);
        Player.Tap("MessageClose");
        Assert.Equal(builtIn, Stored("pel_with_ilv"));
        Player.Tap("DeckSet2");
        Player.Tap("pel_s3");
        Player.Tap("DeckConfirm");

        Assert.NotNull(Player.Reach("DeckEntries/1"));
        // Cards are kept in the order they were chosen: ilv_n7 ends set 1, and pel_s3, taken out
        // and put back, ends the specials of set 2. Set1 to Set3 repeat each set with the normal
        // cards first. The line breaks only wrap the literal and are removed before comparing.
        Assert.Equal("""
            {"DeckName":"Testdeck2","DeckNumber":1,"LeftMegamiId":"pel","RightMegamiId":"ilv",
            "NormalSet1":["pel_n1","pel_n2","pel_n4","pel_n5","pel_n6","ilv_n3","ilv_n7"],"SpecialSet1":["pel_s1","pel_s2","ilv_s1"],
            "NormalSet2":["pel_n3","pel_n7","ilv_n2","ilv_n4","ilv_n5","ilv_n6","ilv_n7"],"SpecialSet2":["pel_s4","ilv_s2","pel_s3"],
            "NormalSet3":["pel_n1","pel_n2","pel_n4","pel_n5","pel_n6","ilv_n1","ilv_n3"],"SpecialSet3":["pel_s1","ilv_s3","ilv_s4"],
            "Set1":["pel_n1","pel_n2","pel_n4","pel_n5","pel_n6","ilv_n3","ilv_n7","pel_s1","pel_s2","ilv_s1"],
            "Set2":["pel_n3","pel_n7","ilv_n2","ilv_n4","ilv_n5","ilv_n6","ilv_n7","pel_s4","ilv_s2","pel_s3"],
            "Set3":["pel_n1","pel_n2","pel_n4","pel_n5","pel_n6","ilv_n1","ilv_n3","pel_s1","ilv_s3","ilv_s4"]}
            """.ReplaceLineEndings(""), Stored("pel_with_ilv"));
        Assert.Equal(Stored("pel_with_ilv"), Player.Read(() => RecordJson.Write(PlayerData.PlayerDeckList[1])));
        Assert.Equal(1, Player.Read(() => PlayerData.CurrentDeckId));
        // Confirming a deck from the list stays on the client; nothing is sent to the server.
        Assert.Empty(box.Peer.Sent("SaveDeck"));

        // Going back leaves the deck as it was kept.
        Player.Tap("DeckEntries/1");
        Player.Tap("pel_n1");
        Player.Tap("DeckBack");
        Player.Tap("DeckEntries/1");
        Assert.Contains("pel_n1", Player.ChosenCards);
        Assert.Equal(Stored("pel_with_ilv"), Player.Read(() => RecordJson.Write(PlayerData.PlayerDeckList[1])));

        // Confirms, expects the message that names the incomplete set with its two counts, and
        // closes it so that the next tap gets through. It is of use only while the stored record
        // is still the built-in one.
        void Refused(int set, int normal, int special)
        {
            Player.Tap("DeckConfirm");
            Assert.Equal(Player.Read(() => Caption.Get("DeckIncompleteSet", [Caption.Get($"DeckSet{set}"), $"{normal}", $"{special}"])),
                Player.Message);
            Player.Tap("MessageClose");
            Assert.Equal(builtIn, Stored("pel_with_ilv"));
        }
    }

    [Fact]
    public void ADeckNumberedApartFromItsPlaceOpensAndLightsByItsNumber()
    {
        GoHome("{}");
        // Number 20 at place 1 separates the two meanings: code that took the number for an index
        // would light or open the wrong entry, or none.
        Player.Do(() => (PlayerData.PlayerDeckList[1].DeckNumber, PlayerData.CurrentDeckId) = (20, 20));
        Player.Tap("MenuDeck");
        var lit = Player.Read(() => Player.Find("DeckEntries")!.Children.OfType<DeckObject>().Where(entry => entry.Selected)
            .Select(entry => entry.DeckNumber).ToList());
        Assert.Equal([20], lit);

        Player.Tap("DeckEntries/1");
        // One normal card is exchanged for another, so the set keeps seven and the confirmation is
        // accepted.
        Player.Tap("ilv_n3");
        Player.Tap("ilv_n7");
        Player.Tap("DeckConfirm");
        Assert.Contains("ilv_n7", Player.Read(() => PlayerData.PlayerDeckList[1].NormalSet1));
        Assert.Equal(20, Player.Read(() => PlayerData.CurrentDeckId));
    }

    [Fact]
    public void TheListShowsEveryStoredPairButNoBlankOneAndSetsAsideWhatCannotBeRead()
    {
        // As the deck choice before a battle stores it: without a name, a number or sides.
        const string FromABattle = """
            {"DeckName":"","DeckNumber":0,"LeftMegamiId":null,"RightMegamiId":null,
            "NormalSet1":["gre_n1","gre_n2","gre_n3","dov_n1","dov_n2","dov_n3","dov_n4"],"SpecialSet1":["gre_s1","dov_s1","dov_s2"],
            "NormalSet2":[],"SpecialSet2":[],"NormalSet3":[],"SpecialSet3":[],"Set1":[],"Set2":[],"Set3":[]}
            """;
        // As a battle with the recommended set stores a pair that had no deck: nothing to list. The built-in deck of a pair
        // takes the place of such a record, and of one that cannot be read.
        var blank = RecordJson.Write(new PlayerDeckBaseInfo());
        (string Key, string Text)[] unreadable = [("vas_with_pel", """{"NormalSet1":"""), ("ilv_with_dov", """{"NormalSet1":["ilv_n1",null]}""")];
        Player.Do(() =>
        {
            // As at a new start, before the list is made.
            PlayerData.PlayerDeckList.Clear();
            Preferences.SetString("gre_with_dov", FromABattle);
            Preferences.SetString("pel_with_gre", blank);
            Preferences.SetString("pel_with_dov", blank);
            foreach (var (key, text) in unreadable) Preferences.SetString(key, text);
        });
        GoHome("{}");

        // Places 0 to 6. The blank gre and pel record would have made an eighth.
        Assert.Equal(7, Player.Read(() => PlayerData.PlayerDeckList.Count));
        // The stored record has null sides and number 0; the list supplies both, and the number
        // equals the place. Left is dov although the key names gre first.
        Assert.Equal(("dov", "gre", 6), Player.Read(() => PlayerData.PlayerDeckList[6] is var deck
            ? (deck.LeftMegamiId, deck.RightMegamiId, deck.DeckNumber) : default));
        Player.Tap("MenuDeck");
        Player.Tap("DeckEntries/6");
        Assert.Equal("gre_n1 gre_n2 gre_n3 dov_n1 dov_n2 dov_n3 dov_n4 gre_s1 dov_s1 dov_s2".Split().Order(), Player.ChosenCards.Order());
        // Entry 0 had the broken text, 4 the blank record and 5 the null card. Entry 6 is still
        // open when the loop starts, hence the DeckBack before each tap.
        foreach (var (entry, key) in new[] { (0, "vas_with_pel"), (4, "pel_with_dov"), (5, "ilv_with_dov") })
        {
            Player.Tap("DeckBack");
            Player.Tap($"DeckEntries/{entry}");
            var kept = RecordJson.ReadExact<PlayerDeckBaseInfo>(Stored(key))!;
            Assert.Equal($"Testdeck{entry + 1}", kept.DeckName);
            Assert.Equal(10, Player.ChosenCards.Count);
            Assert.Equal(kept.NormalSet1.Concat(kept.SpecialSet1).Order(), Player.ChosenCards.Order());
        }
        foreach (var (key, text) in unreadable)
        {
            Assert.Equal(text, Stored($"{key}.unreadable"));
            Assert.Single(Player.Log, line => line.Kind == LogKind.Warning && line.Message.Contains(key, StringComparison.Ordinal));
        }

        // A second record that cannot be read is set aside beside the first.
        Player.Do(() => Preferences.SetString("vas_with_pel", "[]"));
        GoHome("{}");
        Assert.Equal((unreadable[0].Text, "[]"), (Stored("vas_with_pel.unreadable"), Stored("vas_with_pel.unreadable.2")));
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
        // The condition doubles as a sampler: it notes a look only when it differs from the last
        // one, and it does so before testing for the end, so the final state is recorded too.
        box.Host.RunUntil(() =>
        {
            if (seen[^1] != Look()) seen.Add(Look());
            return change.IsDone;
        }, 10);

        Assert.Equal(steps, string.Join(' ', seen));
        Assert.True(Player.Shows(Player.Read(() => Caption.GetRankName(newLevel))));

        // The rate node tells which display is up; without it, the lamps found among Lamp0 to
        // Lamp4 are counted.
        string Look() => Player.Find("ResultRate/Number") is Text rate
            ? $"{rate.Value}#{((Text)Player.WaitFor("ResultRanking/Number")).Value}"
            : $"{Enumerable.Range(0, 5).Count(lamp => Player.Find($"Lamp{lamp}") is not null)}";
    }

    public void Dispose() => box.Dispose();

    private string Stored(string key) => Player.Read(() => Preferences.GetString(key, ""));

    private void GoHome(string profile)
    {
        Enter(profile);
        Player.SettleAtHome();
    }

    /// <summary>
    /// The answer is scripted before the scene changes, because the home asks for the profile as it
    /// opens. The tutorial is marked as done first so that it does not come in between.
    /// </summary>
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
