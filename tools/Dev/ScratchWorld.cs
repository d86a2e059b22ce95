using Kelvoran.Engine.Hosting;

namespace Kelvoran.Dev;

/// <summary>A headless world with nothing but the built-in resources. Its data folder goes with it.</summary>
public sealed class ScratchWorld : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvoran-");

    public ScratchWorld()
    {
        Player = new HeadlessHost().Add(new World(folder.FullName, seed: 1));
        Player.Do(() => Resources.Open(Installation.BuiltInResources));
    }

    public HeadlessWorld Player { get; }

    public void Dispose()
    {
        Player.Host.Dispose();
        folder.Delete(recursive: true);
    }
}
