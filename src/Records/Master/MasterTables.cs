/*
 * Reads the master tables from JSON text and answers lookups on them. Load takes a function from
 * table name to text, and LoadFolder merely supplies one that reads files. Each table goes through
 * ReadTable, which reports a missing or malformed one and gives null; Load turns that null into an
 * empty list, so one bad table makes its lookups miss without stopping the rest. Lookups scan the
 * lists from the start and answer a miss with null, or with a fallback where they return a number,
 * an id or a code.
 */
using System.Text.Json;

namespace Kelvoran.Records;

/// <summary>One whole set of master tables. Every lookup gives the first row that matches.</summary>
public sealed class MasterTables
{
    /// <summary>
    /// The lists all start empty, so an instance built without Load answers lookups with misses
    /// instead of failing on a null list.
    /// </summary>
    public List<GameSettingBaseInfo> GameSettingList { get; set; } = [];
    public List<GameParameter> GameParameterList { get; set; } = [];
    public List<BattleVoiceConfig> BattleVoiceConfigList { get; set; } = [];
    public List<BattleVoiceTriggerTime> BattleVoiceTriggerTimeList { get; set; } = [];
    public List<EffectGroupBaseInfo> EffectGroupList { get; set; } = [];
    public List<EffectBaseInfo> EffectList { get; set; } = [];
    public List<ConditionBaseInfo> ConditionList { get; set; } = [];
    public List<CardBaseInfo> CardsDataList { get; set; } = [];
    public List<TitleBaseInfo> TitleList { get; set; } = [];
    public List<ItemBaseInfo> ItemList { get; set; } = [];
    public List<SkinSettingBaseInfo> SkinSettingList { get; set; } = [];
    public List<DeckBaseInfo> DeckList { get; set; } = [];
    public List<DeckSetBaseInfo> DeckSetList { get; set; } = [];
    public List<TipsConfig> TipsList { get; set; } = [];
    public List<AIData> AIDatas { get; set; } = [];

    /// <summary>Reads every table from <paramref name="source"/>, which gives a table's text by its name.</summary>
    public static MasterTables Load(Func<string, string?> source, Action<string> report)
    {
        return new MasterTables
        {
            GameSettingList = Read<GameSettingBaseInfo>("gameSetting"),
            GameParameterList = Read<GameParameter>("gameParameter"),
            BattleVoiceConfigList = Read<BattleVoiceConfig>("battleVoiceConfig"),
            BattleVoiceTriggerTimeList = Read<BattleVoiceTriggerTime>("battleVoiceTriggerTime"),
            EffectGroupList = Read<EffectGroupBaseInfo>("effectGroup"),
            EffectList = Read<EffectBaseInfo>("effect"),
            ConditionList = Read<ConditionBaseInfo>("condition"),
            CardsDataList = Read<CardBaseInfo>("card"),
            TitleList = Read<TitleBaseInfo>("title"),
            ItemList = Read<ItemBaseInfo>("item"),
            SkinSettingList = Read<SkinSettingBaseInfo>("skinSetting"),
            DeckList = Read<DeckBaseInfo>("deck"),
            DeckSetList = Read<DeckSetBaseInfo>("deckSet"),
            TipsList = Read<TipsConfig>("tips"),
            AIDatas = Read<AIData>("aiData"),
        };

        // The fallback to an empty list keeps the Find calls below from meeting null. The source
        // function runs before ReadTable is entered, so an exception it throws leaves Load instead
        // of being reported as a malformed table.
        List<T> Read<T>(string name) where T : class => ReadTable<T>(name, source(name), report) ?? [];
    }

    /// <summary>Reads the files "card.json" and so on of a folder.</summary>
    public static MasterTables LoadFolder(string folder, Action<string> report) => Load(
        name => Path.Combine(folder, name + ".json") is var path && File.Exists(path) ? File.ReadAllText(path) : null, report);

    /// <summary>Reads one table. A missing or malformed one is reported by name and gives null.</summary>
    public static List<T>? ReadTable<T>(string name, string? text, Action<string> report) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            report($"Table \"{name}\" is missing.");
            return null;
        }
        try
        {
            // The cast after this succeeds only when T is CardBaseInfo, so cards alone receive the
            // report callback as their Warn. They keep it after loading, so the callback must stay
            // usable as long as the cards are.
            var rows = RecordJson.ReadTable<T>(text);
            (rows as List<CardBaseInfo>)?.ForEach(card => card.Warn = report);
            return rows;
        }
        catch (JsonException e)
        {
            // Only a JsonException ends here; the report names the table, and Load goes on with
            // the next one.
            report($"Table \"{name}\" is malformed: {e.Message}");
            return null;
        }
    }

    public CardBaseInfo? GetCardBaseInfo(string? code) => CardsDataList.Find(card => card.name == code);

    public CardBaseInfo? GetCardBaseInfo(int id) => CardsDataList.Find(card => card.id == id);

    public EffectGroupBaseInfo? GetEffectGroups(int id) => EffectGroupList.Find(group => group.id == id);

    public EffectBaseInfo? GetEffect(int id) => EffectList.Find(effect => effect.id == id);

    public ConditionBaseInfo? GetCondition(int id) => ConditionList.Find(condition => condition.id == id);

    /// <summary>
    /// A result of -1 stands for a missing row, so a caller has to test for it before using the
    /// number.
    /// </summary>
    public int GetGameParameter(GameParameter.GameParameterID id) => GameParameterList.Find(row => row.id == id)?.value ?? -1;

    /// <summary>
    /// A setting's id is the numeric value of its enum member: MasterRankLevel finds id 0 and
    /// OppTurnTimeLimit id 5. Reordering GameSettingType would change which row each name finds.
    /// </summary>
    public GameSettingBaseInfo? GetGameSetting(GameSettingBaseInfo.GameSettingType type) =>
        GameSettingList.Find(setting => setting.id == (int)type);

    public ItemBaseInfo? GetItem(string? id) => ItemList.Find(item => item.id == id);

    public SkinSettingBaseInfo? GetSkinSetting(string? itemId) => SkinSettingList.Find(skin => skin.itemID == itemId);

    public TitleBaseInfo? GetTitle(string? id) => TitleList.Find(title => title.degrees_ID == id);

    public DeckBaseInfo? GetDeck(string? megamiCode) => DeckList.Find(deck => deck.megamiCode == megamiCode);

    /// <summary>
    /// Both codes of a row must be among the two given, in any order, so "pel" with "vas" and "vas"
    /// with "pel" find the same row.
    /// </summary>
    public DeckSetBaseInfo? GetDeckSet(string? first, string? second) => DeckSetList.Find(set =>
        (set.megamiCode1 == first || set.megamiCode1 == second) && (set.megamiCode2 == first || set.megamiCode2 == second));

    /// <summary>
    /// Item rows carry both the code and the id of a Dazozu, so they serve as the map between the
    /// two; an empty item table makes each code give None.
    /// </summary>
    public MegamiID MegamiCode2MegamiID(string? code) => ItemList.Find(item => item.megamiStr == code)?.megami ?? MegamiID.None;

    /// <summary>
    /// Without a matching item the answer is "pel", itself a real code, so the result alone does
    /// not show whether the id was found.
    /// </summary>
    public string MegamiID2MegamiCode(MegamiID id) => ItemList.Find(item => item.megami == id)?.megamiStr ?? "pel";
}
