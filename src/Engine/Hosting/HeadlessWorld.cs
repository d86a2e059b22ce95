using System.Collections.Concurrent;

namespace Kelvoran.Engine.Hosting;

/// <summary>One world of a <see cref="HeadlessHost"/>, with its log and a scripted pointer that can only do what a player could.</summary>
public sealed class HeadlessWorld
{
    private const float Patience = 30;
    private const int DragFrames = 4;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private LogEntry? unreported;

    internal HeadlessWorld(HeadlessHost host, World world)
    {
        (Host, World) = (host, world);
        world.Log.Written += entry =>
        {
            log.Enqueue(entry);
            while (log.Count > KeptEntries) log.TryDequeue(out _);
            if (entry.Kind == LogKind.Exception) unreported ??= entry;
        };
    }

    public HeadlessHost Host { get; }
    public World World { get; }
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>When false, logged exceptions are only kept in <see cref="Log"/>.</summary>
    public bool FailsOnException { get; set; } = true;

    /// <summary>How many of the latest entries <see cref="Log"/> keeps, for runs too long to keep them all; all when null.</summary>
    public int? KeptEntries { get; set; }

    public string LogTail => string.Join('\n', log.TakeLast(40));

    /// <summary>Reads something from inside this world.</summary>
    public T Read<T>(Func<T> read)
    {
        using var _ = World.Enter();
        return read();
    }

    /// <summary>Does something inside this world.</summary>
    public void Do(Action action)
    {
        using var _ = World.Enter();
        action();
    }

    /// <summary>The node on screen with that name or path, if any.</summary>
    public Node? Find(string path) => Read(() => Stage.Find(path));

    /// <summary>Whether some text on screen contains these words.</summary>
    public bool Shows(string words) =>
        Read(() => Stage.Shown().OfType<Text>().Any(text => text.WorldAlpha > 0 && text.Value.Contains(words, StringComparison.Ordinal)));

    /// <summary>Steps until a condition holds inside this world, and fails with the end of the log when it never does.</summary>
    public void WaitUntil(Func<bool> condition, string what, float atMostSeconds = Patience)
    {
        if (!Host.RunUntil(() => Read(condition), atMostSeconds))
            throw new TimeoutException($"Waited {atMostSeconds} s for {what}.\n{LogTail}");
    }

    /// <summary>Waits until a node of that name or path is on screen.</summary>
    public Node WaitFor(string path, float atMostSeconds = Patience)
    {
        WaitUntil(() => Stage.Find(path) is not null, path, atMostSeconds);
        return Find(path)!;
    }

    /// <summary>A point at which the pointer would hit the node or one of its children; null when it is covered or disabled.</summary>
    public Vector2? Reach(Node? node) => Read(() =>
        node is { ActiveInHierarchy: true, InteractableInHierarchy: true } ? Stage.Reachable(node) : null);

    /// <summary>Waits until a node of that name or path can be reached, and taps it.</summary>
    public void Tap(string path, float atMostSeconds = Patience) => Tap(Await(() => Reach(path), path, atMostSeconds));

    public void Tap(Node node) => Tap(Await(() => Reach(node), node.Path, Patience));

    public void Tap(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        Host.Step();
    }

    /// <summary>As <see cref="Reach(Node?)"/>, for the first reachable node of that name or path.</summary>
    public Vector2? Reach(string path) => Read(() => Stage.FindAll(path).Select(Reach).FirstOrDefault(point => point is not null));

    /// <summary>Picks a node up, and lets go on a target that may appear only once the drag has begun.</summary>
    public void Drag(Node node, string to)
    {
        var start = Await(() => Reach(node), node.Path, Patience);
        World.Input.Press(start);
        Glide(start, start + new Vector2(0, 60));
        var end = Await(() => Reach(to), to, atMostSeconds: 2);
        Glide(World.Input.Pointer.Position, end);
        World.Input.Release(end);
        Host.Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        Glide(from, to);
        World.Input.Release(to);
        Host.Step();
    }

    /// <summary>Where in the drawing of a frame the picture of a node comes, found by its place on screen; -1 when it is not drawn.</summary>
    public int DrawnAt(Node picture)
    {
        var list = new DrawList();
        World.Draw(list);
        var bounds = Read(() => picture.WorldBounds);
        var quads = list.Quads;
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (Vector2.Distance(quads[i].Min, bounds.Min) < 1 && Vector2.Distance(quads[i].Max, bounds.Max) < 1) return i;
        }
        return -1;
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Host.Step();
    }

    public void Strike(Key key)
    {
        World.Input.Strike(key);
        Host.Step();
    }

    internal void Frame(float seconds)
    {
        World.Frame(seconds);
        if (FailsOnException && Interlocked.Exchange(ref unreported, null) is { } entry)
            throw new InvalidOperationException($"{entry}\n--- log ---\n{LogTail}");
    }

    private Vector2 Await(Func<Vector2?> reach, string what, float atMostSeconds)
    {
        Vector2? point = null;
        WaitUntil(() => (point = reach()) is not null, $"{what} to be within reach", atMostSeconds);
        return point!.Value;
    }

    private void Glide(Vector2 from, Vector2 to)
    {
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Host.Step();
        }
    }
}
