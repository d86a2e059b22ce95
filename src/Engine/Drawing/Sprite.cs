namespace Kelvoran.Engine.Drawing;

/// <summary>A named part of a texture.</summary>
/// <param name="Pixels">Where it lies in the texture, from the top left.</param>
/// <param name="Size">Its native size in screen units.</param>
/// <param name="Border">Left, bottom, right and top edges, in screen units, that keep their size when it is stretched.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Pixels, Vector2 Size, Vector4 Border = default)
{
    /// <summary>The whole of a texture, one unit to a pixel.</summary>
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height)) { }

    /// <summary>Plain white, for bars, veils and lines.</summary>
    public static Sprite White { get; } = new(Texture.White);

    /// <summary>Texture coordinates from the bottom left corner to the top right, so the height is negative.</summary>
    public Rect Uv { get; } = new(
        Pixels.Min.X / Texture.Width, Pixels.Max.Y / Texture.Height, Pixels.Size.X / Texture.Width, -Pixels.Size.Y / Texture.Height);
}
