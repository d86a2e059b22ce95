/*
 * Gives static access to data that lives in a Store held by the current World, so the class itself
 * keeps no state. DataCenter fills the tables and tip lists, and the rest of the client reads them
 * through the list properties and the lookups, which hand over to MasterTables. A reload may put a
 * new list into a table property, so code should ask for the list again rather than keep it across
 * a load. The setting getters add a default to the lookup, and the voice choice in the other part
 * of the class builds on the same lists.
 */
using GameSettingType = Kelvoran.Records.GameSettingBaseInfo.GameSettingType;

namespace Kelvoran.Client.App;

/// <summary>This run's master data and the current match. A lookup gives the first row that matches.</summary>
public static partial class GameData
{
    public static MasterTables Tables => State.Tables;

    public static List<GameSettingBaseInfo> GameSettingList => Tables.GameSettingList;
    public static List<CardBaseInfo> CardsDataList => Tables.CardsDataList;
    public static List<BattleVoiceConfig> BattleVoiceConfigList => Tables.BattleVoiceConfigList;
    public static List<BattleVoiceTriggerTime> BattleVoiceTriggerTimeList => Tables.BattleVoiceTriggerTimeList;
    public static List<GameParameter> GameParameterList => Tables.GameParameterList;
    public static List<EffectGroupBaseInfo> EffectGroupList => Tables.EffectGroupList;
    public static List<EffectBaseInfo> EffectList => Tables.EffectList;
    public static List<ConditionBaseInfo> ConditionList => Tables.ConditionList;
    public static List<TitleBaseInfo> TitleList => Tables.TitleList;
    public static List<ItemBaseInfo> ItemList => Tables.ItemList;
    public static List<SkinSettingBaseInfo> SkinSettingList => Tables.SkinSettingList;
    public static List<DeckBaseInfo> DeckList => Tables.DeckList;
    public static List<DeckSetBaseInfo> DeckSetList => Tables.DeckSetList;
    /// <summary>
    /// CurrentAI is a position in this list, so removing or reordering rows changes which opponent
    /// is in use.
    /// </summary>
    public static List<AIData> AIDatas => Tables.AIDatas;
    public static List<TipsConfig> DownLoadTipsConfig => State.DownloadTips;
    public static List<TipsConfig> LoadingTipsConfig => State.LoadingTips;

    public static CommonSEConfig CommonSEConfig => State.SoundEffects;
    public static BattleStartEndVoiceConfig BattleStartEndVoiceConfigs => State.StartVoices;
    public static MegamiBattleVoiceConfigData CommonVoiceConfig { get => State.Voices; set => State.Voices = value; }
    public static MatchData MatchDatas => State.Match;

    /// <summary>The index in <see cref="AIDatas"/> of the computer opponent in use.</summary>
    public static int CurrentAI { get => State.CurrentAI; set => State.CurrentAI = value; }

    /// <summary>The row of the computer opponent in use; none when the index lies outside the table.</summary>
    public static AIData? CurrentAIData => AIDatas.ElementAtOrDefault(CurrentAI);

    /// <summary>
    /// Looked up at each access, so a change of World.Current changes the data behind every
    /// property here.
    /// </summary>
    private static Store State => World.Current.Get<Store>();

    public static CardBaseInfo? GetCardBaseInfo(string? code) => Tables.GetCardBaseInfo(code);
    public static CardBaseInfo? GetCardBaseInfo(int id) => Tables.GetCardBaseInfo(id);
    public static DeckBaseInfo? GetDeck(string? megamiCode) => Tables.GetDeck(megamiCode);
    public static DeckSetBaseInfo? GetDeckSet(string? first, string? second) => Tables.GetDeckSet(first, second);
    public static MegamiID MegamiCode2MegamiID(string? code) => Tables.MegamiCode2MegamiID(code);
    public static string MegamiID2MegamiCode(MegamiID id) => Tables.MegamiID2MegamiCode(id);
    public static int GetGameParameter(GameParameter.GameParameterID id) => Tables.GetGameParameter(id);
    public static EffectGroupBaseInfo? GetEffectGroups(int id) => Tables.GetEffectGroups(id);
    public static EffectBaseInfo? GetEffect(int id) => Tables.GetEffect(id);
    public static ConditionBaseInfo? GetCondition(int id) => Tables.GetCondition(id);
    public static ItemBaseInfo? GetItem(string? id) => Tables.GetItem(id);
    public static SkinSettingBaseInfo? GetSkinSetting(string? itemId) => Tables.GetSkinSetting(itemId);
    public static TitleBaseInfo? GetTitle(string? id) => Tables.GetTitle(id);
    public static GameSettingBaseInfo? GetGameSetting(GameSettingType type) => Tables.GetGameSetting(type);

    /// <summary>
    /// The default stands in for a missing row, not for a zero: a row that holds 0 gives 0 even
    /// when the default is 30.
    /// </summary>
    public static int GetGameSettingInt(GameSettingType type, int defaultValue) => GetGameSetting(type)?.intValue ?? defaultValue;

    public static float GetGameSettingFloat(GameSettingType type, float defaultValue) =>
        GetGameSetting(type)?.floatValue ?? defaultValue;

    /// <summary>
    /// A row whose stringValue is null also gives the default, while an empty string in the row is
    /// returned as it is.
    /// </summary>
    public static string GetGameSettingString(GameSettingType type, string defaultValue) =>
        GetGameSetting(type)?.stringValue ?? defaultValue;

    private sealed class Store
    {
        public readonly MasterTables Tables = new();
        /// <summary>
        /// Both tip lists stay the same objects for the life of the store; DataCenter changes only
        /// their content, so a reference to one sees the reloaded tips.
        /// </summary>
        public readonly List<TipsConfig> DownloadTips = [];
        public readonly List<TipsConfig> LoadingTips = [];
        public readonly CommonSEConfig SoundEffects = new();
        public readonly BattleStartEndVoiceConfig StartVoices = new();
        public readonly MatchData Match = new();
        /// <summary>
        /// Not readonly, unlike the objects above, because DataCenter.InitCommonVoice replaces it
        /// whole.
        /// </summary>
        public MegamiBattleVoiceConfigData Voices = new();
        /// <summary>
        /// Starts at 0, the first row of AIDatas. While that table is empty, CurrentAIData is null.
        /// </summary>
        public int CurrentAI;
    }
}
