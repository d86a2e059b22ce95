/*
 * Moves the player between the home panels by hiding all of them and then showing one. The methods
 * that open a panel here go through DeActiveAll, either directly or by way of SwitchTo, which also
 * brings back the bottom menu with its tab. HomeLayout.Build fills the node fields, so it has to
 * run before a panel is opened. The LazyPanel fields are read through Get to open a panel and
 * through Made to close one, and closing does nothing while Made is null.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The hub between battles: it switches between the home panel and the others, and starts every battle.</summary>
public sealed partial class HomeController : Singleton<HomeController>
{
    public Node HomeCanvas = null!;
    public Node DeckEditorbtns = null!;
    public DeckManager DeckManager = null!;
    public HomeBottomMenu BottomMenuCanvas = null!;
    public Node BottomHomeMenus = null!;
    public Node RoomMatchMenus = null!;
    public NewsController NewsControllerObject = null!;
    public NamePlate PlayerPlate = null!;
    public WinComboDisplay WinComboObject = null!;
    public RankBadge RankName = null!;
    public Image partnerImage = null!;

    private readonly LazyPanel<MegamiSelectController> megamiSelect;
    private readonly LazyPanel<PlayerInfoController> playerInfo;
    private readonly LazyPanel<MegamiListController> megamiList;
    private readonly LazyPanel<SettingController> setting;
    private readonly LazyPanel<NewTitleMessageBox> newTitleBox;

    public HomeController()
    {
        megamiSelect = new("MegamiSelect", this);
        playerInfo = new("PlayerInfo", this);
        megamiList = new("MegamiList", this);
        setting = new("SettingMenu", this);
        newTitleBox = new("NewTitleMessageBox", this);
    }

    public void ActiveHome()
    {
        SwitchTo(HomeTab.Home);
        BottomHomeMenus.Show();
        HomeCanvas.Show();

        // Without a loaded user the plate, rank and streak are drawn from the defaults of a new
        // GameUser.
        var user = PlayerData.gameUser ?? new GameUser();
        PlayerPlate.Show(PlayerData.PlayerName, user.Badge);
        RankName.Show(user.RankLevel);
        WinComboObject.Show(user.CurrentWinCombo);
        var skin = PlayerData.GetMegamiSkinItem(user.Partner);
        Log.Info($"SkinItem:{skin}");
        partnerImage.Sprite = FileManager.LoadMegamiStand(user.Partner, skin);
        NewsControllerObject.Init(bannerList);
    }

    public void DeActiveAll()
    {
        // Existing can be null, and then there is no deck editor to disable.
        DeckEditorController.Existing?.SetToDisable();
        // The bottom menu is hidden along with the panels, so a caller that wants it must show it
        // again afterwards.
        Node[] parts = [HomeCanvas, DeckManager.Node, BottomMenuCanvas, DeckEditorbtns, BottomHomeMenus, RoomMatchMenus];
        foreach (var part in parts) part.Hide();
        DeactiveSetting();
        DeactiveProfile();
        DeactiveMegamiSelect();
        DeactiveMegamiList();
    }

    public void ActiveMegamiList()
    {
        SwitchTo(HomeTab.Dazozu);
        megamiList.Get()?.Init(ActiveHome);
    }

    public void ActiveDeckEditor()
    {
        SwitchTo(HomeTab.Deck);
        DeckEditorController.Instance.Init();
        DeckEditorbtns.Show();
    }

    public void ActiveDeckManager(int decknumber)
    {
        // DeActiveAll is called without SwitchTo, so the bottom menu stays hidden while the deck
        // manager is open.
        DeActiveAll();
        DeckManager.Node.Show();
        DeckManager.Init(decknumber);
    }

    public void ActiveProfile()
    {
        SwitchTo(HomeTab.Profile);
        playerInfo.Get()?.Init();
    }

    public void ActiveSetting()
    {
        SwitchTo(HomeTab.Settings);
        setting.Get()?.Init(ActiveHome);
    }

    public void ActiveRoomMatch()
    {
        DeActiveAll();
        RoomMatchMenus.Show();
    }

    public void DeactiveMegamiList() => megamiList.Made?.SetDisable();

    public void DeactiveProfile() => playerInfo.Made?.SetDisable();

    public void DeactiveSetting() => setting.Made?.SetDisable();

    public void DeactiveMegamiSelect() => megamiSelect.Made?.SetDisable();

    public void ShowMessageBox(string title, string msg) => SceneManager.Instance.ShowMessageBox(title, msg);

    public void btnGameManualClick() => SceneManager.Instance.ShowURL(Caption.Get("UrlGameManual", true, "pages/manual"));

    private void SwitchTo(HomeTab tab)
    {
        // The order matters: DeActiveAll hides the bottom menu too, and would undo a Show made
        // before it.
        DeActiveAll();
        BottomMenuCanvas.Show(tab);
    }
}
