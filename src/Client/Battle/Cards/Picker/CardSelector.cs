/*
 * Shows a dialog of cards, tracks the one marked card and hands the confirmed choice to the method
 * that answers the server. The Init methods lead to Open, at once or after token moves have ended;
 * it looks up the type in Modes, resets the choice and fills the shelf. Clicks on entries come
 * back through SetUpParameter, and the buttons lead to CloseAnd. The type and SendCardId outlive
 * the closing, because the answers read them. Fold choices can also wait in a queue, whose head
 * TriggerNextCardSelectEvent opens.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>The picker that opens when the server asks the player to choose one card.</summary>
public sealed partial class CardSelector : Singleton<CardSelector>
{
    /// <summary>The choice after a chosen card has been taken back.</summary>
    private const string TakenBack = "None";

    /// <summary>
    /// Turns the FontSize of a mode into the size of the description: 180 becomes 72, and the
    /// default 100 becomes 40.
    /// </summary>
    private const float UnitsPerPoint = 0.4f;

    /// <summary>
    /// Open indexes this table by type, so a type without an entry, such as GreN6 or None, throws
    /// there.
    /// </summary>
    private static readonly Dictionary<CardSelectType, Mode> Modes = new()
    {
        [CardSelectType.Trap] = new("Trap", FontSize: 180, ChecksUsable: true),
        [CardSelectType.UseTrapCard] = new("UseTrapCard"),
        [CardSelectType.UseTrapCardBeforeShuffle] = new("UseTrapCard", ChecksUsable: true),
        [CardSelectType.FoldEnemyCard] = new("FoldEnemyCard", IsSingle: true, SkipsWhenEmpty: true),
        [CardSelectType.SelectResurgence] = new("SelectResurgence", IsSingle: true, SkipsWhenEmpty: true),
        [CardSelectType.UseFoldCard] = new("UseFoldCard", IsSingle: true),
        [CardSelectType.ChooseFoldCard] = new("ChooseFoldCard"),
        [CardSelectType.GreUseFoldCard] =
            new("UseFoldCard", FontSize: 180, IsSingle: true, ChecksUsable: true, SkipsWhenEmpty: true),
    };

    // Set by PickerLayout.
    internal Node MainObj = null!, Trap = null!, SingleCardSelect = null!, UseButton = null!, EmptyNote = null!;
    internal Text Description = null!;
    internal CardShelf Shelf = null!;

    private readonly Queue<IReadOnlyList<string>> waitingFolds = new();
    private List<SelectCardObj> entries = [];
    private Action? callback;

    public CardSelectType _CardSelectType { get; private set; } = CardSelectType.None;
    public bool isSingleSelector => SingleCardSelect.Active;
    public string SendCardId { get; private set; } = "";
    public bool SendCardByCorrespondCard { get; private set; }
    public IReadOnlyList<SelectCardObj> Entries => entries;

    /// <summary>A choice from the opponent's hand waits to be made.</summary>
    public bool HaveEvent => waitingFolds.Count > 0;

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>
    /// An untouched dialog and a mark that was taken back both count as no choice, though
    /// SendCardId keeps the two apart.
    /// </summary>
    private bool HasChoice => SendCardId is not ("" or TakenBack);

    /// <param name="cards">None for the player's face-down traps.</param>
    public void InitTrap(CardSelectType type, IReadOnlyList<string>? cards, Action? callback) => OpenAfterTokens(
        type, cards ?? CardPlay.FaceDownCards().Where(card => card.Trapable).Select(card => card.name), [], callback);

    public void InitUseFoldCard(IReadOnlyList<string> cards, Action? callback) =>
        OpenAfterTokens(CardSelectType.UseFoldCard, cards, [], callback);

    /// <summary>
    /// Reaction cards come first, and a card in both lists is shown as a reaction only: plays [a,
    /// b] with answers [b, c] give b, c, a.
    /// </summary>
    public void InitChooseFoldCard(IReadOnlyList<string> playCards, IReadOnlyList<string> answerCards, Action? callback) =>
        OpenAfterTokens(CardSelectType.ChooseFoldCard, answerCards.Concat(playCards.Except(answerCards)), answerCards, callback);

    public void InitFoldEnemyCard(IReadOnlyList<string> cards)
    {
        Log.Info($"InitFoldEnemyCard:{cards.Count}");
        Open(CardSelectType.FoldEnemyCard, cards, []);
    }

    public void InitSelectResurgence() =>
        Open(CardSelectType.SelectResurgence, Battle.battleData.Player.UsedSCard.Select(used => used.card), []);

    public void AddFoldEnemyCardEvent(IReadOnlyList<string> cards) => waitingFolds.Enqueue(cards);

    /// <summary>The choice stays in the queue until the server has accepted it.</summary>
    public void TriggerNextCardSelectEvent()
    {
        if (waitingFolds.TryPeek(out var cards)) InitFoldEnemyCard(cards);
    }

    public bool CardSelectEventsComp() => !HaveEvent;

    public void SetUpParameter(SelectCardObj clicked)
    {
        // In a single dialog a click always marks, so the mark can move but not vanish. Elsewhere
        // a second click on the marked card takes it back and stores TakenBack.
        var chosen = isSingleSelector || !clicked.Selected;
        // Compares entries, not codes, so only the clicked one of two equal cards is marked.
        foreach (var entry in entries) entry.Selected = chosen && entry == clicked;
        Choose(chosen ? clicked.MyString : TakenBack, chosen && clicked.isCorrespondCard);
    }

    public void ClickSingleCardConfrim() => CloseAnd(_CardSelectType switch
    {
        CardSelectType.UseTrapCardBeforeShuffle => PlayTrapCard,
        CardSelectType.FoldEnemyCard => SendFoldEnemyCard,
        CardSelectType.SelectResurgence => SendResurgence,
        CardSelectType.UseFoldCard or CardSelectType.ChooseFoldCard => PlayChosenCard,
        CardSelectType.GreUseFoldCard => () => GreFoldUseCard(false),
        _ => null,
    });

    public void ClickChooseCardConfirm() => CloseChoicePanel(PlayTrapCard);

    public void ClickChooseCardFinish() => CloseChoicePanel(TrapFinish);

    /// <summary>The button that says that no card is used, whichever was marked.</summary>
    public void Pass()
    {
        // Without this, finishing a ChooseFoldCard dialog would play the card still marked, since
        // that type runs PlayChosenCard on either button.
        Choose("", asReaction: false);
        ClickChooseCardFinish();
    }

    public void AnswerByDefault()
    {
        // A marked card still counts in single dialogs and in ChooseFoldCard; for the two
        // UseTrapCard types TrapFinish drops the mark and passes.
        if (isSingleSelector) ClickSingleCardConfrim();
        else ClickChooseCardFinish();
    }

    private void CloseChoicePanel(Action answerTrap) => CloseAnd(_CardSelectType switch
    {
        CardSelectType.UseTrapCard or CardSelectType.UseTrapCardBeforeShuffle => answerTrap,
        CardSelectType.ChooseFoldCard => PlayChosenCard,
        _ => null,
    });

    // Closing comes first: the answer may open another dialog, which needs the mask.
    private void CloseAnd(Action? answer)
    {
        MainObj.Hide();
        Shelf.Fill(entries = []);
        Battle.Popups.DeactiveCardSelector();
        answer?.Invoke();
    }

    private void OpenAfterTokens(CardSelectType type, IEnumerable<string> cards, IReadOnlyList<string> answerCards, Action? done)
    {
        StartRoutine(Opening());

        IEnumerator Opening()
        {
            while (Battle.TokenMoveHandling) yield return null;
            // Set only after the wait, just before the new dialog opens, so a reply that arrives
            // meanwhile still reaches the previous callback.
            callback = done;
            Open(type, cards.Where(card => GameData.Tables.GetCardBaseInfo(card) is not null), answerCards);
        }
    }

    private void Open(CardSelectType type, IEnumerable<string> cards, IReadOnlyList<string> answerCards)
    {
        var mode = Modes[_CardSelectType = type];
        (SingleCardSelect.Active, Trap.Active) = (mode.IsSingle, !mode.IsSingle);
        Description.Value = Caption.Get($"CardSelector{mode.Topic}Description");
        Description.Style = Description.Style with { Size = mode.FontSize * UnitsPerPoint };
        // Must come before the first entry is marked below, or it would wipe that mark. It also
        // means that an automatic confirm of an empty list sends an empty code.
        Choose("", asReaction: false);
        MainObj.Show();
        Battle.Popups.ActiveCardSelector();

        var isEnemy = type == CardSelectType.FoldEnemyCard;
        entries = [.. cards.Select((card, id) =>
            new SelectCardObj(card, id, mode.ChecksUsable, isEnemy, answerCards.Contains(card)))];
        Shelf.Fill(entries);
        EmptyNote.Active = entries.Count == 0;
        // An empty list is confirmed at once in a mode that skips. Otherwise a single dialog marks
        // its first card, except where usability is checked, because that card may not be
        // clickable; GreUseFoldCard therefore starts without a mark.
        if (entries.Count == 0 && mode.SkipsWhenEmpty) ClickSingleCardConfrim();
        else if (mode is { IsSingle: true, ChecksUsable: false }) entries.FirstOrDefault()?.HandleClicked();
    }

    private void Choose(string card, bool asReaction)
    {
        (SendCardId, SendCardByCorrespondCard) = (card, asReaction);
        UseButton.Interactable = HasChoice;
    }

    /// <param name="IsSingle">One card must be chosen; otherwise the player may pass.</param>
    private sealed record Mode(
        string Topic, int FontSize = 100, bool IsSingle = false, bool ChecksUsable = false, bool SkipsWhenEmpty = false);
}
