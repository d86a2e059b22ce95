namespace Kelvoran.Engine.Motion;

/// <summary>One property of a node on its way to a value. It runs on while the node is hidden. Yield it to wait for it.</summary>
public sealed class Tween : Wait
{
    private readonly Action<float> apply;
    private readonly float duration;
    private readonly Ease ease;
    private float elapsed;
    private bool stopped;

    internal Tween(Node node, string channel, float duration, Ease ease, Action<float> apply)
    {
        Node = node;
        Channel = channel;
        this.duration = duration;
        this.ease = ease;
        this.apply = apply;
    }

    /// <summary>It arrived, was replaced or stopped, or lost its node.</summary>
    public override bool IsDone => stopped || Node.IsDestroyed;

    internal Node Node { get; }
    internal string Channel { get; }

    public void Stop() => stopped = true;

    internal void Advance(float seconds)
    {
        if (IsDone) return;
        elapsed += seconds;
        stopped = elapsed >= duration - 1e-5f;
        Guard.Run(apply, stopped ? 1 : ease.At(elapsed / duration), static (call, progress) => call(progress));
    }
}
