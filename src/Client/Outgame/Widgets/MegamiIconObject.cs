/*
 * Makes a tile into a Dazozu portrait that can be picked. The constructor adds a hidden gold ring
 * to the face, Init binds the portrait and the callback, SetSelected switches the ring, and
 * Arrange fits it to the tile whenever the tile is laid out.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>A Dazozu's round portrait, ringed while it is selected. Without a callback it is only a picture.</summary>
public sealed class MegamiIconObject : Tile, ISelectableEntry
{
    private const float RingReach = 1.12f;

    private readonly Image selectedObject;

    public MegamiIconObject() : base("MegamiIcon", null, null)
    {
        Size = new Vector2(200);
        selectedObject = Face.Add(new Image(Art.Kit("ring"), Theme.Gold).Hidden());
    }

    public MegamiID id { get; private set; }

    public void Init(MegamiID megami, Action<MegamiIconObject>? clickCB)
    {
        id = megami;
        Face.Sprite = FileManager.LoadMegamiHeadIcon(megami);
        Clicked = () => clickCB?.Invoke(this);
        RaycastTarget = clickCB is not null;
    }

    public void SetSelected(bool selected) => selectedObject.Active = selected;

    protected override void Arrange()
    {
        base.Arrange();
        // At the size of 200 set in the constructor the ring measures 224, so it stands out by 12
        // on each side.
        selectedObject.Size = Size * RingReach;
    }
}
