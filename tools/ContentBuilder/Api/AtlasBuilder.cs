namespace Kelvoran.ContentBuilder.Api;

/// <summary>Adds sprites to one atlas.</summary>
public sealed class AtlasBuilder
{
    private readonly Catalogue catalogue;
    private readonly string group;
    private readonly Origin origin;
    private readonly string? family;

    internal AtlasBuilder(Catalogue catalogue, string group, Origin origin, string? family = null) =>
        (this.catalogue, this.group, this.origin, this.family) = (catalogue, group, origin, family);

    /// <summary>
    /// The sprites added through the builder that this returns share one page, such as a card's ground and its lettering,
    /// which are drawn one over the other.
    /// </summary>
    public AtlasBuilder Together(string family) => new(catalogue, group, origin, family);

    /// <summary>
    /// A sprite drawn in units (origin top left, y down) and stored at <paramref name="density"/> pixels per unit.
    /// </summary>
    public AtlasBuilder Sprite(string name, float width, float height, Action<SKCanvas> draw, float density = 1,
        Border border = default) =>
        Add(name, () => new Drawing(width, height, density, border, draw));

    /// <summary>One sprite that answers to several names; its pixels are stored once.</summary>
    public AtlasBuilder Sprite(IEnumerable<string> names, float width, float height, Action<SKCanvas> draw, float density = 1)
    {
        Func<Drawing> shared = () => new Drawing(width, height, density, default, draw);
        foreach (string name in names)
            Add(name, shared);
        return this;
    }

    /// <summary>A sprite from an SVG document, whose own size is its size in units.</summary>
    public AtlasBuilder Svg(string name, Func<string> document, float? density = null) =>
        Add(name, () => SvgArt.Parse(document(), density));

    private AtlasBuilder Add(string name, Func<Drawing> prepare)
    {
        catalogue.Add(group, new Picture(name, origin, prepare) { Family = family });
        return this;
    }
}
