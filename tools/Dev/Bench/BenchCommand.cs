using System.Diagnostics;
using System.Text.Json;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// Runs the benchmarks and reports their figures together. Each runs in a process of its own, so that one's renderer,
/// threads and garbage neither slow nor break the next, and so that memory is that of the benchmark alone.
/// </summary>
public sealed class BenchCommand : Command
{
    // Marks the process that a benchmark runs in.
    private const string Apart = "apart";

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
            var (figures, passed) = arguments.Option("process") == Apart ? MeasureOrFail(benchmark) : MeasureApart(benchmark);
            Console.WriteLine($"{benchmark.Name}: {(passed ? "met" : "MISSED")} its targets");
            report[benchmark.Name] = figures;
            allPassed &= passed;
        }
        report["passed"] = allPassed;
        return Report(report, allPassed);
    }

    /// <summary>Runs one benchmark in a process of its own and takes its figures from the report that it prints last.</summary>
    private static (object Figures, bool Passed) MeasureApart(Benchmark benchmark)
    {
        string[] command = [typeof(BenchCommand).Assembly.Location, "bench", benchmark.Name, "--process", Apart];
        var start = new ProcessStartInfo(Environment.ProcessPath!, command)
        {
            RedirectStandardOutput = true,
        };
        // In silence, as on a machine without speakers, but through the sound device all the same.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        try
        {
            using var report = JsonDocument.Parse(lines.LastOrDefault() ?? "");
            var root = report.RootElement;
            return (root.GetProperty(benchmark.Name).Clone(), root.GetProperty("passed").GetBoolean());
        }
        catch (Exception unread) when (unread is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            var error = $"ended with code {child.ExitCode} and no report";
            Console.Error.WriteLine($"{benchmark.Name}: {error}");
            return (new { error }, false);
        }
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
