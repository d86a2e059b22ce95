namespace Kelvoran.Engine.Audio;

/// <summary>One clip as it sounds on an output. Calls after its end do nothing.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
