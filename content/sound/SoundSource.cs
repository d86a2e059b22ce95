/*
 * Registers each sound under a bundle and name with a delegate that composes it, so the audio is
 * built when that delegate is called. The title's sounds go into the built-in bundle under full
 * paths, and its effects and calls are added again to the ordinary bundles by bare name.
 */
using Kelvoran.Records;

namespace Kelvoran.Content.Sound;

/// <summary>Registers the music, the effects and the voices. What the title plays before any download is built in.</summary>
public sealed class SoundSource : IContentSource
{
    private const string VoiceRules = "tables/battleVoiceConfig.json";

    public void Register(ContentRegistry content)
    {
        void Add(string bundle, string name, Func<Recording> compose, int channels = 1) =>
            content.Sound(bundle, name, () => compose().Interleaved(), Recording.Rate, channels);

        Add(ContentRegistry.BuiltIn, $"Audio/BGM/{MusicNames.Home}", () => HomeMusic.Compose(new(MusicNames.Home)), channels: 2);
        Add("bgm", MusicNames.Battle, () => BattleMusic.Compose(new(MusicNames.Battle)), channels: 2);

        var se = new CommonSEConfig();
        foreach (var name in new[] { se.ui_click, se.ui_select, se.ui_cancel, se.title_start })
            Add(ContentRegistry.BuiltIn, $"Audio/SE/{name}", () => SoundEffects.Compose(name));
        foreach (var name in SoundEffects.Names)
            Add("se", name, () => SoundEffects.Compose(name));

        foreach (var name in Voices.TitleCalls)
            Add(ContentRegistry.BuiltIn, $"Audio/VOICE/Title/{name}", () => Voices.Compose(name));
        // A missing rules table is passed on as empty text, and Union keeps a title call that the
        // rules also name from being added twice.
        foreach (var name in Voices.Names(content.Has(VoiceRules) ? content.Read(VoiceRules) : "").Union(Voices.TitleCalls))
            Add("voice", name, () => Voices.Compose(name));
    }
}
