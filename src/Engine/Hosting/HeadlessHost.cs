using System.Diagnostics;

namespace Kelvoran.Engine.Hosting;

/// <summary>Runs worlds side by side without a window, as fast as it can. Game time stands still while anything is on the wire.</summary>
public sealed class HeadlessHost : IDisposable
{
    // Real time; only a hung server or job gets anywhere near it.
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(60);

    private readonly List<HeadlessWorld> worlds = [];

    public float FrameTime { get; set; } = 1f / 30;

    /// <summary>More to wait for than the worlds' own work, such as pushes that a server has sent.</summary>
    public Func<bool>? AlsoBusy { get; set; }

    /// <summary>Called after each step with the game time that passed.</summary>
    public event Action<float>? Stepped;

    /// <summary>Game time, in seconds.</summary>
    public double Now { get; private set; }

    public HeadlessWorld Add(World world)
    {
        worlds.Add(new HeadlessWorld(this, world));
        return worlds[^1];
    }

    public void Remove(HeadlessWorld world)
    {
        worlds.Remove(world);
        world.World.Dispose();
    }

    /// <summary>One frame of every world. Throws when one of them logged an exception.</summary>
    public void Step()
    {
        Hold();
        foreach (var world in worlds) world.Frame(FrameTime);
        Now += FrameTime;
        Stepped?.Invoke(FrameTime);
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime - 0.001f); frames > 0; frames--) Step();
    }

    /// <summary>Steps until a condition holds; false when that many game seconds pass first.</summary>
    public bool RunUntil(Func<bool> condition, float atMostSeconds)
    {
        for (var end = Now + atMostSeconds; !condition(); Step())
        {
            if (Now >= end) return false;
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var world in worlds.ToList()) Remove(world);
    }

    private void Hold()
    {
        var started = Stopwatch.GetTimestamp();
        var spin = new SpinWait();
        while (IsWorking())
        {
            if (Stopwatch.GetElapsedTime(started) > LongestHold) throw new TimeoutException("Background work never finished.");
            spin.SpinOnce();
        }
    }

    private bool IsWorking()
    {
        foreach (var world in worlds)
        {
            if (world.World.IsWorking) return true;
        }
        return AlsoBusy?.Invoke() ?? false;
    }
}
