namespace Kelvoran.Rules.State;

/// <summary>One card on the board. Reading its values changes nothing.</summary>
public sealed class GamingCard(CardBaseInfo record, PlayerBattleData owner) : EffectCard(record)
{
    public readonly PlayerBattleData owner = owner;
    public readonly List<AppendingBuff> buffs = [];
    public int tokenCount;

    /// <summary>The stored area: "You" is seat P1 and "Opp" seat P2.</summary>
    public Area location;

    /// <summary>A special card that has been used.</summary>
    public bool used;

    /// <summary>The attack that this card is being played against.</summary>
    public EffectAttackHandle? reactingEffectAttack;

    public int location_order => owner.Engine.battleData.GamingCard[location].IndexOf(this);

    /// <summary>The Flare cost, changed by the second parameter for each token in the area that the third names.</summary>
    public override int cost
    {
        get
        {
            var total = base.cost;
            foreach (var effect in Standing(EffectType.CostModifyByToken))
            {
                if (effect.param1 == EffectTarget.ThisCard)
                    total += effect.param2 * Math.Max(0, owner.Engine.GetTokenNumByArea(owner, (Area)effect.param3));
            }
            return Math.Max(0, total);
        }
    }

    public bool CanUse
    {
        get
        {
            if (used)
                return false;
            var canUse = cardBaseInfo.canUse;
            foreach (var effect in Standing(EffectType.ChangeCanUse))
            {
                if (effect.param1 == EffectTarget.ThisCard)
                    canUse = effect.param2 != 0;
            }
            return canUse;
        }
    }

    public override bool canReact
    {
        get
        {
            if (base.canReact)
                return true;
            foreach (var effect in Standing(EffectType.AppendingSubType))
            {
                if (DummyServerCommunication.EffectAppendingSubType(effect, this) is
                    { appendingSubType: (int)CardBaseInfo.SubType.Reaction } buff
                    && AppendingBuff.BuffIsValid(buff, AppendingBuff.BuffType.SubTypeAdd, cardBaseInfo.megami))
                    return true;
            }
            return false;
        }
    }

    public void AddBuff(AppendingBuff buff) => buffs.Add(buff);

    private IReadOnlyList<EffectBaseInfo> Standing(EffectType type) =>
        owner.Engine.ActiveEffects(owner, this, Timing.Always, type);
}
