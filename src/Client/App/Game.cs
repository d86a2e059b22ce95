namespace Kelvoran.Client.App;

/// <summary>Sets a client going.</summary>
public static class Game
{
    public const string Version = "1.0.0";

    public static ClientSettings Settings =>
        World.Current.Find<ClientSettings>() ?? throw new InvalidOperationException("This world is not running the game.");

    /// <summary>A client that shows the title from its first frame.</summary>
    public static World Create(ClientSettings settings, int? seed = null)
    {
        var world = new World(settings.DataDirectory, seed);
        using var _ = world.Enter();
        Install(settings);
        Stage.Load(Scenes.Title);
        return world;
    }

    /// <summary>Gives the current world all that outlives a scene, and no scene yet.</summary>
    public static void Install(ClientSettings settings)
    {
        World.Current.Set(settings);
        Resources.Open(settings.BuiltInResources);
        Scenes.Register();
        Stage.Keep(DebugLogLayout.Build());
        Stage.Keep(FrontLayout.Build());

        // The tap shows on every screen, from the title on.
        _ = EffectController.Instance;
    }

    /// <summary>Puts a component on a node of its own that scene loads leave alone.</summary>
    internal static T Keep<T>(T component) where T : Component
    {
        Stage.Keep(new Node(typeof(T).Name) { component });
        return component;
    }
}
