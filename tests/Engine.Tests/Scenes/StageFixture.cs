using Kelvoran.Engine.Hosting;

namespace Kelvoran.Engine.Tests.Scenes;

/// <summary>A headless world that is current for the whole of a test, with frames of a tenth of a second.</summary>
public abstract class StageFixture : IDisposable
{
    private readonly World.Scope scope;

    protected StageFixture()
    {
        Player = Host.Add(new World("", seed: 1));
        scope = Player.World.Enter();
    }

    protected HeadlessHost Host { get; } = new() { FrameTime = 0.1f };
    protected HeadlessWorld Player { get; }
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected Quad[] Drawn()
    {
        var list = new DrawList();
        Player.World.Draw(list);
        return list.Quads.ToArray();
    }
}
