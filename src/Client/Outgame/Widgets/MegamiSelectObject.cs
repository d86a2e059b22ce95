/*
 * Shows one Dazozu item as a list row that has two faces, the filled one with pictures and name
 * and a lock for an empty row. The constructor builds both once, and Init looks the item up and
 * lets OpenEmpty choose between them. The selection mark and the disabled state are separate: Init
 * touches neither, so a row that is filled again keeps both until SetSelecting and SetDisable are
 * called.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>One Dazozu item in a list: her portrait, her name and the name of the version.</summary>
public sealed class MegamiSelectObject : Tile
{
    public static readonly Vector2 EntrySize = new(960, 176);

    private readonly Node filled;
    private readonly Node emptyImage;
    private readonly Node selectingObject;
    private readonly Image iconImage;
    private readonly Image nameImage;
    private readonly Text nameText;

    public MegamiSelectObject() : base("Megami", Art.Kit("plate"), null)
    {
        Size = EntrySize;
        Sound = GameData.CommonSEConfig.ui_select;
        filled = Face.Add(new Node("Filled")
        {
            new Image().Sized(156, 156).At(-380, 0).As(out iconImage),
            new Image().Scaled(1.25f).At(-50, 0).As(out nameImage),
            new Text("", Theme.Title with { Size = 44, GlossColor = Theme.Muted }).Sized(250, 130).At(325, 0).As(out nameText),
        });
        emptyImage = Face.Add(new Image(Art.Kit("icon_lock"), Theme.Dust).Hidden());
        selectingObject = Face.Add(new Node("Selecting")
        {
            new Image(Art.Kit("outline"), Theme.Gold).Sized(EntrySize),
            new Image(Art.Kit("disc"), Theme.Gold) { new Image(Art.Kit("icon_check"), Theme.Lacquer).Sized(44, 44) }
                .Sized(60, 60).At(-318, -48),
        }.Hidden());
    }

    public string megamiItemID { get; private set; } = "";
    public bool isDisalbe => !Interactable;
    public bool IsSelecting => selectingObject.Active;

    public void Init(string itemId, Action<MegamiSelectObject>? clickCB)
    {
        megamiItemID = itemId;
        Clicked = () => clickCB?.Invoke(this);
        var item = GameData.GetItem(itemId);
        // An item id that is not found and an item whose megami is None are both treated as empty.
        OpenEmpty(item is null or { megami: MegamiID.None });
        // OpenEmpty has just activated the filled part only for an item that exists, which is why
        // item! below cannot be null. An empty row leaves here with its former pictures still set,
        // but hidden.
        if (!filled.Active) return;
        iconImage.Sprite = FileManager.LoadMegamiHeadIcon(item!.megami);
        nameImage.Sprite = FileManager.LoadMegamiName(itemId);
        nameText.Value = Caption.GetMegamiVersionName(itemId);
    }

    public void SetSelecting(bool selecting) => selectingObject.Active = selecting;

    public void SetDisable(bool disabled) => Interactable = !disabled;

    public void OpenEmpty(bool empty) => (emptyImage.Active, filled.Active) = (empty, !empty);
}
