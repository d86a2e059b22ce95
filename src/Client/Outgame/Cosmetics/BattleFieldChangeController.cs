/*
 * Supplies the background-specific parts of the shared cosmetic chooser: which items are listed,
 * which is marked, and how a choice is sent and stored. The field currentBattleFieldID carries the
 * choice through: Opening loads it from the profile, Picked overwrites it, and Send and Apply read
 * it.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the background behind the player's battles.</summary>
public sealed class BattleFieldChangeController : CosmeticChooser<BattleFieldSelectObject>
{
    public string currentBattleFieldID { get; private set; } = "";

    protected override void Opening() => currentBattleFieldID = Profile?.Background ?? "";

    protected override IEnumerable<string> Owned() => PlayerData.GetItems(ItemBaseInfo.Category.BattleField);

    protected override BattleFieldSelectObject Make() => new();

    protected override void SettingObject(BattleFieldSelectObject entry, string id)
    {
        entry.Init(id, ClickBattleFieldCB);
        Mark(entry, id == currentBattleFieldID);
    }

    public void ClickBattleFieldCB(BattleFieldSelectObject entry) => Pick(entry);

    protected override void Picked(BattleFieldSelectObject entry) => currentBattleFieldID = entry.battleFieldItemID;

    /// <summary>
    /// Without a profile there is nothing to compare with, so this is true even if nothing was
    /// picked. Picking another background and then the first again gives false.
    /// </summary>
    protected override bool NeedsUpdate() => Profile is null || currentBattleFieldID != Profile.Background;

    protected override void Send(string token, Action<string> reply) =>
        Link.SendSetBackground(token, currentBattleFieldID, reply);

    protected override void Apply(GameUser profile) => profile.Background = currentBattleFieldID;
}
