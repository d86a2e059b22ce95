/*
 * Holds up to two picks and hands their item ids to the start callback. Init comes first: it
 * stores the callbacks, clears the picks and fills the list. Clicks on entries and the random
 * button change the two pick fields and then call CheckState, which works out the start button,
 * the look of the entries and the pair view from those fields.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the two Dazozu for a battle, by hand or at random.</summary>
public sealed class MegamiSelectController : Component
{
    public Text title = null!;
    public Node megamiRootTrans = null!;
    public Node confirmObject = null!;
    public Node startButton = null!;
    public MegamiPairView pairView = null!;

    private List<MegamiSelectObject> entries = [];
    private MegamiSelectObject? megamiObject1;
    private MegamiSelectObject? megamiObject2;
    private Action<string, string>? startCB;
    private Action? closeCB;

    /// <param name="titleKey">The caption of the kind of battle.</param>
    /// <param name="start">Is given the two item ids, the first pick first.</param>
    public void Init(string titleKey, Action<string, string>? start, Action? close)
    {
        (startCB, closeCB) = (start, close);
        title.Value = Caption.Get(titleKey);
        Node.Show();
        CloseConfirm();
        (megamiObject1, megamiObject2) = (null, null);
        UpdateList();
        CheckState();
    }

    public void SetDisable() => Node.Hide();

    public void ClickRandom()
    {
        // Two different entries are needed, and the draws below would fail on a shorter list.
        if (entries.Count < 2) return;
        var first = megamiObject1 = entries[Rng.Range(0, entries.Count)];
        // The second pick is drawn from what is left without the first. Of 5 entries, 4 remain, so
        // the index runs from 0 to 3. Picks made by hand are replaced.
        megamiObject2 = entries.Where(entry => entry != first).ElementAt(Rng.Range(0, entries.Count - 1));
        CheckState();
    }

    public void ClickStart()
    {
        // With fewer than two picks nothing happens. The confirm dialog starts the battle through
        // this method too.
        if (megamiObject1 is { } first && megamiObject2 is { } second) startCB?.Invoke(first.megamiItemID, second.megamiItemID);
    }

    public void OpenConfirm() => confirmObject.Show();

    public void ClickConfirmStart() => ClickStart();

    public void ClickCancelStart() => CloseConfirm();

    public void ClickGoBack()
    {
        closeCB?.Invoke();
        SetDisable();
    }

    private void CloseConfirm() => confirmObject.Hide();

    private void UpdateList()
    {
        if (PlayerData.GetItems(ItemBaseInfo.Category.Dazozu) is not { Count: > 0 } items) return;
        entries = megamiRootTrans.Rebuild(
            items, () => new MegamiSelectObject(), (entry, id) => entry.Init(id, ClickMegamiSelectObjectCB));
    }

    private void ClickMegamiSelectObjectCB(MegamiSelectObject entry)
    {
        // A click on a picked entry releases its slot, and the other pick keeps its own. With A
        // and B picked, clicking A and then C gives the order C, B. While both slots are taken, a
        // click on a third entry changes neither.
        if (megamiObject1?.megamiItemID == entry.megamiItemID) megamiObject1 = null;
        else if (megamiObject2?.megamiItemID == entry.megamiItemID) megamiObject2 = null;
        else if (megamiObject1 is null) megamiObject1 = entry;
        else megamiObject2 ??= entry;
        CheckState();
    }

    private void CheckState()
    {
        var complete = startButton.Interactable = megamiObject1 is not null && megamiObject2 is not null;
        foreach (var entry in entries)
        {
            entry.SetSelecting(entry == megamiObject1 || entry == megamiObject2);
            // Once the pair is complete the other entries are disabled. The two picked ones stay
            // enabled, so that either can be released again.
            entry.SetDisable(complete && !entry.IsSelecting);
        }
        pairView.Show(CodeOf(megamiObject1), CodeOf(megamiObject2), PlayerData.GetMegamiSkinItem);
    }

    private static string? CodeOf(MegamiSelectObject? entry) => GameData.GetItem(entry?.megamiItemID)?.megamiStr;
}
