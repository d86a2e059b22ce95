namespace Kelvoran.Client.Battle.Core;

/// <summary>One side of the board.</summary>
public sealed class PlayerBattleData
{
    /// <summary>"P1" or "P2".</summary>
    public string? PlayerSeq { get; set; }

    public string? MegamiLeft { get; set; }
    public string? MegamiRight { get; set; }
    public int Vigor { get; set; }
    public int Life { get; set; }
    public int Aura { get; set; }
    public int Flare { get; set; }
    public int HandCardCount { get; set; }
    public int DeckCardCount { get; set; }

    /// <summary>The normal cards in the hand; kept only for the computer's side.</summary>
    public List<string> HandCardN { get; } = [];

    /// <summary>The special cards; the opponent's are hidden.</summary>
    public List<string> HandCardS { get; } = [];

    public List<UsedCards> UsedCard { get; } = [];
    public List<UsedCards> UsedSCard { get; } = [];
    public List<Enhancecard> EnhanceCard { get; } = [];

    public int this_turn_used_cards_count { get; set; }

    public void ResetThisTurnState() => this_turn_used_cards_count = 0;
}
