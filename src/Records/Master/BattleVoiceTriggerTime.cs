/*
 * Pairs a trigger kind with its integer and text parameters, under an id.
 */
namespace Kelvoran.Records;

/// <summary>A moment of the battle, or a condition, that battle-voice rules refer to.</summary>
public sealed class BattleVoiceTriggerTime
{
    /// <summary>
    /// RecordJson reads enumerations as integers, so the order here is part of the data: a member
    /// inserted in the middle shifts those after it.
    /// </summary>
    public enum TriggerTime
    {
        None,
        Default,
        StartBattle,
        PlayerTurnStart,
        RebuildDeck,
        LongThinking,
        Forward,
        Escape,
        Back,
        TurnAura,
        TurnFlare,
        UseNormal,
        SpecialStatus,
        UseSpecial,
        BeDamaged,
        SeledctFoldCard,
        TurnEnd,
        WinShow,
        Win,
        LoseShow,
        Lose,
        HaveMegami,
        UseCard,
        Corre,
        EnhanceDisable,
        TrapSet,
        /// <summary>
        /// Restarts the count at 50, clear of TrapSet at 25; the next two are 51 and 52.
        /// </summary>
        DistanceBiggerThan = 50,
        DistanceSmallerThan,
        DistanceEqualTo,
    }

    public int id;
    public TriggerTime triggerTime;
    public List<int> intParams = [];
    public List<string> stringParams = [];
}
