namespace Kelvoran.Harness.Soak;

/// <summary>What a soak showed. Every count but <see cref="Finished"/> should be zero.</summary>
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
    public bool IsClean => Finished == Battles && Stuck + Desyncs + Exceptions + MissingAssets + MissingCaptions + Lapses == 0;
}
