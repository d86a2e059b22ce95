/*
 * Fills the profile panel from PlayerData and opens the sub-panels that change it. Init closes the
 * choosers, shows the panel and goes through SwitchToInfo to RefreshInfo, which redraws the page
 * from the cached data. The choosers get RefreshOnChange as their callback, while the name dialog
 * answers to SetUserDataConfrimCB, which refreshes by itself. The info page and the bond page take
 * turns: SwitchToKizunaInfo hides the one and opens the other, and SwitchToInfo reverses that.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>
/// The profile panel: what the user server last said of the player, with the ways to change icon, partner, titles, name and
/// area. Every accepted change shows at once, without fetching the profile again.
/// </summary>
public sealed class PlayerInfoController : Component
{
    public Node infoObject = null!;
    public ScrollView infoScrollView = null!;
    public Image iconImage = null!;
    public Text playerNameText = null!;
    public Image regionImage = null!;
    public Text regionText = null!;
    public RankBadge rankText = null!;
    public Text winCountText = null!;
    public Text winComboText = null!;
    public Text highestRankText = null!;
    public MegamiIconObject partnerMegamiIcon = null!;
    public Node usingRateRoot = null!;
    public List<TitleCard> titleCardList = [];
    public Node kizunaRoot = null!;
    public Node[] recordSections = [];
    public Node noRecordNote = null!;
    public MegamiKizunaInfoController kizunaInfoController = null!;
    public IconChangeController iconChangeController = null!;
    public PartnerChangeController partnerChangeController = null!;
    public TitleChangeController titleChangeController = null!;

    public void Init()
    {
        // SetDisable leaves the choosers alone, so one that was open when the panel closed has to
        // be shut here.
        iconChangeController.SetDisable();
        partnerChangeController.SetDisable();
        titleChangeController.SetDisable();
        Node.Show();
        SwitchToInfo();
    }

    public void SetDisable()
    {
        kizunaInfoController.Close();
        Node.Hide();
    }

    public void SwitchToInfo()
    {
        infoObject.Show();
        RefreshInfo();
        kizunaInfoController.Close();
    }

    public void SwitchToKizunaInfo(MegamiID megami)
    {
        infoObject.Hide();
        kizunaInfoController.Init(megami);
    }

    public void RefreshInfo()
    {
        var user = PlayerData.gameUser;
        var usage = new List<(MegamiID Megami, int Sum)>();
        if (user?.MegamiRelationship is { } bonds)
        {
            // Sorting in place by MegamiId gives the usage rows and the bond icons the same fixed
            // order.
            bonds.Sort((a, b) => a.MegamiId.CompareTo(b.MegamiId));
            // A bond without version counts still gets an entry, with a sum of 0, so it counts as
            // a record further down.
            usage.AddRange(bonds.Select(bond => (bond.MegamiId, bond.VersionUsedCount?.Values.Sum() ?? 0)));
        }
        var total = usage.Sum(entry => entry.Sum);

        iconImage.Sprite = FileManager.LoadPlayerIcon(user?.Badge ?? "");
        playerNameText.Value = PlayerData.PlayerName;
        regionImage.Sprite = FileManager.LoadLocationIcon(PlayerData.PlayerArea);
        regionText.Value = Caption.Inline(Caption.GetLocationName(PlayerData.PlayerArea, true));
        rankText.Show(user?.RankLevel ?? 0);
        highestRankText.Value = Caption.Inline(Caption.GetRankName(user?.HighestRankLevel ?? 1));
        winCountText.Value = $"{user?.WinCount ?? 0}";
        winComboText.Value = $"{user?.HighestWinCombo ?? 0}";
        partnerMegamiIcon.Init(user?.Partner ?? MegamiID.Pelira, null);

        // Each row shows its part of the total: sums of 30 and 10 give 0.75 and 0.25. With a total
        // of 0 the division would yield NaN, so the share is set to 0 instead.
        usingRateRoot.Rebuild(usage, () => new MegamiUsingRateCard(),
            (row, entry) => row.Init(entry.Megami, total == 0 ? 0 : (float)entry.Sum / total));
        // A card's callback passes only the card, so each slot has its own handler to supply the
        // index. There must be at least as many handlers as title slots in use, or the loop below
        // runs past the end of this array.
        Action<TitleCard>[] slots = [ClickTitle1Change, ClickTitle2Change, ClickTitle3Change, ClickTitle4Change,
            ClickTitle5Change, ClickTitle6Change];
        for (var i = 0; i < Math.Min(titleCardList.Count, PlayerData.TitleSlots); i++)
            titleCardList[i].Init(PlayerData.GetTitle(i), false, slots[i]);
        kizunaRoot.Rebuild(usage, () => new MegamiIconObject().Sized(170, 170), (icon, entry) => icon.Init(entry.Megami, ClickToKizuna));
        // The sections and the note exclude each other: a player without any bond sees only the
        // note.
        foreach (var section in recordSections) section.Active = usage.Count > 0;
        noRecordNote.Active = usage.Count == 0;
        infoScrollView.ScrollToTop();
    }

    public void ClickIconChange() => OpenIconChange();

    public void ClickPartnerChange() => OpenPartnerChange();

    public void ClickInfoChange() => OpenInfoChange();

    public void ClickTitle1Change(TitleCard card) => ClickTitleChange(0, card);
    public void ClickTitle2Change(TitleCard card) => ClickTitleChange(1, card);
    public void ClickTitle3Change(TitleCard card) => ClickTitleChange(2, card);
    public void ClickTitle4Change(TitleCard card) => ClickTitleChange(3, card);
    public void ClickTitle5Change(TitleCard card) => ClickTitleChange(4, card);
    public void ClickTitle6Change(TitleCard card) => ClickTitleChange(5, card);

    /// <summary>
    /// The card's id tells the chooser which title the slot holds now.
    /// </summary>
    public void ClickTitleChange(int index, TitleCard card) => OpenTitleChange(index, card.id);

    public void ClickToKizuna(MegamiIconObject icon) => SwitchToKizunaInfo(icon.id);

    public void OpenIconChange() => iconChangeController.Init(RefreshOnChange);

    public void OpenPartnerChange() => partnerChangeController.Init(RefreshOnChange);

    public void OpenTitleChange(int index, string titleID) => titleChangeController.Init(titleID, index, RefreshOnChange);

    public void OpenInfoChange() => SceneManager.Instance.ShowSetUserData(SetUserDataConfrimCB, mayLeave: true);

    /// <summary>The name and area dialog's answer. A refused change keeps the old name and area, and says why.</summary>
    public void SetUserDataConfrimCB(string playerName, int playerArea)
    {
        // An unchanged answer only closes the dialog; no request goes to the server.
        if (playerName == PlayerData.PlayerName && playerArea == PlayerData.PlayerArea)
        {
            SceneManager.Instance.CloseSetUserData();
            return;
        }
        ProfileChange.Send((token, reply) => ServerCommunication.Instance.SendSetUser(token, playerName, playerArea, reply),
            profile => (profile.UserName, profile.Location) = (playerName, playerArea),
            accepted =>
            {
                SceneManager.Instance.CloseSetUserData();
                // This comes before RefreshInfo because the page reads the name and area from
                // PlayerData.PlayerName and PlayerArea, not from the user record.
                if (accepted) PlayerData.StoreNameAndArea(playerName, playerArea);
                RefreshInfo();
            });
    }

    private void RefreshOnChange(bool changed)
    {
        // When a chooser reports no change, the page keeps its scroll position, which RefreshInfo
        // would send back to the top.
        if (changed) RefreshInfo();
    }
}
