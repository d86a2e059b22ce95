namespace Kelvoran.Client.Opponent;

/// <summary>The computer seat's body of "RegisterRoomBattle", whose keys come in another order than the player's.</summary>
public sealed record ComputerRoomBattleRequest(
    string? ConnectionId, string? UserName, List<string>? Dazozu, string? SignalRId, string? RoomId, MatchingType Type);
