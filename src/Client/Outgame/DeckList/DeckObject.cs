/*
 * Shows one slot of the deck list and turns a tap into the action of the list's current mode. Init
 * fills the slot from a deck and EmptyDeck blanks it; both leave it unlit, so SetToHighLight has
 * to come after them. SelectClick asks DeckEditorController for the mode, then opens the deck,
 * starts a rename or asks for a confirmation.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>One slot of the deck list: the pair's two portraits and the deck's name. The current deck pulses.</summary>
public sealed class DeckObject : Tile
{
    public static readonly Vector2 EntrySize = new(960, 170);

    private const float fadeSpeed = 6;
    private const float lowAlpha = 0.4f;

    private readonly Image leftMegamiIcon = new Image().Named("LeftMegamiIcon").Sized(160, 128).At(-390, 0);
    private readonly Image rightMegamiIcon = new Image().Named("RightMegamiIcon").Sized(160, 128).At(-240, 0);
    private readonly Image hightLightBG = new Image(Art.Kit("glow"), Theme.Gold).Named("HightLight").Sized(EntrySize + new Vector2(40));
    private readonly TextBox inputControl = new("DeckName", "DeckNameHint");
    private readonly Label emptyText = new("DeckEmptySlot", Theme.Small with { Color = Theme.Dust, GlossColor = Theme.Dust });

    public DeckObject() : base("DeckObject", Art.Kit("plate"), null)
    {
        Size = EntrySize;
        Add(hightLightBG.With(new HighLightAutoFade(fadeSpeed, lowAlpha))).SiblingIndex = 0;
        Face.Add([leftMegamiIcon, rightMegamiIcon]);
        Add(inputControl.Sized(520, 96).At(150, 0));
        Face.Add(emptyText.Sized(700, 96).Hidden());
        inputControl.CharacterLimit = 24;
        inputControl.Submitted = InputEndEdit;
        inputControl.Changed = Rename;
        // With this off, a tap on the name goes to the tile and so to SelectClick. Only a rename
        // turns it on.
        inputControl.RaycastTarget = false;
        Clicked = SelectClick;
        SetToUnSelected();
    }

    public int DeckNumber { get; private set; }
    public bool Selected { get; private set; }
    /// <summary>
    /// Init and EmptyDeck switch both portraits together, so the left one tells whether the slot
    /// holds a deck.
    /// </summary>
    public bool IsEmpty => !leftMegamiIcon.Active;
    public string DeckName => inputControl.Value;

    public void Init(PlayerDeckBaseInfo deck)
    {
        var icons = DeckEditorController.Instance.DeckIcon;
        leftMegamiIcon.Active = rightMegamiIcon.Active = inputControl.Active = true;
        emptyText.Hide();
        leftMegamiIcon.Sprite = icons?.GetSprite($"{deck.LeftMegamiId}_left");
        rightMegamiIcon.Sprite = icons?.GetSprite($"{deck.RightMegamiId}_right");
        inputControl.Value = deck.DeckName;
        DeckNumber = deck.DeckNumber;
        SetToUnSelected();
    }

    public void EmptyDeck(int value)
    {
        leftMegamiIcon.Active = rightMegamiIcon.Active = inputControl.Active = false;
        emptyText.Show();
        inputControl.Value = "";
        // The slot's index serves as the number here. SelectClick returns before using it, as the
        // slot counts as empty.
        DeckNumber = value;
        SetToUnSelected();
    }

    public void SetToHighLight()
    {
        hightLightBG.Active = Selected = true;
        hightLightBG.Alpha = 1;
    }

    public void SetToUnSelected() => hightLightBG.Active = Selected = false;

    public void SelectClick()
    {
        if (IsEmpty) return;
        var editor = DeckEditorController.Instance;
        switch (editor.Mode)
        {
            case DeckEditorController.DeckEditorMode.Select:
                HomeController.Instance.ActiveDeckManager(DeckNumber);
                break;
            case DeckEditorController.DeckEditorMode.EditName:
                inputControl.RaycastTarget = true;
                inputControl.Focus();
                break;
            // BreakDeck and BeforeBattle both need a yes first, so the controller notes the number
            // and shows its question.
            default:
                editor.SelectDeckToConfrim(DeckNumber);
                break;
        }
    }

    public void InputEndEdit()
    {
        inputControl.RaycastTarget = false;
        World.Current.Input.Focus = null;
        // If the last change was already kept while typing, the name is equal and Rename returns
        // without storing again.
        Rename(inputControl.Value);
        DeckEditorController.Instance.ReturnToSelect();
    }

    // The name is kept as it is typed, so that it is not lost when the player taps elsewhere, and stored with its deck.
    private void Rename(string name)
    {
        // A number with no deck in the list, or an unchanged name, stores nothing.
        if (PlayerData.PlayerDeckList.Find(deck => deck.DeckNumber == DeckNumber) is not { } deck || deck.DeckName == name) return;
        deck.DeckName = name;
        StoredDecks.Keep(deck);
    }
}
