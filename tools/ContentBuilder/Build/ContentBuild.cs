/*
 * Builds the game's content from the sources under root and writes it to artifacts/content. Run
 * first compares a stored stamp with the present state and stops if they agree. Otherwise it makes
 * all assets in parallel through the cache, lets Assemble arrange them into output files, writes
 * those, deletes stale ones, and stores a new stamp last. A build that breaks off thus leaves no
 * matching stamp, and the next run does the work again.
 */
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Kelvoran.Engine.Storage;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Turns a repository's content/ into its artifacts/content/.</summary>
internal sealed class ContentBuild(string root, IEnumerable<Type> sourceTypes)
{
    private const string Platform = "windows";
    /// <summary>
    /// Left out of every listing, since the stamp cannot cover the file that holds it.
    /// </summary>
    private const string StampFile = "stamp";

    private readonly string sources = Path.Combine(root, "content");
    private readonly string output = Path.Combine(root, "artifacts", "content");

    /// <summary>Builds whatever is out of date, and answers a line that says what was done.</summary>
    public string Run()
    {
        string stampPath = Path.Combine(output, StampFile);
        if (File.Exists(stampPath) && File.ReadAllText(stampPath) == Stamp())
            return "Content is up to date.";

        // Taken before any source is read, so that an edit made during the build differs from the
        // stamp and causes another build.
        string inputs = Listing(sources);
        var cache = new AssetCache(Path.Combine(root, "artifacts", "content-cache"));
        var assets = Sources.Collect(sources, sourceTypes).Assets.ToArray();
        var made = new ConcurrentDictionary<Asset, Dictionary<string, byte[]>>();
        // NoBuffering hands out one asset at a time, so that no worker sits on a batch of slow
        // ones while others are idle.
        Parallel.ForEach(
            Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset => made[asset] = cache.Get(asset));
        // Must follow the loop: a cache hit renews its entry's time, which keeps entries in use
        // from being dropped for their age.
        cache.DropUnused();

        // Goes through assets in their collected order, not the order in which they were finished,
        // so the result does not depend on timing.
        var files = Assemble(assets.SelectMany(asset => made[asset], (asset, file) => (asset.Bundle, file))
            .ToLookup(entry => entry.Bundle, entry => entry.file));
        foreach (var (path, bytes) in files)
            AtomicFile.Write(Path.Combine(output, path), bytes);
        // Removes outputs that this build no longer makes, such as those of a deleted source.
        foreach (string stale in Files.Under(output).Where(path => !files.ContainsKey(path) && !path.EndsWith(".tmp")))
            File.Delete(Path.Combine(output, stale));
        AtomicFile.Write(stampPath, Encoding.UTF8.GetBytes(Stamp(inputs)));
        double megabytes = files.Values.Sum(bytes => bytes.Length / 1e6);
        return $"Built {cache.Misses} of {assets.Length} assets; {megabytes:0.0} MB in all.";
    }

    /// <summary>
    /// Maps each output path to its bytes. Built-in assets and the tables go into builtin.zip,
    /// served assets stay loose files, and every other bundle becomes one zip.
    /// </summary>
    private Dictionary<string, byte[]> Assemble(ILookup<string, KeyValuePair<string, byte[]>> byBundle)
    {
        var tables = Tables.Read(sources);
        var bundles = byBundle.Where(bundle => bundle.Key is not (ContentRegistry.BuiltIn or ContentRegistry.Served))
            .Select(bundle => (Name: bundle.Key, Bytes: Zip.Write(bundle))).ToArray();
        // Zip.Write gives equal bytes for equal files, so a bundle's hash changes only with its
        // content.
        var manifest =
            bundles.Select(bundle => new { bundle.Name, Hash = Digest.Of(bundle.Bytes), Dependencies = Array.Empty<string>() });
        var sizes =
            bundles.Select(bundle => new { bundle.Name, Crc = Crc32.HashToUInt32(bundle.Bytes), Size = bundle.Bytes.Length });

        var files = new Dictionary<string, byte[]>
        {
            ["builtin.zip"] = Zip.Write(
                byBundle[ContentRegistry.BuiltIn].Concat(tables.ToDictionary(t => $"texts/StaticData/{t.Key}", t => t.Value))),
            ["server/table/clientData.zip"] = Zip.Write(tables.ToDictionary(t => $"{t.Key}.json", t => t.Value)),
            ["server/bundles.json"] = Json(sizes),
            [$"server/{Platform}/{Platform}"] = Zip.Write([new("manifests/AssetBundleManifest", Json(manifest))]),
        };
        // Add throws if two outputs claim the same path, rather than letting one replace the
        // other.
        foreach (var (name, bytes) in bundles)
            files.Add($"server/{Platform}/{name}", bytes);
        foreach (var (path, bytes) in byBundle[ContentRegistry.Served])
            files.Add($"server/{path}", bytes);
        foreach (string page in Files.Under(sources, "pages"))
            files.Add(page, File.ReadAllBytes(Path.Combine(sources, page)));
        return files;
    }

    /// <summary>
    /// Covers the compiled builder, the sources and the output, so a rebuilt builder or a deleted
    /// output file also makes the content out of date.
    /// </summary>
    private string Stamp(string? inputs = null) =>
        Digest.Of([typeof(ContentBuild).Module.ModuleVersionId.ToString(), inputs ?? Listing(sources), Listing(output)]);

    /// <summary>
    /// Goes by path, length and write time without reading any content, which keeps the check
    /// quick.
    /// </summary>
    private static string Listing(string folder) => Digest.Of(Files.Under(folder).Where(path => path != StampFile).Select(path =>
    {
        var file = new FileInfo(Path.Combine(folder, path));
        return $"{path} {file.Length} {file.LastWriteTimeUtc.Ticks}";
    }));

    private static byte[] Json<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web);
}
