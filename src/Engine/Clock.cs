namespace Kelvoran.Engine;

/// <summary>A world's time. It moves only when the host runs a frame.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall the game carries on where it was instead of leaping ahead.
    private const float LongestFrame = 0.25f;

    private double fixedTime;

    public float Delta { get; private set; }
    public double Now { get; private set; }
    public float RealDelta { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = Math.Min(seconds, LongestFrame);
        Now += Delta;
        RealDelta = seconds;
        RealNow += seconds;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > Now) return false;
        fixedTime += FixedStep;
        return true;
    }
}
