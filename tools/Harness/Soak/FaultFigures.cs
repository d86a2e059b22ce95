namespace Kelvoran.Harness.Soak;

/// <summary>How the battles under one kind of fault ended.</summary>
/// <param name="Recovered">Ended not in a result but with a message, at a home or title screen that works.</param>
/// <param name="LostData">An account or a stored deck that a client no longer had.</param>
/// <param name="Struck">How often the fault struck: requests that met it, hubs dropped, windows closed, servers stopped.</param>
/// <param name="Drifts">
/// Boards that differed from the server's after it had carried out a request whose reply never came whole; no failure, as
/// the wire has no way to ask for a reply again.
/// </param>
public sealed record FaultFigures(
    int Battles, int Finished, int Recovered, int Stuck, int Desyncs, int Exceptions, int LostData, int Drifts, int Struck)
{
    public static FaultFigures None { get; } = new(0, 0, 0, 0, 0, 0, 0, 0, 0);

    public static FaultFigures operator +(FaultFigures left, FaultFigures right) => new(
        left.Battles + right.Battles, left.Finished + right.Finished, left.Recovered + right.Recovered,
        left.Stuck + right.Stuck, left.Desyncs + right.Desyncs, left.Exceptions + right.Exceptions,
        left.LostData + right.LostData, left.Drifts + right.Drifts, left.Struck + right.Struck);

    public static FaultFigures operator -(FaultFigures left, FaultFigures right) => new(
        left.Battles - right.Battles, left.Finished - right.Finished, left.Recovered - right.Recovered,
        left.Stuck - right.Stuck, left.Desyncs - right.Desyncs, left.Exceptions - right.Exceptions,
        left.LostData - right.LostData, left.Drifts - right.Drifts, left.Struck - right.Struck);
}
