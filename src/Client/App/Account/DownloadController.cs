namespace Kelvoran.Client.App;

/// <summary>Brings the bundles and the master data up to date behind one bar, then leaves for home or the tutorial.</summary>
public sealed class DownloadController : Component, IUpdate
{
    private const float PauseAtEnd = 1;

    /// <summary>The tutorial's progress up to which its scene decides where the player goes.</summary>
    private const int LastTutorialStep = 5;

    public Image FillBar = null!;
    public Text txtPercentage = null!;

    private bool Comp;

    public static string CDN_URL => Game.Settings.ContentUrl;

    /// <summary>The percentage of the download. The master data counts as one more step after the bundles.</summary>
    public static int Percentage(int bundles, int finished, float progress)
    {
        var done = finished * 100f / (bundles + 1);
        var stepsLeft = bundles - finished + 1;
        return (int)done + (stepsLeft <= 1 ? 0 : (int)((100 - done) / stepsLeft * progress));
    }

    public void Update()
    {
        if (Comp) return;
        Show(Percentage(
            AssetBundleManager.DownloadingMax, AssetBundleManager.DownloadingCurrent, AssetBundleManager.DownloadingCurrentProg));
    }

    protected override void Start() => StartRoutine(Download());

    private IEnumerator Download()
    {
        AssetBundleManager.SetSourceAssetBundleURL(CDN_URL);
        yield return AssetBundleManager.Initialize();
        yield return AssetBundleManager.PrepareAllAssetBundle();
        if (!AssetBundleManager.IsComplete)
        {
            SceneManager.Instance.AbortToTitle(AssetBundleManager.isInitDone() ? "ErrorBundlesFailed" : "ErrorManifestFailed");
            yield break;
        }
        yield return LocalDatabase.InitialDownload(CDN_URL + "table/clientData.zip", LoginController.currentStaticDataHash);
        if (!LocalDatabase.HasLocalCache) yield break;

        Comp = true;
        Show(100);
        var bundles = LoginController.currentCRCList;
        Preferences.SetString(LoginController.bundleCRCPatchFileName, bundles is null ? "null" : RecordJson.Write(bundles));
        yield return Wait.Seconds(PauseAtEnd);
        if (Preferences.GetInt(PreferenceKeys.BeginnerTutorial) > LastTutorialStep)
            SceneManager.Instance.ChangeScene(Scenes.Home);
        else SceneManager.Instance.ChangeSceneToBeginnerTutorial();
    }

    private void Show(int percent)
    {
        txtPercentage.Value = $"{percent}";
        FillBar.FillAmount = percent / 100f;
    }
}
