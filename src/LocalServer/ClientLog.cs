using Kelvoran.LocalServer.Http;

namespace Kelvoran.LocalServer;

/// <summary>The log server: keeps the stack traces that clients report, a line of JSON each, up to a limit.</summary>
internal sealed class ClientLog(string path, TimeProvider clock)
{
    private const long MaxFileBytes = 1024 * 1024;

    private readonly Lock gate = new();

    public void AddTo(ApiRouter api) => api.Accept<Report>("AddLog", Append);

    private void Append(Report report)
    {
        var line = RecordJson.Write(new { Time = clock.GetUtcNow(), report.Device, report.Content });
        lock (gate)
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, [line]);
        }
    }

    private sealed record Report(string? Device, string? Content);
}
