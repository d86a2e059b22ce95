/*
 * Turns a drop on an open zone into a request or a dialog, and finishes it when the reply arrives.
 * TryDrop claims the single pending slot, picks fold, discard, play or payment by the zone's name,
 * and frees the slot if nothing was started. OnAPISendComp later frees it and, by the return code,
 * uses the card, puts it with the used ones or sends it back to the hand.
 */
namespace Kelvoran.Client.Battle.Cards;

// What a drop starts, and what becomes of the card when the server has answered.
public sealed partial class CardDrag
{
    /// <summary>The card whose drop waits for a dialog or a reply.</summary>
    public static Node? CurrentDraggingCard
    {
        get => CardController.Existing?.PendingDrop;
        set => Cards.PendingDrop = value;
    }

    private bool IsNormal => Face.MyCardInfo.category == CardBaseInfo.Category.Normal;

    public void OnAPISendComp(string returncode)
    {
        if (IsDestroyed) return;
        // Freed before the card is finished: while the slot holds this card, IsAway is true and
        // RestAt would note a new place without moving the card there.
        CurrentDraggingCard = null;
        Log.Info($"OnAPISendComp:{Face.MyCardId} returncode:{returncode}");
        if (returncode == ServerCommunication.AcceptedCode) FinishPlay();
        else if (returncode is ServerCommunication.FoldedCode or ServerCommunication.DiscardedCode)
            FinishFold(returncode == ServerCommunication.FoldedCode);
        else ReturnToPlayerHand();
    }

    private bool TryDrop(Node zone)
    {
        Log.Info($"OnEndDrag Hit Object:{zone.Name}");
        if (zone.Tag != DropZones.OpenTag)
        {
            Log.Info("OnEndDrag Hit Object not Dropable");
            return false;
        }

        // One at a time: the reply to an earlier drop would move this card instead of its own.
        if (CurrentDraggingCard is not null) return false;
        // Claimed before anything starts, so that a reply arriving within the call frees the slot
        // for good and is not overwritten afterwards.
        CurrentDraggingCard = Node;
        var started = zone.Name switch
        {
            DropZones.Fold => TryFold(),
            DropZones.Discard => TryDiscard(),
            DropZones.BattleField => TryPlay(),
            _ => TryPay(DropZones.ActionOf(zone)),
        };
        if (!started) CurrentDraggingCard = null;
        return started;
    }

    private bool TryFold()
    {
        Log.Info($"Fold:{Face.MyCardId}");
        if (Face.MyCardInfo.category == CardBaseInfo.Category.Special) return false;
        ServerCommunication.Instance.SendFoldCard(Face.MyCardId, OnAPISendComp);
        return true;
    }

    private bool TryDiscard()
    {
        Log.Info($"DisCard:{Face.MyCardId}");
        if (!Face.bUseable) return false;
        ServerCommunication.Instance.SendDisCard(Face.MyCardId, OnAPISendComp);
        return true;
    }

    private bool TryPay(BasicAction action)
    {
        // Refuses a zone that stands for no basic action, and any card that is not a normal one.
        // OnEndDrag then returns the card to the hand.
        if (action == BasicAction.None || !IsNormal) return false;
        ServerCommunication.Instance.SendBaseAction(action, Face.MyCardId, OnAPISendComp);
        return true;
    }

    private bool TryPlay()
    {
        Log.Info($"Play:{Face.MyCardId}");
        var actions = BasicActionController.Instance;
        if (actions.ActiveBasicAction != BasicAction.None)
        {
            // The chosen action is reset only once a payment has been sent, so a refused card
            // leaves it chosen.
            if (!TryPay(actions.ActiveBasicAction)) return false;
            actions.ReturnToNonActive();
            return true;
        }
        if (!Face.bUseable)
        {
            // Said where it was let go, before it flies back.
            BattleManager.Instance.Notice?.Flash(Face.WhyUnusable() ?? "CardRefusedNow", Node.WorldPosition);
            return false;
        }

        var card = Face.MyCardInfo;
        if (CardPlay.TryWithParameters(card, OnAPISendComp)) return true;
        // An Enhance card, or any card during MyDamageHandle, goes to TryPlain without the reach
        // test. Another card has to pass IsWithinReach first; if it fails, nothing is sent and the
        // false result brings it back to the hand.
        var skipsReach = card.type == CardBaseInfo.Type.Enhance || BattleManager.Instance.CurrentPhase == Phase.MyDamageHandle;
        return (skipsReach || CardPlay.IsWithinReach(card)) && CardPlay.TryPlain(card, OnAPISendComp);
    }

    private void FinishPlay()
    {
        CardPlay.Accepted();
        Cards.OnBattleFieldClicked();
        if (IsNormal)
        {
            Cards.UseHandCard(Node);
            return;
        }
        // A special card is not taken out of the hand by UseHandCard: it flies back, is recorded
        // in UsedSCard and is disabled.
        Cards.ResortCards();
        ReturnToPlayerHand();
        BattleManager.Instance.battleData.Player.UsedSCard.Add(new UsedCards { card = Face.MyCardId });
        Face.SpecialCardDisable();
        Cards.StackSpecialCards();
    }

    private void FinishFold(bool faceDown)
    {
        var battle = BattleManager.Instance;
        Cards.PutHandCardToUsed(Node, faceDown);
        Cards.ResortCards();
        battle.CheckEndPhase();
        battle.CheckFoldCard();
        battle.CheckDisCard();
    }
}
