using Kelvoran.Rules;

namespace Kelvoran.Harness.Bots;

// Inside the namespace, so that these win over the client's types of the same names.
using Kelvoran.Rules.State;

/// <summary>Checks what no move may break, against a board as it was dealt.</summary>
public sealed class BoardAudit(BattleData board)
{
    private readonly int tokens = Tokens(board);
    private readonly int cards = board.GamingCard.Values.Sum(zone => zone.Count);
    private readonly HashSet<GamingCard> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>What is wrong with the board, or null.</summary>
    public string? Violation()
    {
        seen.Clear();
        var total = Loose(board);
        foreach (var (area, zone) in board.GamingCard)
        {
            foreach (var card in zone)
            {
                if (!seen.Add(card) || card.location != area)
                    return $"{card} is in two zones";
                if (card.tokenCount < 0)
                    return $"{card} holds {card.tokenCount} tokens";
                if ((int)DummyServerCommunication.GetAreaByPlayer(card.owner, area) % 2 == 0)
                    return $"{card} is on the wrong side";
                total += card.tokenCount;
            }
        }
        return seen.Count != cards ? $"{seen.Count} cards of {cards}"
            : total != tokens ? $"{total} tokens of {tokens}"
            : Math.Min(board.Distance, board.Dust) < 0 || IsOutOfBounds(board.P1) || IsOutOfBounds(board.P2)
                ? "a count is out of range"
            : null;
    }

    private static bool IsOutOfBounds(PlayerBattleData seat) =>
        seat.Life < 0 || seat.Aura < 0 || seat.Aura > seat.MaxAura || seat.Flare < 0 || seat.Vigor is < 0 or > 2;

    private static int Tokens(BattleData board) =>
        Loose(board) + board.GamingCard.Values.Sum(zone => zone.Sum(card => card.tokenCount));

    /// <summary>The tokens that lie on no card.</summary>
    private static int Loose(BattleData board) => board.Distance + board.Dust + Held(board.P1) + Held(board.P2);

    private static int Held(PlayerBattleData seat) => seat.Life + seat.Aura + seat.Flare;
}
