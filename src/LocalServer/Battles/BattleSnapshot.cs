namespace Kelvoran.LocalServer.Battles;

/// <summary>A copy of a battle's whole state from one seat's side, hidden cards included. It never goes on the wire.</summary>
/// <param name="Turn">Counts each seat's turn: 1, 2, 3 …; 0 during the mulligan.</param>
/// <param name="Asked">The seat that must answer <paramref name="Question"/>; null for the mulligan and after the end.</param>
/// <param name="Winner">"P1", "P2" or "Draw"; null while the battle goes on and when it was abandoned.</param>
public sealed record BattleSnapshot(
    int Turn, string TurnOwner, Question Question, string? Asked, string? Winner, int Distance, int Dust, int MasterDistance,
    SideSnapshot Own, SideSnapshot Rival);
