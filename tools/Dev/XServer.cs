using System.Diagnostics;

namespace Kelvoran.Dev;

/// <summary>A virtual X display of the command's own, so that a measurement meets no other window.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process process;

    private XServer(Process process, string name) => (this.process, Name) = (process, name);

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Name { get; }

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
