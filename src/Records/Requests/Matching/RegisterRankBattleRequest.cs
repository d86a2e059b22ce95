namespace Kelvoran.Records;

/// <summary>The body of "RegisterRankBattle".</summary>
public sealed record RegisterRankBattleRequest(string? ConnectionId, string? SignalRId, string? UserName, List<string>? Dazozu);
