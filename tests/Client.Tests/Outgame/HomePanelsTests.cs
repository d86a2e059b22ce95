/*
 * Drives the home screen's panels in a sandbox whose server gives prepared answers, and checks
 * both what is shown and the exact requests sent. Most tests start with GoHome, which scripts the
 * profile, marks the tutorial as done and loads the home scene; the two about new titles do this
 * by hand. Answers to later changes are scripted before the tap that sends them. TapEntry picks an
 * entry in an open chooser, and in the tests of choosers closing the chooser is what sends the
 * change.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The profile, the choosers, the settings, the deck list and the banners, against a scripted server.</summary>
public sealed class HomePanelsTests : IDisposable
{
    /// <summary>
    /// A piece of a profile without its outer braces, so each test can put its own fields in front
    /// of it.
    /// </summary>
    private const string Owned = """
        "Items":["megami_pel","megami_dov","megami_vas","skin_pel","icon_default","icon_moon","sleeve_wave","field_snow"],
        "Titles":["newcomer","first_win","wins_10"]
        """;

    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;

    public void Dispose() => box.Dispose();

    /// <summary>
    /// A refusal can come with status 200 or 403, and a reply that is not JSON is itself the
    /// message. Status 0 means that no answer is scripted at all, which must end in ErrorNoAnswer.
    /// </summary>
    [Theory]
    [InlineData(200, """{"error":"ErrorNotOwned"}""", "ErrorNotOwned")]
    [InlineData(403, """{"error":"ErrorNotOwned"}""", "ErrorNotOwned")]
    [InlineData(200, "<html>busy</html>", "<html>busy</html>")]
    [InlineData(0, "", "ErrorNoAnswer")]
    public void ARefusedChangeKeepsTheOldValueAndSaysWhy(int status, string reply, string message)
    {
        // With two dollar signs a single brace is plain JSON and only the doubled ones insert a
        // value.
        GoHome($$"""{"Badge":"icon_default",{{Owned}}}""");
        if (status > 0) box.Peer.Answer("setUserIcon", reply, status);
        Player.Tap("MenuProfile");
        Player.Tap("IconChange");
        TapEntry("IconChangeEntries", (PlayerIconObject entry) => entry.id == "icon_moon");
        Player.Tap("IconChange/Page/Back");

        Player.WaitUntil(() => Player.Message is not null, "the message");
        // The expected text goes through the same lookup as the shown one, with the message as its
        // own fallback, so the raw reply is compared as it stands.
        Assert.Equal(Player.Read(() => Caption.Get(message, true, message)), Player.Message);
        Assert.Equal("icon_default", Player.Read(() => PlayerData.gameUser!.Badge));
        Assert.Single(box.Peer.Sent("setUserIcon"));
        // The picture is checked besides the stored value, because the new icon had already been
        // picked in the chooser.
        Assert.Equal("default", Player.Read(() => Stage.Find<PlayerInfoController>()!.iconImage.Sprite?.Name));
    }

    [Fact]
    public void AChooserClosedWithoutAChangeSendsNothingAndAnAcceptedOneShowsAtOnce()
    {
        GoHome($$"""{"Badge":"icon_moon","Partner":1,"Background":"field_snow",{{Owned}}}""");
        Player.Tap("MenuProfile");
        // The page to close is not always named like its opener: PartnerChangeOpen opens
        // PartnerChange.
        foreach (var (opener, chooser) in new[] { ("IconChange", "IconChange"), ("PartnerChangeOpen", "PartnerChange") })
        {
            Player.Tap(opener);
            Player.Tap($"{chooser}/Page/Back");
        }
        Player.Tap("MenuSettings");
        Player.Tap("SettingSound");
        Player.Tap("ChangeBattleField");
        Player.Tap("BattleFieldChange/Page/Back");
        Player.Tap("EnvironmentTitle/Back");
        // The comparison minds case, so it covers operations such as setUserIcon and setBackground
        // but not SetUser.
        Assert.DoesNotContain(box.Peer.Requests, request => request.Path.StartsWith("set", StringComparison.Ordinal));

        // Scripted only now, after the first half has shown that no change was sent.
        box.Peer.Answer("setUserPartner");
        Player.Tap("MenuProfile");
        Player.Tap("PartnerChangeOpen");
        TapEntry("PartnerChangeEntries", (MegamiIconObject entry) => entry.id == MegamiID.Vaskel);
        Player.Tap("PartnerChange/Page/Back");
        Player.WaitUntil(() => Player.Read(() => Stage.Find<PlayerInfoController>()!.partnerMegamiIcon.id) == MegamiID.Vaskel,
            "the new partner");
        Assert.Equal(["""{"ConnectionId":"sandbox-login-token","PartnerID":2}"""], box.Peer.Sent("setUserPartner"));
        // The profile was fetched once, on the way home, so the new partner is shown without
        // asking for it again.
        Assert.Single(box.Peer.Sent("getuser"));
    }

    [Fact]
    public void AWornTitleCannotBeTakenTwiceAndClearingASlotSendsTheOthersAsTheyWere()
    {
        // Slots 1 and 3 are worn and slot 2 is free, which gives one slot to fill and one to
        // clear.
        GoHome($$"""{"Title1":"newcomer","Title3":"first_win",{{Owned}}}""");
        box.Peer.Answer("setUserTitles");
        Player.Tap("MenuProfile");
        Player.Tap("Title2");
        TapEntry("TitleChangeEntries", (TitleCard card) => card.id == "newcomer");
        // Both worn titles stay marked and no third one is added, although newcomer was tapped for
        // slot 2.
        Assert.Equal(["newcomer", "first_win"], Player.Read(() =>
            Player.Find("TitleChangeEntries")!.Children.OfType<TitleCard>().Where(card => card.IsSelected).Select(card => card.id).ToList()));
        Player.Tap("TitleChange/Page/Back");
        Assert.Empty(box.Peer.Sent("setUserTitles"));

        Player.Tap("Title3");
        // Tapping a slot's own title takes it off.
        TapEntry("TitleChangeEntries", (TitleCard card) => card.id == "first_win");
        Player.Tap("TitleChange/Page/Back");
        // Titles are counted from zero here, so 2 is the third slot.
        Player.WaitUntil(() => Player.Read(() => PlayerData.GetTitle(2)) == "", "the cleared slot");
        // All six slots go out in one request, so newcomer has to be sent along or it would be
        // lost.
        Assert.Equal(["""{"ConnectionId":"sandbox-login-token","Title1":"newcomer","Title2":"","Title3":"","Title4":"","Title5":"","Title6":""}"""],
            box.Peer.Sent("setUserTitles"));
    }

    [Fact]
    public void BothKindsOfSleeveGoInOneRequestAndAnUntouchedSkinPageSendsNothing()
    {
        GoHome($$"""{"NormalSleeve":"","SpecialSleeve":"",{{Owned}}}""");
        box.Peer.Answer("setCardSleeve");
        box.Peer.Answer("setMegamiSkin");
        Player.Tap("MenuDazozu");
        Player.Tap("ChangeSleeve");
        TapEntry("SleeveChangeEntries", (SleeveSelectObject entry) => entry.sleeveItemID == "sleeve_wave");
        Player.Tap("SleeveSpecial");
        // The same sleeve is used for both kinds, to show that choosing it for one does not take
        // it from the other.
        TapEntry("SleeveChangeEntries", (SleeveSelectObject entry) => entry.sleeveItemID == "sleeve_wave");
        Player.Tap("SleeveNormal");
        // Single also fails unless exactly one entry is active, which fits the one sleeve that the
        // profile owns.
        Assert.True(Player.Read(() => Player.Find("SleeveChangeEntries")!.Children.OfType<SleeveSelectObject>().Single(entry => entry.Active).IsSelected));
        Player.Tap("SleeveChange/Page/Back");
        Player.WaitUntil(() => box.Peer.Sent("setCardSleeve").Count > 0, "the sleeves");
        Assert.Equal(["""{"ConnectionId":"sandbox-login-token","NormalSleeveID":"sleeve_wave","SpecialSleeveID":"sleeve_wave"}"""],
            box.Peer.Sent("setCardSleeve"));

        Player.Tap("ChangeSkin");
        Player.Tap("SkinMegamiEntries/1");
        Player.Tap("SkinPage/Back");
        Player.Tap("SkinMegamiEntries/0");
        Player.Tap("SkinPage/Back");
        Player.WaitUntil(() => box.Peer.Sent("setMegamiSkin").Count > 0, "the skin");
        Assert.Equal(["""{"ConnectionId":"sandbox-login-token","MegamiCode":"pel","SkinItemID":"skin_pel"}"""],
            box.Peer.Sent("setMegamiSkin"));
        Player.Tap("SkinMegamiPage/Back");
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"MegamiId":0,"VersionUsedCount":{"megami_pel":2}}""", false)]
    public void AProfileWithoutBattlesSaysSoInPlaceOfEmptySections(string bonds, bool fresh)
    {
        // An empty argument gives an empty list of bonds. One title is worn, which leaves five of
        // the six slots free.
        GoHome($$"""{"Title1":"newcomer","MegamiRelationship":[{{bonds}}],{{Owned}}}""");
        Player.Tap("MenuProfile");
        Player.WaitFor("Titles");
        // The hint and the two sections exclude each other, so all three follow from the one flag.
        Assert.Equal((fresh, !fresh, !fresh), (Player.Shows("対戦すると使用率と絆"), Player.Shows("ダゾズ使用率"), Player.Shows("BONDS")));
        // The five free title slots say that they can be filled.
        Assert.Equal(5, Player.Read(() => Player.Find("Titles")!.Descendants().OfType<Text>().Count(text => text.ActiveInHierarchy && text.Value.StartsWith("空き枠", StringComparison.Ordinal))));
    }

    [Fact]
    public void TheProfileShowsEachDazozusShareAndHerBondPage()
    {
        // The JSON itself contains doubled closing braces, so three dollar signs are needed and a
        // value is inserted with three braces.
        GoHome($$$"""
            {"MegamiRelationship":[
              {"MegamiId":2,"WinCount":4,"VersionUsedCount":{"megami_vas":1},"DeckCount":{"12":1,"3":3}},
              {"MegamiId":0,"VersionUsedCount":{"megami_pel":2,"skin_pel":1}},
              {"MegamiId":1}],{{{Owned}}}}
            """);
        Player.Tap("MenuProfile");
        var rows = Player.WaitFor("UsingRates");
        // Skins count for their Dazozu: Pelira has 2 + 1 = 3 of 4 uses, or 0.75, and Vaskel 1 of
        // 4, or 0.25. Dovra keeps a row at 0. The rows follow the id, although the profile lists
        // Vaskel first.
        Assert.Equal([(MegamiID.Pelira, 0.75f), (MegamiID.Dovra, 0), (MegamiID.Vaskel, 0.25f)], Player.Read(() =>
            rows.Children.OfType<MegamiUsingRateCard>().Where(row => row.Active).Select(row => (row.megamiID, row.rate)).ToList()));
        Assert.Equal(3, Player.Read(() => Player.Find("Bonds")!.Children.Count(icon => icon.Active)));

        // Scrolls far down, since the bonds must be within the pointer's reach before the tap.
        Player.Do(() => Stage.Find<PlayerInfoController>()!.infoScrollView.Offset = 10_000);
        Player.Tap("Bonds/2");
        // The page hides behind the loading overlay while its rows settle, and only briefly.
        Assert.Equal(1, Player.Read(() => SceneManager.Instance.LoadingControl?.handleCount));
        Player.WaitUntil(() => SceneManager.Instance.LoadingControl?.handleCount == 0, "the bond page to settle", 2);
        // The wins come from WinCount and the battles from the use counts, here 1 for megami_vas.
        Assert.Equal(("4", "1"), Player.Read(() => (((Text)Player.Find("KizunaWinCount")!).Value, ((Text)Player.Find("KizunaBattleCount")!).Value)));
        var cards = Player.Read(() => Player.Find("Cards")!.Children.OfType<MegamiCardUsedCountCard>().Where(row => row.Active)
            .Select(row => row.Descendants().OfType<Text>().Select(text => text.Value).ToList()).ToList());
        // Card 3 was used 3 times out of 4 and card 12 once, which gives 75.00 and 25.00. The
        // profile names card 12 first, but the page does not.
        Assert.Equal([[Player.Read(() => Caption.Inline(Caption.GetCardName(3))), "75.00"], [Player.Read(() => Caption.Inline(Caption.GetCardName(12))), "25.00"]], cards);
        Player.Tap("KizunaTitle/Back");
        Player.Do(() => Stage.Find<PlayerInfoController>()!.infoScrollView.Offset = 10_000);
        Player.Tap("Bonds/0");
        // This bond has no DeckCount, so no row may be left from the page opened before.
        Assert.Empty(Player.Read(() => Player.Find("Cards")!.Children.Where(row => row.Active).ToList()));
        Player.Tap("KizunaTitle/Back");
        Assert.NotNull(Player.Reach("IconChange"));
    }

    [Fact]
    public void TheSameNameSendsNothingAndARefusedNameIsNotKept()
    {
        GoHome($$"""{"UserName":"Player","Location":2,{{Owned}}}""");
        Player.Tap("MenuProfile");
        // The callback is called directly with the present name and area, as if the edit had been
        // confirmed unchanged.
        Player.Do(() => Stage.Find<PlayerInfoController>()!.SetUserDataConfrimCB("Player", 2));
        Assert.Empty(box.Peer.Sent("SetUser"));

        box.Peer.Answer("SetUser", """{"error":"ErrorBadName"}""", 400);
        Player.Do(() => Stage.Find<PlayerInfoController>()!.SetUserDataConfrimCB("Renamed", 4));
        Player.WaitUntil(() => Player.Message is not null, "the message");
        // Name, area and the stored name are checked together, since a refusal must leave all
        // three alone.
        Assert.Equal(("Player", 2, "Player"), Player.Read(() =>
            (PlayerData.PlayerName, PlayerData.PlayerArea, Preferences.GetString(PreferenceKeys.PlayerName))));

        box.Peer.Answer("SetUser");
        // The message of the refusal has to be closed before the second attempt.
        Player.Tap("MessageClose");
        Player.Do(() => Stage.Find<PlayerInfoController>()!.SetUserDataConfrimCB("Renamed", 4));
        Player.WaitUntil(() => Player.Shows("Renamed"), "the new name");
        Assert.Equal(("Renamed", 4), Player.Read(() => (Preferences.GetString(PreferenceKeys.PlayerName), PlayerData.PlayerArea)));
    }

    [Fact]
    public void TheNameEditIsLeftAsItWasByCancelEscapeOrATapBesideIt()
    {
        GoHome($$"""{"UserName":"Player","Location":2,{{Owned}}}""");
        Player.Tap("MenuProfile");
        // Each case says whether to go on to the area page first and how to leave, since both
        // pages must drop what was entered.
        foreach (var (onAreaPage, leave) in new (bool, Action)[]
        {
            (false, () => Player.Tap("NameCancel")),
            (false, () => Player.Strike(Key.Escape)),
            (false, () => Player.Tap("NamePage/Outside")),
            (true, () => Player.Strike(Key.Escape)),
            (true, () => Player.Tap("AreaPage/Outside")),
        })
        {
            Player.Tap("ProfileEdit");
            Player.Type("Other");
            if (onAreaPage)
            {
                Player.Tap("NameNext");
                Player.Tap("Area5");
            }
            leave();
            // The edit is closed if its confirming button can no longer be reached.
            Assert.Null(Player.Reach("SetUserData"));
        }

        Assert.Empty(box.Peer.Sent("SetUser"));
        Assert.Equal(("Player", 2), Player.Read(() => (PlayerData.PlayerName, PlayerData.PlayerArea)));
        Player.Tap("ProfileEdit");
        // Opened again, the edit must start from the real name and not from the abandoned "Other".
        Assert.Equal("Player", Player.Read(() => Stage.Find<SetUserDataController>()!.PlayerName));
        Player.Tap("NameNext");
        // Areas are counted from zero, so Location 2 is the third mark; the tapped Area5 must have
        // left no trace.
        Assert.Equal([false, false, true], Player.Read(() => Stage.Find<SetUserDataController>()!.AreaHL.Take(3).Select(area => area.IsOn)));
    }

    [Fact]
    public void OptionsReadAnyNonZeroAsOnAndAreWrittenBackAsOneOrZero()
    {
        // Doubled braces stand for one brace here, so the profile is just the owned items and
        // titles in an object.
        GoHome($"{{{Owned}}}");
        Player.Do(() =>
        {
            // Set after arriving home but before the settings open, because opening them is what
            // reads and rewrites the options.
            Preferences.SetInt("AnimationSetting", 2);
            Preferences.SetInt("EffectSetting", 0);
        });
        Player.Tap("MenuSettings");
        Player.Tap("SettingSound");
        // The 2 becomes 1, the 0 stays, and the two options that were not set are written as 1.
        // The default of -1 would show an option that was not written.
        Assert.Equal((1, 0, 1, 1, false), Player.Read(() => (Preferences.GetInt("AnimationSetting", -1),
            Preferences.GetInt("EffectSetting", -1), Preferences.GetInt("OppEmoteSetting", -1),
            Preferences.GetInt("BoardArrowSetting", -1), EffectController.Instance.bEffectEnable)));
        // The button of the state that is already set cannot be tapped, so only the other one is
        // within reach.
        Assert.Null(Player.Reach("OptionEffectOff"));
        Player.Tap("OptionEffectOn");
        Assert.True(Player.Read(() => EffectController.Instance.bEffectEnable));

        Player.Do(() => Stage.Find<SettingController>()!.ClickClose());
        Assert.Null(Player.Reach("OptionEffectOff"));
        Assert.NotNull(Player.Reach("HomeRank"));
    }

    [Fact]
    public void EachSettingIsNamedApartFromTheOthersInBothLanguages()
    {
        GoHome($"{{{Owned}}}");
        Player.Tap("MenuSettings");
        Player.Tap("SettingSound");
        // Labels that are not shown are left out, as they cannot be confused on the screen.
        var names = Player.Read(() => Stage.Find("EnvironmentSetting")!.Descendants().OfType<Label>()
            .Where(label => label.ActiveInHierarchy).Select(label => label.Value).ToList());

        // Guards the check below, which would pass with no labels at all; the message lists those
        // found.
        Assert.True(names.Count >= 7, string.Join(" / ", names));
        foreach (var language in new Func<string, string>[] { Caption.Japanese, Caption.English })
        {
            // Labels are grouped by their wording in one language, so two that differ in Japanese
            // but read alike in English are still caught.
            var twice = names.GroupBy(language).Where(same => same.Count() > 1).Select(same => same.Key);
            Assert.Empty(twice);
        }
    }

    [Fact]
    public void AVolumeKnobStaysOnItsTrackAndStaysUnderThePointer()
    {
        GoHome($"{{{Owned}}}");
        Player.Tap("MenuSettings");
        Player.Tap("SettingSound");
        var fader = Player.WaitFor("VolumeVoicesSlider");
        // The last image below the slider is taken as its knob, so this depends on the order in
        // which the slider is built.
        var (track, knob) = Player.Read(() => (fader.WorldBounds, fader.Descendants().OfType<Image>().Last()));

        // Two pulls go 200 past either end of the track, and the third stops 100 to the right of
        // its centre.
        foreach (var end in new[] { track.Max.X + 200, track.Min.X - 200, track.Center.X + 100 })
        {
            Player.Drag(Player.Reach(fader)!.Value, new Vector2(end, track.Center.Y));
            var (shown, value) = Player.Read(() => (knob.WorldBounds, ((Slider)fader).Value));
            // The knob's edges are compared, not its centre, so it may not stick out at either
            // end.
            Assert.True(shown.Min.X >= track.Min.X && shown.Max.X <= track.Max.X, $"The knob at {shown} leaves its track {track}.");
            // Past an end the value must be exactly 1 or 0. Within the track the knob's centre has
            // to be within 1 of the pointer.
            if (end > track.Max.X || end < track.Min.X) Assert.Equal(end > track.Max.X ? 1 : 0, value);
            else Assert.Equal(end, shown.Center.X, 1f);
        }
    }

    [Fact]
    public void BreakingUpADeckAtHomeStartsNoBattleAndTheOlderWayTakesTheDecksPair()
    {
        GoHome($"{{{Owned}}}");
        // Opens the deck list for a battle and leaves it again, so that a battle choice left
        // pending would show up when a deck is confirmed below.
        Player.Do(() => HomeController.Instance.btnAIBattleClick());
        Player.Tap("DeckListBack");
        Player.Tap("MenuDeck");
        Player.Tap("DeckBreak");
        Player.Tap("DeckEntries/1");
        Player.Tap("DeckConfirmYes");
        // Gives a change of scene time to happen before the scene is checked.
        box.Host.Run(2);
        Assert.Equal(Scenes.Home, Player.Read(() => Stage.SceneName));

        // A caller that asks which deck to break up is told the confirmed one too.
        var broken = -2;
        // The variable starts at -2, which is no entry's number, so the 1 below must come from the
        // callback.
        Player.Do(() => DeckEditorController.Instance.Init(number => broken = number, DeckEditorController.DeckEditorMode.BreakDeck));
        Player.Tap("DeckEntries/1");
        Player.Tap("DeckConfirmYes");
        Assert.Equal(1, broken);

        // Remembered before the choice, so that the pair set for the battle can be compared with
        // the deck's own.
        var deck = Player.Read(() => PlayerData.PlayerDeckList[2]);
        Player.Do(() => HomeController.Instance.btnNormalBattleClick());
        var slots = Player.Read(() => Player.Find("DeckEntries")!.Children.OfType<DeckObject>().Count(entry => entry.Active));
        Assert.Equal(PlayerData.OwnDeckCount, slots);
        Player.Tap("DeckEntries/2");
        Player.Tap("DeckConfirmYes");
        // The number of the tapped entry is also the deck's id.
        Assert.Equal((deck.LeftMegamiId, deck.RightMegamiId, 2), Player.Read(() =>
            (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami, PlayerData.CurrentDeckId)));
    }

    [Fact]
    public void BannersTurnRoundAndOnlyTheGamesOwnPagesGetTheToken()
    {
        // Three banners cover the three cases: a foreign page, no page, and a page on the server
        // that also holds the pictures.
        box.Peer.Answer("GetNewsAndBanner", """
            {"Banners":[{"bannerURL":"http://sandbox.invalid/a.png","webURL":"https://elsewhere.example/sale"},
            {"bannerURL":"http://sandbox.invalid/b.png","webURL":""},{"bannerURL":"http://sandbox.invalid/c.png","webURL":"http://sandbox.invalid/pages/friend"}]}
            """);
        GoHome($"{{{Owned}}}");
        var news = Player.Read(() => Stage.Find<NewsController>()!);
        Player.Tap("BannerLast");
        // Going back from the first banner wraps round to the last, index 2.
        Assert.Equal(2, Player.Read(() => news.currentIndex));
        Player.Tap("Banner");
        Player.Tap("WebClose");
        Player.Tap("BannerNext");
        Player.Tap("BannerNext");
        // Two steps on from 2 lead over 0 to 1.
        Assert.Equal(1, Player.Read(() => news.currentIndex));
        Player.Tap("Banner");
        // The banner at index 1 has no address, so tapping it must open no page.
        Assert.Null(Player.Reach("WebClose"));
        // One step back from 1 leads to 0, the foreign page.
        Player.Tap("BannerLast");
        Player.Tap("Banner");
        Player.WaitUntil(() => box.Peer.Sent("sale").Count == 1, "the foreign page");
        Assert.Contains(Sandbox.Token, Assert.Single(box.Peer.Sent("friend")));
        // Both directions are checked: the game's own page needs the token, and the foreign one
        // must not receive it.
        Assert.DoesNotContain(Sandbox.Token, box.Peer.Sent("sale")[0]);
        // A dot counts as lit when its first child is active, and one lit dot must remain after
        // all the turning.
        Assert.Equal(1, Player.Read(() => Player.Find("Dots")!.Children.Count(dot => dot.Active && dot.Children[0].Active)));
    }

    [Fact]
    public void TheCardListShowsOneDazozuPlainAndEachSideOfAPairInItsSkin()
    {
        GoHome($"{{{Owned}}}");
        Player.Tap("MenuDazozu");
        Player.Tap("MegamiEntries/1");
        var viewer = Player.Read(() => Stage.Find<CardListViewerController>()!);
        var dovra = Player.Read(() => GameData.GetDeck("dov")!);
        // The bars list the normal cards first and then the special ones.
        Assert.Equal([.. dovra.normalDeck, .. dovra.specialDeck], Bars());
        Assert.Equal((false, true), Player.Read(() => (viewer.megamiPair.Active, viewer.chibiMegamiImage.Active)));
        Player.Tap("CardBars/0");
        // A Dazozu opened from the list has no skin chosen for her, so the preview gets an empty
        // id.
        Assert.Equal((true, ""), Player.Read(() => (viewer.displayCard.Active, viewer.skinItemID)));
        Player.Tap("PreviewClose");

        Player.Do(() => viewer.Init("pel", "gre", "skin_pel", "skin_gre"));
        Assert.True(Player.Read(() => viewer.megamiPair.Active));
        // The list switches to the second of the pair, whose cards and skin must then replace
        // those of the first.
        Player.Tap("CardListRight");
        Assert.Equal(Player.Read(() => GameData.GetDeck("gre")!.normalDeck.First()), Bars()[0]);
        Player.Tap("CardBars/0");
        Assert.Equal("skin_gre", Player.Read(() => viewer.skinItemID));
        // A code without a deck must give an empty list, with no bars left over from the pair
        // shown before.
        Player.Do(() => viewer.Init("pel", "nobody", "", ""));
        Player.Tap("CardListRight");
        Assert.Empty(Bars());

        // Counts active bars only, in the order in which they stand in the list.
        List<string> Bars() => Player.Read(() =>
            viewer.cardRootTrans.Children.OfType<CardInfoBarObject>().Where(bar => bar.Active).Select(bar => bar.cardCode).ToList());
    }

    [Fact]
    public void EachNewTitleIsAnnouncedInItsOwnBoxBeforeTheMenusAreFree()
    {
        box.Peer.Answer("GetNewTitles", """{"newsTitles":[{"TitleId":"wins_10"},{"TitleId":"streak_3"}]}""");
        box.Peer.Answer("getuser", $"{{{Owned}}}");
        // GoHome is not used, because the title boxes have to be met before the menus are free.
        Player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, GameRig.TutorialDone);
            SceneManager.Instance.ChangeScene(Scenes.Home);
        });
        foreach (var title in (string[])["wins_10", "streak_3"])
        {
            var card = (TitleCard)Player.WaitFor("NewTitleCard");
            // The button alone could still belong to the former title, so the id has to match as
            // well.
            Player.WaitUntil(() => Player.Reach("NewTitleClose") is not null && card.id == title, title);
            Assert.True(Player.Shows(Player.Read(() => Caption.Inline(Caption.GetTitleName(title)))));
            // The menus stay locked for as long as a box is open.
            Assert.False(Player.Read(() => HomeController.Instance.IsReady));
            Player.Tap("NewTitleClose");
        }
        Player.WaitUntil(() => HomeController.Instance.IsReady, "the menus");
    }

    [Fact]
    public void AMessageThatSentThePlayerHomeStaysAboveTheNewTitles()
    {
        box.Peer.Answer("GetNewTitles", """{"newsTitles":[{"TitleId":"wins_10"}]}""");
        box.Peer.Answer("getuser", $"{{{Owned}}}");
        Player.Do(() =>
        {
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, GameRig.TutorialDone);
            SceneManager.Instance.ChangeScene(Scenes.Home);
            // Raised in the same call as the change of scene, so the message is already there when
            // the home scene looks for new titles.
            SceneManager.Instance.ShowError("ErrorNoAnswer");
        });
        // Asks whether the button is shown and not whether it can be reached, because the message
        // may lie over it.
        Player.WaitUntil(() => Stage.Find("NewTitleClose") is { ActiveInHierarchy: true }, "the new title");

        // The message is dismissed while the title box is open, and the box must still be there to
        // be closed afterwards.
        Player.Dismiss("ErrorNoAnswer");
        Player.Tap("NewTitleClose");
        Player.WaitUntil(() => HomeController.Instance.IsReady, "the menus");
    }

    private void TapEntry<T>(string root, Func<T, bool> which) where T : Node
    {
        var entries = Player.WaitFor(root);
        // Takes the first active entry that fits and throws if there is none, so a profile without
        // the wanted item fails here.
        Player.Tap(Player.Read(() => entries.Children.OfType<T>().First(entry => entry.Active && which(entry))));
    }

    private void GoHome(string profile)
    {
        // The profile must be ready before the scene changes, since the home scene asks for it.
        box.Peer.Answer("getuser", profile);
        Player.Do(() =>
        {
            // Marks the beginner's tutorial as done before the home scene loads, so that the scene
            // finds it finished.
            Preferences.SetInt(PreferenceKeys.BeginnerTutorial, GameRig.TutorialDone);
            SceneManager.Instance.ChangeScene(Scenes.Home);
        });
        Player.SettleAtHome();
    }
}
