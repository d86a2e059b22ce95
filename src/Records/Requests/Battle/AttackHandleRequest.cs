namespace Kelvoran.Records;

/// <summary>The body of "AttackHandle". The damage type is Life ("0"), Aura ("1"), both ("2") or cancelled ("-1").</summary>
public sealed record AttackHandleRequest(string? ConnectionId, string? SignalRId, string? Actor, string? DmgType, string? Card);
