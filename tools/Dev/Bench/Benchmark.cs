namespace Kelvoran.Dev.Bench;

/// <summary>One section of ./dev bench. Deriving from this class is all it takes to add one.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>Returns the figures, as an object to be written as JSON, and whether they meet their targets.</summary>
    public abstract (object Figures, bool Passed) Measure();
}
