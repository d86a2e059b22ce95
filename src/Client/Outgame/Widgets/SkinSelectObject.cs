namespace Kelvoran.Client.Outgame;

/// <summary>One illustration skin of a Dazozu in the skin chooser.</summary>
public sealed class SkinSelectObject() : CosmeticEntry("Skin", new Vector2(300, 420))
{
    public string skinItemID { get; private set; } = "";

    public void Init(string itemId, Action<SkinSelectObject>? clickCB)
    {
        skinItemID = itemId;
        Picture.Sprite = FileManager.LoadSkin(itemId);
        Report(clickCB);
    }
}
