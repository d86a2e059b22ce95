/*
 * Each Run stands for one start of the program: it opens a world and its log over the same folder,
 * writes one line and closes both. The tests then read the current and the previous log to see
 * what the next start did with the older one.
 */
using Kelvoran.Desktop.Startup;

namespace Kelvoran.Desktop.Tests;

/// <summary>The log of a run, and of the run before it.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelvoran-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void AStartKeepsTheLogOfTheRunBeforeItAndNoOlderOne()
    {
        Run("first");
        Run("second");
        Assert.Equal(("Info: second", "Info: first"), (Logged(LogFile.Name), Logged(LogFile.PreviousName)));
        Run("third");
        Assert.Equal(("Info: third", "Info: second"), (Logged(LogFile.Name), Logged(LogFile.PreviousName)));
    }

    [Fact]
    public void ALogThatCannotBeMovedAsideIsWrittenOverAndSaysSo()
    {
        Run("first");
        // A folder under the previous log's name stands in the way of the move.
        Directory.CreateDirectory(Path.Combine(data.FullName, LogFile.PreviousName));
        Run("second");
        Assert.StartsWith("Warning: The last run's log is not kept", Logged(LogFile.Name));
        Assert.EndsWith("Info: second", Logged(LogFile.Name));
    }

    private void Run(string said)
    {
        using var world = new World(data.FullName);
        // Disposed before the world, in reverse order of declaration, so the log is closed while
        // its world still exists.
        using var log = new LogFile(world);
        world.Log.Info(said);
    }

    /// <summary>The file's lines without their times.</summary>
    private string Logged(string name) => string.Join("\n",
        File.ReadAllLines(Path.Combine(data.FullName, name)).Select(line => line[(line.IndexOf(' ') + 1)..]));
}
