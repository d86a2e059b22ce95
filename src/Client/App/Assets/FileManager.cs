namespace Kelvoran.Client.App;

/// <summary>Pictures, sounds, templates and tables: downloaded, or else built in. A miss is null or "".</summary>
public static partial class FileManager
{
    public const string IntroHashKey = "introHash";
    public const string TipsHashKey = "tipsHashKey";

    private static Store State => World.Current.Get<Store>();

    public static AudioClip? LoadSE(string? name) => LoadSound("se", "Audio/SE", name);
    public static AudioClip? LoadBGM(string? name) => LoadSound("bgm", "Audio/BGM", name);
    public static AudioClip? LoadVoice(string? name) => LoadSound("voice", "Audio/VOICE", name);

    public static Func<Node>? LoadUI(string name) => Templates.Builder(
        AssetBundleManager.GetAsset<TemplateAsset>("uiprefab", name) ?? Resources.Load<TemplateAsset>("Prefab/uiPrefab/" + name));

    /// <summary>The lesson after the last one finished; null when there is none left.</summary>
    public static Func<Node>? LoadTutorial() => Templates.Builder(AssetBundleManager.GetAsset<TemplateAsset>(
        "tutorial", $"Tutorial{Preferences.GetInt(PreferenceKeys.BeginnerTutorial) + 1}"));

    public static string LoadStaticData(string name) => LocalDatabase.GetTable(name + ".json") is { Length: > 0 } table
        ? table
        : LoadBuiltInStaticData(name);

    /// <summary>The copy of a table that ships with the program, whatever has been downloaded since.</summary>
    public static string LoadBuiltInStaticData(string name) => Resources.Load<TextAsset>("StaticData/" + name)?.Text ?? "";

    public static SpriteAtlas? GetTipsMegami() =>
        State.Tips = AssetBundleManager.GetAsset<SpriteAtlas>("tips", "ChibiChara") ?? State.Tips;

    public static void LoadTipsMegami(Action<SpriteAtlas?>? callback = null) => LoadEarly("tips", TipsHashKey, bundle =>
    {
        State.Tips = bundle?.Load<SpriteAtlas>("ChibiChara") ?? Resources.Load<SpriteAtlas>("Atlas/tips/ChibiChara");
        callback?.Invoke(State.Tips);
    });

    /// <summary>The title's character sets, drawn with the figures of whichever copy was found.</summary>
    public static void LoadIntroCharactersSettingPrefab(Action<Func<Node>?> onLoad) => LoadEarly("intro", IntroHashKey, bundle =>
    {
        var figures = bundle?.Load<SpriteAtlas>("TitleCharacters") ?? Resources.Load<SpriteAtlas>("Atlas/intro/TitleCharacters");
        onLoad(figures is null ? null : () => CharactersSetLayout.Build(figures));
    });

    /// <summary>Forgets every atlas held here.</summary>
    public static void ClearCached() => World.Current.Remove<Store>();

    private static AudioClip? LoadSound(string bundle, string folder, string? name)
    {
        var clip = AssetBundleManager.GetAsset<AudioClip>(bundle, name) ?? Resources.Load<AudioClip>($"{folder}/{name}");
        if (clip is null) Log.Info($"Cannot find sound at {bundle}/{name}");
        return clip;
    }

    /// <summary>Finds a bundle that is wanted before this run's download: loaded, or as an earlier run cached it.</summary>
    private static void LoadEarly(string name, string hashKey, Action<AssetBundle?> use)
    {
        if (AssetBundleManager.GetBundle(name) is { } loaded) use(loaded);
        else CoroutineHub.GetInstance().StartRoutine(FromCache());

        IEnumerator FromCache()
        {
            var (cache, hash) = (AssetBundleManager.Cache, Preferences.GetString(hashKey));
            var loading = new Job<AssetBundle?>(() => cache.Load(name, hash));
            yield return loading;
            Log.Info($"IsVersionCached:{loading.Result is not null}");
            use(loading.Result);
        }
    }

    private sealed class Store
    {
        public readonly Dictionary<(string Bundle, string Atlas), SpriteAtlas> Atlases = [];
        public SpriteAtlas? Tips;
    }
}
