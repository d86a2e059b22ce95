namespace Kelvoran.Desktop.Startup;

/// <summary>
/// Keeps this run's log in the data folder, and repeats errors on the console. Warnings stay in the file: some come with
/// every first start, such as a table that has not been downloaded yet.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly Logger log;
    private readonly TextWriter file;

    public LogFile(World world)
    {
        log = world.Log;
        var path = Path.Combine(world.DataPath, "game.log");
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
        file = TextWriter.Synchronized(new StreamWriter(stream) { AutoFlush = true });
        log.Written += Write;
    }

    public void Dispose()
    {
        log.Written -= Write;
        file.Dispose();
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
