namespace Kelvoran.Engine.Audio;

/// <summary>Where sound goes: a device, or a test that listens.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip beside whatever else is sounding. Null when there is nothing to control.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loop);
}
