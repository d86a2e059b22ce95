namespace Kelvoran.Records;

/// <summary>The body of "RegisterSimulationBattle".</summary>
public sealed record RegisterSimulationBattleRequest(string? ConnectionId, string? SignalRId, string? UserName, string? RoomId);
