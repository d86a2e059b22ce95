namespace Kelvoran.Client.Battle.Presentation;

/// <summary>One kind of sound: its source, its stored volume and the clips that it holds by name.</summary>
internal sealed class SoundChannel(string volumeKey, float defaultVolume, string builtInFolder, Func<string, AudioClip?> load)
{
    private readonly Dictionary<string, AudioClip> clips =
        Resources.LoadAll<AudioClip>(builtInFolder).ToDictionary(clip => Path.GetFileName(clip.Name));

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
        if (!clips.TryGetValue(name, out var clip) && (clip = load(name)) is not null) clips[name] = clip;
        return clip;
    }

    public void Forget() => clips.Clear();
}
