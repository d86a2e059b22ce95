/*
 * Collects the sprites of one or more built-in sheets in a dictionary, from which getAtlas serves
 * them by name. A missing sheet or name is logged as an error, and a missing name returns null.
 */
namespace Kelvoran.Client.App;

/// <summary>The sprites of built-in sheets, by name.</summary>
public sealed class AtlasController : Component
{
    private readonly Dictionary<string, Sprite> spriteDic = [];

    public AtlasController() { }

    public AtlasController(string spriteBaseName) => loadSprite(spriteBaseName);

    public void loadSprite(string spriteBaseName)
    {
        var sprites = Resources.Load<SpriteAtlas>(spriteBaseName)?.Sprites.ToList() ?? [];
        if (sprites.Count == 0) Log.Error($"The Provided Base-Atlas Sprite `{spriteBaseName}` does not exist!");
        // The first sprite of a name stays; a later one with the same name is ignored.
        foreach (var sprite in sprites) spriteDic.TryAdd(sprite.Name, sprite);
    }

    public Sprite? getAtlas(string spriteName)
    {
        if (!spriteDic.TryGetValue(spriteName, out var sprite)) Log.Error($"The Provided atlas `{spriteName}` does not exist!");
        return sprite;
    }

    public int atlasCount() => spriteDic.Count;
}
