namespace Kelvoran.Client.Outgame;

/// <summary>A picture in a list of cosmetics, with a gold mark while it is the one chosen.</summary>
public abstract class CosmeticEntry : Tile, ISelectableEntry
{
    private const float Inset = 20;

    private readonly Node selectingObject;

    protected CosmeticEntry(string name, Vector2 size) : base(name, Art.Kit("plate"), null)
    {
        Size = size;
        Sound = GameData.CommonSEConfig.ui_select;
        Picture = Face.Add(new Image { PreserveAspect = true }.Named("Picture").Sized(size - new Vector2(Inset)));
        selectingObject = Face.Add(new Node("Selecting")
        {
            new Image(Art.Kit("outline"), Theme.Gold).Sized(size),
            new Image(Art.Kit("disc"), Theme.Gold) { new Image(Art.Kit("icon_check"), Theme.Lacquer).Sized(40, 40) }
                .Sized(56, 56).At(size.X / 2 - 34, -size.Y / 2 + 34),
        }.Hidden());
    }

    public bool IsSelected => selectingObject.Active;

    protected Image Picture { get; }

    public void SetSelected(bool selected) => selectingObject.Active = selected;

    public void SetSelecting(bool selecting) => SetSelected(selecting);

    /// <summary>Reports a click to the chooser, with the entry itself.</summary>
    protected void Report<T>(Action<T>? clickCB) where T : CosmeticEntry => Clicked = () => clickCB?.Invoke((T)this);
}
