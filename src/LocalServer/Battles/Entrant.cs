using Kelvoran.LocalServer.Matching;

namespace Kelvoran.LocalServer.Battles;

/// <summary>A seat with what it brings to a battle.</summary>
internal sealed record Entrant(Seat Seat, IReadOnlyList<string> Dazozu, IReadOnlyList<string> Deck);
