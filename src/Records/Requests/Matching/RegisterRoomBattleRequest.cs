namespace Kelvoran.Records;

/// <summary>The body of "RegisterRoomBattle".</summary>
public sealed record RegisterRoomBattleRequest(
    string? ConnectionId, string? SignalRId, string? UserName, List<string>? Dazozu, string? RoomId, MatchingType Type);
