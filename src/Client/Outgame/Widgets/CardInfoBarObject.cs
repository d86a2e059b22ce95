/*
 * Shows one card as a clickable bar with a gold outline while selected, and reports a click with
 * the bar itself.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>One card of a card list, as its info bar.</summary>
public sealed class CardInfoBarObject : Tile, ISelectableEntry
{
    public static readonly Vector2 BarSize = new(900, 130);

    private readonly Image selectingObject = new Image(Art.Kit("outline"), Theme.Gold).Sized(BarSize).Hidden();
    private Action<CardInfoBarObject>? clickCB;

    public CardInfoBarObject() : base("CardBar", null, null)
    {
        Size = BarSize;
        Sound = GameData.CommonSEConfig.ui_select;
        Face.Add(selectingObject);
        // The callback is looked up at each click, so Init can replace it; null makes a click do
        // nothing.
        Clicked = () => clickCB?.Invoke(this);
    }

    public string cardCode { get; private set; } = "";

    public void Init(string code, Action<CardInfoBarObject>? click)
    {
        (cardCode, clickCB) = (code, click);
        Face.Sprite = FileManager.LoadCardInfoBar(code);
        // A bar reused for another card starts unselected.
        SetSelected(false);
    }

    public void SetSelected(bool selected) => selectingObject.Active = selected;
}
