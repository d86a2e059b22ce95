/*
 * Binds an icon entry to one item: Init keeps the id, loads the picture for it and passes the
 * callback to Report.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>One player icon in the icon chooser.</summary>
public sealed class PlayerIconObject() : CosmeticEntry("PlayerIcon", new Vector2(220))
{
    public string id { get; private set; } = "";

    public void Init(string iconId, Action<PlayerIconObject>? clickCB)
    {
        id = iconId;
        Picture.Sprite = FileManager.LoadPlayerIcon(iconId);
        Report(clickCB);
    }
}
