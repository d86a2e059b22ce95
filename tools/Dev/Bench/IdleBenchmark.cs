using System.Diagnostics;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// What the game costs at rest, in the real window on a virtual display at 540 × 960: the cores that its process keeps busy
/// on the title, at home, in a battle that waits for the player's move, on the title while another window has the keyboard
/// and on the title in a window taken off the screen, against a bare window that draws one picture over all of it 60 times
/// a second. Without the keyboard the title must go on moving as smoothly as with it.
/// </summary>
public sealed class IdleBenchmark : Benchmark
{
    private const int Width = 540;
    private const int Height = 960;

    // A still screen may cost this many bare windows, with or without the keyboard; a window that nobody can see next to
    // nothing. The title's figures move all the time, and are drawn this many times a second without the keyboard.
    private const double StillTarget = 2;
    private const double HiddenTarget = 0.05;
    private const double UnfocusedFpsTarget = 50;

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
        double titleCores, unfocusedCores, unfocusedFps, hiddenCores;
        try
        {
            using var title = new Window(display, Game("--data", data.FullName));
            title.WaitUntil(() => StartBenchmark.Logged(Path.Combine(data.FullName, "game.log"), StartBenchmark.Shown));
            titleCores = title.Cores();
            display.Tool("windowfocus", "--sync", display.Root);
            using (var counter = new FrameCounter(display.Name, title.Id))
                (unfocusedCores, unfocusedFps) = title.Cores(counter);
            display.Tool("windowunmap", "--sync", title.Id);
            hiddenCores = title.Cores();
        }
        finally
        {
            data.Delete(recursive: true);
        }
        var homeCores = Cores(display, Dev("rest", "home"));
        var battleCores = Cores(display, Dev("rest", "battle"));

        // The figure's earlier name, for comparing with earlier reports.
        var inactiveCores = hiddenCores;
        var figures = new
        {
            bareCores,
            titleCores,
            homeCores,
            battleCores,
            unfocusedCores,
            unfocusedFps,
            hiddenCores,
            inactiveCores,
            width = Width,
            height = Height,
        };
        var still = new[] { titleCores, homeCores, battleCores, unfocusedCores }.Max();
        var passed = still <= StillTarget * bareCores && unfocusedFps >= UnfocusedFpsTarget && hiddenCores <= HiddenTarget;
        return (figures, passed);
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
            Id = found[0];
            display.Tool("windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{Width}", $"{Height}");
            display.Tool("windowfocus", "--sync", Id);
        }

        public string Id { get; }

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
        public double Cores() => Cores(null).Cores;

        /// <summary>The same, and the frames a second that the counter saw drawn over the same time.</summary>
        public (double Cores, double Fps) Cores(FrameCounter? counter)
        {
            Thread.Sleep(Settling);
            process.Refresh();
            var (cpu, frames, wall) = (process.TotalProcessorTime, counter?.Frames ?? 0, Stopwatch.StartNew());
            Thread.Sleep(Measured);
            process.Refresh();
            var elapsed = wall.Elapsed;
            var cores = (process.TotalProcessorTime - cpu) / elapsed;
            var fps = ((counter?.Frames ?? 0) - frames) / elapsed.TotalSeconds;
            if (process.HasExited)
                throw new InvalidOperationException($"The program ended with code {process.ExitCode}.");
            return (Math.Round(cores, 3), Math.Round(fps, 1));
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
