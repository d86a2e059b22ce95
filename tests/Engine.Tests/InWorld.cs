using Kelvoran.Engine.Hosting;

namespace Kelvoran.Engine.Tests;

/// <summary>Tests that run inside an empty headless world with a data folder of its own.</summary>
public abstract class InWorld : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvoran-");
    private World.Scope scope;

    protected InWorld() => Open();

    protected HeadlessHost Host { get; } = new();
    protected HeadlessWorld Player { get; private set; } = null!;
    protected string DataPath => folder.FullName;

    public void Dispose()
    {
        Close();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the world and starts another on the same data folder.</summary>
    protected void Restart()
    {
        Close();
        Open();
    }

    private void Open()
    {
        Player = Host.Add(new World(DataPath, seed: 1));
        scope = Player.World.Enter();
    }

    private void Close()
    {
        scope.Dispose();
        Host.Remove(Player);
    }
}
