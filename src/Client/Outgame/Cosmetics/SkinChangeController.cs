/*
 * Runs two pages on one node: picking a Dazozu sets currentMegamiID and opens her skins, and going
 * back closes the skin page through the base Close. That sends the pick when NeedsUpdate finds a
 * difference, and the overridden _Close then returns to the Dazozu page. currentMegamiID and
 * currentSkinID carry the choice between the pages, the preview, the illustration viewer and the
 * request.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>
/// The choice of each Dazozu's illustration: first the Dazozu, then one of her skins. Leaving her skin page sends a new
/// choice, and the chooser stays open on the Dazozu page.
/// </summary>
public sealed class SkinChangeController : CosmeticChooser<SkinSelectObject>
{
    public Node skinChangeMegamiObj = null!;
    public Node megamiRootTrans = null!;
    public Node skinChangeSkinObj = null!;
    public Node illustViewButton = null!;
    public Text skinTitle = null!;
    public Image skinPreview = null!;
    public CardListViewerController? cardListViewerController;

    /// <summary>
    /// Runs when the whole chooser is closed from the Dazozu page, while closeCB runs on leaving a
    /// skin page and so may run several times per opening.
    /// </summary>
    private Action? megamiCloseCB;

    public string currentMegamiID { get; private set; } = "";
    public string currentSkinID { get; private set; } = "";

    /// <summary>
    /// Does not go through the base Init, because its Refresh would list skins before a Dazozu is
    /// known.
    /// </summary>
    public void Init(Action? megamiClose, Action<bool>? skinClose)
    {
        (megamiCloseCB, closeCB) = (megamiClose, skinClose);
        Node.Show();
        CloseAll();
        SwitchMegami();
    }

    /// <summary>The close button of the Dazozu page.</summary>
    public void ClickClose()
    {
        megamiCloseCB?.Invoke();
        SetDisable();
    }

    public void SwitchMegami()
    {
        CloseAll();
        skinChangeMegamiObj.Show();
        megamiRootTrans.Rebuild(PlayerData.GetItems(ItemBaseInfo.Category.Dazozu), () => new MegamiSelectObject(),
            (entry, id) => entry.Init(id, ClickMegamiSelectObjectCB));
    }

    public void ClickMegamiSelectObjectCB(MegamiSelectObject entry)
    {
        if (GameData.GetItem(entry.megamiItemID) is not { } item) return;
        currentMegamiID = item.megamiStr;
        SwitchSkin();
    }

    public void SwitchSkin()
    {
        CloseAll();
        skinChangeSkinObj.Show();
        skinTitle.Value = Caption.GetMegamiName(GameData.MegamiCode2MegamiID(currentMegamiID));
        // Must be set before Refresh, since Rebuilt looks for the entry with this id.
        currentSkinID = PlayerData.GetMegamiSkinItem(currentMegamiID);
        Refresh();
    }

    public void CloseAll()
    {
        skinChangeMegamiObj.Hide();
        skinChangeSkinObj.Hide();
        cardListViewerController?.Close();
    }

    public void BackToSelectMegami() => Close();

    public void OpenIllustViewer() => cardListViewerController?.Init(currentMegamiID, currentSkinID);

    protected override IEnumerable<string> Owned() => PlayerData.GetSkinItems(currentMegamiID);

    protected override SkinSelectObject Make() => new();

    /// <summary>
    /// Marks nothing yet: the fallback to the first skin in Rebuilt needs the finished list.
    /// </summary>
    protected override void SettingObject(SkinSelectObject entry, string id)
    {
        entry.Init(id, ClickSkinCB);
        entry.SetSelected(false);
    }

    protected override void Rebuilt()
    {
        // With skins A and B listed and C as the current id, A is picked and becomes
        // currentSkinID. An empty list picks nothing, which leaves current null.
        var worn = Entries.Find(entry => entry.skinItemID == currentSkinID) ?? Entries.FirstOrDefault();
        if (worn is not null) Pick(worn);
        illustViewButton.Interactable = current is not null && cardListViewerController is not null;
    }

    public void ClickSkinCB(SkinSelectObject entry) => Pick(entry);

    protected override void Picked(SkinSelectObject entry)
    {
        currentSkinID = entry.skinItemID;
        skinPreview.Sprite = FileManager.LoadMegamiStand(currentMegamiID, currentSkinID);
        illustViewButton.Interactable = GameData.GetItem(currentSkinID) is not null && cardListViewerController is not null;
    }

    /// <summary>
    /// A Dazozu without a stored skin counts as changed, so leaving her page sends the preselected
    /// skin even without a click.
    /// </summary>
    protected override bool NeedsUpdate() => current is not null &&
        (Profile?.MegamiSkinSettings?.GetValueOrDefault(currentMegamiID) is not { } worn || worn != currentSkinID);

    protected override void Send(string token, Action<string> reply) =>
        Link.SendSetMegamiSkin(token, currentMegamiID, currentSkinID, reply);

    protected override void Apply(GameUser profile) => (profile.MegamiSkinSettings ??= [])[currentMegamiID] = currentSkinID;

    /// <summary>
    /// Leaves out the base call, which would hide the chooser. After a request it runs whether or
    /// not the server accepted.
    /// </summary>
    protected override void _Close(bool hasChanged)
    {
        closeCB?.Invoke(hasChanged);
        SwitchMegami();
    }
}
