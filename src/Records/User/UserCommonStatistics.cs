/*
 * Holds separately set integers that start at 0; none is computed here.
 */
namespace Kelvoran.Records;

/// <summary>A player's overall figures.</summary>
public sealed class UserCommonStatistics
{
    public int HighestRankLevel { get; set; }
    public int WinCount { get; set; }
    public int HighestWinCombo { get; set; }
}
