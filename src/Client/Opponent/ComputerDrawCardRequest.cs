namespace Kelvoran.Client.Opponent;

/// <summary>The computer seat's body of "DrawCard": unlike the player's, it writes its damage as numbers.</summary>
public sealed record ComputerDrawCardRequest(string? ConnectionId, string? SignalRId, int Card, int AuraDmg, int LifeDmg);
