namespace Kelvoran.Rules;

/// <summary>The tables that the rules read, indexed. It never changes, so any number of battles may share one.</summary>
public sealed class DummyServerGameData
{
    public const string StaticDataPath = "StaticData/";

    private readonly Dictionary<string, CardBaseInfo> cardsByCode;
    private readonly Dictionary<int, CardBaseInfo> cardsById;
    private readonly Dictionary<Parameter, GameParameter> parameters;
    private readonly Dictionary<int, EffectGroupBaseInfo> groups;
    private readonly Dictionary<int, EffectBaseInfo> effects;
    private readonly Dictionary<int, ConditionBaseInfo> conditions;
    private readonly Dictionary<CardBaseInfo, EffectBaseInfo[][]> effectsByTiming;

    public DummyServerGameData(MasterTables tables)
    {
        Tables = tables;
        cardsByCode = Index(tables.CardsDataList, card => card.name);
        cardsById = Index(tables.CardsDataList, card => card.id);
        parameters = Index(tables.GameParameterList, parameter => parameter.id);
        groups = Index(tables.EffectGroupList, group => group.id);
        effects = Index(tables.EffectList, effect => effect.id);
        conditions = Index(tables.ConditionList, condition => condition.id);
        effectsByTiming = tables.CardsDataList.ToDictionary(card => card, card => Enum.GetValues<Timing>()
            .Select(timing => EffectIds(card, timing).Select(GetEffect).OfType<EffectBaseInfo>().ToArray()).ToArray());
    }

    public MasterTables Tables { get; }

    /// <summary>The computer opponent of the next battle, as an index into the table "aiData".</summary>
    public int CurrentAI { get; init; }

    /// <summary>Reads the six tables of the rules from the built-in resources; a bad one is reported and left empty.</summary>
    public static DummyServerGameData InitData(Func<string, string?> loadResource, Action<string> report)
    {
        return new(new MasterTables
        {
            GameParameterList = Read<GameParameter>("gameParameter"),
            EffectGroupList = Read<EffectGroupBaseInfo>("effectGroup"),
            EffectList = Read<EffectBaseInfo>("effect"),
            ConditionList = Read<ConditionBaseInfo>("condition"),
            CardsDataList = Read<CardBaseInfo>("card"),
            AIDatas = Read<AIData>("aiData"),
        });

        List<T> Read<T>(string name) where T : class =>
            MasterTables.ReadTable<T>(name, loadResource(StaticDataPath + name), report) ?? [];
    }

    public CardBaseInfo? GetCardBaseInfo(string? code) => cardsByCode.GetValueOrDefault(code ?? "");

    public CardBaseInfo? GetCardBaseInfo(int id) => cardsById.GetValueOrDefault(id);

    public int GetGameParameter(Parameter id) => parameters.GetValueOrDefault(id)?.value ?? -1;

    public EffectGroupBaseInfo? GetEffectGroups(int id) => groups.GetValueOrDefault(id);

    public EffectBaseInfo? GetEffect(int id) => effects.GetValueOrDefault(id);

    public ConditionBaseInfo? GetCondition(int id) => conditions.GetValueOrDefault(id);

    /// <summary>A card's effects of one timing, in order.</summary>
    public EffectBaseInfo[] Effects(CardBaseInfo card, Timing timing) =>
        effectsByTiming.TryGetValue(card, out var all) ? all[(int)timing] : [];

    /// <summary>The same as ids, including any that name no effect.</summary>
    public IEnumerable<int> EffectIds(CardBaseInfo card, Timing timing) =>
        card.effectGroups.Select(GetEffectGroups).SelectMany(group => group?.timing == timing ? group.effects : []);

    // The first of several rows with one key wins.
    private static Dictionary<TKey, T> Index<TKey, T>(List<T> rows, Func<T, TKey> key) where TKey : notnull =>
        rows.DistinctBy(key).ToDictionary(key);
}
