/*
 * Holds the same four values twice, Origin before the battle and New after it; nothing here
 * computes the change, so the filler sets both halves.
 */
namespace Kelvoran.Records;

/// <summary>A player's standing before and after a battle.</summary>
public sealed class BattleResultDTO
{
    public float OriginRankWinCombo { get; set; }
    public float OriginRankLevel { get; set; }
    public float OriginRankValue { get; set; }
    public float OriginMonthRanking { get; set; }
    public float NewRankWinCombo { get; set; }
    public float NewRankLevel { get; set; }
    public float NewRankValue { get; set; }
    public float NewMonthRanking { get; set; }
}
