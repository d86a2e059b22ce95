namespace Kelvoran.Engine.Audio;

/// <summary>
/// A channel with one volume: it plays its own clip, and any number of one-shots over it. It keeps time by the world's
/// clock, so the game behaves alike with and without a device.
/// </summary>
public sealed class AudioSource
{
    private readonly List<Playback> playing = [];

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also applies to what is sounding already.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var playback in playing)
                playback.Voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Whether the clip or a one-shot is still sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return playing.Count > 0;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever is sounding.</summary>
    public void Play()
    {
        Stop();
        Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is sounding. No clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, loop: false);

    public void Stop()
    {
        foreach (var playback in playing)
            playback.Voice?.Stop();
        playing.Clear();
    }

    private void Start(AudioClip? clip, bool loop)
    {
        if (clip is null)
            return;
        ForgetEnded();
        var end = loop ? double.PositiveInfinity : Time.RealNow + clip.Length;
        playing.Add(new Playback(Speakers.Instance.Output?.Play(clip, Volume, loop), end));
    }

    private void ForgetEnded() => playing.RemoveAll(static playback => playback.End <= Time.RealNow);

    private readonly record struct Playback(IVoice? Voice, double End);
}
