namespace Kelvoran.Engine.Assets;

/// <summary>Named sprites that share a few texture pages.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = [];

    internal SpriteAtlas(string name, byte[] json, IReadOnlyDictionary<string, byte[]> files)
    {
        Name = name;
        var index = AssetJson.Read<Index>(json);
        Pages = Array.ConvertAll(index.Pages, page =>
            page is { Width: > 0, Height: > 0 } && files.TryGetValue(page.File, out var bytes)
                ? new Texture(page.File, page.Width, page.Height, () => bytes)
                : throw new InvalidDataException("a page is missing"));
        foreach (var entry in index.Sprites)
        {
            if (entry is not { Pixels: [var x, var y, var w, var h], Size: [_, _] }
                || entry.Border is not [var left, var top, var right, var bottom]
                || Pages.ElementAtOrDefault(entry.Page) is not { } page)
                throw new InvalidDataException("a sprite has no place on a page");
            var border = new Vector4(left, bottom, right, top);
            sprites[entry.Name] = new Sprite(entry.Name, page, new Rect(x, y, w, h), new Vector2(entry.Size), border);
        }
    }

    public string Name { get; }

    /// <summary>Decode these ahead of need to keep a picture from arriving a few frames late.</summary>
    public IReadOnlyList<Texture> Pages { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? GetSprite(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    private sealed record Index(Page[] Pages, Entry[] Sprites);

    private sealed record Page(string File, int Width, int Height);

    private sealed record Entry(string Name, int Page, int[] Pixels, float[] Size, float[] Border);
}
