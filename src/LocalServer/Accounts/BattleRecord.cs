namespace Kelvoran.LocalServer.Accounts;

/// <summary>One account's side of a finished battle.</summary>
internal sealed record BattleRecord(
    string AccountId, Outcome Outcome, bool IsRanked, IReadOnlyList<string> Dazozu, IReadOnlyList<string> Deck);
