/*
 * Takes the title screen from its opening animation to the login. While isAnimating is true, a tap
 * starts Hurry, which waits for the characters' load to end and then speeds up the animator and
 * the figures together. The opening clip's events call endHighSpeed and endAnimation, which reset
 * the speed and let the next tap log in. That tap runs LogIn, which waits for a connection ID
 * before it hands over to LoginController. TitleLayout must fill the public fields before any of
 * this runs.
 */
namespace Kelvoran.Client.App;

/// <summary>The title screen. A first tap hurries its animation; a tap after that connects and logs in.</summary>
public sealed class TitleManager : Component
{
    private const float HurriedSpeed = 100;
    private const float LongestWaitForHub = 15;

    public Pressable LoginButton = null!;
    public LoginController LoginController = null!;
    public Text VersionText = null!;
    public Animator m_anim = null!;
    public Node IntroCharactersSettingRoot = null!;
    public Node tirnelPaticle = null!;

    /// <summary>
    /// Set by the first tap during the opening, so that further taps don't start Hurry again.
    /// </summary>
    private bool skiped;
    /// <summary>
    /// True once the loader has answered, even with nothing. Hurry waits for this rather than for
    /// the characters themselves, which stay null after a failed load.
    /// </summary>
    private bool charactersLoaded;

    public bool isAnimating { get; private set; } = true;

    /// <summary>The character sets, once they have been placed.</summary>
    public IntroCharactersSetting? handleIntroCharactersSetting { get; private set; }

    public void LoginClick()
    {
        if (!isAnimating)
        {
            SoundManager.Instance.PlaySE(GameData.CommonSEConfig.title_start);
            // Locked before connecting, so that a second tap can't start a second login.
            LoginButton.Interactable = LoginButton.RaycastTarget = false;
            NetworkManager.Instance.ConnecteToServer();
            StartRoutine(LogIn());
        }
        else if (!skiped)
        {
            skiped = true;
            StartRoutine(Hurry());
        }
    }

    public void endHighSpeed()
    {
        SetSpeed(1);
        if (handleIntroCharactersSetting is { } characters) SoundManager.Instance.PlayVOICE(characters.GetRandomVoice());
        else SoundManager.Instance.PlayTitleCall();
    }

    public void endAnimation() => isAnimating = false;

    public void ChangeSceneToHome() => SceneManager.Instance.ChangeScene(Scenes.Home);

    public void ClearCache()
    {
        // Both are looked up before the job is made, so its delegate works on captured values.
        var (bundles, banners) = (AssetBundleManager.Cache, DownloadImgManager.GetInstance().GetBannerPath());
        Preferences.SetString(FileManager.IntroHashKey, "");
        Preferences.SetString(FileManager.TipsHashKey, "");
        Preferences.SetString(LoginController.bundleCRCPatchFileName, "");
        StartRoutine(Clear());

        IEnumerator Clear()
        {
            var clearing = new Job<bool>(() =>
            {
                // GetFiles throws on a missing directory, hence the check. Files directly in the
                // banner folder are deleted, not its subfolders, and the message shown afterwards
                // depends on the result of bundles.Clear alone.
                if (Directory.Exists(banners)) Array.ForEach(Directory.GetFiles(banners), File.Delete);
                return bundles.Clear();
            });
            yield return clearing;
            if (clearing.Result) SceneManager.Instance.ShowMessageBox(Caption.Get("キャッシュクリア"), Caption.Get("キャッシュをクリアしました"));
            else SceneManager.Instance.ShowError("ErrorCacheNotCleared");
        }
    }

    public void ClearAccountData()
    {
        Log.Info("ClearAccountData");
        Preferences.SetString(PreferenceKeys.PlayerId, LoginController.NoAccount);
        Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 0);
    }

    protected override void Awake()
    {
        // The answer may come after the scene is gone, so nothing is added to a destroyed node. If
        // there is nothing to build, the characters stay null and endHighSpeed plays the title
        // call in place of a character's voice.
        FileManager.LoadIntroCharactersSettingPrefab(build =>
        {
            charactersLoaded = true;
            if (build is not null && !IsDestroyed)
                handleIntroCharactersSetting = IntroCharactersSettingRoot.Add(build()).Get<IntroCharactersSetting>();
        });
        FileManager.LoadTipsMegami();
        VersionText.Value = "ver. " + Game.Version;
    }

    protected override void Start() => SoundManager.Instance.PlayBGM(MusicNames.Home, 0);

    private IEnumerator Hurry()
    {
        // Without its characters, the title hurries alone.
        yield return Wait.Until(() => charactersLoaded);
        SetSpeed(HurriedSpeed);
    }

    private void SetSpeed(float speed)
    {
        m_anim.Speed = speed;
        handleIntroCharactersSetting?.SetSpeed(speed);
    }

    private IEnumerator LogIn()
    {
        LoginController.Node.Show();
        yield return Wait.Until(IsConnected, LongestWaitForHub);
        // The wait ends on a connection or after 15 seconds, so the condition is tested again to
        // tell the two apart.
        if (!IsConnected())
        {
            LoginController.Fail("ErrorHubUnreachable");
            yield break;
        }
        Log.Info("Server Connect Success!");
        LoginController.Login();
        tirnelPaticle.Hide();

        static bool IsConnected() => ServerCommunication.Instance.ConnectionId is { Length: > 1 };
    }
}
