using System.Collections.Immutable;

namespace Kelvoran.Engine;

/// <summary>A world's log. Safe from any thread; listeners are called on the thread that wrote.</summary>
public sealed class Logger
{
    private ImmutableArray<string> secrets = [];

    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogKind.Info, message);
    public void Warning(string message) => Write(LogKind.Warning, message);
    public void Error(string message) => Write(LogKind.Error, message);

    public void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    /// <summary>Keeps a text out of every later entry, wherever in it the text stands.</summary>
    public void Conceal(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
            ImmutableInterlocked.Update(ref secrets, known => known.Contains(secret) ? known : known.Add(secret));
    }

    private void Write(LogKind kind, string message, string stackTrace = "")
    {
        foreach (var secret in secrets) message = message.Replace(secret, "***", StringComparison.Ordinal);
        Written?.Invoke(new LogEntry(kind, message, stackTrace));
    }
}
