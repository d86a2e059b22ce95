namespace Kelvoran.Client.Battle.Presentation;

/// <summary>One kind of sound: its source, its stored volume and the clips that it holds by name.</summary>
internal sealed class SoundChannel(string volumeKey, float defaultVolume, string builtInFolder, Func<string, AudioClip?> load)
{
    private readonly Dictionary<string, AudioClip> clips = BuiltIn(builtInFolder);

    // Names looked for in vain, not looked for again until another bundle comes in.
    private readonly HashSet<string> missing = [];
    private int missingSince;

    public AudioSource Source { get; } = new() { Volume = Preferences.GetFloat(volumeKey, defaultVolume) };

    public List<string> Names => [.. clips.Keys];

    public float StoredVolume
    {
        get => Preferences.GetFloat(volumeKey, defaultVolume);
        set => Preferences.SetFloat(volumeKey, Source.Volume = value);
    }

    public AudioClip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (clips.TryGetValue(name, out var clip)) return clip;
        if (missingSince != AssetBundleManager.Additions)
        {
            missing.Clear();
            missingSince = AssetBundleManager.Additions;
        }
        if (missing.Contains(name)) return null;

        if ((clip = load(name)) is not null) clips[name] = clip;
        else missing.Add(name);
        return clip;
    }

    public void Forget()
    {
        clips.Clear();
        missing.Clear();
    }

    /// <summary>The clips of a folder and below it by name; of two with one name, the later one is kept.</summary>
    private static Dictionary<string, AudioClip> BuiltIn(string folder)
    {
        var clips = new Dictionary<string, AudioClip>();
        foreach (var clip in Resources.LoadAll<AudioClip>(folder)) clips[Path.GetFileName(clip.Name)] = clip;
        return clips;
    }
}
