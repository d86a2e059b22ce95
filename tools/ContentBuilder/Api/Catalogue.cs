namespace Kelvoran.ContentBuilder.Api;

/// <summary>Everything that the sources have registered.</summary>
internal sealed class Catalogue(string folder)
{
    private readonly SortedDictionary<string, Asset> assets = new(StringComparer.Ordinal);

    /// <summary>The content/ folder.</summary>
    public string Folder => folder;

    public IEnumerable<Asset> Assets => assets.Values;

    /// <summary>Every picture, under "bundle/atlas"; textures and served pictures lie under their bundle's name alone.</summary>
    public SortedDictionary<string, SortedDictionary<string, Picture>> Pictures { get; } = new(StringComparer.Ordinal);

    public void Add(Asset asset, Origin origin)
    {
        if (!assets.TryAdd($"{asset.Bundle}/{asset.Id}", asset))
            throw new ContentException(origin.Name, $"{asset.Bundle}/{asset.Id} is defined twice");
    }

    public void Add(string group, Picture picture)
    {
        if (!Pictures.TryGetValue(group, out var pictures))
            Pictures[group] = pictures = new(StringComparer.Ordinal);
        if (!pictures.TryAdd(picture.Name, picture))
            throw new ContentException(picture.Origin.Name,
                $"{pictures[picture.Name].Origin.Name} also draws {group}/{picture.Name}");
    }
}
