namespace Kelvoran.Client.Outgame;

/// <summary>One card sleeve in the sleeve chooser. A default entry shows the plain back of its kind.</summary>
public sealed class SleeveSelectObject() : CosmeticEntry("Sleeve", new Vector2(230, 320))
{
    public string sleeveItemID { get; private set; } = "";
    public bool isDefault { get; private set; }
    public bool isSpecial { get; private set; }
    public bool isDisalbe => !Interactable;

    public void Init(string itemId, bool isDefaultSleeve, bool special, Action<SleeveSelectObject>? clickCB)
    {
        (sleeveItemID, isDefault, isSpecial) = (itemId, isDefaultSleeve, special);
        Picture.Sprite = FileManager.LoadSleeve(special, isDefaultSleeve ? "" : itemId);
        Report(clickCB);
    }
}
