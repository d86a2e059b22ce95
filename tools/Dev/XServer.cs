using System.Diagnostics;

namespace Kelvoran.Dev;

/// <summary>A virtual X display of the command's own, so that a measurement meets no other window.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process process;

    private XServer(Process process, string name) => (this.process, Name) = (process, name);

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Name { get; }

    /// <summary>The id of the root window, which holds the keyboard when no window of a program does.</summary>
    public string Root => field ??= Tool("search", "--maxdepth", "0", "--name", "")[0];

    /// <summary>Points a program at this display, and away from a Wayland one that the desktop may have as well.</summary>
    public ProcessStartInfo Show(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        return start;
    }

    /// <summary>Runs xdotool on the display and returns the lines that it prints.</summary>
    public string[] Tool(params string[] arguments)
    {
        var start = Show(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool cannot be started.");
        var error = tool.StandardError.ReadToEndAsync();
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();
        if (tool.ExitCode != 0 && !(arguments is ["search", ..] && tool.ExitCode == 1))
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)}: {error.Result}");
        return lines;
    }

    public static XServer Start()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb cannot be started.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLine();
        if (!int.TryParse(number, out _))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb opened no display.");
        }
        return new XServer(process, ":" + number);
    }

    public void Dispose()
    {
        // Asked to end, it removes its socket.
        if (!process.HasExited)
            Process.Start("kill", [process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
        process.WaitForExit();
        process.Dispose();
    }
}
