/*
 * Checks which sounds start, when, and how loud. The constructor puts an AudioRecorder in place of
 * the speakers' output, so heard.Played lists the sounds in the order they started, with volume,
 * loop and stop state. Play makes its calls to the SoundManager in a single step of the player,
 * with no time between them; box.Host then runs simulated time for fades and delays.
 */
using System.IO.Compression;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.App;

/// <summary>What is heard, and when.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly AudioRecorder heard = new();

    public SoundTests() => box.Player.Do(() => Speakers.Instance.Output = heard);

    private IEnumerable<string> Names => heard.Played.Select(sound => Path.GetFileName(sound.Name));

    /// <summary>
    /// The old music loses the rate per second: after half a second 0.5 - 0.5 × 0.5 = 0.25. It
    /// reaches zero after one second, so at 1.1 seconds it has stopped and the next is playing,
    /// looped, at the full stored volume.
    /// </summary>
    [Fact]
    public void MusicFadesIntoTheNextAtTheStoredVolume()
    {
        Play(sound => sound.ChangeBGMVolume(0.5f), sound => sound.PlayBGM(MusicNames.Home),
            sound => sound.PlayBGM(MusicNames.Battle, 0.5f));
        box.Host.Run(0.5f);
        Assert.Equal(0.25f, Assert.Single(heard.Played).Volume, 0.02f);
        box.Host.Run(0.6f);
        Assert.Equal([MusicNames.Home, MusicNames.Battle], Names);
        Assert.Equal((true, 0.5f, true), (heard.Played[0].Stopped, heard.Played[1].Volume, heard.Played[1].Loop));
    }

    /// <summary>
    /// No time is run here, so the change must be complete when the call returns.
    /// </summary>
    [Fact]
    public void AtRateZeroMusicChangesAtOnce()
    {
        Play(sound => sound.PlayBGM(MusicNames.Battle), sound => sound.PlayBGM(MusicNames.Home, 0));
        Assert.Equal([MusicNames.Battle, MusicNames.Home], Names);
    }

    /// <summary>
    /// At rate 0.1 the fade from 0.25 would end after 2.5 seconds. Home is asked for again after
    /// one, and five more seconds show that Battle never starts, and that Home is back at its full
    /// volume without a restart.
    /// </summary>
    [Fact]
    public void AskingForThePlayingMusicCallsOffAFadeToOther()
    {
        Play(sound => sound.PlayBGM(MusicNames.Home), sound => sound.PlayBGM(MusicNames.Battle, 0.1f));
        box.Host.Run(1);
        Play(sound => sound.PlayBGM(MusicNames.Home));
        box.Host.Run(5);
        var music = Assert.Single(heard.Played);
        Assert.Equal((false, 0.25f), (music.Stopped, music.Volume));
    }

    [Fact]
    public void EachSoundIsHeardAfterItsOwnDelay()
    {
        // The delayed sound is requested first yet heard last, and the unknown name between them
        // must not hold up the one that follows.
        Play(sound => sound.PlaySE("se_ui_push", 1), sound => sound.PlaySE("no such sound"),
            sound => sound.PlaySE("se_battle_start"));
        box.Host.Run(1.1f);
        Assert.Equal(["se_battle_start", "se_ui_push"], Names);
        Assert.Equal(1, heard.Played[1].StartedAt - heard.Played[0].StartedAt, 0.05);
    }

    /// <summary>
    /// Each name is requested twice but logged once, for effects, music and voices alike. Adding a
    /// bundle makes the manager forget its misses, so se_gone is looked for and logged a second
    /// time.
    /// </summary>
    [Fact]
    public void AMissingSoundIsLookedForOnceUntilAnotherBundleComesIn()
    {
        Play(sound => sound.PlaySE("se_gone"), sound => sound.PlaySE("se_gone"), sound => sound.PlayBGM("bgm_gone"),
            sound => sound.PlayBGM("bgm_gone"), sound => sound.PlayVOICE("voice_gone"), sound => sound.PlayVOICE("voice_gone"));
        Assert.Equal(["se/se_gone", "bgm/bgm_gone", "voice/voice_gone"], Unfound());

        box.Player.Do(() => AssetBundleManager.Add("more", AssetBundleManager.GetBundle("se")!));
        Play(sound => sound.PlaySE("se_gone"));
        Assert.Equal(["se/se_gone", "bgm/bgm_gone", "voice/voice_gone", "se/se_gone"], Unfound());

        List<string> Unfound() => [.. box.Player.Log.Select(entry => entry.Message)
            .Where(message => message.StartsWith("Cannot find sound at ", StringComparison.Ordinal))
            .Select(message => message["Cannot find sound at ".Length..])];
    }

    /// <summary>
    /// Both entries end in se_twice and differ in folder, so they compete for one name; the one
    /// written second to the archive must win.
    /// </summary>
    [Fact]
    public void OfTwoBuiltInSoundsWithOneNameTheLaterIsHeard()
    {
        var built = Path.Combine(Path.GetTempPath(), $"kelvoran-sounds-{Guid.NewGuid():N}.zip");
        // Both archives are closed at the end of this block, which completes the new file before
        // Resources.Open reads it.
        using (var source = ZipFile.OpenRead(Installation.BuiltInResources))
        using (var target = ZipFile.Open(built, ZipArchiveMode.Create))
        {
            foreach (var (from, to) in new[] { ("se_ui_push", "Audio/SE/Older/se_twice"), ("se_ui_select", "Audio/SE/se_twice") })
            {
                using var read = source.GetEntry($"sounds/Audio/SE/{from}.wav")!.Open();
                using var write = target.CreateEntry($"sounds/{to}.wav").Open();
                read.CopyTo(write);
            }
        }
        try
        {
            box.Player.Do(() =>
            {
                // The running manager has to go, as it was set up with the earlier resources. The
                // step that follows lets the removal take effect before Play asks for the instance
                // again.
                SoundManager.Instance.Node.Destroy();
                Resources.Open(built);
            });
            box.Host.Step();
            Play(sound => sound.PlaySE("se_twice"));
            box.Host.Step();
            Assert.Equal("Audio/SE/se_twice", Assert.Single(heard.Played).Name);
        }
        finally
        {
            File.Delete(built);
        }
    }

    /// <summary>
    /// PlayVOICE returns the length of the clip in seconds, and the delayed voice is expected to
    /// start that long after the first.
    /// </summary>
    [Fact]
    public void ADelayedVoiceWaitsForTheLengthOfTheOneBeingSpoken()
    {
        var length = box.Player.Read(() => SoundManager.Instance.PlayVOICE("pel_003_000"));
        box.Host.Step();
        Play(sound => sound.PlayVOICEDelay("vas_003_000"));
        box.Host.Run(length + 1);
        Assert.Equal(length, heard.Played[1].StartedAt - heard.Played[0].StartedAt, 0.05);
    }

    [Fact]
    public void AHurriedTitleStillCallsOutItsName()
    {
        box.Load(Scenes.Title);
        box.Player.Tap("LoginButton");
        // The tap comes while the title is still animating. Within 0.3 seconds the animation must
        // be over, with the music and one title voice heard, in that order.
        box.Host.Run(0.3f);
        Assert.False(box.Player.Read(() => Stage.Find<TitleManager>()!.isAnimating));
        Assert.Matches($"^{MusicNames.Home} [a-z]{{3}}_001_00[01]$", string.Join(' ', Names));
    }

    /// <summary>
    /// The same card gives a different voice from the trap area than from the hand. A card without
    /// a voice for its origin, or an unknown megami, gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("gre", "n4", "Trap", "gre_008_008")]
    [InlineData("gre", "n4", "Hand", "gre_008_007")]
    [InlineData("gre", "s1", "Trap", "")]
    [InlineData("xyz", "n1", "Hand", "")]
    public void ACardsVoiceDependsOnWhereItCameFrom(string megami, string card, string from, string voice) =>
        Assert.Equal(voice, box.Player.Read(() => CardVoiceConfig.Instance.GetVoice(megami, card, from)));

    public void Dispose() => box.Dispose();

    private void Play(params Action<SoundManager>[] calls) =>
        box.Player.Do(() => Array.ForEach(calls, call => call(SoundManager.Instance)));
}
