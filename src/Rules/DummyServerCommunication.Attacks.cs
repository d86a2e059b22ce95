namespace Kelvoran.Rules;

public sealed partial class DummyServerCommunication
{
    /// <summary>The enhancement whose tokens the seat may lose in place of Aura, under the full rules.</summary>
    public GamingCard? ExtraAuraCard(PlayerBattleData seat) => !FullRules ? null : seat.Cards(Area.You_Enhancement)
        .Find(card => ActiveEffects(seat, card, Timing.EnhancementExpanding, EffectType.TokenIsAura).Count > 0);

    /// <summary>How much Aura damage the seat can take.</summary>
    public int AuraForDamage(PlayerBattleData seat) => seat.Aura + (ExtraAuraCard(seat)?.tokenCount ?? 0);

    /// <summary>Damage to Life, which becomes Flare, or to Aura, which becomes Dust. Returns the tokens lost.</summary>
    public int EffectConfirmDamage(PlayerBattleData player, int num, bool isLife) =>
        isLife ? DamageLife(player, num, new Changes(), true) : DamageAura(player, num, new Changes(), true);

    /// <summary>Announces an attack, waits for the defender and deals the damage, unless it misses or is cancelled.</summary>
    private IEnumerable<Wait> EffectAttack(
        HandleEffectResult res, PlayerBattleData player, S2CFrom from, EffectCard? cardFrom, EffectCard card, bool isReaction)
    {
        var attack = new EffectAttackHandle(player, card) { isReaction = isReaction };
        if (!attack.InRange)
            yield break;

        var defender = player.Opponent;
        player.currentEffectAttackHandle = attack;
        player.this_turn_attack_count++;
        attack.EffectDamageRecount();
        defender.isWaitingForDamageHandle = defender.isWaitingForXyDamageHandle = true;
        SendMessageToClientDamageHandle(attack, from, cardFrom);
        yield return Wait.Until(() => !defender.isWaitingForDamageHandle);

        res.success = attack.InRange && !attack.damageCountered && !battleData.IsOver;
        Changes? damage = null;
        if (res.success)
        {
            attack.EffectDamageRecount();
            if (defender.isWaitingForXyDamageHandle)
                SendMessageToClientDamageHandle(attack, S2CFrom.Attacking, null);
            yield return Wait.Until(() => !defender.isWaitingForXyDamageHandle);
            damage = Deal(attack);
        }

        defender.isWaitingForXyDamageHandle = false;
        player.currentEffectAttackHandle = null;
        AppendingBuff.CountAttack(player.buffs, attack.Megami);
        AppendingBuff.CountAttack(attack.gamingCard?.buffs ?? [], attack.Megami);
        sink.AttackEnded(attack, res.success);
        yield return Wait.Until(() => !sink.HoldsBack);
        if (damage is null)
            yield break;
        UpdateBoth(WithLifeLoss(damage, player), defender, card.name);
        yield return Wait.For(DiscardIfSpent(ExtraAuraCard(defender), defender));
    }

    /// <summary>Deals an attack's damage: where a bar leaves one kind, that kind; else both, or the Aura or the Life.</summary>
    private Changes Deal(EffectAttackHandle attack)
    {
        var (defender, changes) = (attack.player.Opponent, new Changes());
        switch (attack.flagADbar, attack.flagLDbar)
        {
            case (true, false): DamageLife(defender, attack.lifeDmg, changes, true); break;
            case (false, true): DamageAura(defender, attack.auraDmg, changes, true); break;
            case (false, false) when attack.flagBoth: EffectBothDamage(defender, attack.auraDmg, attack.lifeDmg, changes); break;
            case (false, false): EffectXyDamage(defender, attack.auraDmg, attack.lifeDmg, changes); break;
        }
        return changes;
    }

    /// <summary>Damage to both the Life and the Aura, the Life first.</summary>
    private void EffectBothDamage(PlayerBattleData target, int auraDmg, int lifeDmg, Changes changes)
    {
        DamageLife(target, lifeDmg, changes, true);
        DamageAura(target, auraDmg, changes, true);
    }

    /// <summary>Damage to the Aura when the defender chose it and it can take the whole of it; to the Life otherwise.</summary>
    private void EffectXyDamage(PlayerBattleData target, int auraDmg, int lifeDmg, Changes changes)
    {
        if (target.handleXyDamageWithAura && AuraForDamage(target) >= auraDmg)
            DamageAura(target, auraDmg, changes, true);
        else
            DamageLife(target, lifeDmg, changes, true);
    }

    private IEnumerable<Wait> EffectDrawCardDamage(PlayerBattleData target, int damage)
    {
        target.isWaitingForDrawCardDamage = true;
        (target.drawCardDamageToAura, target.drawCardDamageToLife, target.drawCardDamageResult) = (0, 0, null);
        SendMessageToClientDrawCardDamageHandle(target, damage);
        yield return Wait.Until(() => !target.isWaitingForDrawCardDamage);

        var changes = new Changes();
        target.drawCardDamageToAura = DamageAura(target, Math.Min(target.drawCardDamageToAura, damage), changes, false);
        if (target.drawCardDamageToAura + target.drawCardDamageToLife != damage)
            log?.Invoke(RulesLogLevel.Warning, "!?!?!?!?!?!?");
        target.drawCardDamageToLife = damage - target.drawCardDamageToAura;
        if (target.drawCardDamageToLife > 0)
            DamageLife(target, target.drawCardDamageToLife, changes, false);

        // The list is already the reply's, so that a fatal draw, which stops every routine, is reported too.
        target.drawCardDamageResult?.AddRange(changes.tokenMoves);
        target.isWaitingForDrawCardDamageResult = false;
        yield return Wait.For(DiscardIfSpent(ExtraAuraCard(target), target));
    }

    private int DamageLife(PlayerBattleData seat, int num, Changes changes, bool showAsDamage)
    {
        var lost = EffectTokenMove(seat, Area.You_Life, Area.You_Flare, num, showAsDamage);
        changes.Move(SeatPlace(seat.PlayerSeq, S2CArea.Life), SeatPlace(seat.PlayerSeq, S2CArea.Flare), lost, showAsDamage);
        seat.this_turn_life_damage_count++;
        seat.this_turn_life_damage_total += lost;
        return lost;
    }

    private int DamageAura(PlayerBattleData seat, int num, Changes changes, bool showAsDamage)
    {
        var extra = ExtraAuraCard(seat);
        var onCard = Math.Max(seat.auraDamageToEnhancement, num - seat.Aura);
        onCard = Math.Max(0, Math.Min(onCard, Math.Min(num, extra?.tokenCount ?? 0)));
        seat.auraDamageToEnhancement = 0;

        var lost = EffectTokenMove(seat, Area.You_Aura, Area.Dust, num - onCard, showAsDamage);
        changes.Move(SeatPlace(seat.PlayerSeq, S2CArea.Aura), "Dust", lost, showAsDamage);
        if (extra is not null)
            changes.Move(FieldText(extra), "Dust", EffectTokenMove(seat, extra, Area.Dust, onCard, showAsDamage), showAsDamage);
        seat.this_turn_aura_damage_count++;

        // Only what leaves the Aura itself counts, as it does on the faces of the cards that ask about it.
        seat.this_turn_aura_damage_total += lost;
        return lost + onCard;
    }

    /// <summary>Adds what a loss of Life brought with it: returning specials and lost enhancements.</summary>
    private Changes WithLifeLoss(Changes changes, PlayerBattleData player) =>
        changes.Add(HandlePeliraConditionSwitchOn()).Add(TakeSukiResult(player)).Add(TakeSukiResult(player.Opponent));
}
