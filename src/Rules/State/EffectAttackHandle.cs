using BuffType = Kelvoran.Rules.State.AppendingBuff.BuffType;

namespace Kelvoran.Rules.State;

/// <summary>One attack under way. Making one and counting its damage changes nothing, so it also serves as a forecast.</summary>
public sealed class EffectAttackHandle(PlayerBattleData player, EffectCard effectCard)
{
    public readonly PlayerBattleData player = player;
    public readonly EffectCard effectCard = effectCard;

    /// <summary>Modifiers of this attack alone.</summary>
    public readonly List<AppendingBuff> buffs = [];
    public int auraDmg = effectCard.aura_damage;
    public int lifeDmg = effectCard.life_damage;
    public bool damageCountered;

    /// <summary>The attack is itself a reaction.</summary>
    public bool isReaction;

    /// <summary>The one card with which the defender has answered.</summary>
    public GamingCard? reaction;

    /// <summary>The card on the board; none when an effect makes the attack.</summary>
    public GamingCard? gamingCard => effectCard as GamingCard;
    public IReadOnlyList<int> distList => effectCard.range;
    public bool flagADbar => effectCard.aura_damage_bar;
    public bool flagLDbar => effectCard.life_damage_bar;
    public bool flagCbR => effectCard.HasTag(CardBaseInfo.Tag.CannotBeReaction);
    public bool flagBoth => effectCard.HasTag(CardBaseInfo.Tag.BothAttack);

    public MegamiID Megami => effectCard.cardBaseInfo.megami;
    public bool InRange => distList.Contains(player.Engine.battleData.FinalDistance);
    public bool AllowsReaction => !flagCbR && !isReaction && reaction is null;

    /// <summary>The damage as the defender is told it: -1 for a bar.</summary>
    public int AnnouncedAura => flagADbar ? -1 : auraDmg;
    public int AnnouncedLife => flagLDbar ? -1 : lifeDmg;

    /// <summary>The attack ignores the cap on Aura damage.</summary>
    public bool overcome => effectCard.overcome || player.Engine.FieldEffects(player, EffectType.AppendingEffectGroup).Any(
        effect => DummyServerCommunication.EffectAppendingEffectGroup(effect, effectCard) is { } buff
            && buff.appendingEffectGroup == (int)EffectGroupBaseInfo.ConstGroupID.Overcome
            && AppendingBuff.BuffIsValid(buff, BuffType.EffectGroupAdd, Megami));

    public void AddBuff(AppendingBuff buff) => buffs.Add(buff);

    public void EffectDamageRecount()
    {
        var engine = player.Engine;
        (auraDmg, lifeDmg) = (effectCard.aura_damage, effectCard.life_damage);
        Add(player.buffs);
        Add(gamingCard?.buffs ?? []);
        Add(buffs);
        Add(engine.ActiveEffects(player, effectCard, Timing.Always, EffectType.DamageBuff));
        Add(engine.FieldEffects(player, EffectType.DamageBuff));

        var cap = engine.Data.GetGameParameter(Parameter.you_max_aura_damage);
        if (auraDmg > cap && !overcome)
            auraDmg = cap;
        (auraDmg, lifeDmg) = (Math.Max(0, auraDmg), Math.Max(0, lifeDmg));
    }

    private void Add(IReadOnlyList<EffectBaseInfo> effects)
    {
        for (var i = 0; i < effects.Count; i++)
            Add(DummyServerCommunication.EffectDamageBuff(effects[i], effectCard));
    }

    private void Add(List<AppendingBuff> appended)
    {
        foreach (var buff in appended)
            Add(buff);
    }

    private void Add(AppendingBuff? buff)
    {
        if (AppendingBuff.BuffIsValid(buff, BuffType.NextAttackAdd, Megami))
            (auraDmg, lifeDmg) = (auraDmg + buff!.addDmgAura, lifeDmg + buff.addDmgLife);
    }
}
