/*
 * Plays clips through the platform's SoundEffect, keeping one loaded buffer per clip and one voice
 * per playing. Play fills both collections, and Tidy, called once a frame, empties them again.
 * Neither is locked, so the calls have to come from one thread.
 */
using System.Runtime.InteropServices;
using Kelvoran.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Kelvoran.Desktop.Audio;

/// <summary>The machine's sound output.</summary>
public sealed class AudioDevice : IAudioOutput, IDisposable
{
    private const double IdleSeconds = 120;

    private readonly Dictionary<AudioClip, Buffer> buffers = [];
    private readonly List<Voice> voices = [];

    /// <summary>Null when the machine has none.</summary>
    public static AudioDevice? Open()
    {
        try
        {
            // Initializing here brings out missing hardware at once, where it can be turned into
            // null, and not at the first sound.
            SoundEffect.Initialize();
            return new AudioDevice();
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no audio device: playing in silence.");
            return null;
        }
    }

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        // Callers have to expect null for an empty clip.
        if (clip.IsEmpty)
            return null;
        if (!buffers.TryGetValue(clip, out var buffer))
            buffers[clip] = buffer = new Buffer(clip);

        var instance = buffer.Sound.CreateInstance();
        (instance.Volume, instance.IsLooped) = (volume, loop);
        // Listed before it plays, so that an instance refused by the limit is still found stopped
        // and disposed by Tidy.
        voices.Add(new Voice(buffer, instance));
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // With every voice of the device sounding, one more will not be missed.
        }
        return voices[^1];
    }

    /// <summary>Once a frame: frees the voices that have ended and the clips that have long been silent.</summary>
    public void Tidy()
    {
        // Backwards, so that RemoveAt does not shift voices still to be visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            // Stamped before the check, so the idle time counts from the pass that removes the
            // clip's last voice.
            voices[i].Buffer.LastHeard = Time.RealNow;
            if (voices[i].Instance.State != SoundState.Stopped)
                continue;
            voices[i].Instance.Dispose();
            voices.RemoveAt(i);
        }

        foreach (var (clip, buffer) in buffers)
        {
            if (Time.RealNow - buffer.LastHeard < IdleSeconds)
                continue;
            buffer.Sound.Dispose();
            // Dictionary allows Remove during enumeration.
            buffers.Remove(clip);
        }
    }

    public void Dispose()
    {
        // Instances go before the sounds that they play.
        voices.ForEach(voice => voice.Instance.Dispose());
        foreach (var buffer in buffers.Values)
            buffer.Sound.Dispose();
    }

    private sealed class Buffer(AudioClip clip)
    {
        public SoundEffect Sound { get; } = Load(clip);

        public double LastHeard { get; set; }

        private static SoundEffect Load(AudioClip clip)
        {
            var pcm = clip.Pcm;
            // The clip may be a slice of a larger array, hence the offset and count; the samples
            // are copied only when no array lies behind them.
            var samples = MemoryMarshal.TryGetArray(pcm, out var whole) ? whole : new ArraySegment<byte>(pcm.ToArray());
            return new SoundEffect(samples.Array, samples.Offset, samples.Count, clip.SampleRate, (AudioChannels)clip.Channels, 0, 0);
        }
    }

    private sealed record Voice(Buffer Buffer, SoundEffectInstance Instance) : IVoice
    {
        public void SetVolume(float volume)
        {
            // The caller may hold the voice after Tidy has disposed its instance; the call then
            // does nothing.
            if (!Instance.IsDisposed)
                Instance.Volume = volume;
        }

        public void Stop()
        {
            if (!Instance.IsDisposed)
                Instance.Stop();
        }
    }
}
