namespace Kelvoran.ContentBuilder.Api;

/// <summary>The edges of a nine-slice sprite that do not stretch, in units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public static implicit operator Border(float all) => new(all, all);
}
