/*
 * Describes one effect as a type with general-purpose parameters: four numbers and six lists,
 * whose use the type decides. Code that reads an effect must therefore look at effectType first.
 */
namespace Kelvoran.Records;

/// <summary>One effect of the table "effect". What the parameters mean depends on its type.</summary>
public sealed class EffectBaseInfo
{
    /// <summary>
    /// Stored in tables as integers, in two runs: 1 to 4, then 100 to 123. Add new members at the
    /// end of a run, or later effects change their type.
    /// </summary>
    public enum Type
    {
        Suki = 1,
        Overcome,
        CannotReaction,
        CounteractAttack,
        DamageBuff = 100,
        TokenMoveByArrow,
        PlayCard,
        AppendingEffectGroup,
        AttackBoth,
        DrawCard,
        Intimidated,
        CounteractTokenMoveByArrow,
        CardMove,
        TargetCardMove,
        AppendingSubType,
        ModifyMasterDistance,
        TokenIsAura,
        CostModifyByToken,
        ChangeCanUse,
        ModifyVigor,
        Choice,
        Regain,
        DoSomethingAfterEffect,
        ShowArea,
        ChangeSpecialCardState,
        GrenaN6,
        GrenaS2,
        ChangeTrapHandlingAmount,
    }

    public int id;
    public List<int> conditions = [];
    /// <summary>
    /// Reads 0 when the table gives no type, and no member has that number.
    /// </summary>
    public Type effectType;
    /// <summary>
    /// For effects that take a target, EffectTarget names the values, such as 10 for Self.
    /// </summary>
    public int param1;
    public int param2;
    public int param3;
    public int param4;
    public List<int> arrayParam1 = [];
    public List<int> arrayParam2 = [];
    public List<int> arrayParam3 = [];
    public List<int> arrayParam4 = [];
    public List<int> arrayParam5 = [];
    public List<int> arrayParam6 = [];
    public int effectTimes;
    public int durationTurn;
    public bool option;
}
