namespace Kelvoran.Engine.Assets;

/// <summary>The assets that ship with the program, named by paths such as "StaticData/card".</summary>
public static class Resources
{
    /// <summary>Gives the current world its built-in bundle, before its first frame. Without one, every path is absent.</summary>
    public static void Open(string file)
    {
        var world = World.Current;
        if (!File.Exists(file))
            Log.Error($"The built-in resources are missing: {file}");
        else if (AssetBundle.OpenFile(Path.GetFileName(file), file, world.Log) is { } bundle)
            world.Set(new BuiltIn(bundle));
    }

    /// <inheritdoc cref="AssetBundle.Load"/>
    public static T? Load<T>(string path) where T : class => World.Current.Find<BuiltIn>()?.Bundle.Load<T>(path);

    /// <summary>Every asset of one kind in a folder and below it.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder) where T : class =>
        (World.Current.Find<BuiltIn>()?.Bundle.NamesOf<T>() ?? [])
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Select(Load<T>).OfType<T>();

    private sealed record BuiltIn(AssetBundle Bundle);
}
