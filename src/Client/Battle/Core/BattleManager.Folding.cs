namespace Kelvoran.Client.Battle.Core;

// The two modes in which the player gives up hand cards: folding any, and discarding those that are no attack.
public sealed partial class BattleManager
{
    private bool gaveUpInEndPhase;
    private int? heardBeforeLostGiveUp;

    public bool bTriggerFoldCard => TriggerFoldCardcnt > 0;
    public int TriggerFoldCardcnt { get; private set; }
    public bool bTriggerDisCard => TriggerDisCardcnt > 0;
    public int TriggerDisCardcnt { get; private set; }

    private bool IsGivingUpCards => bTriggerFoldCard || bTriggerDisCard;

    /// <summary>Marks the hand cards that can be used now, or discarded while a discard is asked for.</summary>
    public void CheckCardUseable()
    {
        CardControlObj.CheckCardUseable();
        if (bTriggerDisCard) CardControlObj.CheckNormalCardNonAttack();
    }

    public void TriggerFoldCard(int count)
    {
        heardBeforeLostGiveUp = null;
        SetCardsToFold(Math.Min(count, battleData.Player.HandCardCount));
    }

    public void TriggerFoldNonAttackCard(string seat, int count)
    {
        Log.Info($"TriggerFoldNonAttackCard:{seat}");
        Log.Info($"TriggerFoldNonAttackCard:{count}");
        if (seat != OwnSeat) return;
        heardBeforeLostGiveUp = null;
        SetCardsToDiscard(Math.Min(count, CountNonAttackCards()));
    }

    /// <summary>Counts an accepted fold.</summary>
    public void CheckFoldCard()
    {
        if (bTriggerFoldCard) SetCardsToFold(TriggerFoldCardcnt - 1);
    }

    /// <summary>Counts an accepted discard.</summary>
    public void CheckDisCard()
    {
        if (bTriggerDisCard) SetCardsToDiscard(TriggerDisCardcnt - 1);
    }

    /// <summary>
    /// A fold or discard whose reply was lost did arrive if the server has gone on since and refuses the next one: it counts
    /// then, so that the question closes. Its card stays in the hand, as nothing says which card the server took.
    /// </summary>
    private void HearGiveUp(BattleCommand command, CommandOutcome outcome)
    {
        if (command is not (BattleCommand.FoldCard or BattleCommand.DiscardCard) || !IsGivingUpCards) return;
        if (outcome == CommandOutcome.Lost)
        {
            heardBeforeLostGiveUp ??= messagesHeard;
            return;
        }
        var arrived = outcome == CommandOutcome.Refused && messagesHeard > heardBeforeLostGiveUp;
        if (outcome == CommandOutcome.Accepted || arrived) heardBeforeLostGiveUp = null;
        if (!arrived) return;
        Log.Error($"The reply to a {command} was lost: which card the server took is not known.");
        if (command == BattleCommand.FoldCard) CheckFoldCard();
        else CheckDisCard();
    }

    /// <summary>Lets a step that waits for the end phase go on, when the phase is End.</summary>
    public void CheckEndPhase() => gaveUpInEndPhase = CurrentPhase == Phase.End;

    private IEnumerator AwaitEndPhase()
    {
        CheckEndPhase();
        while (!gaveUpInEndPhase && !IsEnding) yield return null;
    }

    private IEnumerator AwaitGivenUpCards(int count, Action<int> open)
    {
        open(count);
        while (IsGivingUpCards && !IsEnding) yield return null;
    }

    private int CountNonAttackCards() =>
        CardControlObj.HandCards.Count(card => card.Require<CardPresent>().MyCardInfo.type != CardBaseInfo.Type.Attack);

    private void SetCardsToFold(int count)
    {
        TriggerFoldCardcnt = count;
        Popups.ActiveTriggerFoldCard(bTriggerFoldCard);
        SetZone(FoldCardCollider, bTriggerFoldCard);
    }

    private void SetCardsToDiscard(int count)
    {
        TriggerDisCardcnt = count;
        Popups.ActiveTriggerFoldNonAttackCard(bTriggerDisCard);
        SetZone(DisCardCollider, bTriggerDisCard);
        CheckCardUseable();
    }

    private void SetZone(Node zone, bool open)
    {
        zone.Active = open;
        zone.Tag = open ? DropZones.OpenTag : Node.Untagged;
        if (open) PlayerSideMenu.SwitchToNormalCards();
        BattleFieldCollider.Active = !IsGivingUpCards && CurrentPhase is Phase.Start or Phase.Main or Phase.MyDamageHandle;
        RunClocks();
    }
}
