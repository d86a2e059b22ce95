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
            var shown = Shown(slots, codes);
            foreach (var code in shown) slots.First(slot => slot.cardId == code).InitSelected(true);
            sendToServerDeck.AddRange(shown);
            return shown.Count;
        }
    }

    /// <summary>The codes of a stored list that a pool shows, each once, in their stored order.</summary>
    private static List<string> Shown(IEnumerable<DeckCardSelection> slots, List<string> codes) =>
        [.. codes.Distinct().Where(code => slots.FirstOrDefault(slot => slot.cardId == code) is { Active: true })];

    // The list keeps a deck only whole: the set on show of 7 and 3, and each other set of 7 and 3 or of nothing. A set
    // that is not says what it holds, with its counts in red. The recommended set is never kept, as before a battle, and
    // says so.
    private void KeepListedDeck()
    {
        if (CurrentSetId == RecommendedSet)
        {
            SceneManager.Instance.ShowMessageBox(Caption.Get("DeckRecommendedNotKept"), Caption.Get("DeckRecommendedNotKeptText"));
            return;
        }
        var sets = StoredDecks.SetIds.ToDictionary(set => set, Chosen);
        var faulty = sets.Where(set => set.Value is not ({ Count: NcardLimit }, { Count: ScardLimit }))
            .Where(set => set.Key == CurrentSetId || set.Value is not ({ Count: 0 }, { Count: 0 }))
            .OrderBy(set => set.Key != CurrentSetId).Select(set => (int?)set.Key).FirstOrDefault();
        if (faulty is { } set)
        {
            if (set != CurrentSetId) SwitchSet(set);
            var (normal, special) = sets[set];
            SceneManager.Instance.ShowMessageBox(Caption.Get("DeckIncomplete"),
                Caption.Get("DeckIncompleteSet", [Caption.Get($"DeckSet{set}"), $"{normal.Count}", $"{special.Count}"]));
            return;
        }
        foreach (var (id, (normal, special)) in sets) CurrentDeck.SetDeck(id, [.. normal, .. special]);
        PlayerData.CurrentDeckId = CurrentDeckId;
        StoredDecks.Keep(CurrentDeck);
        BackToDeckList();
    }

    // What a set holds as the panel shows it: ticked on the set on show, and as the pools would tick it on the others.
    private (List<string> Normal, List<string> Special) Chosen(int set) => set == CurrentSetId
        ? (Ticked(NormalDeckCards), Ticked(SpecialDeckCards))
        : (Shown(NormalDeckCards, CurrentDeck.CurrentDeckNormal(set)),
            Shown(SpecialDeckCards, CurrentDeck.CurrentDeckSpecial(set)));

    private List<string> Ticked(IEnumerable<DeckCardSelection> slots) =>
        [.. sendToServerDeck.Where(code => slots.Any(slot => slot.Selected && slot.cardId == code))];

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
        // At home the button stays usable, so that a deck that is not whole can say why it is refused.
        btnOk.Interactable = !BeforeBattle || (chosen_Ncard_num == NcardLimit && chosen_Scard_num == ScardLimit);

        void ShowCount(Text text, int count, int limit)
        {
            text.Value = $"{count}";
            text.Color = count != limit ? Theme.Vermilion : Theme.Lacquer;
        }
    }
}
