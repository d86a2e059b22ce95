namespace Kelvoran.Harness.Bots;

/// <summary>What a batch of bot battles showed. A win rate counts a draw as half a win.</summary>
public sealed record RulesFigures(
    int Battles,
    int Finished,
    int Violations,
    double BattlesPerSecond,
    int MedianTurns,
    List<string> CardsNeverPlayed,
    SortedDictionary<string, double> WinRate,
    SortedDictionary<string, double> PairWinRate);
