namespace Kelvoran.Client.Kit;

/// <summary>The pictures that belong to the screens themselves. A missing one is logged and reads as absent.</summary>
public static class Art
{
    /// <summary>A part of the widget kit.</summary>
    public static Sprite? Kit(string name) => BuiltIn("Atlas/Kit", name);

    public static Sprite? BuiltIn(string atlas, string name)
    {
        var sprite = Resources.Load<SpriteAtlas>(atlas)?.GetSprite(name);
        if (sprite is null) Log.Warning($"Cannot find sprite. {atlas}/{name}");
        return sprite;
    }

    /// <summary>One of the built-in pictures that fill the screen.</summary>
    public static Sprite? Backdrop(string name) => Resources.Load<Sprite>("Backdrop/" + name);

    /// <summary>A sprite of the bundle that all scenes share.</summary>
    public static Sprite? Common(string atlas, string name) => Bundled("common", atlas, name);

    public static Sprite? Bundled(string bundle, string atlas, string name) => FileManager.LoadSprite(bundle, atlas, name);
}
