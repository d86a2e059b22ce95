namespace Kelvoran.Client.Battle.Cards;

/// <summary>
/// One side's share of the card pool, and the moves that are the same for both sides. The battle state has the last word:
/// when an area lacks the object that a move needs, the counts and lists change all the same.
/// </summary>
internal sealed class CardAreas(bool isPlayer)
{
    public const string DeckCardName = "CardBase";

    private const float StackTime = 0.25f;
    private const float PileTime = 0.1f;

    // Set by CardTableLayout.
    public Node Deck = null!, Hand = null!, NormalCards = null!, SpecialCards = null!, Used = null!, Using = null!, Field = null!;
    public DeckNumSetup DeckNum = null!;

    public PlayerBattleData Data => BattleManager.Instance.battleData.Side(isPlayer);

    /// <summary>The normal hand, without a card that is still on its way in.</summary>
    public List<Node> HandCards => [.. NormalCards.Take(Data.HandCardCount)];

    public UsedCardInfoController UsedPanel =>
        isPlayer ? BattleManager.Instance.PlayerUsedCardInfo : BattleManager.Instance.EnemyUsedCardInfo;

    public static void PlayMoveSound(float delay = 0) =>
        SoundManager.Instance.PlaySE(GameData.CommonSEConfig.battle_card_move, delay);

    /// <summary>The next card of the deck. It is renamed at once, so that a second draw cannot take it too.</summary>
    public Node? TakeFromDeck()
    {
        var card = Deck.Find(DeckCardName) ?? Spare();
        if (card is null) Log.Warning($"{Deck.Name} has no card to draw.");
        card?.Named("DrawnCard").Show();
        return card;
    }

    /// <summary>Counts a card that has just come from the deck into the hand.</summary>
    public void CountDraw()
    {
        Data.HandCardCount++;
        Data.DeckCardCount--;
        NameHandCards();
    }

    public void NameHandCards()
    {
        foreach (var (index, card) in HandCards.Index()) card.Name = $"{(isPlayer ? "Player" : "Enemy")}HandCard{index}";
    }

    public void UseLastHandCard()
    {
        Pile(HandCards.LastOrDefault(), Using);
        Data.HandCardCount = Math.Max(0, Data.HandCardCount - 1);
    }

    public void UseFromUsed() => Pile(Used.FirstOrDefault(), Using);

    public void FieldToUsing() => Field.FirstOrDefault()?.SetParent(Using);

    public void UsingToField() => Using.FirstOrDefault()?.SetParent(Field);

    public void UsingToUsed(string card)
    {
        Pile(Using.FirstOrDefault(), Used);
        RecordUsed(card, fold: false);
    }

    public void FoldFieldCard(string card)
    {
        Pile(Field.FirstOrDefault(), Used);
        RecordUsed(card, fold: true);
    }

    public void RecordUsed(string card, bool fold)
    {
        Data.UsedCard.Add(new UsedCards { card = card, fold = fold });
        UsedPanel.SetUpCards();
    }

    /// <summary>Puts that many objects of an area on top of the deck.</summary>
    public void ReturnToDeck(Node from, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if ((from.FirstOrDefault() ?? Spare()) is not { } card) break;
            card.Named(DeckCardName).Faded(1).SetParent(Deck);
            card.Require<CardPresent>().DisableDrag();
            card.Show();
            PlayMoveSound(isPlayer ? 0.1f : 0);
        }
        Data.DeckCardCount += count;
        StackDeck();
        ShowDeckCount();
        UsedPanel.SetUpCards();
    }

    public void RebuildDeck()
    {
        var count = Data.UsedCard.Count;
        Data.UsedCard.Clear();
        ReturnToDeck(Used, count);
    }

    public void StackDeck()
    {
        foreach (var (index, card) in Deck.Where(card => card.Name == DeckCardName).Index())
        {
            card.Require<CardPresent>().FlopToCardBack();
            (isPlayer ? CardPose.Deck(index) : CardPose.EnemyDeck(index)).Move(card, StackTime);
        }
    }

    public void ShowDeckCount() => DeckNum.SetupNum(Data.DeckCardCount);

    public void ShowSpecialCards(bool special) => (NormalCards.Active, SpecialCards.Active) = (!special, special);

    public static void Pile(Node? card, Node area)
    {
        if (card is null) return;
        card.SetParent(area);
        card.Hide();
        card.MoveTo(Vector2.Zero, PileTime);
    }

    // Hidden objects are all alike, so any of them can stand in for a missing one.
    private Node? Spare() => Using.FirstOrDefault() ?? Used.FirstOrDefault();
}
