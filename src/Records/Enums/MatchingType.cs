namespace Kelvoran.Records;

/// <summary>The kinds of match.</summary>
public enum MatchingType
{
    None,
    RandomBattle,
    RoomBattle,
    SimulationBattle,
    Rank,
}
