namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Music, sound effects and voices, played by clip name at the player's volumes.</summary>
public sealed class SoundManager : Singleton<SoundManager>, IUpdate
{
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.9f;
    public const float BGM_FADE_SPEED_RATE_LOW = 0.3f;

    private readonly SoundChannel music = new("BGM_VOLUME_KEY", 0.25f, "Audio/BGM", FileManager.LoadBGM);
    private readonly SoundChannel effects = new("SE_VOLUME_KEY", 0.5f, "Audio/SE", FileManager.LoadSE);
    private readonly SoundChannel voices = new("VOICE_VOLUME_KEY", 1, "Audio/VOICE/Title", FileManager.LoadVoice);
    private float _bgmFadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH;
    private string? _nextBGMName;
    private bool _isFadeOut;

    public static new SoundManager Instance => Existing ?? Game.Keep(new SoundManager());

    /// <summary>Whether <see cref="LoadVoice"/> has run.</summary>
    public bool bVoiceLoadingComp { get; private set; }

    public void PlaySE(string? seName, float delay = 0) => PlayOnce(effects, effects.Find(seName), delay);

    /// <returns>The voice's length in seconds; 0 when there is no such voice.</returns>
    public float PlayVOICE(string? voiceName, float delay = 0)
    {
        var clip = voices.Find(voiceName);
        PlayOnce(voices, clip, delay);
        return clip?.Length ?? 0;
    }

    /// <summary>Plays a voice after the full length of the one that is being spoken.</summary>
    public void PlayVOICEDelay(string? voiceName) =>
        PlayVOICE(voiceName, voices.Source is { IsPlaying: true, Clip: { } clip } ? clip.Length : 0);

    public void PlayTitleCall()
    {
        if (voices.Names is { Count: > 0 } names) PlayVOICE(Rng.Pick(names));
    }

    /// <summary>Changes the music, fading the old out by so much volume a second; at 0 it changes at once.</summary>
    public void PlayBGM(string bgmName, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH)
    {
        var (source, clip) = (music.Source, music.Find(bgmName));
        if (source.IsPlaying && source.Clip == clip)
        {
            EndFade();
        }
        else if (source.IsPlaying && fadeSpeedRate > 0)
        {
            (_nextBGMName, _bgmFadeSpeedRate, _isFadeOut) = (bgmName, fadeSpeedRate, true);
        }
        else
        {
            EndFade();
            source.Clip = clip;
            source.Play();
        }
    }

    public void FadeOutBGM(float fadeSpeedRate = BGM_FADE_SPEED_RATE_LOW) =>
        (_bgmFadeSpeedRate, _isFadeOut) = (fadeSpeedRate, true);

    /// <summary>Lets go of the voices held so far; each is fetched again when it is next spoken.</summary>
    public void LoadVoice()
    {
        Log.Info("Load Start");
        voices.Forget();
        Log.Info("Load End");
        bVoiceLoadingComp = true;
    }

    public void ChangeVolume(float BGMVolume, float SEVolume, float VOICEVolume)
    {
        ChangeBGMVolume(BGMVolume);
        ChangeSEVolume(SEVolume);
        ChangeVOICEVolume(VOICEVolume);
    }

    public void ChangeBGMVolume(float BGMVolume) => music.StoredVolume = BGMVolume;
    public void ChangeSEVolume(float SEVolume) => effects.StoredVolume = SEVolume;
    public void ChangeVOICEVolume(float VOICEVolume) => voices.StoredVolume = VOICEVolume;

    /// <summary>The stored volumes of music, sound effects and voices.</summary>
    public float[] GetSoundSetting() => [music.StoredVolume, effects.StoredVolume, voices.StoredVolume];

    public void Update()
    {
        if (!_isFadeOut) return;
        music.Source.Volume -= Time.Delta * _bgmFadeSpeedRate;
        if (music.Source.Volume > 0 && _bgmFadeSpeedRate > 0) return;

        var next = _nextBGMName;
        music.Source.Stop();
        EndFade();
        if (next is not null) PlayBGM(next);
    }

    protected override void Awake()
    {
        music.Source.Loop = true;
        Log.Info($"bgmList.Length:{music.Names.Count}");
    }

    private void EndFade()
    {
        (_nextBGMName, _isFadeOut) = (null, false);
        music.Source.Volume = music.StoredVolume;
    }

    private void PlayOnce(SoundChannel channel, AudioClip? clip, float delay)
    {
        if (clip is null) return;
        After(delay, () => channel.Source.PlayOneShot(channel.Source.Clip = clip));
    }
}
