namespace Kelvoran.Dev.Bench;

/// <summary>Runs the benchmarks and reports their figures together.</summary>
public sealed class BenchCommand : Command
{
    public override string Name => "bench";
    public override string Usage => "[NAME]";
    public override string Summary => "Measures speed and memory against their targets.";

    public override int Run(Arguments arguments)
    {
        var wanted = arguments.Optional(0);
        var benchmarks = Discovery.All<Benchmark>().FindAll(benchmark => wanted is null || benchmark.Name == wanted);
        if (benchmarks.Count == 0)
            throw new UsageException($"There is no benchmark \"{wanted}\".");

        var report = new Dictionary<string, object>();
        var allPassed = true;
        foreach (var benchmark in benchmarks)
        {
            var (figures, passed) = MeasureOrFail(benchmark);
            Console.WriteLine($"{benchmark.Name}: {(passed ? "met" : "MISSED")} its targets");
            report[benchmark.Name] = figures;
            allPassed &= passed;
        }
        report["passed"] = allPassed;
        return Report(report, allPassed);
    }

    /// <summary>A benchmark that cannot run has missed its targets, and the report says why.</summary>
    private static (object Figures, bool Passed) MeasureOrFail(Benchmark benchmark)
    {
        try
        {
            return benchmark.Measure();
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Console.Error.WriteLine($"{benchmark.Name}: {error}");
            return (new { error = error.Message }, false);
        }
    }
}
