namespace Kelvoran.LocalServer.Battles;

/// <summary>One side of a <see cref="BattleSnapshot"/>. A client's used pile is <c>Played</c> plus <c>FaceDown</c>.</summary>
/// <param name="InUse">The card being resolved, which lies in no pile yet.</param>
/// <param name="Specials">The special cards that can still be played.</param>
/// <param name="Field">The tokens on each enhancement card in play.</param>
public sealed record SideSnapshot(
    string Seat, int Life, int Aura, int Flare, int Vigor, bool IsShrunk, IReadOnlyList<string> Hand, IReadOnlyList<string> Deck,
    IReadOnlyList<string> Played, IReadOnlyList<string> FaceDown, IReadOnlyList<string> InUse, IReadOnlyList<string> Specials,
    IReadOnlyList<string> UsedSpecials, IReadOnlyDictionary<string, int> Field);
