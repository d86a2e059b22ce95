namespace Kelvoran.Client.Outgame;

/// <summary>
/// The list of the player's deck slots. On the home screen a tap opens a deck, renames it, or asks whether to break it up;
/// a caller that wants a deck number is told the confirmed one, or -1.
/// </summary>
public sealed class DeckEditorController : Singleton<DeckEditorController>
{
    public enum DeckEditorMode
    {
        Select = 0,
        EditName = 1,
        BreakDeck = 2,
        BeforeBattle = 3,
    }

    public Node MainCanvas = null!;
    public Node Content = null!;
    public Node btnEditNamehl = null!;
    public Node btnBreakDeckhl = null!;
    public Node btnback = null!;
    public Node bg1 = null!;
    public Node bg2 = null!;
    public Node SelectCofirm = null!;
    public Node txtBreakDeckCofirm = null!;
    public Node txtBeforeBattleCofirm = null!;

    private Action<int>? _tmpcallback;
    private int callbackdecknumber;

    public static new DeckEditorController Instance => Existing ?? new DeckEditorController();

    public SpriteAtlas? DeckIcon { get; private set; }
    public DeckEditorMode Mode { get; private set; }
    public bool Inited { get; private set; }

    protected override void Awake() => DeckIcon = AssetBundleManager.GetAsset<SpriteAtlas>("megami", "DeckMegamiIcon");

    /// <summary>The home list. What a caller kept before is forgotten, so that no battle starts from here.</summary>
    public void Init()
    {
        _tmpcallback = null;
        Open(DeckEditorMode.Select, forCaller: false);
    }

    public void Init(Action<int>? callback, DeckEditorMode mode)
    {
        _tmpcallback = callback;
        Open(mode, forCaller: true);
        txtBreakDeckCofirm.Active = mode == DeckEditorMode.BreakDeck;
        txtBeforeBattleCofirm.Active = mode == DeckEditorMode.BeforeBattle;
    }

    public void SetToDisable()
    {
        if (MainCanvas is null) return;
        MainCanvas.Hide();
        btnback.Hide();
        Inited = false;
    }

    public void EditNameClick() => SwitchMode(DeckEditorMode.EditName);

    public void BreakDeckClick() => SwitchMode(DeckEditorMode.BreakDeck);

    public void ReturnToSelect()
    {
        Mode = DeckEditorMode.Select;
        btnEditNamehl.Hide();
        btnBreakDeckhl.Hide();
    }

    public void SelectDeckToConfrim(int deckNumber)
    {
        callbackdecknumber = deckNumber;
        ActiveConfirm();
    }

    public void ConfrimYesClick()
    {
        // Only an opening for a caller keeps a callback, so a confirmation on the home list reports to nobody, and the
        // list comes back with the deck that was broken up still in it.
        var (report, number, breakUp) = (_tmpcallback, callbackdecknumber, Mode == DeckEditorMode.BreakDeck);
        SetToDefault();
        SetToDisable();
        if (breakUp) StoredDecks.BreakUp(number);
        if (report is not null) report(number);
        else HomeController.Instance.ActiveDeckEditor();
    }

    public void ConfrimNoClick() => SelectCofirm.Hide();

    public void btnBackClick()
    {
        SetToDisable();
        _tmpcallback?.Invoke(-1);
    }

    /// <summary>The entries, in slot order.</summary>
    public IEnumerable<DeckObject> Entries => Content.Children.OfType<DeckObject>().Where(entry => entry.Active);

    private void Open(DeckEditorMode mode, bool forCaller)
    {
        Mode = mode;
        MainCanvas.Show();
        (bg1.Active, bg2.Active, btnback.Active) = (!forCaller, forCaller, forCaller);
        SelectCofirm.Hide();
        ReturnHighlights();
        var slots = Enumerable.Range(0, PlayerData.OwnDeckCount);
        Content.Rebuild(slots, () => new DeckObject(), (entry, slot) =>
        {
            if (slot < PlayerData.PlayerDeckList.Count) entry.Init(PlayerData.PlayerDeckList[slot]);
            else entry.EmptyDeck(slot);
            if (entry.DeckNumber == PlayerData.CurrentDeckId) entry.SetToHighLight();
        });
        Inited = true;
    }

    private void SwitchMode(DeckEditorMode mode)
    {
        Mode = Mode == mode ? DeckEditorMode.Select : mode;
        ReturnHighlights();
    }

    private void ReturnHighlights()
    {
        btnEditNamehl.Active = Mode == DeckEditorMode.EditName;
        btnBreakDeckhl.Active = Mode == DeckEditorMode.BreakDeck;
    }

    private void ActiveConfirm()
    {
        SelectCofirm.Show();
        txtBeforeBattleCofirm.Active = Mode == DeckEditorMode.BeforeBattle;
        txtBreakDeckCofirm.Active = Mode == DeckEditorMode.BreakDeck;
    }

    private void SetToDefault()
    {
        Mode = DeckEditorMode.Select;
        (bg1.Active, bg2.Active) = (true, false);
        SelectCofirm.Hide();
        txtBreakDeckCofirm.Hide();
        txtBeforeBattleCofirm.Hide();
        ReturnHighlights();
    }
}
