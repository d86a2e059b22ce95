/*
 * Holds a time that starts at the Unix epoch and a table of alarms with their due times; Advance
 * moves the time on and rings, on the caller's thread, the alarms that have come due.
 */
using System.Collections.Concurrent;

namespace Kelvoran.LocalServer.Tests;

/// <summary>A clock, with one-shot timers, that moves only when a test moves it.</summary>
internal sealed class ManualClock : TimeProvider
{
    private readonly ConcurrentDictionary<Alarm, DateTimeOffset> alarms = [];
    private DateTimeOffset now = DateTimeOffset.UnixEpoch;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(double seconds)
    {
        now = now.AddSeconds(seconds);
        foreach (var (alarm, due) in alarms)
        {
            // Removing the alarm before ringing makes it ring once, and not at all if it was
            // disposed of meanwhile.
            if (due <= now && alarms.TryRemove(alarm, out _))
                alarm.Ring();
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public Action Ring => ring;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Setting an alarm again replaces its due time, and the period is not used.
            clock.alarms[this] = clock.now + dueTime;
            return true;
        }

        public void Dispose() => clock.alarms.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
