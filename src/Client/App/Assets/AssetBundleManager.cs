namespace Kelvoran.Client.App;

/// <summary>Fetches the manifest and the bundles that it lists, keeps them for the run and hands out their assets.</summary>
public static class AssetBundleManager
{
    private const int Tries = 4;
    private const float RetryPause = 2;

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);

    public static int DownloadingMax => State.Max;

    /// <summary>How many downloads have finished. It is held below <see cref="DownloadingMax"/>.</summary>
    public static int DownloadingCurrent => Math.Clamp(State.Finished, 0, Math.Max(State.Max - 1, 0));

    /// <summary>The progress of the latest download, from 0 to 1.</summary>
    public static float DownloadingCurrentProg => State.Progress;

    /// <summary>Whether every bundle of the manifest is loaded in the version that it lists.</summary>
    public static bool IsComplete => State.Manifest?.GetAllAssetBundles().All(IsCurrent) ?? false;

    public static BundleCache Cache => new(Path.Combine(World.Current.DataPath, "bundles"));

    /// <summary>The content server's folder that every desktop system shares.</summary>
    public const string PlatformFolder = "windows";

    private static Store State => World.Current.Get<Store>();

    public static void SetSourceAssetBundleURL(string url) => State.BaseUrl = $"{url}{PlatformFolder}/";

    public static bool isInitDone() => State.Manifest is not null;

    /// <summary>Loads the manifest. When that fails for good, <see cref="isInitDone"/> stays false.</summary>
    public static IEnumerator Initialize()
    {
        var state = State;
        (state.Manifest, state.Max, state.Finished, state.Progress) = (null, 0, 0, 0);
        for (var tries = 0; tries < Tries && state.Manifest is null; tries++)
        {
            if (tries > 0) yield return Wait.Seconds(RetryPause);
            Log.Info($"[AssetBundleManager] Loading Asset Bundle Manifest: {PlatformFolder}");
            yield return Download(PlatformFolder, bytes => AssetBundle.Open(PlatformFolder, bytes),
                bundle => state.Manifest = bundle.Load<AssetBundleManifest>(AssetBundleManifest.AssetName));
        }
        state.Progress = 0;
    }

    /// <summary>Loads every bundle in turn, then tries the failed ones again a few times; see <see cref="IsComplete"/>.</summary>
    public static IEnumerator PrepareAllAssetBundle()
    {
        if (State.Manifest is not { } manifest) yield break;
        var names = manifest.GetAllAssetBundles();
        (State.Max, State.Finished) = (names.Length, 0);
        for (var tries = 0; tries < Tries && !IsComplete; tries++)
        {
            if (tries > 0) yield return Wait.Seconds(RetryPause);
            var failuresInARow = 0;
            foreach (var name in names.Where(name => !IsCurrent(name)))
            {
                yield return LoadBundle(name, manifest.GetAssetBundleHash(name));

                // A silent server would otherwise cost a whole time-out for every bundle, in every round.
                failuresInARow = IsCurrent(name) ? 0 : failuresInARow + 1;
                if (failuresInARow == 2) break;
            }
        }
    }

    /// <summary>Null unless the bundle and its dependencies are loaded and it holds an asset of that name and kind.</summary>
    public static T? GetAsset<T>(string assetBundleName, string? assetName) where T : class =>
        string.IsNullOrEmpty(assetName) ? null : GetBundle(assetBundleName)?.Load<T>(assetName);

    public static AssetBundle? GetBundle(string name)
    {
        var loaded = State.Loaded;
        return loaded.TryGetValue(name, out var entry) && entry.Dependencies.All(loaded.ContainsKey) ? entry.Bundle : null;
    }

    /// <summary>Goes up each time a bundle is made one of the run's: what was not found before may be found now.</summary>
    public static int Additions => State.Additions;

    /// <summary>Makes an open bundle one of the run's.</summary>
    public static void Add(string name, AssetBundle bundle, string hash = "")
    {
        State.Loaded[name] = (bundle, hash, State.Manifest?.GetAllDependencies(name) ?? []);
        State.Additions++;
    }

    private static bool IsCurrent(string name) =>
        State.Loaded.TryGetValue(name, out var entry) && entry.Hash == State.Manifest?.GetAssetBundleHash(name);

    private static IEnumerator LoadBundle(string name, string hash)
    {
        Log.Info($"[AssetBundleManager] Loading Asset Bundle : {name}");
        var cache = Cache;
        var cached = new Job<AssetBundle?>(() => cache.Load(name, hash));
        State.Progress = 0;
        yield return cached;
        if (cached.Result is { } bundle) Keep(bundle);
        else yield return Download(name, bytes => cache.Store(name, hash, bytes), Keep);

        void Keep(AssetBundle loaded)
        {
            Log.Info($"Downloading {name} is done");
            if (State.Loaded.ContainsKey(name)) FileManager.ClearCached();
            Add(name, loaded, hash);
            (State.Finished, State.Progress) = (State.Finished + 1, 1);

            // The title needs these two before any manifest is known.
            if (name == "intro") Preferences.SetString(FileManager.IntroHashKey, hash);
            if (name == "tips") Preferences.SetString(FileManager.TipsHashKey, hash);
        }
    }

    private static IEnumerator Download(string name, Func<byte[], AssetBundle?> open, Action<AssetBundle> onOpened)
    {
        using var request = HttpRequest.Get($"{State.BaseUrl}{name}?R={Rng.Range(0, 99_999)}", LongestSilence);
        while (!request.IsDone)
        {
            State.Progress = request.Progress;
            yield return null;
        }
        if (request.Error is not null)
        {
            Log.Warning($"Failed downloading bundle {name} from {request.Url}: {request.Error}");
            yield break;
        }

        var opening = new Job<AssetBundle?>(() => open(request.Bytes));
        yield return opening;
        if (opening.Result is { } bundle) onOpened(bundle);
        else Log.Warning($"{name} is not a valid asset bundle.");
    }

    private sealed class Store
    {
        public readonly Dictionary<string, (AssetBundle Bundle, string Hash, string[] Dependencies)> Loaded = [];
        public string BaseUrl = "";
        public AssetBundleManifest? Manifest;
        public int Max;
        public int Additions;
        public int Finished;
        public float Progress;
    }
}
