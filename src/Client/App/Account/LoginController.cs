using System.Globalization;

namespace Kelvoran.Client.App;

/// <summary>Takes the player from the stored account, or a new one, through the login to the download screen.</summary>
public sealed class LoginController : Component
{
    public const string NoAccount = "Null";

    /// <summary>The preference that lists the bundles of the last complete download.</summary>
    public const string bundleCRCPatchFileName = "bundleCRCPatch";

    private const float MasterDataMegabytes = 40;

    public Node LoadingText = null!;
    public Node CheckDataSize = null!;
    public Text txtDataSize = null!;
    public DownloadController DownloadController = null!;

    /// <summary>The bundles of the current release, as the login announced them.</summary>
    public static Dictionary<string, CustomBundleCRC>? currentCRCList => Announced.CRCList;

    /// <summary>The hash of the current master data, as the login announced it.</summary>
    public static string? currentStaticDataHash => Announced.ClientDataHash;

    /// <summary>The account being made.</summary>
    public string PlayerName { get; private set; } = "";

    public int PlayerArea { get; private set; } = -1;

    /// <summary>An estimate in megabytes, for the player's eyes only.</summary>
    public float downloadNewBundleSize { get; private set; }

    private static GameProcessDTO Announced => World.Current.Get<GameProcessDTO>();
    private static ServerCommunication Link => ServerCommunication.Instance;
    private static SetUserDataController? Dialog => SceneManager.Instance.SetUserDataControl;

    public void Login()
    {
        var id = Preferences.GetString(PreferenceKeys.PlayerId, NoAccount);
        if (id == NoAccount)
        {
            ActivePlayerNameInput();
            return;
        }
        PlayerData.PlayerId = id;
        PlayerData.PlayerName = Preferences.GetString(PreferenceKeys.PlayerName);
        PlayerData.PlayerArea = Preferences.GetInt(PreferenceKeys.PlayerArea, -1);
        ProcessLogin();
    }

    // The login's own name and area pages are the dialog's, driven from here and making the account as the dialog does.

    public void ActivePlayerNameInput()
    {
        ShowOnly(null);
        SceneManager.Instance.ShowSetUserData(SetUserDataConfrimCB);
    }

    public void InputCheck() => Dialog?.InputCheck();

    public void PlayerNameInputConfirmClick()
    {
        if (Dialog is not { PlayerName.Length: > 0 } dialog) return;
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        PlayerName = dialog.PlayerName;
        ActiveAreaSelector();
    }

    public void ActiveAreaSelector()
    {
        ShowOnly(null);
        if (Dialog is not { } dialog) return;
        if (!dialog.Node.Active) SceneManager.Instance.ShowSetUserData(SetUserDataConfrimCB);
        dialog.ActiveAreaSelector();
        dialog.btnConfirm.Interactable = false;
    }

    public void AreaClick(int area)
    {
        if (Dialog is not { Node.Active: true } dialog) return;
        Sfx.Play(GameData.CommonSEConfig.ui_select);
        PlayerArea = area;
        dialog.AreaClick(area);
    }

    public void AreaSelectorConfirmClick()
    {
        if (PlayerName.Length == 0 || PlayerArea < 0) return;
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        SetUserDataConfrimCB(PlayerName, PlayerArea);
    }

    public void ActiveCheckDataSize()
    {
        downloadNewBundleSize = DownloadSize(currentCRCList, currentStaticDataHash);
        if (downloadNewBundleSize == 0)
        {
            ActiveDownloadController();
            return;
        }
        txtDataSize.Value = SizeText(downloadNewBundleSize);
        ShowOnly(CheckDataSize);
    }

    public void CheckDataSizeConfirmClick() => ActiveDownloadController();

    public void ActiveDownloadController()
    {
        // The tables are first read after the download, and its screen wants a tip before that.
        if (GameData.DownLoadTipsConfig.Count == 0) DataCenter.Instance.InitTipsConfig();
        ShowOnly(DownloadController.Node);
    }

    /// <summary>Says why the login cannot go on, and starts the title over.</summary>
    public void Fail(string reason)
    {
        ShowOnly(null);
        SceneManager.Instance.AbortToTitle(reason);
    }

    /// <summary>The megabytes of what has changed since the last complete download.</summary>
    public static float DownloadSize(Dictionary<string, CustomBundleCRC>? bundles, string? masterDataHash)
    {
        var storedText = Preferences.GetString(bundleCRCPatchFileName);
        var stored = RecordJson.Read<Dictionary<string, CustomBundleCRC>>(storedText, Nulls.Skipped);
        if (stored is null && storedText.Length > 0) Log.Warning("The stored bundle list cannot be read.");

        var changed = (bundles ?? []).Where(bundle => stored?.GetValueOrDefault(bundle.Key)?.crc != bundle.Value.crc);
        return changed.Sum(bundle => bundle.Value.size / 1024 / 1024f)
            + (masterDataHash == LocalDatabase.GetFileHash() ? 0 : MasterDataMegabytes);
    }

    public static string SizeText(float megabytes) =>
        megabytes < 1 ? "< 1" : MathF.Round(megabytes).ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => ShowOnly(LoadingText);

    private void SetUserDataConfrimCB(string name, int area)
    {
        (PlayerName, PlayerArea) = (name, area);
        ShowOnly(LoadingText);
        SceneManager.Instance.CloseSetUserData();
        Link.SendAddUser(name, area.ToString(CultureInfo.InvariantCulture), id =>
        {
            Preferences.SetString(PreferenceKeys.PlayerId, PlayerData.PlayerId = id);
            PlayerData.StoreNameAndArea(name, area);
            ProcessLogin();
        }, Fail);
    }

    private void ProcessLogin() => Link.SendLogin(
        new GameUser { Id = PlayerData.PlayerId, UserName = PlayerData.PlayerName, Location = PlayerData.PlayerArea },
        OnLoginComp);

    private void OnLoginComp(GameProcessDTO reply)
    {
        if (!string.IsNullOrEmpty(reply.error))
        {
            Fail(reply.error);
            return;
        }
        World.Current.Set(reply);
        Link.CertificationToken = reply.ConnectionId!;
        Link.SendGetUser(Link.CertificationToken, OnGetUserInfo, Fail);
    }

    private void OnGetUserInfo(GameUser user)
    {
        PlayerData.StoreNameAndArea(user.UserName ?? "", user.Location);
        PlayerData.gameUser = user;
        ActiveCheckDataSize();
    }

    private void ShowOnly(Node? page)
    {
        foreach (var each in new[] { LoadingText, CheckDataSize, DownloadController.Node }) each.Active = each == page;
    }
}
