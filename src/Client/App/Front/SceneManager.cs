namespace Kelvoran.Client.App;

/// <summary>The front of the application, above every scene: scene changes, the two overlays, and the shared dialogs.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    public LoadingController? LoadingControl;
    public LoadingController? ConnectingControl;
    public SetUserDataController? SetUserDataControl;
    public MessageBox? messageBox;
    public WebViewPage? webView;

    /// <summary>Without a front this is a bare one, on which every operation does nothing.</summary>
    public static new SceneManager Instance => Existing ?? new SceneManager();

    public void ShowLoading() => LoadingControl?.ShowLoading();
    public void CloseLoading() => LoadingControl?.CloseLoading(force: false);
    public void ShowConnecting() => ConnectingControl?.ShowLoading();
    public void CloseConnecting(bool force = false) => ConnectingControl?.CloseLoading(force);

    public void ChangeScene(string sceneName) => LoadingControl?.ChangeScene(sceneName);
    public void ChangeSceneToMatching(MatchingType type) => LoadingControl?.ChangeSceneToMatching(type);
    public void ChangeSceneToAIBattle() => LoadingControl?.ChangeSceneToAIBattle();
    public void RoomBattle(string roomId) => LoadingControl?.RoomMatchToMatching(roomId);
    public void ChangeSceneAndWaitServerComp(string sceneName) => LoadingControl?.ChangeSceneAndWaitServerComp(sceneName);
    public void ChangeSceneAndWaitRegistbattle(string sceneName) => LoadingControl?.ChangeSceneAndWaitWaitBattleRegist(sceneName);
    public void ChangeSceneToBeginnerTutorial() => LoadingControl?.ChangeSceneToBeginnerTutorial();

    /// <summary>Asks for a name and an area; false when there is no such dialog.</summary>
    /// <param name="mayLeave">Whether the player may close it without an answer.</param>
    public bool ShowSetUserData(Action<string, int>? confirmCB, bool mayLeave = false)
    {
        SetUserDataControl?.Init(confirmCB, mayLeave);
        return SetUserDataControl is not null;
    }

    public void CloseSetUserData() => SetUserDataControl?.SetDisable();

    public void ShowMessageBox(string title, string message, Action? closeCB = null) => messageBox?.Show(title, message, closeCB);

    /// <param name="reason">A caption key; one that has no caption is shown as it is.</param>
    public void ShowError(string reason, Action? closeCB = null) =>
        ShowMessageBox(Caption.Get("Error", true, "Error"), Caption.Get(reason, true, reason), closeCB);

    public void ShowURL(string url) => webView?.OpenWebview(url, null);

    /// <summary>Calls off the match, says why, and goes home behind the message.</summary>
    public void AbortToHome(string reason)
    {
        Abort(reason, closeCB: null);
        SoundManager.Instance.PlayBGM(MusicNames.Home);
        ChangeScene(Scenes.Home);
    }

    /// <summary>Says why the game cannot go on, then returns to the title, where the player can log in again.</summary>
    public void AbortToTitle(string reason) => Abort(reason, () => Stage.Load(Scenes.Title));

    private void Abort(string reason, Action? closeCB)
    {
        Log.Warning($"Aborted: {reason}");
        ServerCommunication.Existing?.LeaveMatch();
        LoadingControl?.StopChange();
        LoadingControl?.CloseLoading(force: true);
        CloseConnecting(force: true);
        ShowError(reason, closeCB);
    }
}
