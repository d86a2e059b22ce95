/*
 * Resolves a single effect for a seat. HandleEffect checks that the effect may run, handles the
 * types that can wait for players or for other effects, and hands the rest to PerformAtOnce, which
 * finishes without waiting. Success is reported through the result object, since a coroutine has
 * no return value, and a follow-up effect can read the result of the one before it. Choices and
 * follow-ups call HandleEffect again, so each nested effect passes the same checks.
 */
namespace Kelvoran.Rules;

public sealed partial class DummyServerCommunication
{
    /// <summary>Performs one effect of a card, if its conditions hold.</summary>
    /// <param name="lastRes">The result of the effect before it.</param>
    /// <param name="card">None for an option of a choice.</param>
    public IEnumerable<Wait> HandleEffect(
        HandleEffectResult res, PlayerBattleData player, int effectID, HandleEffectResult? lastRes, EffectCard? card)
    {
        // Reset first, so that an effect stopped by the checks below counts as failed. As an
        // iterator, the method does nothing, not even this, until it is run.
        res.success = false;
        if (battleData.IsOver || data.GetEffect(effectID) is not { } effect || !ConditionsIsRight(player, effect.conditions))
            yield break;

        switch (effect.effectType)
        {
            case EffectType.PlayCard:
                var played = new EffectCard(data.GetCardBaseInfo(effect.param1));
                // The end of the battle is checked before each repetition, since the previous one
                // may have decided it.
                for (var i = 0; i < effect.effectTimes && !battleData.IsOver; i++)
                    yield return Wait.For(EffectOfCard(player, S2CFrom.CardEffect, card as GamingCard, played, false));
                res.success = true;
                break;
            case EffectType.DrawCard:
                yield return Wait.For(DrawAndTell(player, effect.param1));
                res.success = true;
                break;
            case EffectType.CardMove:
                // Success is set inside: the effect stays failed when the areas offer no cards to
                // pick from.
                yield return Wait.For(EffectCardMoveByEffect(res, player, effect));
                break;
            case EffectType.Choice:
                yield return Wait.For(Choose(player, effect, card?.name ?? ""));
                res.success = true;
                break;
            case EffectType.DoSomethingAfterEffect:
                // A nonzero param2 asks for success of the previous effect, 0 for its failure.
                // With param2 1 and a failed predecessor nothing runs and this effect fails too.
                // With no predecessor the comparison is false either way. The follow-up writes
                // into the same result.
                if (lastRes?.success == (effect.param2 != 0))
                    yield return Wait.For(HandleEffect(res, player, effect.param3, lastRes, card));
                break;
            default:
                res.success = PerformAtOnce(player, effect, card);
                break;
        }
    }

    /// <summary>A refused gain uses up the seat's intimidation.</summary>
    public bool EffectGainVigor(PlayerBattleData player, int value)
    {
        if (player.intimidated)
        {
            player.intimidated = false;
            return false;
        }
        // Only the upper limit is applied: with a maximum of 2, a Vigor of 1 plus 2 ends at 2.
        player.Vigor = Math.Min(player.Vigor + value, data.GetGameParameter(Parameter.you_max_vigor));
        return true;
    }

