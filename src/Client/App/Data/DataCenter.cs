/*
 * Loads master tables by name, parses them and puts the resulting lists into GameData.Tables,
 * where lookups find their rows. InitAllData runs the loads one after another, and each can also
 * be called alone to refresh its own data. Plain tables go through Read, which keeps the list
 * already in memory when parsing gives null. Tips, player decks and common voices take routes of
 * their own. The deck step reads the deck table, so it has to come after InitDeckList.
 */
namespace Kelvoran.Client.App;

/// <summary>Reads the master tables into <see cref="GameData"/>. One that is placed in a scene does so when it starts.</summary>
public sealed class DataCenter : Singleton<DataCenter>
{
    /// <summary>
    /// Constructs one when Existing is null, so the Init methods can be called even where no scene
    /// holds one.
    /// </summary>
    public static new DataCenter Instance => Existing ?? new DataCenter();

    private static MasterTables Tables => GameData.Tables;

    public void InitAllData()
    {
        InitGameSettingList();
        InitGameParameter();
        InitBattleVoiceConfigList();
        InitBattleVoiceTriggerTime();
        InitEffectGroupList();
        InitEffectList();
        InitConditionList();
        InitCardData();
        InitTitleList();
        InitItemList();
        InitSkinSettingList();
        InitDeckList();
        InitDeckSetList();
        InitTipsConfig();
        InitPlayerDeckData();
        InitCommonVoice();
    }

    public void InitGameSettingList() => Tables.GameSettingList = Read("gameSetting", Tables.GameSettingList);
    public void InitGameParameter() => Tables.GameParameterList = Read("gameParameter", Tables.GameParameterList);
    public void InitBattleVoiceConfigList() =>
        Tables.BattleVoiceConfigList = Read("battleVoiceConfig", Tables.BattleVoiceConfigList);
    public void InitBattleVoiceTriggerTime() =>
        Tables.BattleVoiceTriggerTimeList = Read("battleVoiceTriggerTime", Tables.BattleVoiceTriggerTimeList);
    public void InitEffectGroupList() => Tables.EffectGroupList = Read("effectGroup", Tables.EffectGroupList);
    public void InitEffectList() => Tables.EffectList = Read("effect", Tables.EffectList);
    public void InitConditionList() => Tables.ConditionList = Read("condition", Tables.ConditionList);
    public void InitCardData() => Tables.CardsDataList = Read("card", Tables.CardsDataList);
    public void InitTitleList() => Tables.TitleList = Read("title", Tables.TitleList);
    public void InitItemList() => Tables.ItemList = Read("item", Tables.ItemList);
    public void InitSkinSettingList() => Tables.SkinSettingList = Read("skinSetting", Tables.SkinSettingList);
    public void InitDeckList() => Tables.DeckList = Read("deck", Tables.DeckList);
    public void InitDeckSetList() => Tables.DeckSetList = Read("deckSet", Tables.DeckSetList);

    public void InitTipsConfig()
    {
        // The fallback here is an empty list rather than the previous rows, so a failed read
        // leaves both tip lists empty. GameData has no setter for these lists, which is why they
        // are cleared and refilled in place.
        var tips = Read<TipsConfig>("tips", []);
        GameData.DownLoadTipsConfig.Clear();
        GameData.LoadingTipsConfig.Clear();
        GameData.DownLoadTipsConfig.AddRange(tips.Where(tip => tip.type == TipsType.Download));
        GameData.LoadingTipsConfig.AddRange(tips.Where(tip => tip.type == TipsType.Loading));
        Log.Info($"InitTipsConfig:{tips.Count}");
    }

    /// <summary>
    /// Runs on every return home, so it gives the decks once and keeps the choice for the run, and takes in what the deck
    /// choice of the last battle stored.
    /// </summary>
    public void InitPlayerDeckData()
    {
        // Has to be tested before the decks are listed below: an empty list marks the first call,
        // and later calls leave the current choice alone.
        if (PlayerData.PlayerDeckList.Count == 0) PlayerData.CurrentDeckId = BuiltInDecks.FirstChoice;
        StoredDecks.ListInStep(BuiltInDecks.TestDecks(), Tables.DeckList.Select(pool => pool.megamiCode));
        var opponent = BuiltInDecks.Opponent();
        // Compares by name, so a repeated call adds no second row. Appending also keeps the
        // existing rows at their index, on which GameData.CurrentAI relies.
        if (!GameData.AIDatas.Any(known => known.AIName == opponent.AIName)) GameData.AIDatas.Add(opponent);
    }

    public void InitCommonVoice() => GameData.CommonVoiceConfig = new MegamiBattleVoiceConfigData();

    public void setupPlayerName(string name) => PlayerData.PlayerName = name;

    protected override void Start() => InitAllData();

    /// <summary>
    /// Only null brings back the previous list; an empty list from ReadTable replaces it.
    /// </summary>
    private static List<T> Read<T>(string table, List<T> previous) where T : class =>
        MasterTables.ReadTable<T>(table, FileManager.LoadStaticData(table), Log.Warning) ?? previous;
}
