using Kelvoran.Engine.Assets;

namespace Kelvoran.Client.App;

/// <summary>The client's entry point.</summary>
public static class Game
{
    /// <summary>Makes a client's world, ready for its first frame.</summary>
    public static World Create(ClientSettings settings, int? seed = null)
    {
        var world = new World(settings.DataDirectory, seed);
        using var _ = world.Enter();
        world.Set(settings);
        Resources.Open(settings.BuiltInResources);
        Stage.Add(new Text("Kelvoran", Theme.Banner));
        return world;
    }
}
