namespace Kelvoran.Engine.Assets;

/// <summary>Named sprites that share a few texture pages.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<(string, Texture), Sprite> copies = [];

    /// <param name="findPage">Finds a page by its file, width and height; atlases that share a page are given the same texture.</param>
    internal SpriteAtlas(string name, byte[] json, Func<string, int, int, Texture?> findPage)
    {
        Name = name;
        var index = AssetJson.Read<Index>(json);
        Pages = Array.ConvertAll(index.Pages, entry =>
            entry is { Width: > 0, Height: > 0 } && findPage(entry.File, entry.Width, entry.Height) is { } texture
                ? texture
                : throw new InvalidDataException("a page is missing"));
        foreach (var entry in index.Sprites)
        {
            if (entry is not { Pixels: [var x, var y, var w, var h], Size: [var width, _] }
                || entry.Border is not [var left, var top, var right, var bottom]
                || Pages.ElementAtOrDefault(entry.Page) is not { } page)
                throw new InvalidDataException("a sprite has no place on a page");
            var border = new Vector4(left, bottom, right, top);
            if (width > 0) page.Density = Math.Max(page.Density, w / width);
            var sprite = new Sprite(entry.Name, page, new Rect(x, y, w, h), new Vector2(entry.Size), border);
            sprites.TryAdd(entry.Name, sprite);
            copies[(entry.Name, page)] = sprite;
        }
    }

    public string Name { get; }

    /// <summary>Decode these ahead of need to keep a picture from arriving a few frames late.</summary>
    public IReadOnlyList<Texture> Pages { get; }

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? GetSprite(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    /// <summary>The copy of a sprite that lies on the given page, where some pages carry a copy of it; null where none does.</summary>
    public Sprite? GetSprite(string name, Texture page) => copies.GetValueOrDefault((name, page));

    private sealed record Index(Page[] Pages, Entry[] Sprites);

    private sealed record Page(string File, int Width, int Height);

    private sealed record Entry(string Name, int Page, int[] Pixels, float[] Size, float[] Border);
}
