namespace Kelvoran.Records;

/// <summary>The counts for one kind of battle.</summary>
public sealed class UserBattleHistory
{
    public int Type { get; set; }
    public int Count { get; set; }
    public int Victory { get; set; }
    public int Lose { get; set; }
}
