using System.Diagnostics;
using System.Text.Json;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// How many bot battles the rules engine plays a second on one core. The batch runs as ./dev rules in a process of its
/// own, pinned to one core where taskset exists, so that neither the compiler's nor the collector's threads find another.
/// </summary>
public sealed class RulesBenchmark : Benchmark
{
    private const int Battles = 100_000;
    private const double TargetPerSecond = 1000;
    private const string Pinner = "/usr/bin/taskset";

    public override string Name => "rules";

    public override (object Figures, bool Passed) Measure()
    {
        var core = Environment.ProcessorCount - 1;
        var pinned = File.Exists(Pinner);
        string[] rules = [typeof(RulesBenchmark).Assembly.Location, "rules", "--battles", $"{Battles}"];
        var dotnet = Environment.ProcessPath!;
        string[] command = pinned ? [Pinner, "-c", $"{core}", dotnet, .. rules] : [dotnet, .. rules];

        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        using var batch = Process.Start(start)!;
        var lines = batch.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        batch.WaitForExit();
        using var report = JsonDocument.Parse(lines[^1]);
        var root = report.RootElement;
        var figures = new
        {
            Battles,
            Core = pinned ? core : (int?)null,
            Finished = root.GetProperty("finished").GetInt32(),
            Violations = root.GetProperty("violations").GetInt32(),
            BattlesPerSecond = root.GetProperty("battlesPerSecond").GetDouble(),
            TargetPerSecond,
        };
        return (figures, figures is { Finished: Battles, Violations: 0, BattlesPerSecond: >= TargetPerSecond } && pinned);
    }
}
