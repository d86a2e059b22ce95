/*
 * Checks what the client's stored data gives when it is missing, broken or loaded again: tables,
 * decks, voices, pictures, captions, the log and opening periods. xUnit builds a new instance of
 * the class for each test and disposes it afterwards, so a sandbox is never shared between tests.
 * Work on the client's own state goes through box.Player. Where a test replaces a table file, it
 * calls LocalDatabase.AddTable first and only then loads, by InitAllData or a new LanguageLoader,
 * since the load is what reads the file.
 */
using Kelvoran.Harness;
using TriggerTime = Kelvoran.Records.BattleVoiceTriggerTime.TriggerTime;

namespace Kelvoran.Client.Tests.App;

/// <summary>The stores, the picture loaders and the log's own list.</summary>
public sealed class DataTests : IDisposable
{
    private readonly Sandbox box = new();

    [Fact]
    public void ATableThatCannotBeReadKeepsItsListAndLaterOnesStillLoad() => box.Player.Do(() =>
    {
        // The same list object is expected after the load: "[{" breaks off in mid-array, so
        // card.json must leave the old list in place, and title.json must still be read.
        var cards = GameData.CardsDataList;
        LocalDatabase.AddTable("card.json", "[{");
        LocalDatabase.AddTable("title.json", """[{"degrees_ID":"only"}]""");
        DataCenter.Instance.InitAllData();
        Assert.Same(cards, GameData.CardsDataList);
        Assert.Equal("only", Assert.Single(GameData.TitleList).degrees_ID);
    });

    /// <summary>
    /// Loading must not append to lists that are already filled. Two more loads would show up as
    /// extra tips, more than six decks or a second AI_PelIlv, and a load that overwrote the
    /// player's data would lose the name "Mine" or the choice of deck 2.
    /// </summary>
    [Fact]
    public void ComingHomeAgainKeepsTheDecksTheChoiceAndTheTipsAsTheyWere() => box.Player.Do(() =>
    {
        var tips = GameData.LoadingTipsConfig.Count + GameData.DownLoadTipsConfig.Count;
        var renamed = PlayerData.PlayerDeckList[0];
        renamed.DeckName = "Mine";
        StoredDecks.Keep(renamed);
        PlayerData.CurrentDeckId = 2;

        DataCenter.Instance.InitAllData();
        DataCenter.Instance.InitAllData();

        Assert.Equal(6, PlayerData.PlayerDeckList.Count);
        Assert.Equal(("Mine", 2), (PlayerData.PlayerDeckList[0].DeckName, PlayerData.CurrentDeckId));
        Assert.Equal(tips, GameData.LoadingTipsConfig.Count + GameData.DownLoadTipsConfig.Count);
        Assert.Single(GameData.AIDatas, computer => computer.AIName == "AI_PelIlv");
    });

    [Fact]
    public void EveryTipHasACaption() => box.Player.Do(() =>
    {
        List<TipsConfig> tips = [.. GameData.DownLoadTipsConfig, .. GameData.LoadingTipsConfig];
        Assert.NotEmpty(GameData.DownLoadTipsConfig);
        Assert.NotEmpty(GameData.LoadingTipsConfig);
        Assert.All(tips, tip => Assert.NotEqual("", Caption.Get(tip.texts, true, "")));
    });

    [Fact]
    public void EveryBuiltInSetIsALegalDeckOfItsPair() => box.Player.Do(() =>
    {
        Assert.Equal("Testdeck6", PlayerData.PlayerDeckList[PlayerData.CurrentDeckId].DeckName);
        foreach (var deck in PlayerData.PlayerDeckList)
        {
            Assert.All([deck.Set1, deck.Set2, deck.Set3], set =>
            {
                // Index 4 of a name such as pel_n1 is the letter after the underscore. Distinct
                // drops repeated codes, so the ten letters prove seven different n cards followed
                // by three different s cards; a duplicate would shorten the string.
                Assert.Equal("nnnnnnnsss", string.Concat(set.Distinct().Select(code => GameData.GetCardBaseInfo(code)!.name[4])));
                Assert.All(set, code => Assert.Contains(code[..3], new[] { deck.LeftMegamiId, deck.RightMegamiId }));
            });
        }
    });

