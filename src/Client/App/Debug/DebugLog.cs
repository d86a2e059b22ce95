namespace Kelvoran.Client.App;

/// <summary>Keeps the end of the log for the player to look at, and reports each exception to the log server.</summary>
public sealed class DebugLog : Singleton<DebugLog>, IUpdate
{
    private const int Capacity = 500;

    public Node viewer = null!;
    public Node list = null!;

    private readonly World world = World.Current;
    private readonly Lock guard = new();
    private readonly Queue<LogEntry> m_logs = new();
    private readonly Queue<LogEntry> listed = new();
    private volatile bool changed;
    private bool m_showStackTrace;

    /// <summary>The entries kept, oldest first.</summary>
    public LogEntry[] Entries
    {
        get
        {
            lock (guard) return [.. m_logs];
        }
    }

    public void ClearLogs()
    {
        lock (guard) m_logs.Clear();
        changed = true;
    }

    public void ShowStackTrace(bool show)
    {
        m_showStackTrace = show;
        listed.Clear();
        list.DestroyChildren();
        changed = true;
    }

    public void Update()
    {
        if (!changed || !viewer.Active) return;
        changed = false;
        var entries = Entries;

        // Entries only leave at the front and join at the back, so the lines between keep their layout.
        while (listed.Count > 0 && !ReferenceEquals(listed.Peek(), entries.FirstOrDefault()))
        {
            listed.Dequeue();
            list[0].Destroy();
        }
        foreach (var entry in entries.Skip(listed.Count))
        {
            listed.Enqueue(entry);
            list.Add(DebugLogLayout.Line(m_showStackTrace ? entry.Message + entry.StackTrace : entry.Message));
        }
    }

    protected override void OnEnable() => world.Log.Written += HandleLog;

    protected override void OnDisable() => world.Log.Written -= HandleLog;

    // Called on whichever thread wrote the entry.
    private void HandleLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception) world.Post(() => StartRoutine(LogHandle(entry.StackTrace)));
        lock (guard)
        {
            m_logs.Enqueue(entry);
            if (m_logs.Count > Capacity) m_logs.Dequeue();
        }
        changed = true;
    }

    private static IEnumerator LogHandle(string stackTrace)
    {
        var report = RecordJson.Write(new { Device = Environment.MachineName, Content = stackTrace });
        using var request = HttpRequest.PostJson(Game.Settings.AddLogUrl, report);
        yield return request;
    }
}
