/*
 * Times the content builder as a separate process, twice over the same temporary root, and
 * compares both times and the total size of the output with fixed targets. The root holds a link
 * to the real content, so the builder reads the true sources but writes its artifacts into the
 * temporary folder. The first run finds no earlier output and the second finds that of the first,
 * so their order matters. A missing builder or a failed build throws, which BenchCommand turns
 * into a missed target.
 */
using System.Diagnostics;
using Kelvoran.Client.App;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// Builds the content from nothing into a folder of its own, on eight cores where the system can be told so, then again
/// with nothing changed, and weighs what was built.
/// </summary>
public sealed class ContentBenchmark : Benchmark
{
    private const int Cores = 8;
    private const double ColdTargetSeconds = 60, WarmTargetSeconds = 1, TargetMegabytes = 60;

    public override string Name => "content";

    public override (object Figures, bool Passed) Measure()
    {
        var builder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "ContentBuilder", "release",
            "Kelvoran.ContentBuilder.dll"));
        if (!File.Exists(builder))
            throw new InvalidOperationException($"The content builder is not built: {builder}");

        var root = Directory.CreateTempSubdirectory("kelvoran-content-");
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(root.FullName, "content"), Path.Combine(Installation.Root, "content"));
            // Declarators run from left to right, so the cold build comes first.
            double cold = Build(builder, root.FullName), warm = Build(builder, root.FullName);
            var built = new DirectoryInfo(Path.Combine(root.FullName, "artifacts", "content"));
            // Megabytes are millions of bytes here: 59,960,000 bytes round to 60 and still pass.
            double megabytes = Math.Round(built.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) / 1e6, 1);
            // Must stay the same condition as in Build, or the report would name a core count that
            // was not used.
            bool pinned = OperatingSystem.IsLinux() && Environment.ProcessorCount >= Cores;
            return (new { cores = pinned ? Cores : Environment.ProcessorCount, coldSeconds = cold, warmSeconds = warm, megabytes },
                cold <= ColdTargetSeconds && warm <= WarmTargetSeconds && megabytes <= TargetMegabytes);
        }
        finally
        {
            // Removes the link to the content and not the folder that it points to.
            root.Delete(recursive: true);
        }
    }

    /// <summary>Runs the builder once and answers its time in seconds.</summary>
    private static double Build(string builder, string root)
    {
        // With fewer than eight cores, or off Linux, the builder runs unpinned; otherwise taskset
        // confines it to cores 0-7.
        bool pin = OperatingSystem.IsLinux() && Environment.ProcessorCount >= Cores;
        var start = pin
            ? new ProcessStartInfo("taskset", ["-c", $"0-{Cores - 1}", "dotnet", builder, $"--root={root}"])
            : new ProcessStartInfo("dotnet", [builder, $"--root={root}"]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // The time includes the start of the process, and pipes are read to their end before the
        // watch is.
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd(), errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The content build failed: {output}{errors}");
        return Math.Round(watch.Elapsed.TotalSeconds, 2);
    }
}
