/*
 * Lays out the special cards and carries the opening hand from the deck through numbered mulligan
 * slots into the normal hand. A dealt card is named after its slot, and the move into the hand
 * finds it by that name; a card sent back takes the deck name at once and so drops out.
 * DeckCardCount changes as cards enter and leave the slots, HandCardCount only in the final move,
 * which FinishMulligan holds back until bMulliganFinish is set.
 */
namespace Kelvoran.Client.Battle.Cards;

// The start of a battle: the special cards, and the opening hand on its way through the mulligan slots.
public sealed partial class CardController
{
    private const float SlotTime = 0.45f;
    private const float OpeningHandPause = 3;

    private Node MulliganCards => Mulligan["MulliganCards"];

    public void InitSpecialCards()
    {
        var codes = Own.Data.HandCardS;
        foreach (var (index, card) in SpecialCards.Index())
        {
            // The number in the name keeps the dealt place, by which StackSpecialCards sorts
            // later. The same index reads codes, so there must be a code for each card.
            Lay(card.Named($"{SpecialCardName}{index}"), CardPose.SpecialHand(index, codes.Count), FanTime);
            FaceOf(card).ShowFront(codes[index], isEnemy: false);
        }
        Own.SpecialCards.Hide();
        RunMove();
    }

    public Routine InitMulligan(IReadOnlyList<string> cards) => Mulligan.Require<MulliganController>().InitMulligan(cards);

    public Routine MulliganResult(IReadOnlyList<string> cards) =>
        StartRoutine(Mulligan.Require<MulliganController>().IEnumMulliganResult(cards));

    public void DrawCardToMulligan(string card, int MulliganPos) => RunMove(DealToSlot(card, MulliganPos));

    public void MoveCardFromMulliganToDeck(Node cardobj) => RunMove(SlotToDeck(cardobj));

    public Routine MulliganFinish() => StartRoutine(FinishMulligan());

    public void MoveCardFromMulliganToPlayerHand()
    {
        foreach (var (slot, pose) in CardPose.HandEntries.Index())
        {
            if (MulliganCards.Find($"MulliganCard{slot}") is not { } card) continue;
            CardAreas.PlayMoveSound();
            card.SetParent(Own.NormalCards);
            Lay(card, pose, FanTime);
            Own.Data.HandCardCount++;
        }
        // Comes after the loop, because it names only as many cards as HandCardCount says.
        Own.NameHandCards();
        _HandCardState = HandCardState.Normal;
        RunMove(Routine.Delayed(FanTime, () => { }));
    }

    private IEnumerator DealToSlot(string code, int slot)
    {
        if (Own.TakeFromDeck() is not { } card) yield break;
        FaceOf(card).Init(code, CardPresent.SkinOf(code, isEnemy: false));
        card.Name = $"MulliganCard{slot}";
        // Outside the slot range the card neither flies nor turns over, and DeckCardCount stays as
        // it is.
        var isSlot = slot >= 0 && slot < CardPose.MulliganSlots.Count;
        if (isSlot)
        {
            CardAreas.PlayMoveSound();
            CardPose.MulliganSlots[slot].Move(card, SlotTime);
        }
        yield return Wait.Seconds(TurnOverDelay);

        if (isSlot)
        {
            FaceOf(card).FlopToCardFront();
            Own.Data.DeckCardCount--;
        }
        card.SetParent(MulliganCards);
        Own.ShowDeckCount();
        if (BattleManager.Instance.CurrentPhase == Phase.Main) BattleManager.Instance.bIdleSEPlay = true;
    }

    private IEnumerator SlotToDeck(Node card)
    {
        CardAreas.PlayMoveSound();
        CardPose.Deck(0).Move(card.Named(CardAreas.DeckCardName), SlotTime);
        yield return Wait.Seconds(0.1f);

        FaceOf(card).FlopToCardBack();
        Own.Data.DeckCardCount++;
        // With the 0.1 s above this makes 0.5 s, longer than the flight of 0.45 s, so the card
        // joins the deck only after it has landed.
        yield return Wait.Seconds(0.4f);

        card.SetParent(Own.Deck);
        Own.ShowDeckCount();
    }

    private IEnumerator FinishMulligan()
    {
        while (!BattleManager.Instance.bMulliganFinish) yield return null;
        // Takes the cards out of Mulligan before that node is hidden, or they would vanish with
        // it.
        MoveCardFromMulliganToPlayerHand();
        Mulligan.Hide();
        yield return Wait.Seconds(OpeningHandPause);
    }
}
