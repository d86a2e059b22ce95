namespace Kelvoran.Engine.Routines;

/// <summary>Something a routine can yield. It may also yield null (one frame) or another iterator (run in place).</summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame's late updates.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(float seconds) => new Timer(World.Current.Clock, seconds, real: false);

    /// <summary>Unlike game time, real time also counts a stalled frame in full.</summary>
    public static Wait RealSeconds(float seconds) => new Timer(World.Current.Clock, seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Gives up after a time; the caller then tests the condition to learn which it was.</summary>
    public static Wait Until(Func<bool> condition, float atMostSeconds)
    {
        var limit = Seconds(atMostSeconds);
        return new Condition(() => condition() || limit.IsDone);
    }

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> test) : Wait
    {
        public override bool IsDone => test();
    }

    private sealed class Timer(Clock clock, float seconds, bool real) : Wait
    {
        // Frame times are floats: without a little slack a wait of exactly n frames would often take n + 1.
        private readonly double end = (real ? clock.RealNow : clock.Now) + seconds - 1e-5;

        public override bool IsDone => (real ? clock.RealNow : clock.Now) >= end;
    }
}
