namespace Kelvoran.LocalServer.Matching;

/// <summary>Who is still there: the heartbeat, leaving, and the dropping of what was abandoned.</summary>
internal sealed partial class Lobby
{
    /// <summary>
    /// A little longer than a client waits before it gives up on its own link. A seat whose hub connection is closed, as
    /// when its window closes, is gone at once.
    /// </summary>
    private static readonly TimeSpan HeartbeatPatience = TimeSpan.FromSeconds(40);

    private static readonly TimeSpan IdlePatience = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan EmptyRoomPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private DateTimeOffset lastSweep;

    private HeartBeatDTO HeartBeat(Seat seat) =>
        new() { Status = seat.Match is { IsAbandoned: false } ? 0 : HeartBeatDTO.OpponentGone };

    private void Leave(Seat seat)
    {
        foreach (var (kind, _) in waiting.Where(entry => entry.Value == seat).ToList())
            waiting.Remove(kind);
        foreach (var (id, _) in rooms.Where(entry => entry.Value.Host == seat).ToList())
            rooms.Remove(id);
        seat.Match?.Abandon(seat, rivalStays: !IsGone(seat.Match.RivalOf(seat)));
        seat.Match = null;
    }

    private bool IsGone(Seat seat)
    {
        var silence = Now - seat.LastHeard;
        return seat.Match switch
        {
            { IsOver: false } match => !seat.IsReachable
                || silence > (match.Kind == MatchingType.SimulationBattle ? IdlePatience : HeartbeatPatience),
            _ => silence > SweepInterval && !seat.IsReachable,
        };
    }

    /// <summary>Runs as part of the requests, so the server needs no timer and an idle one does nothing.</summary>
    private void Sweep()
    {
        if (Now - lastSweep < SweepInterval)
            return;
        lastSweep = Now;

        foreach (var (key, seat) in seats.Where(entry => IsGone(entry.Value)).ToList())
        {
            Leave(seat);
            seat.Previous = null;
            seats.Remove(key);
        }
        foreach (var (id, room) in rooms)
        {
            if (room.Host is null && Now - room.Issued > EmptyRoomPatience)
                rooms.Remove(id);
        }
    }
}