    /// <summary>
    /// The return value becomes the effect's success. Several cases return true even when nothing
    /// changed, such as a token move that moved none, and a follow-up sees that as success.
    /// </summary>
    private bool PerformAtOnce(PlayerBattleData player, EffectBaseInfo effect, EffectCard? card)
    {
        switch (effect.effectType)
        {
            case EffectType.CounteractAttack:
                if (effect.param1 == EffectTarget.AnsweredAttack)
                    (card as GamingCard)?.reactingEffectAttack?.damageCountered = true;
                return true;
            case EffectType.DamageBuff or EffectType.AppendingEffectGroup or EffectType.AppendingSubType:
                return AppendBuff(player, effect, card);
            case EffectType.TokenMoveByArrow:
                MoveByArrowAndTell(player, (Area)effect.param1, (Area)effect.param2, effect.param3);
                return true;
            case EffectType.Intimidated:
                Intimidate(player, Target(player, effect));
                return true;
            case EffectType.TargetCardMove:
                EffectTargetCardMoveByEffect(player, effect, card as GamingCard);
                return true;
            case EffectType.ModifyVigor:
                return EffectModifyVigor(player, effect);
            case EffectType.Regain:
                EffectRegain(player);
                return true;
            // An area that holds no cards misses this case and reaches the default, where a
            // defined type counts as failed and an undefined one as successful.
            case EffectType.ShowArea when IsCardZone((Area)effect.param1):
                var shown = Changes.Of("ShowCards", [.. GamingCardToString(player.Cards((Area)effect.param1))]);
                SendMessageToClientUpdateData(player, shown, player);
                return true;
            default:
                // The other known types are markers, which other rules read.
                return !Enum.IsDefined(effect.effectType);
        }
    }

    /// <summary>
    /// Null for other targets; callers then leave both seats as they are.
    /// </summary>
    private static PlayerBattleData? Target(PlayerBattleData player, EffectBaseInfo effect) => effect.param1 switch
    {
        EffectTarget.Self => player,
        EffectTarget.Opponent => player.Opponent,
        _ => null,
    };

    private void MoveByArrowAndTell(PlayerBattleData player, Area from, Area to, int count)
    {
        // The message uses the number actually moved, which may differ from the number asked, and
        // none is sent for 0.
        var moved = EffectTokenMoveByArrow(player, from, to, count);
        if (moved == 0)
            return;
        var changes = new Changes().Move(GetS2CAreaString(from, player), GetS2CAreaString(to, player), moved);
        TellBoth(from is Area.You_Life or Area.Opp_Life ? WithLifeLoss(changes, player) : changes, player);
    }

    private void Intimidate(PlayerBattleData player, PlayerBattleData? target)
    {
        // The pattern also rejects a missing target. A seat already intimidated is left alone, so
        // no second message goes out.
        if (target is not { intimidated: false })
            return;
        target.intimidated = true;
        TellBoth(Changes.Of("Shrink", target.PlayerSeq, "true"), player);
    }

    /// <summary>Sets the target's Vigor when the second parameter is 0, and otherwise adds to it.</summary>
    private bool EffectModifyVigor(PlayerBattleData player, EffectBaseInfo effect)
    {
        if (Target(player, effect) is not { } target)
            return false;
        // Only a positive change goes through EffectGainVigor and can be refused; a loss or a set
        // value leaves intimidation in place. A refusal tells both seats that the intimidation is
        // gone, and the effect still succeeds.
        if (effect.param2 == 0)
            target.Vigor = effect.param3;
        else if (effect.param3 <= 0)
            target.Vigor += effect.param3;
        else if (!EffectGainVigor(target, effect.param3))
            TellBoth(Changes.Of("Shrink", target.PlayerSeq, "false"), player);
        // Setting and subtracting bypass the cap, so the range is enforced here: a Vigor of 1 with
        // -3 gives -2 and ends at 0.
        target.Vigor = Math.Max(0, Math.Min(target.Vigor, data.GetGameParameter(Parameter.you_max_vigor)));
        return true;
    }

    private IEnumerable<Wait> Choose(PlayerBattleData player, EffectBaseInfo effect, string card)
    {
        SendMessageToClientAskSelectFunction(player, card, effect);
        yield return Wait.Until(() => player.selectFuncIndices is not null);
        foreach (var option in player.selectFuncIndices!.Take(effect.param1))
        {
            // An option out of range is skipped but still uses up one of the param1 picks. Options
            // get no previous result, so a DoSomethingAfterEffect chosen here does nothing.
            if (option >= 0 && option < effect.arrayParam1.Count)
                yield return Wait.For(HandleEffect(new HandleEffectResult(), player, effect.arrayParam1[option], null, null));
        }
    }
}
