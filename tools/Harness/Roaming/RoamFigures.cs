namespace Kelvoran.Harness.Roaming;

/// <summary>What a roam reached, and what went wrong on the way. Every count from <see cref="Exceptions"/> on should be zero.</summary>
/// <param name="Screens">How often each screen was reached: the scene and whatever lies open over it.</param>
/// <param name="Answered">How often each battle dialog and picker was answered, and how often the roamer looked about: "(look)".</param>
/// <param name="Lessons">Lessons of the tutorial that were finished.</param>
/// <param name="StoredDecks">Pairs of Dazozu with a deck kept on the device at the end, each checked after the restart.</param>
/// <param name="StuckOverlays">Times that nothing on screen answered the pointer for long.</param>
/// <param name="BlockedQueues">Times that a battle's steps or a request stood still for long.</param>
/// <param name="NoWayOut">Screens that held the roamer far longer than any of them should.</param>
/// <param name="LostData">Accounts or stored decks that were gone or changed after a restart.</param>
public sealed record RoamFigures(
    int Seed,
    double Minutes,
    int Taps,
    int Drags,
    int Holds,
    int Backs,
    int Moves,
    int BattlesFinished,
    SortedDictionary<string, int> BattleKinds,
    SortedDictionary<string, int> Answered,
    int Lessons,
    SortedDictionary<string, int> Screens,
    int StoredDecks,
    int Exceptions,
    int StuckOverlays,
    int BlockedQueues,
    int NoWayOut,
    int LostData,
    double WallSeconds)
{
    public bool IsClean => Exceptions + StuckOverlays + BlockedQueues + NoWayOut + LostData == 0;
}
