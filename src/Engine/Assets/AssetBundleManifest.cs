using System.Text.Json;

namespace Kelvoran.Engine.Assets;

/// <summary>The bundles of a release, with the version hash and the dependencies of each.</summary>
public sealed class AssetBundleManifest
{
    /// <summary>The manifest's name inside its own bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    private readonly Entry[] entries;

    private AssetBundleManifest(Entry[] entries) => this.entries = entries;

    public string[] GetAllAssetBundles() => [.. entries.Select(entry => entry.Name)];

    /// <summary>The bundle's version as 32 hexadecimal digits; empty for a bundle that is not listed.</summary>
    public string GetAssetBundleHash(string bundle) => Find(bundle)?.Hash ?? "";

    public string[] GetAllDependencies(string bundle) => [.. Find(bundle)?.Dependencies ?? []];

    internal static AssetBundleManifest Parse(byte[] json)
    {
        var entries = AssetJson.Read<Entry[]>(json);
        return entries.Contains(null) ? throw new JsonException("a bundle is null") : new(entries);
    }

    private Entry? Find(string bundle) => Array.Find(entries, entry => entry.Name == bundle);

    private sealed record Entry(string Name, string Hash, string[] Dependencies);
}
