namespace Kelvoran.Records;

/// <summary>The body of "RegisterRandomBattle".</summary>
public sealed record RegisterRandomBattleRequest(
    string? ConnectionId, string? SignalRId, string? UserName, string? Token, MatchingType Type, List<string>? Dazozu);
