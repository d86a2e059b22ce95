namespace Kelvoran.Records;

/// <summary>The body of "AttackHandle". The damage goes to Life ("0"), Aura ("1") or both ("2"), or is cancelled ("-1").</summary>
public sealed record AttackHandleRequest(string? ConnectionId, string? SignalRId, string? Actor, string? DmgType, string? Card);
