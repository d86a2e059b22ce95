namespace Kelvoran.Engine.Drawing;

/// <summary>
/// Textures that the world will draw before long, such as the cards and cut-ins of a battle. The renderer gets them onto the
/// device in the time that frames leave over and keeps them there, so that their first showing costs no frame.
/// </summary>
public sealed class ExpectedTextures
{
    private readonly List<Texture> textures = [];

    public IReadOnlyList<Texture> Textures => textures;

    public void Add(Texture texture)
    {
        if (!textures.Contains(texture)) textures.Add(texture);
    }

    public void Clear() => textures.Clear();
}
