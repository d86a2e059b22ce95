/*
 * Moves the opponent's card objects between deck, hand, using area, field and used pile, and keeps
 * the counts and lists of the battle state in step. A play with a named source takes two steps:
 * EnemyCardUse brings a card into the using area, and a later call takes it on from there. Special
 * codes leave the normal hand alone; they are kept once each in UsedSCard, from which the special
 * slots are laid out anew.
 */
namespace Kelvoran.Client.Battle.Cards;

// The moves of the opponent's cards. Only the special slots ever show a face.
public sealed partial class CardController
{
    public void ResortEnemyHand()
    {
        var cards = Enemy.HandCards;
        foreach (var (index, card) in cards.Index()) CardPose.EnemyHand(index, cards.Count).Move(card, FanTime);
        RunMove();
    }

    public void ResortEnemyDeck() => Enemy.StackDeck();

    /// <summary>A count of two moves two cards, any other above zero one.</summary>
    public void EnemyDrawCard(int count) => RunMove(EnemyDraw(count switch
    {
        <= 0 => [],
        2 => [CardPose.EnemyFirstDraw, CardPose.EnemySecondDraw],
        _ => [CardPose.EnemyFirstDraw],
    }));

    /// <summary>A card goes from the hand straight onto the used list.</summary>
    public void EnemyCardUse(string card)
    {
        Log.Info($"usedcard:{card}");
        // Special codes are handled first and move no hand card. Of the others, only the hidden
        // code and codes of two parts, such as abc_1, are recorded and cost a hand card; abc_1_2
        // does neither.
        if (!RecordIfSpecial(card) && (card == UsedCards.Hidden || card.Split('_').Length == 2))
        {
            Enemy.RecordUsed(card, fold: false);
            EnemyUseCardFromHand();
        }
        ResortEnemyHand();
    }

    /// <summary>A card goes to the using area; a later move says where it ends.</summary>
    public void EnemyCardUse(string card, string? From)
    {
        Log.Info($"usedcard:{card}");
        if (!RecordIfSpecial(card))
        {
            Log.Info($"From:{From}");
            // A null or unknown source moves nothing, but the hand is still fanned anew below.
            if (From == "Hand") EnemyUseCardFromHand();
            else if (From is "Trap" or "FoldCard" or "DisCard") EnemyUseCardFromUsedCard(card);
            else if (From == "FieldCard") EnemyUseCardFromFieldCard();
        }
        ResortEnemyHand();
    }

    public void EnemyUseCardFromHand() => Enemy.UseLastHandCard();

    public void EnemyUseCardFromUsedCard(string cardID)
    {
        Enemy.UseFromUsed();
        var pile = Enemy.Data.UsedCard;
        // Takes off a single entry: the first with this code, or else the last hidden one. With
        // [a, hidden, hidden] and code b, the third entry goes; without any match the list stays
        // as it is.
        if ((pile.Find(used => used.card == cardID) ?? pile.FindLast(used => used.card == UsedCards.Hidden)) is { } entry)
            pile.Remove(entry);
        Enemy.UsedPanel.SetUpCards();
    }

    public void EnemyUseCardFromFieldCard() => Enemy.FieldToUsing();

    public void EnemyFieldCardFromUsing() => Enemy.UsingToField();

    public void PutEnemyCardToDiscard(string cardID) => Enemy.UsingToUsed(cardID);

    public void PutEnemyFieldCardToFold(string cardID) => Enemy.FoldFieldCard(cardID);

    public void PutEnemyCardToDeckTop() => Enemy.ReturnToDeck(Enemy.Using, 1);

    /// <summary>The caller takes the cards off the used list.</summary>
    public void PutEnemyCardFromUsedToDeck(int MoveCardcnt) => Enemy.ReturnToDeck(Enemy.Used, MoveCardcnt);

    public void RebuildEnemyDeck() => RunMove(Rebuild(Enemy));

    public void ResurgenceEnemyCard(string cardid)
    {
        Log.Info($"ResurgenceEnemyCard:{cardid}");
        foreach (var slot in EnemySpecialCards.Where(slot => FaceOf(slot).MyCardId == cardid)) CoverSlot(slot);
    }

    public void EnemySwitchToNormalCards() => Enemy.ShowSpecialCards(false);

    public void EnemySwitchToSpecialCards()
    {
        Enemy.ShowSpecialCards(true);
        Log.Info($"{Enemy.Data.UsedSCard.Count}");
        FillSpecialSlots();
    }

    private static void CoverSlot(Node slot)
    {
        var face = FaceOf(slot);
        if (face.bSpecialCardUsed) face.SpecialCardResurgence();
        face.FlopToCardBack();
        face.MyCardId = slot.Require<UsedCardDisplay>().DisplayCardId = "";
    }

    private void FillSpecialSlots()
    {
        // Covers every slot first, because Zip stops at the shorter side: with two used cards and
        // four slots, the last two would otherwise keep an older face.
        foreach (var slot in EnemySpecialCards) CoverSlot(slot);
        foreach (var (slot, used) in EnemySpecialCards.Zip(Enemy.Data.UsedSCard))
        {
            FaceOf(slot).ShowFront(used.card, isEnemy: true);
            slot.Require<UsedCardDisplay>().DisplayCardId = used.card;
            if (used.fold) FaceOf(slot).SpecialCardDisable();
        }
    }

    private bool RecordIfSpecial(string card)
    {
        var parts = card.Split('_');
        // The second part must begin with a small s: dov_s1 is special, dov_1 is not.
        if (parts is not [_, ['s', ..], ..]) return false;

        // The attacks that dov_s1 makes arrive one by one, under codes of their own.
        var used = Enemy.Data.UsedSCard;
        // dov_s1_2 is recorded as dov_s1. Any other special code of three parts, such as abc_s1_2,
        // is not recorded, yet the method still returns true, so the callers move no card for it.
        var code = parts switch { [_, _] => card, ["dov", "s1", _] => "dov_s1", _ => null };
        if (code is not null && !used.Exists(entry => entry.card == code)) used.Add(new UsedCards { card = code });
        if (Enemy.SpecialCards.Active) FillSpecialSlots();
        return true;
    }

    private IEnumerator EnemyDraw(CardPose[] points)
    {
        foreach (var point in points)
        {
            var card = Enemy.TakeFromDeck();
            if (card is not null) point.Move(card, DrawTime);
            CardAreas.PlayMoveSound();
            yield return Wait.Seconds(TurnOverDelay);

            // The card must join the hand before CountDraw, which raises the count and then names
            // that many objects from the front of the hand. If no object was found, the counts
            // change all the same.
            card?.SetParent(Enemy.NormalCards);
            Enemy.CountDraw();
        }
        if (points.Length > 0) yield return Wait.Seconds(DrawnCardPause);

        ResortEnemyHand();
        Enemy.ShowDeckCount();
    }
}