    /// <summary>
    /// With pel and vas both StartBattle entries could apply, and the pair's voice must beat the
    /// default one. With ilv the pair rule fails and the fallback is left. Card pel_n1 matches rule
    /// 4, while pel_n2 matches no rule and gives no voice, not even the fallback.
    /// </summary>
    [Theory]
    [InlineData("pel", "vas", null, "pair")]
    [InlineData("pel", "ilv", null, "fallback")]
    [InlineData("pel", "ilv", "pel_n1", "card")]
    [InlineData("pel", "ilv", "pel_n2", null)]
    public void ADefaultVoiceRuleComesLast(string left, string right, string? card, string? voice) => box.Player.Do(() =>
    {
        GameData.Tables.BattleVoiceTriggerTimeList =
        [
            new() { id = 1, triggerTime = TriggerTime.StartBattle },
            new() { id = 2, triggerTime = TriggerTime.Default },
            new() { id = 3, triggerTime = TriggerTime.HaveMegami, intParams = [(int)MegamiID.Vaskel, (int)MegamiID.Pelira] },
            new() { id = 4, triggerTime = TriggerTime.UseCard, intParams = [GameData.GetCardBaseInfo("pel_n1")!.id] },
        ];
        GameData.Tables.BattleVoiceConfigList =
        [
            new() { triggerTimeIDs = [1, 2], files = ["fallback"] },
            new() { triggerTimeIDs = [1, 3, 99], files = ["pair"] },
            new() { triggerTimeIDs = [4], files = ["card"] },
        ];
        // Asking twenty times would expose a pick that varies from call to call. SingleOrDefault
        // gives null for no voice and throws if there are several.
        var picks = Enumerable.Range(0, 20).Select(_ => card is null
            ? GameData.GetBattleVoice(TriggerTime.StartBattle, left, right)
            : GameData.GetBattleVoiceWhenUseCard(card, left, right));
        Assert.All(picks, voices => Assert.Equal(voice, voices.SingleOrDefault()));
    });

    [Fact]
    public void ThePlayersQueriesNeedNoProfileAndSkipUnknownItems() => box.Player.Do(() =>
    {
        PlayerData.gameUser = null;
        Assert.Equal(("", false, ""),
            (PlayerData.GetTitle(0), PlayerData.TitleIsSelected(null), PlayerData.GetMegamiSkinItem("pel")));

        // With no profile present, SetTitle has to create one, because the next statements write
        // to gameUser.
        PlayerData.SetTitle(5, "worn");
        // Of these four items just skin_pel qualifies: "gone" is unknown, skin_vas belongs to
        // another megami and icon_pel is not a skin.
        PlayerData.gameUser!.Items = ["gone", "skin_vas", "skin_pel", "icon_pel"];
        PlayerData.gameUser.MegamiSkinSettings = new() { ["pel"] = "skin_pel" };
        Assert.Equal(("worn", "", ""), (PlayerData.GetTitle(5), PlayerData.GetTitle(6), PlayerData.GetTitle(-1)));
        Assert.Equal(["skin_pel"], PlayerData.GetSkinItems("pel"));
        Assert.Equal(("skin_pel", ""),
            (PlayerData.GetMegamiSkinItemByCardName("pel_s1"), PlayerData.GetMegamiSkinItemByCardName("Card")));
    });

    [Fact]
    public void ASkinsPictureGoesFirstAndThePlainOneFillsItsGaps() => box.Player.Do(() =>
    {
        // The plain stand is the yardstick: skin_pel has a texture of its own, skin_pel_default
        // resolves to the same plain object, and a skin whose sprite cannot be found falls back to
        // it.
        var plain = FileManager.LoadMegamiStand("pel", "");
        Assert.NotNull(plain);
        Assert.NotSame(plain.Texture, FileManager.LoadMegamiStand("pel", "skin_pel")!.Texture);
        Assert.Same(plain, FileManager.LoadMegamiStand("pel", "skin_pel_default"));
        GameData.GetSkinSetting("skin_pel")!.standSprite = "missing";
        Assert.Same(plain, FileManager.LoadMegamiStand("pel", "skin_pel"));

        Assert.Equal("specialDefault", FileManager.LoadSleeve(true, "")?.Name);
        Assert.Equal("default", FileManager.LoadPlayerIcon("no such item")?.Name);
        Assert.Equal("3", FileManager.LoadMegamiHeadIcon(MegamiID.Ilvane)?.Name);
    });

    /// <summary>
    /// The writers run on pool threads while the host keeps stepping, so entries arrive during the
    /// viewer's own updates.
    /// </summary>
    [Fact]
    public void TheLogKeepsItsLast500EntriesWhicheverThreadWrote()
    {
        var (log, viewer) = (box.Player.World.Log, box.Player.Read(() => DebugLog.Instance));
        box.Player.Tap("Show Logs");
        var writing = Task.Run(() => Parallel.For(0, 20_000, line => log.Info($"{line}")));
        while (!writing.IsCompleted) box.Host.Step();
        Assert.Null(writing.Exception);
        // Written once the parallel writers are done, so it must be the newest entry; the step
        // after it lets the viewer take it in.
        log.Warning("last");
        box.Host.Step();
        Assert.Equal((500, "last"), (viewer.Entries.Length, viewer.Entries[^1].Message));
        // The rows on screen must match the kept entries in number and order, so old rows have to
        // go along with old entries.
        Assert.Equal(viewer.Entries.Select(entry => entry.Message), viewer.list.Cast<Text>().Select(line => line.Value));
        Assert.Empty(box.Peer.Sent("AddLog"));

        box.Player.Tap("Clear Logs");
        Assert.Empty(viewer.list);
    }

