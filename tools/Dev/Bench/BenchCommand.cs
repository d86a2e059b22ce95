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
            var (figures, passed) = benchmark.Measure();
            Console.WriteLine($"{benchmark.Name}: {(passed ? "met" : "MISSED")} its targets");
            report[benchmark.Name] = figures;
            allPassed &= passed;
        }
        report["passed"] = allPassed;
        return Report(report, allPassed);
    }
}
