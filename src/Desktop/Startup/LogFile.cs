namespace Kelvoran.Desktop.Startup;

/// <summary>
/// Keeps this run's log in the data folder, and repeats errors on the console. Warnings stay in the file: some come with
/// every first start, such as a table that has not been downloaded yet. The run before keeps its log beside it, so a
/// run that went wrong can still be read after the next start.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    private readonly Logger log;
    private readonly TextWriter file;

    public LogFile(World world)
    {
        log = world.Log;
        var path = Path.Combine(world.DataPath, Name);
        var kept = KeepPrevious(path, Path.Combine(world.DataPath, PreviousName));
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        file = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        log.Written += Write;
        if (kept is not null) log.Warning($"The last run's log is not kept: {kept.Message}");
    }

    public void Dispose()
    {
        log.Written -= Write;
        file.Dispose();
    }

    /// <summary>Moves the last run's log aside. A log that cannot be moved is written over: the game starts all the same.</summary>
    private static Exception? KeepPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path)) File.Move(path, previous, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private void Write(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception)
            Console.Error.WriteLine(entry);
        try
        {
            file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk, or a line from another thread at the very end, must not stop the game.
            log.Written -= Write;
        }
    }
}
