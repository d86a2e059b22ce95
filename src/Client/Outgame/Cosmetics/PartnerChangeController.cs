/*
 * Shows one entry per Dazozu owned and previews the pick as a stand picture in the skin set for
 * her. The base class passes ids as strings, so Owned writes the MegamiID as a number and
 * SettingObject parses it back before comparing it with the profile's Partner.
 */
using System.Globalization;

namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the partner, who stands on the home screen. Two versions of one Dazozu are one entry.</summary>
public sealed class PartnerChangeController : CosmeticChooser<MegamiIconObject>
{
    /// <summary>
    /// Distinct runs on the MegamiID, not the item id: two items that both map to number 5 give the
    /// single id "5".
    /// </summary>
    protected override IEnumerable<string> Owned() => PlayerData.GetItems(ItemBaseInfo.Category.Dazozu)
        .Select(id => GameData.GetItem(id)!.megami).Where(megami => megami != MegamiID.None).Distinct()
        .Select(megami => $"{(int)megami}");

    protected override MegamiIconObject Make() => new MegamiIconObject().Sized(270, 270);

    protected override void SettingObject(MegamiIconObject entry, string id)
    {
        var megami = (MegamiID)int.Parse(id, CultureInfo.InvariantCulture);
        entry.Init(megami, ClickIconCB);
        Mark(entry, megami == Profile?.Partner);
    }

    public Image preview = null!;

    public void ClickIconCB(MegamiIconObject entry) => Pick(entry);

    protected override void Picked(MegamiIconObject entry) =>
        preview.Sprite = FileManager.LoadMegamiStand(entry.id, PlayerData.GetMegamiSkinItem(entry.id));

    protected override bool NeedsUpdate() => current is not null && current.id != Profile?.Partner;

    protected override void Send(string token, Action<string> reply) => Link.SendSetUserPartner(token, current!.id, reply);

    protected override void Apply(GameUser profile) => profile.Partner = current!.id;
}
