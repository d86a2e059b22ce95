/*
 * Shows the owned icons and previews a pick on the name plate beside the player's name. Marking
 * the icon equal to the profile's Badge goes through Pick, so the plate is filled while the list
 * is built, before a click.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the player icon that others see.</summary>
public sealed class IconChangeController : CosmeticChooser<PlayerIconObject>
{
    protected override IEnumerable<string> Owned() => PlayerData.GetItems(ItemBaseInfo.Category.PlayerIcon);

    protected override PlayerIconObject Make() => new();

    protected override void SettingObject(PlayerIconObject entry, string id)
    {
        entry.Init(id, ClickIconCB);
        Mark(entry, id == Profile?.Badge);
    }

    public NamePlate plate = null!;

    public void ClickIconCB(PlayerIconObject entry) => Pick(entry);

    protected override void Picked(PlayerIconObject entry) => plate.Show(PlayerData.PlayerName, entry.id);

    /// <summary>
    /// False while nothing is picked, so Close reaches Send, which reads current, with an entry in
    /// hand.
    /// </summary>
    protected override bool NeedsUpdate() => current is not null && current.id != Profile?.Badge;

    protected override void Send(string token, Action<string> reply) => Link.SendSetUserIcon(token, current!.id, reply);

    protected override void Apply(GameUser profile) => profile.Badge = current!.id;
}
