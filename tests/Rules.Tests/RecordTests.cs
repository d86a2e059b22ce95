/*
 * Checks the data around the rules: reading and writing messages as JSON, loading the master
 * tables, editing deck sets, and the text built from a card's data. Bad input is expected to give
 * null, a default value or a report, not an exception.
 */
namespace Kelvoran.Rules.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// These cover empty text, markup, the wrong kind of value, cut-off text, a number out of range
    /// and half a surrogate pair. No way of handling nulls may turn one of them into a record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"Type":"6""")]
    [InlineData("""{"NextInfo":70000}""")]
    [InlineData("""{"Type":"\ud800","Actor":null}""")]
    [InlineData("""{"InfoObject":{"Modify":3}}""")]
    public void UnreadableTextGivesNoRecord(string text) =>
        Assert.All(Enum.GetValues<Nulls>(), nulls => Assert.Null(RecordJson.Read<MainGameInfoDTO>(text, nulls)));

    [Fact]
    public void ANullNumberIsSkippedOrFailsTheRead()
    {
        const string text = """
            {"infoObject":{"P1Vigor":null,"other":1,"Parameters":["True"],"Modify":[{"ModItem":"AD"}],"tokenMove":[{"count":2}]}}
            """;
        Assert.Null(RecordJson.Read<MainGameInfoDTO>(text));
        // The exact read minds the case of names, so "infoObject" does not fill InfoObject.
        Assert.Null(RecordJson.ReadExact<MainGameInfoDTO>(text)!.InfoObject);
        // Here P1Vigor can hold null, so the same value is no error.
        Assert.Null(RecordJson.Read<PlayCardDTO>("""{"P1Vigor":null}""")!.P1Vigor);

        var info = RecordJson.Read<MainGameInfoDTO>(text, Nulls.Skipped)!.InfoObject!;
        // The skipped null leaves P1Vigor at its default of -1, and an index outside the
        // parameters gives empty text.
        Assert.Equal((-1, true, ""), (info.P1Vigor, info.GetBoolParameters(0), info.GetParameters(-1)));
        // Token moves come first and modifications after them, each entry with its other half
        // null.
        Assert.Equal([(2, null), (null, "AD")], info.TokenMoveAndModify.Select(s => (s.tokenMove?.count, s.modify?.ModItem)));
    }

    /// <summary>
    /// The order of keys is part of the format. The name is written as it stands, not as an escape,
    /// and the matching type as its number.
    /// </summary>
    [Fact]
    public void ARequestKeepsItsKeyOrderAndWritesNulls() => Assert.Equal(
        """{"ConnectionId":"t","SignalRId":null,"UserName":"花","Dazozu":["pel","vas"],"RoomId":"1","Type":4}""",
        RecordJson.Write(new RegisterRoomBattleRequest("t", null, "花", ["pel", "vas"], "1", MatchingType.Rank)));

    [Fact]
    public void ABadTableIsReportedByNameAndLeavesTheOthers()
    {
        List<string> reports = [];
        var data = DummyServerGameData.InitData(path => path switch
        {
            "StaticData/gameParameter" => "[{",
            "StaticData/effect" => null,
            "StaticData/card" => """[{"id":7,"name":"a","extra":1},{"id":8,"name":"a"}]""",
            _ => "[]",
        }, reports.Add);

        var card = data.GetCardBaseInfo("a")!;
        Assert.Equal((7, CardBaseInfo.Category.None, -1), (card.id, card.category, card.MaxRange));
        Assert.Equal(-1, data.GetGameParameter(GameParameter.GameParameterID.master_distance));
        Assert.Collection(reports, r => Assert.Contains("\"gameParameter\"", r), r => Assert.Contains("\"effect\"", r),
            r => Assert.Equal("CardID:7 dist is null!!", r));
    }

    /// <summary>
    /// No distances give a lone hyphen, and two neighbours already make a run, as in 6-7.
    /// </summary>
    [Theory]
    [InlineData("-")]
    [InlineData("1-2", 1, 2)]
    [InlineData("4,6-7", 4, 6, 7)]
    [InlineData("1,5-7,9", 1, 5, 6, 7, 9)]
    public void RunsOfDistancesAreJoined(string text, params int[] distances) =>
        Assert.Equal(text, new CardBaseInfo { dist = [.. distances] }.GetDistString());

    [Fact]
    public void ADeckSetIsSplitByKindAndItsListsAreEditedApart()
    {
        var deck = new PlayerDeckBaseInfo();
        deck.SetDeck(2, ["pel_n1", "pel_s1", "odd"]);
        deck.SetDeck(4, ["pel_n2"]);
        deck.Addcard(0, "pel_n2");
        deck.Addcard(2, "pel_s2", isSpecial: true);
        deck.Removecard(2, "pel_n1");
        // The whole set and its two halves are separate lists. Removecard took pel_n1 from Set2
        // alone, and the special went to SpecialSet2 alone. The code "odd" is in neither half, and
        // the numbers 0 and 4 changed nothing here.
        Assert.Equal([["pel_n1"], ["pel_s1", "pel_s2"], ["pel_s1", "odd"], []],
            [deck.NormalSet2, deck.SpecialSet2, deck.Set2, deck.Set1]);
    }

    /// <summary>
    /// The last line of a card's text is compared, with Japanese before the separator and English
    /// after it.
    /// </summary>
    [Theory]
    [InlineData("pel_s4", "ライフが3以下のときだけ使える。‖Usable only at Life 3 or less.")]
    [InlineData("dov_n1", "【攻撃後】オーラが0なら、攻撃「間合3-5　1/1」を行う。‖[After attack] At Aura 0: Attack at 3-5 for 1/1.")]
    [InlineData("ilv_n4", "2. 自オーラ→間合：1‖2. Move 1: your Aura → distance.")]
    public void ACardsTextComesFromItsData(string code, string lastLine)
    {
        var tables = Duel.LoadTables();
        Assert.Equal(lastLine, new CardText(tables).Lines(tables.GetCardBaseInfo(code)!)[^1].Caption);
    }
}
