/*
 * Builds modifiers from effect records and decides where they land, and clears the used mark of
 * special cards when a seat's awakening flag is set. The public methods ask MakeBuff for one kind
 * of modifier and only return it, while AppendBuff accepts whichever kind MakeBuff can build and
 * attaches it. The awakening path is separate: HandlePeliraConditionSwitchOn reads and clears a
 * flag on both seats, and Resurge applies the ReturnsWithPelira test to the special zone.
 */
using BuffType = Kelvoran.Rules.State.AppendingBuff.BuffType;

namespace Kelvoran.Rules;

// Modifiers that effects append, and special cards that return.
public sealed partial class DummyServerCommunication
{
    /// <summary>The damage modifier that a DamageBuff effect stands for, attached nowhere.</summary>
    public static AppendingBuff? EffectDamageBuff(EffectBaseInfo? effect, EffectCard? effectCard) =>
        MakeBuff(effect, effectCard, EffectType.DamageBuff);

    /// <summary>The appended effect group that an AppendingEffectGroup effect stands for, attached nowhere.</summary>
    public static AppendingBuff? EffectAppendingEffectGroup(EffectBaseInfo? effect, EffectCard? effectCard) =>
        MakeBuff(effect, effectCard, EffectType.AppendingEffectGroup);

    /// <summary>The appended sub type that an AppendingSubType effect stands for, attached nowhere.</summary>
    public static AppendingBuff? EffectAppendingSubType(EffectBaseInfo? effect, EffectCard? effectCard) =>
        MakeBuff(effect, effectCard, EffectType.AppendingSubType);

    /// <summary>The modifier that an effect stands for, attached nowhere; none when the effect cannot have that target.</summary>
    private static AppendingBuff? MakeBuff(EffectBaseInfo? effect, EffectCard? effectCard, EffectType? kind = null)
    {
        // A null kind accepts whichever type the effect has, which is how AppendBuff calls this.
        if (effect is null || (kind is not null && effect.effectType != kind))
            return null;
        // Type and target must match as a pair. DamageBuff on Self gives a modifier, but
        // AppendingSubType on Self falls through to null.
        AppendingBuff? buff = (effect.effectType, effect.param1) switch
        {
            (EffectType.DamageBuff,
                EffectTarget.ThisCard or EffectTarget.AnsweredAttack or EffectTarget.OtherDazozu or EffectTarget.Self) =>
                new() { buffType = BuffType.NextAttackAdd, addDmgAura = effect.param2, addDmgLife = effect.param3 },
            (EffectType.AppendingEffectGroup, EffectTarget.ThisCard or EffectTarget.OtherDazozu) =>
                new() { buffType = BuffType.EffectGroupAdd, appendingEffectGroup = effect.param2 },
            (EffectType.AppendingSubType, EffectTarget.ThisCard or EffectTarget.OtherDazozu) =>
                new() { buffType = BuffType.SubTypeAdd, appendingSubType = effect.param2 },
            _ => null,
        };
        if (buff is null)
            return null;
        (buff.effectTimes, buff.durationTurn) = (effect.effectTimes, effect.durationTurn);
        // A modifier for OtherDazozu carries the megami of the card it came from in ignoreMegami.
        // Without a card that list is not set here.
        if (effect.param1 == EffectTarget.OtherDazozu && effectCard is not null)
            buff.ignoreMegami = [effectCard.cardBaseInfo.megami];
        return buff;
    }

    /// <summary>
    /// True means that a modifier could be built, not that it was attached. With no GamingCard, or
    /// no answered attack, the null-conditional calls do nothing and the result is still true.
    /// </summary>
    private static bool AppendBuff(PlayerBattleData player, EffectBaseInfo effect, EffectCard? card)
    {
        if (MakeBuff(effect, card) is not { } buff)
            return false;
        // Self and OtherDazozu modifiers are kept on the seat, so they do not depend on this card.
        // What reaches the last branch targets ThisCard, and a NextAttackAdd is not attached
        // there.
        if (effect.param1 is EffectTarget.Self or EffectTarget.OtherDazozu)
            player.AddBuff(buff);
        else if (effect.param1 == EffectTarget.AnsweredAttack)
            (card as GamingCard)?.reactingEffectAttack?.AddBuff(buff);
        else if (buff.buffType != BuffType.NextAttackAdd)
            (card as GamingCard)?.AddBuff(buff);
        return true;
    }

    /// <summary>Returns the used specials that are bound to the moment at which Pelira awakens.</summary>
    private Changes HandlePeliraConditionSwitchOn()
    {
        var changes = new Changes();
        foreach (var seat in (ReadOnlySpan<PlayerBattleData>)[battleData.Player1, battleData.Player2])
        {
            if (seat.PeliraConditionSwitchOn)
                changes.Add(Resurge(seat, ReturnsWithPelira));
            // Cleared even when no card came back, so a later call does nothing for this seat
            // until the flag is set again.
            seat.PeliraConditionSwitchOn = false;
        }
        return changes;
    }

    /// <summary>
    /// An id without a condition fails the pattern and gives false, unlike ConditionsIsRight, where
    /// such an id holds.
    /// </summary>
    private bool ReturnsWithPelira(CardBaseInfo card) => data.GetCondition(card.resurgenceImmediately) is
    {
        type: ConditionBaseInfo.Type.CondtionChange,
        param1: (int)ConditionBaseInfo.Type.PeliraCondition,
        param2: not 0,
    };

    private static Changes Resurge(PlayerBattleData seat, Func<CardBaseInfo, bool> returns)
    {
        var changes = new Changes();
        foreach (var card in seat.Cards(Area.You_Special))
        {
            if (!card.used || !returns(card.cardBaseInfo))
                continue;
            // The card stays in the special zone; only its used mark changes.
            card.used = false;
            changes.modifies.Add(Modify.Of("Resurgence", seat.PlayerSeq, card.name));
        }
        return changes;
    }
}
