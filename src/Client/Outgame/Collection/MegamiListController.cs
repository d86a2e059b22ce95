/*
 * Runs the list of owned Dazozu and leads on to the sleeve chooser, the skin chooser and the card
 * list. Init must come first: it keeps the caller's callback, shuts the three sub-views so none is
 * left open from before, and fills the list.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The Dazozu the player owns. A tap shows her cards; two buttons lead to the sleeves and the skins.</summary>
public sealed class MegamiListController : Component
{
    public Node megamiRootTrans = null!;
    public SleeveChangeController sleeveChangeController = null!;
    public SkinChangeController skinChangeController = null!;
    public CardListViewerController cardListViewerController = null!;

    private Action? closeCB;

    public void Init(Action? close)
    {
        closeCB = close;
        Node.Show();
        sleeveChangeController.SetDisable();
        skinChangeController.CloseAll();
        skinChangeController.SetDisable();
        cardListViewerController.Close();
        UpdateList();
    }

    public void SetDisable() => Node.Hide();

    public void ClickClose()
    {
        // The caller is told before the list hides, so its callback runs while this node is still
        // shown.
        closeCB?.Invoke();
        SetDisable();
    }

    public void OpenChangeSleeve() => sleeveChangeController.Init(null);

    public void OpenChangeSkin() => skinChangeController.Init(null, null);

    public void ClickMegamiSelectObjectCB(MegamiSelectObject entry)
    {
        // An item missing from the table is ignored. The empty skin means none is chosen.
        if (GameData.GetItem(entry.megamiItemID) is { } item) cardListViewerController.Init(item.megamiStr, "");
    }

    private void UpdateList()
    {
        // With nothing owned it returns before the rebuild, so entries already in the list stay as
        // they are.
        if (PlayerData.GetItems(ItemBaseInfo.Category.Dazozu) is not { Count: > 0 } items) return;
        megamiRootTrans.Rebuild(items, () => new MegamiSelectObject(), (entry, id) => entry.Init(id, ClickMegamiSelectObjectCB));
    }
}
