/*
 * Reads each value from the clock of whichever world is current at the moment of the call.
 */
namespace Kelvoran.Engine;

/// <summary>The current world's clock, in seconds.</summary>
public static class Time
{
    public static float Delta => World.Current.Clock.Delta;
    public static double Now => World.Current.Clock.Now;
    public static double RealNow => World.Current.Clock.RealNow;
    public static long Frame => World.Current.Clock.Frame;
}
