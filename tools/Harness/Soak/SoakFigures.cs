namespace Kelvoran.Harness.Soak;

/// <summary>What a soak showed. Every count but <see cref="Finished"/> and <see cref="Recovered"/> should be zero.</summary>
/// <param name="Lapses">How often a player's clock ran out while it meant to act, because the screen offered no answer.</param>
/// <param name="Mix">How many battles of each kind and ending were played.</param>
public sealed record SoakFigures(
    int Battles,
    int Finished,
    int Stuck,
    int Desyncs,
    int Exceptions,
    int MissingAssets,
    int MissingCaptions,
    double SecondsPerBattle,
    int Lapses,
    SortedDictionary<string, int> Mix)
{
    /// <summary>Battles under a fault that ended, not in a result, but at a home or title screen that works.</summary>
    public int Recovered { get; init; }

    /// <summary>Accounts and stored decks that a client lost.</summary>
    public int LostData { get; init; }

    /// <summary>Boards that differed from the server's after a reply was lost to a fault; reported, but no failure.</summary>
    public int Drifts { get; init; }

    /// <summary>The figures of each kind of fault, when there were faults.</summary>
    public SortedDictionary<string, FaultFigures> Faults { get; init; } = [];

    public bool IsClean => Finished + Recovered == Battles
        && Stuck + Desyncs + Exceptions + MissingAssets + MissingCaptions + Lapses + LostData == 0;
}
