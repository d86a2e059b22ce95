using System.Diagnostics;

namespace Kelvoran.Dev.Bench;

/// <summary>One section of ./dev bench. Deriving from this class is all it takes to add one.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>Returns the figures, as an object to be written as JSON, and whether they meet their targets.</summary>
    public abstract (object Figures, bool Passed) Measure();

    protected static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>The sample below which the given share of them lie, to three decimals; 0.5 is the median.</summary>
    protected static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return Math.Round(sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))], 3);
    }
}
