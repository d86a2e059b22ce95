namespace Kelvoran.Client.Outgame;

// The set on show, and the cards chosen in it.
public sealed partial class DeckManager
{
    public const int FirstSet = 1;
    public const int RecommendedSet = -1;

    private readonly List<string> sendToServerDeck = [];
    private int chosen_Ncard_num;
    private int chosen_Scard_num;
    private int CurrentSetId;

    private IEnumerable<DeckCardSelection> NormalDeckCards => LeftSelector.NormalDeckCards.Concat(RightSelector.NormalDeckCards);
    private IEnumerable<DeckCardSelection> SpecialDeckCards =>
        LeftSelector.SpecialDeckCards.Concat(RightSelector.SpecialDeckCards);

    public void SwitchSet(int SetId)
    {
        PlayerData.CurrentSetId = CurrentSetId = SetId;
        InitDeck();
    }

    public void SwitchRecommondSet() => SwitchSet(RecommendedSet);

    public void AddCardToDeck(DeckCardSelection card)
    {
        CurrentDeck.Addcard(CurrentSetId, card.cardId, card.isSpecial);
        sendToServerDeck.Add(card.cardId);
        ModifyCardNum(card.isSpecial, 1);
    }

    public void RemoveCardFromDeck(DeckCardSelection card)
    {
        CurrentDeck.Removecard(CurrentSetId, card.cardId, card.isSpecial);
        sendToServerDeck.Remove(card.cardId);
        ModifyCardNum(card.isSpecial, -1);
    }

    /// <summary>Changes the set's joined list and the count, but not what will be sent.</summary>
    public void AddCardToDeck(string card)
    {
        CurrentDeck.Addcard(CurrentSetId, card);
        CountByCode(card, 1);
    }

    /// <inheritdoc cref="AddCardToDeck(string)"/>
    public void RemoveCardFromDeck(string card)
    {
        CurrentDeck.Removecard(CurrentSetId, card);
        CountByCode(card, -1);
    }

    public void buttonInit(string megami, string cardid, bool flag) =>
        (Node.Find($"{megami}_cardselector/{cardid}") as DeckCardSelection)?.InitSelected(flag);

    private void InitDeck()
    {
        if (CurrentSetId >= 0)
            InitDeckBySet(CurrentDeck.CurrentDeckNormal(CurrentSetId), CurrentDeck.CurrentDeckSpecial(CurrentSetId));
        else if (GameData.GetDeckSet(LeftMegamiId, RightMegamiId) is { } recommended)
            InitDeckBySet(recommended.recommondNormal, recommended.recommondSpecial);
        else
            SwitchSet(FirstSet);
    }

    private void InitDeckBySet(List<string> normalSet, List<string> specialSet)
    {
        sendToServerDeck.Clear();
        chosen_Ncard_num = Choose(NormalDeckCards, normalSet);
        chosen_Scard_num = Choose(SpecialDeckCards, specialSet);
        foreach (var (id, tab) in SetButtons) tab.IsOn = id == CurrentSetId;
        NumCheck();

        int Choose(IEnumerable<DeckCardSelection> slots, List<string> codes)
        {
            foreach (var slot in slots) slot.InitSelected(false);
            foreach (var code in codes)
            {
                if (slots.FirstOrDefault(slot => slot.cardId == code) is not { Active: true, Selected: false } found) continue;
                found.InitSelected(true);
                sendToServerDeck.Add(code);
            }
            return slots.Count(slot => slot.Selected);
        }
    }

    private void CountByCode(string card, int change)
    {
        if (card.Split('_') is [_, ['n' or 's', ..] number, ..]) ModifyCardNum(number[0] == 's', change);
    }

    private void ModifyCardNum(bool isSpecial, int change)
    {
        if (isSpecial) chosen_Scard_num += change;
        else chosen_Ncard_num += change;
        NumCheck();
    }

    private void NumCheck()
    {
        ShowCount(NormalCardNum, chosen_Ncard_num, NcardLimit);
        ShowCount(SpecialCardNum, chosen_Scard_num, ScardLimit);
        btnOk.Interactable = !BeforeBattle || (chosen_Ncard_num == NcardLimit && chosen_Scard_num == ScardLimit);

        void ShowCount(Text text, int count, int limit)
        {
            text.Value = $"{count}";
            text.Color = BeforeBattle && count != limit ? Theme.Vermilion : Theme.Lacquer;
        }
    }
}
