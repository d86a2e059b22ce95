namespace Kelvoran.Engine;

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"{Kind}: {Message}" : $"{Kind}: {Message}\n{StackTrace}";
}