    [Fact]
    public void ACaptionBreaksItsLinesFillsOneDigitPlaceholdersAndAMissingOneShowsItsKey() => box.Player.Do(() =>
    {
        // In this raw string the JSON value decodes to a backslash and an n, which Caption.Get
        // turns into a real line break. For "Filled" with one argument, {0} becomes p, {1} becomes
        // empty, and {10} stays as written because it has two digits.
        LocalDatabase.AddTable("JP.json", """{"Two":"x\\ny","Filled":"{0}/{1}/{10}","LocationName_-1":"nowhere"}""");
        World.Current.Set(new LanguageLoader());
        Assert.Equal("x\ny", Caption.Get("Two"));
        Assert.Equal("p//{10}", Caption.Get("Filled", ["p"]));
        // A missing key comes back in quotes, unless the second argument is true, when the given
        // default is used.
        Assert.Equal(("\"Gone\"", "d"), (Caption.Get("Gone", false, "d"), Caption.Get("Gone", true, "d")));
        Assert.Equal(("nowhere", "\"CardName_7\""), (Caption.GetLocationName(-1), Caption.GetCardName(7)));
    });

    [Fact]
    public void ACaptionThatTheDownloadedTableLacksShowsTheBuiltInWords() => box.Player.Do(() =>
    {
        LocalDatabase.AddTable("JP.json", """{"Error":"older"}""");
        World.Current.Set(new LanguageLoader());
        Assert.Equal("older", Caption.Get("Error"));
        // The built-in words win over the caller's default, even where the downloaded table lacks
        // the key.
        Assert.All([Caption.Get("TimeUpNotice"), Caption.Get("TimeUpNotice", true, "TimeUpNotice")],
            caption => Assert.Equal("時間切れ‖TIME UP", caption));
        Assert.Equal(("\"Gone\"", "d"), (Caption.Get("Gone"), Caption.Get("Lost", true, "d")));
        // "Lost" is absent from this list because it was asked for with a default, and
        // TimeUpNotice because the built-in words supplied it.
        Assert.Equal(["Gone"], LanguageLoader.GetInstance().Missing);
    });

    /// <summary>
    /// The first table is cut short; the second is valid JSON but holds no table. Both must lead to
    /// the caller's defaults, with one log entry for the two lookups.
    /// </summary>
    [Theory]
    [InlineData("{\"Two\":")]
    [InlineData("null")]
    public void ACaptionTableThatCannotBeReadIsReadAndLoggedOnce(string table)
    {
        box.Player.Do(() =>
        {
            LocalDatabase.AddTable("JP.json", table);
            World.Current.Set(new LanguageLoader());
            Assert.Equal(("one", "two"), (Caption.Get("Two", true, "one"), Caption.Get("Two", true, "two")));
        });
        Assert.Single(box.Player.Log, entry => entry.Message.StartsWith("The table JP cannot be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// Days count from Sunday as 0, so [0, 6] means weekends: 5 January 2030 is a Saturday, the 9th
    /// a Wednesday and the 13th a Sunday. The closing hour is excluded, as 11:59 is open and 12:00
    /// is not, but the end moment is included, as 10:30 is open and 10:31 is not.
    /// </summary>
    [Theory]
    [InlineData("2030-01-05 11:59", true)]
    [InlineData("2030-01-05 12:00", false)]
    [InlineData("2030-01-09 11:00", false)]
    [InlineData("2030-01-13 10:30", true)]
    [InlineData("2030-01-13 10:31", false)]
    public void APeriodIsOpenOnItsDaysAndHours(string moment, bool open) =>
        Assert.Equal(open, new TimePeriod("2030-01-01", "2030-01-13 10:30", [0, 6], 10, 12).IsInTime(DateTime.Parse(moment)));

    [Fact]
    public void APeriodWithAnUnreadableDateIsClosedAndSaysSo()
    {
        // Building the period must not throw on the unreadable end; the result is a closed period
        // and a warning that quotes the text.
        var period = new TimePeriod("2030-01-01", "next spring", null, 0, 24);
        Assert.False(box.Player.Read(() => period.IsInTime(DateTime.Parse("2030-01-05 11:00"))));
        Assert.Contains(box.Player.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("next spring"));
    }

    public void Dispose() => box.Dispose();
}
