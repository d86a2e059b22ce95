/*
 * Plays silent clips through sources and compares what a recording output received with whether
 * the source still counts as playing. The stage's clock decides when a clip ends, so a loop can
 * run with no output at all.
 */
using Kelvoran.Engine.Audio;
using Kelvoran.Engine.Tests.Scenes;

namespace Kelvoran.Engine.Tests.Audio;

public sealed class AudioSourceTests : StageFixture
{
    [Fact]
    public void OneShotsOverlapFollowTheVolumeAndEndByTheClock()
    {
        var heard = new AudioRecorder();
        Speakers.Instance.Output = heard;
        var source = new AudioSource { Volume = 0.5f };

        source.PlayOneShot(Clip("long", seconds: 3));
        source.PlayOneShot(Clip("short", seconds: 1));
        source.PlayOneShot(null);
        // The change reaches sounds already playing, and a volume below zero is heard as 0. The
        // null clip leaves no record.
        source.Volume = -0.1f;

        Assert.Equal(
            [("long", 0f, false), ("short", 0f, false)],
            heard.Played.Select(sound => (sound.Name, sound.Volume, sound.Stopped)));
        Host.Run(2.9f);
        Assert.True(source.IsPlaying);
        Host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopPlaysUntilItIsReplacedOrStoppedWithOrWithoutAnOutput()
    {
        var source = new AudioSource { Clip = Clip("calm", seconds: 1), Loop = true };
        source.Play();
        Host.Run(5);
        Assert.True(source.IsPlaying);

        var heard = new AudioRecorder();
        Speakers.Instance.Output = heard;
        source.Play();
        source.Clip = Clip("driving", seconds: 1);
        source.Play();
        Assert.Equal([("calm", true), ("driving", false)], heard.Played.Select(sound => (sound.Name, sound.Stopped)));

        source.Stop();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Two bytes for each sample at 8000 a second: 3 seconds make 48000 bytes.
    /// </summary>
    private static AudioClip Clip(string name, int seconds) => new(name, new byte[seconds * 8000 * 2], 8000, channels: 1);
}
