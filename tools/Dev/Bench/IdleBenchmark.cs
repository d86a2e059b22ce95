using System.Diagnostics;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// What the game costs at rest, in the real window on a virtual display at 540 × 960: the cores that its process keeps busy
/// on the title, at home, in a battle that waits for the player's move and on the title while another window has the
/// keyboard, against a bare window that draws one picture over all of it 60 times a second.
/// </summary>
public sealed class IdleBenchmark : Benchmark
{
    private const int Width = 540;
    private const int Height = 960;

    // A still screen may cost this many bare windows; an inactive window next to nothing.
    private const double StillTarget = 2;
    private const double InactiveTarget = 0.05;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public override string Name => "idle";

    public override (object Figures, bool Passed) Measure()
    {
        if (!OperatingSystem.IsLinux())
            throw new InvalidOperationException("The idle benchmark needs a virtual X display.");
        using var display = XServer.Start();
        var bareCores = Cores(display, Dev("rest", "bare"));

        var data = Directory.CreateTempSubdirectory("kelvoran-idle-");
        double titleCores, inactiveCores;
        try
        {
            using var title = new Window(display, Game("--data", data.FullName));
            title.WaitUntil(() => StartBenchmark.Logged(Path.Combine(data.FullName, "game.log"), StartBenchmark.Shown));
            titleCores = title.Cores();
            display.Tool("windowfocus", "--sync", display.Root);
            inactiveCores = title.Cores();
        }
        finally
        {
            data.Delete(recursive: true);
        }
        var homeCores = Cores(display, Dev("rest", "home"));
        var battleCores = Cores(display, Dev("rest", "battle"));

        var figures = new { bareCores, titleCores, homeCores, battleCores, inactiveCores, width = Width, height = Height };
        var still = Math.Max(titleCores, Math.Max(homeCores, battleCores));
        return (figures, still <= StillTarget * bareCores && inactiveCores <= InactiveTarget);
    }

    private static double Cores(XServer display, ProcessStartInfo start)
    {
        using var window = new Window(display, start);
        return window.Cores();
    }

    private static ProcessStartInfo Dev(params string[] arguments) =>
        new("dotnet", [typeof(IdleBenchmark).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };

    private static ProcessStartInfo Game(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kelvoran.Desktop.dll"), .. arguments]) { RedirectStandardOutput = true };

    /// <summary>A program's window on the display, sized as the benchmark measures it and holding the keyboard.</summary>
    private sealed class Window : IDisposable
    {
        private readonly Process process;
        private readonly XServer display;
        private readonly string id;

        public Window(XServer display, ProcessStartInfo start)
        {
            this.display = display;
            display.Show(start);
            start.Environment["ALSOFT_DRIVERS"] = "null";
            start.RedirectStandardError = true;
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            string[] found = [];
            WaitUntil(() => (found = display.Tool("search", "--onlyvisible", "--pid", $"{process.Id}")).Length > 0);
            id = found[0];
            display.Tool("windowmove", id, "0", "0", "windowsize", "--sync", id, $"{Width}", $"{Height}");
            display.Tool("windowfocus", "--sync", id);
        }

        public void WaitUntil(Func<bool> condition)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            {
                if (process.HasExited)
                    throw new InvalidOperationException($"The program ended with code {process.ExitCode}.");
                if (watch.Elapsed > Patience)
                    throw new InvalidOperationException("The window never came.");
            }
        }

        /// <summary>The process's processor time over wall time, once it has settled.</summary>
        public double Cores()
        {
            Thread.Sleep(Settling);
            process.Refresh();
            var (cpu, wall) = (process.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Measured);
            process.Refresh();
            if (process.HasExited)
                throw new InvalidOperationException($"The program ended with code {process.ExitCode}.");
            return Math.Round((process.TotalProcessorTime - cpu) / wall.Elapsed, 3);
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
