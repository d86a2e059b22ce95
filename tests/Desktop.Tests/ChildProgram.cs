using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kelvoran.Desktop.Tests;

/// <summary>A program that a test has started, with what it prints. It is ended with the test.</summary>
public sealed class ChildProgram : IDisposable
{
    // Only a hang gets anywhere near it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public ChildProgram(string? display, string file, params string[] arguments)
        : this(new Dictionary<string, string?> { ["DISPLAY"] = display }, file, arguments)
    {
    }

    /// <param name="environment">Variables to set, or with null to remove, besides those that every test sets.</param>
    public ChildProgram(IReadOnlyDictionary<string, string?> environment, string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["LC_ALL"] = "C.UTF-8";
        // A driver that does not exist: the same on every machine as having no audio device.
        start.Environment["ALSOFT_DRIVERS"] = "absent";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines => [.. lines];

    /// <summary>Starts one of the solution's own programs.</summary>
    public static ChildProgram Built(string? display, string project, params string[] arguments) =>
        Built(new Dictionary<string, string?> { ["DISPLAY"] = display }, project, arguments);

    public static ChildProgram Built(IReadOnlyDictionary<string, string?> environment, string project, params string[] arguments) =>
        new(environment, "dotnet", [Path.Combine(AppContext.BaseDirectory, $"Kelvoran.{project}.dll"), .. arguments]);

    public string WaitForLine(Func<string, bool> wanted)
    {
        WaitUntil(() => lines.Any(wanted));
        return lines.First(wanted);
    }

    /// <summary>Fails when the program ends or hangs first.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition() && !process.HasExited && watch.Elapsed < Patience;)
            Thread.Sleep(50);
        if (process.HasExited)
            process.WaitForExit();
        Assert.True(condition(), $"{process.StartInfo.FileName} printed:\n{string.Join('\n', lines)}");
    }

    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited);
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as closing its window does.</summary>
    public int Terminate()
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends the program at once, as kill -9 or a power cut would, and waits until it is gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
