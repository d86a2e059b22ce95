/*
 * Holds a player's four rank figures at one moment, read from a battle result's Origin fields by
 * Before and from its New fields by After.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>Where a player stands, before or after a battle.</summary>
public readonly record struct Standing(int WinCombo, int Level, int Value, int Ranking)
{
    /// <summary>
    /// Points wraps at this count: a Value of 13 gives 3, and a negative one gives 0.
    /// </summary>
    public const int PointsPerLevel = 5;

    public static int MasterLevel => GameData.GetGameSettingInt(GameSettingBaseInfo.GameSettingType.MasterRankLevel, 21);

    public bool IsMaster => Level >= MasterLevel;

    /// <summary>The points held within the level.</summary>
    public int Points => Math.Max(Value, 0) % PointsPerLevel;

    public static Standing Before(BattleResultDTO result) => new(
        (int)result.OriginRankWinCombo, (int)result.OriginRankLevel, (int)result.OriginRankValue, (int)result.OriginMonthRanking);

    public static Standing After(BattleResultDTO result) => new(
        (int)result.NewRankWinCombo, (int)result.NewRankLevel, (int)result.NewRankValue, (int)result.NewMonthRanking);
}
