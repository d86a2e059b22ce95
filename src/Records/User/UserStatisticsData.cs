/*
 * Groups the overall figures with two string-keyed dictionaries; each part is null until it is
 * set.
 */
namespace Kelvoran.Records;

/// <summary>All of a player's statistics.</summary>
public sealed class UserStatisticsData
{
    public UserCommonStatistics? CommonStatistics { get; set; }
    public Dictionary<string, UserMegamiRelationship>? MegamiRelationships { get; set; }
    public Dictionary<string, UserBattleHistory>? BattleHistories { get; set; }
}
