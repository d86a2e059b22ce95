/*
 * Shows one list that is rebuilt for the tab in front, while the two chosen ids outlive the
 * rebuilds. Opening copies them from the profile, Picked overwrites the one that isSpecial points
 * to, and closing compares both with the profile before sending them together.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the backs of normal and special cards, one tab each. One request carries both.</summary>
public sealed class SleeveChangeController : CosmeticChooser<SleeveSelectObject>
{
    public Tab normalCardButton = null!;
    public Tab specialCardButton = null!;
    public Image preview = null!;

    public bool isSpecial { get; private set; }
    public string currentNormalID { get; private set; } = "";
    public string currentSpecialID { get; private set; } = "";

    /// <summary>
    /// The base Init calls this before Refresh, so the first list already has the worn ids to mark.
    /// </summary>
    protected override void Opening()
    {
        (currentNormalID, currentSpecialID) = (Profile?.NormalSleeve ?? "", Profile?.SpecialSleeve ?? "");
        isSpecial = false;
    }

    public void SwitchToNormal() => Switch(false);

    public void SwitchToSpecial() => Switch(true);

    private void Switch(bool special)
    {
        isSpecial = special;
        Refresh();
    }

    public override void Refresh()
    {
        normalCardButton.IsOn = !isSpecial;
        specialCardButton.IsOn = isSpecial;
        // The tab in front takes no taps: with isSpecial false, just the special tab can be
        // tapped.
        normalCardButton.RaycastTarget = isSpecial;
        specialCardButton.RaycastTarget = !isSpecial;
        base.Refresh();
    }

    protected override IEnumerable<string> Owned() => PlayerData.GetItems(ItemBaseInfo.Category.Sleeve)
        .Where(id => GameData.GetItem(id)!.IsCorrectSleeve(isSpecial));

    protected override SleeveSelectObject Make() => new();

    protected override void SettingObject(SleeveSelectObject entry, string id)
    {
        entry.Init(id, false, isSpecial, ClickSleeveCB);
        // Compares with the pending choice, not the profile: with A worn, picking B, visiting the
        // other tab and coming back marks B.
        Mark(entry, id == (isSpecial ? currentSpecialID : currentNormalID));
    }

    public void ClickSleeveCB(SleeveSelectObject entry) => Pick(entry);

    protected override void Picked(SleeveSelectObject entry)
    {
        if (isSpecial) currentSpecialID = entry.sleeveItemID;
        else currentNormalID = entry.sleeveItemID;
        preview.Sprite = FileManager.LoadSleeve(isSpecial, entry.sleeveItemID);
    }

    /// <summary>
    /// Ignores current, which Refresh clears on a tab switch and which knows one tab at most; the
    /// two ids also hold a change made on the hidden tab.
    /// </summary>
    protected override bool NeedsUpdate() =>
        Profile is null || currentSpecialID != Profile.SpecialSleeve || currentNormalID != Profile.NormalSleeve;

    protected override void Send(string token, Action<string> reply) =>
        Link.SendSetCardSleeve(token, currentNormalID, currentSpecialID, reply);

    protected override void Apply(GameUser profile) =>
        (profile.NormalSleeve, profile.SpecialSleeve) = (currentNormalID, currentSpecialID);
}
