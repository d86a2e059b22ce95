namespace Kelvoran.Rules;

// A seat's answers to the rules' questions. Each stores the answer; the routine that asked goes on at the host's next step.
public sealed partial class DummyServerCommunication
{
    /// <summary>Type 1 takes the damage on the Aura, any other on the Life.</summary>
    /// <param name="toEnhancement">Under the full rules, the part of Aura damage that an enhancement should take.</param>
    public AttackHandleDTO APIAttackHandleProcess(string connectionID, int type, int toEnhancement = 0)
    {
        if (Requester(connectionID) is not { } seat)
            return new AttackHandleDTO { Result = Refused };
        seat.handleXyDamageWithAura = type == DamageSide.Aura;
        seat.auraDamageToEnhancement = toEnhancement;
        seat.isWaitingForDamageHandle = seat.isWaitingForXyDamageHandle = false;
        return new AttackHandleDTO();
    }

    /// <summary>Splits the damage of an empty deck, and ends once it has been dealt.</summary>
    /// <param name="toEnhancement">Under the full rules, the part of <paramref name="aura"/> for an enhancement.</param>
    public IEnumerable<Wait> APIDrawCardDamage(string connectionID, int aura, int life, DrawCardDTO? res, int toEnhancement = 0)
    {
        if (IsMissing(res, "APIDrawCardDamage(string connectionID, int aura, int life, DrawCardDTO res)")
            || Requester(connectionID) is not { isWaitingForDrawCardDamage: true } seat)
            yield break;

        (seat.drawCardDamageToAura, seat.drawCardDamageToLife, seat.auraDamageToEnhancement) = (aura, life, toEnhancement);
        seat.isWaitingForDrawCardDamage = false;
        seat.isWaitingForDrawCardDamageResult = true;
        seat.drawCardDamageResult = res.TokenMove = [];
        yield return Wait.Until(() => !seat.isWaitingForDrawCardDamageResult);
        TellBoth(HandlePeliraConditionSwitchOn(), seat);
        TellBoth(TakeSukiResult(seat), seat);
    }

    /// <summary>A payment that does not fit is asked for again.</summary>
    public EnhancementPayDTO APIEnhancementPayProcess(string connectionID, int fromAura, int fromDust)
    {
        if (Requester(connectionID) is not { } seat)
            return new EnhancementPayDTO { Result = Refused };
        (seat.enhancementPayFromAura, seat.enhancementPayFromDust) = (fromAura, fromDust);
        seat.isWaitingForEnhancementPay = false;
        return new EnhancementPayDTO { Result = Accepted };
    }

    public SelectCardMoveToDTO APISelectCardMoveToProcess(string connectionID, IEnumerable<string> cards)
    {
        var seat = Requester(connectionID);
        seat?.selectCardMoveTo = [.. cards];
        return new SelectCardMoveToDTO { Result = seat is null ? Refused : Accepted };
    }

    /// <summary>The options count from 0.</summary>
    public SelectEffectFunctionDTO APISelectEffectFunctionProcess(string connectionID, IEnumerable<int> options)
    {
        var seat = Requester(connectionID);
        seat?.selectFuncIndices = [.. options];
        return new SelectEffectFunctionDTO { Result = seat is null ? Refused : Accepted };
    }

    public ShuffleDTO APIShuffleProcess(string connectionID, bool rebuild)
    {
        if (Requester(connectionID) is not { } seat)
            return new ShuffleDTO { Result = Refused };
        seat.needRegain = rebuild || seat.this_turn_trap_count > 0;
        seat.isWaitingForBeginngRegain = false;
        return new ShuffleDTO();
    }

    /// <summary>The mulligan: each card named goes under the deck, the last one first, and another is drawn.</summary>
    public SwitchInfoDTO APISwitchInfoProcess(string connectionID, IEnumerable<string> cards)
    {
        if (Requester(connectionID) is not { isWaitingForCardSwitch: true } seat)
            return new SwitchInfoDTO();

        List<string> drawn = [];
        foreach (var code in cards.Reverse())
        {
            if (GetGamingCardInArea(seat, Area.You_Hand, code) is { } card && EffectCardMove(card, Area.You_Mountain))
                drawn.AddRange(EffectDrawCard(seat, 1).modifyCardNames);
        }
        seat.isWaitingForCardSwitch = false;
        return new SwitchInfoDTO { Cards = drawn };
    }
}
