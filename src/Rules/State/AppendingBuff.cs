namespace Kelvoran.Rules.State;

/// <summary>A modifier that an effect appends to a seat, a card or one attack.</summary>
public sealed class AppendingBuff
{
    public enum BuffType
    {
        NextAttackAdd = 1,
        EffectGroupAdd,
        SubTypeAdd,
    }

    public BuffType buffType;
    public int addDmgAura;
    public int addDmgLife;
    public int appendingEffectGroup;
    public int appendingSubType;

    /// <summary>How many more attacks it counts for; 0 is no limit.</summary>
    public int effectTimes;

    /// <summary>How many more turn ends it takes to expire; 0 is no limit.</summary>
    public int durationTurn;
    public List<MegamiID>? ignoreMegami;

    public static bool BuffIsValid(AppendingBuff? buff, BuffType type, MegamiID megami) =>
        buff?.buffType == type && buff.ignoreMegami?.Contains(megami) != true;

    internal static void CountAttack(List<AppendingBuff> buffs, MegamiID megami) =>
        buffs.RemoveAll(buff => BuffIsValid(buff, BuffType.NextAttackAdd, megami) && RunsOut(ref buff.effectTimes));

    internal static void CountTurn(List<AppendingBuff> buffs) => buffs.RemoveAll(buff => RunsOut(ref buff.durationTurn));

    private static bool RunsOut(ref int left) => left > 0 && --left == 0;
}
