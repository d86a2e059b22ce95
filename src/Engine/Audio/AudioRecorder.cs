namespace Kelvoran.Engine.Audio;

/// <summary>A silent output that notes what was played, for a world without a device.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    private readonly List<Sound> played = [];

    public IReadOnlyList<Sound> Played => played;

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        played.Add(new Sound(clip.Name, Time.Now, loop, volume));
        return played[^1];
    }

    /// <summary>One clip that was started, and what has become of it.</summary>
    public sealed class Sound(string name, double startedAt, bool loop, float volume) : IVoice
    {
        public string Name => name;
        public double StartedAt => startedAt;
        public bool Loop => loop;
        public float Volume { get; private set; } = volume;
        public bool Stopped { get; private set; }

        void IVoice.SetVolume(float value) => Volume = value;

        void IVoice.Stop() => Stopped = true;
    }
}
