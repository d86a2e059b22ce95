/*
 * Reads the families of effects from JSON, merges presets into their emitters and registers each
 * finished effect as text in the effect bundle. The presets are read once and passed to
 * ApplyPresets, which changes the emitters in place inside their effect. The effect named by Tap
 * is also registered as built-in content, together with the SVG particles its emitters use.
 */
using System.Text.Json.Nodes;

namespace Kelvoran.Content.Art.Effects;

/// <summary>
/// The particle effects, from the JSON files beside this one. An emitter's "like" names presets, which fill in whatever it
/// does not say itself; the later preset wins.
/// </summary>
public sealed class Effects : IContentSource
{
    private const string Bundle = "effect";
    private const string Prefix = "kelvoran_effect_";

    /// <summary>Shown from the title screen on, before any bundle is there.</summary>
    private const string Tap = "tap002";

    private static readonly string[] Families = ["common", "pelira", "dovra", "vaskel", "ilvane", "grena"];

    public void Register(ContentRegistry content)
    {
        var presets = Read(content, "presets");
        foreach (var (name, effect) in Families.SelectMany(family => Read(content, family)))
        {
            var emitters = effect!["emitters"]!.AsArray().Select(emitter => emitter!.AsObject()).ToList();
            emitters.ForEach(emitter => ApplyPresets(emitter, presets));
            // This has to follow ApplyPresets, since the emitters are still part of the effect and
            // the text takes up what was merged into them.
            string json = effect.ToJsonString();
            content.Text(Bundle, Prefix + name, () => json);
            // The sprite names are read after the merge, so one that comes from a preset counts
            // too, and Distinct registers a shared sprite once.
            if (name == Tap)
                BuildIn(content, name, json, emitters.Select(emitter => (string)emitter["sprite"]!).Distinct());
        }
    }

    private static JsonObject Read(ContentRegistry content, string name)
    {
        string path = $"art/{Bundle}/{name}.json";
        return ContentException.Blame($"content/{path}", () => JsonNode.Parse(content.Read(path))!.AsObject());
    }

    private static void ApplyPresets(JsonObject emitter, JsonObject presets)
    {
        string[] names = ((string?)emitter["like"])?.Split(' ') ?? [];
        emitter.Remove("like");
        // TryAdd keeps a key that is already there, so the emitter's own values stay, and going
        // backwards lets the last preset in first. With "a b" and a size in both, b's size is
        // used.
        foreach (string name in names.Reverse())
        {
            // An unknown name stops the build. The clone is needed because a JsonNode can have
            // only one parent, and a preset may serve many emitters.
            foreach (var (key, value) in presets[name]?.AsObject() ?? throw new FormatException($"there is no preset \"{name}\""))
                emitter.TryAdd(key, value!.DeepClone());
        }
    }

    private static void BuildIn(ContentRegistry content, string name, string json, IEnumerable<string> sprites)
    {
        content.Text(ContentRegistry.BuiltIn, $"Effects/{Prefix}{name}", () => json);
        foreach (string sprite in sprites)
        {
            string document = content.Read($"art/{Bundle}/Particles/{sprite}.svg");
            content.Atlas(ContentRegistry.BuiltIn, "Effects/Particles").Svg(sprite, () => document);
        }
    }
}
