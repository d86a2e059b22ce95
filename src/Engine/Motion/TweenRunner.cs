namespace Kelvoran.Engine.Motion;

/// <summary>A world's tweens. Of two on the same channel of a node, the later one wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public Tween Start(Tween tween)
    {
        Stop(tween.Node, tween.Channel);
        running.Add(tween);
        tween.Advance(0);
        return tween;
    }

    public void Stop(Node node, string? channel = null)
    {
        foreach (var tween in running)
        {
            if (tween.Node == node && (channel is null || tween.Channel == channel)) tween.Stop();
        }
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++) running[i].Advance(seconds);
        running.RemoveAll(static tween => tween.IsDone);
    }
}
