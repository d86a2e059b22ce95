namespace Kelvoran.Client.Kit;

/// <summary>The pictures that belong to the screens themselves. A missing one is logged and reads as absent.</summary>
public static class Art
{
    /// <summary>A part of the widget kit.</summary>
    public static Sprite? Kit(string name) => BuiltIn("Atlas/Kit", name);

    public static Sprite? BuiltIn(string atlas, string name) => PendingArt.Load(null, atlas, name);

    /// <summary>A sprite of the bundle that all scenes share.</summary>
    public static Sprite? Common(string atlas, string name) => Bundled("common", atlas, name);

    public static Sprite? Bundled(string bundle, string atlas, string name) => PendingArt.Load(bundle, atlas, name);
}
