using System.Text;
using Kelvoran.ContentBuilder.Pictures;

namespace Kelvoran.ContentBuilder.Api;

/// <summary>What a source may add to the game's content.</summary>
public sealed class ContentRegistry
{
    /// <summary>The bundle that ships with the program. Its assets are named by paths, such as "Atlas/Kit".</summary>
    public const string BuiltIn = "builtin";

    /// <summary>Stands in for a bundle's name on files that the content server serves as they are.</summary>
    internal const string Served = "served";

    /// <summary>Stands in for a bundle's name on pictures that only contact sheets show.</summary>
    internal const string Proofs = "proof";

    private readonly Catalogue catalogue;
    private readonly Origin origin;
    private bool closed;

    internal ContentRegistry(Catalogue catalogue, Origin origin) => (this.catalogue, this.origin) = (catalogue, origin);

    /// <summary>Reads a file by its path under content/; this source's assets are made again when it changes.</summary>
    public string Read(string path)
    {
        if (closed)
            throw new InvalidOperationException($"read {path} while registering: the cache cannot see what a callback reads");
        string text = File.ReadAllText(Path.Combine(catalogue.Folder, path));
        origin.Digests.Add(Digest.Of(text));
        return text;
    }

    /// <summary>Whether there is a file at this path under content/.</summary>
    public bool Has(string path) => File.Exists(Path.Combine(catalogue.Folder, path));

    /// <summary>Opens an atlas for adding sprites. Several sources may add to the same one.</summary>
    public AtlasBuilder Atlas(string bundle, string name)
    {
        string group = $"{bundle}/{name}";
        if (catalogue.Pictures.TryAdd(group, new(StringComparer.Ordinal)))
        {
            if (SharedPages.Of(bundle, name) is not var (pages, members))
            {
                var sprites = catalogue.Pictures[group].Values;
                var copied = SharedPages.CopiesFor(bundle, name);
                Picture[] Copies() => copied is var (from, names) && catalogue.Pictures.TryGetValue(from, out var pictures)
                    ? [.. names.Select(pictures.GetValueOrDefault).OfType<Picture>()]
                    : [];
                catalogue.Add(
                    new Asset(bundle, $"atlases/{name}", () => sprites.Concat(Copies()).Select(s => s.Origin),
                        () => AtlasPacker.Pack(name, [(name, [.. sprites])], Copies())),
                    origin);
            }
            else if (!members.Any(member => member != name && catalogue.Pictures.ContainsKey($"{bundle}/{member}")))
            {
                // One asset packs the whole set, from whichever of its atlases the sources open.
                IEnumerable<(string Atlas, Picture[] Pictures)> Opened() => members
                    .Where(member => catalogue.Pictures.ContainsKey($"{bundle}/{member}"))
                    .Select(member => (member, catalogue.Pictures[$"{bundle}/{member}"].Values.ToArray()));
                catalogue.Add(
                    new Asset(bundle, $"pages/{pages}", () => Opened().SelectMany(atlas => atlas.Pictures, (_, s) => s.Origin),
                        () => AtlasPacker.Pack(pages, [.. Opened()])),
                    origin);
            }
        }
        return new AtlasBuilder(catalogue, group, origin);
    }

    /// <summary>A picture that is an asset by itself, such as a battlefield.</summary>
    public void Texture(string bundle, string name, float width, float height, Action<SKCanvas> draw) =>
        AddPicture(bundle, $"textures/{name}", name, new Drawing(width, height, 1, default, draw), PageEncoder.Encode);

    /// <summary>A PNG that the content server serves under <paramref name="path"/>, such as "news/welcome.png".</summary>
    public void ServedPicture(string path, float width, float height, Action<SKCanvas> draw) =>
        AddPicture(Served, path, path, new Drawing(width, height, 1, default, draw), PageEncoder.Png);

    /// <summary>A picture for the named contact sheet only: it goes into no bundle.</summary>
    public void Proof(string sheet, string name, float width, float height, Action<SKCanvas> draw) =>
        catalogue.Add($"{Proofs}/{sheet}", new Picture(name, origin, () => new Drawing(width, height, 1, default, draw)));

    /// <summary>A sound from samples between -1 and 1, interleaved when there are two channels.</summary>
    public void Sound(string bundle, string name, Func<float[]> samples, int sampleRate = 44100, int channels = 1) =>
        AddFile(bundle, $"sounds/{name}.wav", () => WaveFile.Encode(samples(), sampleRate, channels));

    /// <summary>A text asset, such as the JSON of a particle effect.</summary>
    public void Text(string bundle, string name, Func<string> text) =>
        AddFile(bundle, $"texts/{name}", () => Encoding.UTF8.GetBytes(text()));

    /// <summary>Lists templates in a bundle. Only the names travel: the client holds their builders.</summary>
    public void Templates(string bundle, params string[] names)
    {
        foreach (string name in names)
            AddFile(bundle, $"templates/{name}", () => []);
    }

    internal void Close() => closed = true;

    private void AddPicture(string bundle, string file, string name, Drawing drawing, Func<SKBitmap, byte[]> encode)
    {
        var picture = new Picture(name, origin, () => drawing);
        catalogue.Add(bundle, picture);
        AddFile(bundle, file, () =>
        {
            using var pixels = picture.Render().Pixels;
            return encode(pixels);
        });
    }

    private void AddFile(string bundle, string file, Func<byte[]> make) => catalogue.Add(
        new Asset(bundle, file, () => [origin], () => new() { [file] = ContentException.Blame($"{origin.Name} ({file})", make) }),
        origin);
}
