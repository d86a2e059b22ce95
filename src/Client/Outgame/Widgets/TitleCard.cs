/*
 * Shows a title, or an empty slot, on a panel that can be clicked and selected. The constructor
 * adds all texts and the outline once, Init fills them for one title, and Arrange places them by
 * the tile's size. IsSelected is the shared state: SetSelected writes it and ShowState reads it to
 * restore the face's tint.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>One title on its panel: the name, and below it what earned it when there is room.</summary>
public sealed class TitleCard : Tile, ISelectableEntry
{
    public static readonly Vector2 SlotSize = new(440, 96);

    private readonly Text nameText = new("", Theme.Name with { Font = Font.Mincho, Size = 34 });
    private readonly Text infoText = new("", Theme.Small with { Size = 24, GlossSize = 18, Wraps = false });
    private readonly Label emptyText = new("TitleEmptySlot", Theme.Small with { Size = 26, GlossSize = 18, Color = Theme.Muted, Wraps = false });
    private readonly Image selectedObject = new(Art.Kit("outline"), Theme.Gold);
    private Action<TitleCard>? clickCB;

    public TitleCard() : base("TitleCard", null, null)
    {
        Size = SlotSize;
        Face.Add([nameText, infoText, emptyText, selectedObject]);
        // The field is read at the click, not here, so the handler set once in the constructor
        // follows each later Init.
        Clicked = () => clickCB?.Invoke(this);
        Sound = GameData.CommonSEConfig.ui_select;
        SetSelected(false);
    }

    public string id { get; private set; } = "";
    public bool IsSelected { get; private set; }

    /// <param name="titleId">Null or empty for an empty slot.</param>
    public void Init(string? titleId, bool selected, Action<TitleCard>? click)
    {
        clickCB = click;
        RaycastTarget = click is not null;
        // Null becomes an empty string, so the lines below need only one test for an empty slot.
        id = string.IsNullOrEmpty(titleId) ? "" : titleId;
        nameText.Value = id == "" ? "" : Caption.Inline(Caption.GetTitleName(id));
        infoText.Value = id == "" ? "" : Caption.Inline(Caption.GetTitleInfo(id));
        // A slot that can be filled says so; elsewhere an empty one stays blank.
        emptyText.Active = id == "" && click is not null;
        Face.Sprite = FileManager.LoadTitleBackground(id);
        SetSelected(selected);
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        selectedObject.Active = selected;
        Face.Color = selected ? Color.White : Color.Grey(0.82f);
    }

    protected override void Arrange()
    {
        base.Arrange();
        selectedObject.Size = Size;
        // The limit is 2 * 96 * 0.6 = 115.2. A card of SlotSize, 96 high, shows the name alone in
        // its middle; one 120 high moves the name up and shows the info below it.
        var detailed = Size.Y >= 2 * SlotSize.Y * 0.6f;
        infoText.Active = detailed;
        nameText.Size = new Vector2(Size.X - 60, detailed ? Size.Y * 0.46f : Size.Y - 20);
        nameText.Position = new Vector2(0, detailed ? Size.Y * 0.17f : 0);
        infoText.Size = new Vector2(Size.X - 60, Size.Y * 0.3f);
        infoText.Position = new Vector2(0, -Size.Y * 0.24f);
        emptyText.Size = new Vector2(Size.X - 60, Size.Y - 16);
    }

    protected override void ShowState(ControlState state)
    {
        base.ShowState(state);
        // Sets the tint again after the base has handled the state, and leaves the face to the
        // base when disabled. The two colours must match those in SetSelected, or a card would
        // change its look on a press.
        if (state != ControlState.Disabled) Face.Color = IsSelected ? Color.White : Color.Grey(0.82f);
    }
}
