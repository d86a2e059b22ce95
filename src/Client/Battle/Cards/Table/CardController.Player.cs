namespace Kelvoran.Client.Battle.Cards;

// The moves of the player's cards.
public sealed partial class CardController
{
    private const float DrawTime = 0.25f;
    private const float TurnOverDelay = 0.2f;
    private const float DrawnCardPause = 1.2f;

    /// <summary>Names and fans the hand anew, after a card has left or joined it.</summary>
    public void ResortCards()
    {
        Own.NameHandCards();
        var cards = HandCards;
        foreach (var (index, card) in cards.Index())
        {
            Lay(card, CardPose.Hand(index, cards.Count), FanTime);
            FaceOf(card).CheckUseable();
        }
        if (BattleManager.Instance.bTriggerDisCard) CheckNormalCardNonAttack();
        RunMove();
    }

    public void ResortDeck() => Own.StackDeck();

    public void DrawCardToPlayerHand(string card) => RunMove(Draw((card, CardPose.SecondDraw)));

    public void DrawTwoCardToPlayerHand(IReadOnlyList<string> card) =>
        RunMove(Draw((card[0], CardPose.FirstOfTwoDraws), (card[1], CardPose.SecondDraw)));

    public void FoldCardByEnemy(string cardid)
    {
        foreach (var card in HandCards.Where(card => FaceOf(card).MyCardId == cardid)) PutHandCardToUsed(card, fold: true);
        ResortCards();
    }

    /// <summary>A card leaves the hand for the used pile: it was folded, discarded, or paid for a basic action.</summary>
    public void PutHandCardToUsed(Node card, bool fold)
    {
        if (!LeaveHand(card, Own.Used)) return;
        Own.RecordUsed(FaceOf(card).MyCardId, fold);
        OnBattleFieldClicked();
    }

    /// <summary>A played card leaves the hand for the using area, unless it has left already.</summary>
    public void UseHandCard(Node card)
    {
        LeaveHand(card, Own.Using);
        if (card.Parent != Own.Deck) card.Hide();
        ResortCards();
    }

    public void UseCardFromHand()
    {
        Own.UseLastHandCard();
        ResortCards();
    }

    public void UseCardFromUsedCard(string cardID)
    {
        Own.UseFromUsed();
        Own.Data.UsedCard.RemoveAll(used => used.card == cardID);
        Own.UsedPanel.SetUpCards();
    }

    public void UseCardFromFiledCard() => Own.FieldToUsing();

    public void FieldCardFromUsing() => Own.UsingToField();

    public void PutCardToDiscard(string cardID) => Own.UsingToUsed(cardID);

    public void PutFieldCardToFold(string cardID) => Own.FoldFieldCard(cardID);

    /// <summary>The deck does not know its cards' codes, so which card it is does not matter.</summary>
    public void PutCardToDeckTop() => Own.ReturnToDeck(Own.Using, 1);

    /// <summary>The caller takes the cards off the used list.</summary>
    public void PutCardFromUsedToDeck(int MoveCardcnt) => Own.ReturnToDeck(Own.Used, MoveCardcnt);

    public void RebuildDeck() => RunMove(Rebuild(Own));

    public void ResurgencePlayerCard(string cardid)
    {
        Log.Info($"ResurgencePlayerCard:{cardid}");
        foreach (var face in SpecialCards.Select(FaceOf).Where(face => face.MyCardId == cardid)) face.SpecialCardResurgence();
        StackSpecialCards();
    }

    /// <summary>
    /// Lays the spent special cards out first, at the bottom of the fan, and the others after them in the order they
    /// were dealt, so that a spent card covers none that can still be played and still shows its edge.
    /// </summary>
    public void StackSpecialCards()
    {
        var cards = SpecialCards.OrderBy(card => FaceOf(card).bSpecialCardUsed ? 0 : 1).ThenBy(DealtAs).ToList();
        foreach (var (index, card) in cards.Index())
        {
            card.SiblingIndex = index;
            Lay(card, CardPose.SpecialHand(index, cards.Count), FanTime);
        }

        static int DealtAs(Node card) => int.TryParse(card.Name.AsSpan(SpecialCardName.Length), out var place) ? place : 0;
    }

    private static void Lay(Node card, CardPose pose, float seconds) => card.Require<CardDrag>().RestAt(pose, seconds);

    private bool LeaveHand(Node card, Node area)
    {
        if (card.Parent != Own.NormalCards) return false;
        Own.Data.HandCardCount--;
        CardAreas.Pile(card, area);
        return true;
    }

    private IEnumerator Draw(params (string Code, CardPose Point)[] draws)
    {
        foreach (var (code, point) in draws)
        {
            if (Own.TakeFromDeck() is not { } card) break;
            var face = FaceOf(card);
            face.Init(code, CardPresent.SkinOf(code, isEnemy: false));
            Lay(card, point, DrawTime);
            CardAreas.PlayMoveSound();
            yield return Wait.Seconds(TurnOverDelay);

            card.SetParent(Own.NormalCards);
            face.FlopToCardFront();
            face.EnableDrag();
            Own.CountDraw();
        }
        yield return Wait.Seconds(DrawnCardPause);

        CheckCardUseable();
        ResortCards();
        Own.ShowDeckCount();
        ResortDeck();
    }
}
