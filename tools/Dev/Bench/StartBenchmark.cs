using System.Diagnostics;
using Kelvoran.Client.App;

namespace Kelvoran.Dev.Bench;

/// <summary>How long the built game takes from the start of its process to a whole title on screen, as a new player.</summary>
public sealed class StartBenchmark : Benchmark
{
    private const int Starts = 5;
    private const double TargetMilliseconds = 1500;
    internal const string Shown = "First whole frame shown";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override string Name => "start";

    public override (object Figures, bool Passed) Measure()
    {
        // Other systems show the window on the desktop itself.
        using var display = OperatingSystem.IsLinux() ? XServer.Start() : null;
        var game = Path.Combine(AppContext.BaseDirectory, "Kelvoran.Desktop.dll");

        // The first start fills the system's file cache, as building the game would have.
        Start(game, display);
        var times = Enumerable.Range(0, Starts).Select(_ => Start(game, display)).Order().ToList();
        var startMs = Math.Round(times[Starts / 2]);
        return (new { starts = Starts, startMs, slowestMs = Math.Round(times[^1]) }, startMs <= TargetMilliseconds);
    }

    /// <summary>Starts the game on a data folder of its own and returns the milliseconds until it shows the title.</summary>
    private static double Start(string game, XServer? display)
    {
        var data = Directory.CreateTempSubdirectory("kelvoran-start-");
        var log = Path.Combine(data.FullName, "game.log");
        var start = new ProcessStartInfo("dotnet", [game, "--data", data.FullName]) { RedirectStandardError = true };
        display?.Show(start);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!Logged(log, Shown))
            {
                if (process.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException($"The game showed no title: {process.StandardError.ReadToEnd()}");
                Thread.Sleep(1);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Whether a log that a running game is writing holds these words yet.</summary>
    internal static bool Logged(string log, string words)
    {
        try
        {
            using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd().Contains(words, StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }
}
