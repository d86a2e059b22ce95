namespace Kelvoran.Engine.Motion;

/// <summary>Plays one of a node's clips at a time. A trigger starts the clip of its name.</summary>
public sealed class Animator(params Clip[] clips) : Component, IUpdate
{
    private float time;
    private int nextEvent;

    /// <summary>The clip that starts whenever the node is shown.</summary>
    public string? Opening { get; init; }

    private readonly Dictionary<string, int> integers = [];

    public float Speed { get; set; } = 1;
    public Clip? Playing { get; private set; }

    /// <summary>A named number that a node's clips may read; one never set reads 0.</summary>
    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => integers[name] = value;

    public void SetTrigger(string name)
    {
        if (Array.Find(clips, clip => clip.Name == name) is not { } found)
        {
            Log.Warning($"There is no animation {name}.");
            return;
        }
        Playing = found;
        time = 0;
        nextEvent = 0;
        found.Pose(0);
    }

    public void Update()
    {
        if (Playing is not { } clip) return;
        time += Time.Delta * Speed;
        clip.Pose(Math.Min(time, clip.Duration));
        while (Playing == clip && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time) clip.Events[nextEvent++].Call();
        if (Playing != clip || time < clip.Duration) return;

        if (clip.Loops) (time, nextEvent) = (time % clip.Duration, 0);
        else if (clip.Next is { } next) SetTrigger(next);
        else Playing = null;
    }

    protected override void OnEnable()
    {
        if (Opening is not null) SetTrigger(Opening);
    }
}
