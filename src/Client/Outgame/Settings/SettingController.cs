/*
 * Shows and hides the settings menu, opens the sound and display panel from it, and sends its
 * links to the scene manager as web pages.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The settings menu of the home screen: the sound and display settings, and the pages about this game.</summary>
public sealed class SettingController : Component
{
    public EnvironmentSettingController? environmentSettingController;

    /// <summary>
    /// ClickClose runs this before the menu is hidden. SetDisable alone hides the menu without
    /// running it, and the next Init replaces it.
    /// </summary>
    private Action? closeCB;

    public void Init(Action? close)
    {
        closeCB = close;
        Node.Show();
    }

    public void ClickClose()
    {
        closeCB?.Invoke();
        SetDisable();
    }

    public void SetDisable()
    {
        Node.Hide();
        environmentSettingController?.SetDisable();
    }

    public void ClickSetting() => OpenSetting();

    /// <summary>
    /// Without a panel the click does nothing; otherwise Init shows it and reads the stored
    /// settings afresh.
    /// </summary>
    public void OpenSetting() => environmentSettingController?.Init();

    public void ClickInquiryMailForm() => Open("UrlInquiryMailForm", "pages/inquiry");
    public void ClickTermsOfService() => Open("UrlTermsOfService", "pages/terms");
    public void ClickPrivacy() => Open("UrlPrivacy", "pages/privacy");
    public void ClickLaw001() => Open("UrlLaw001", "pages/law001");
    public void ClickLaw002() => Open("UrlLaw002", "pages/law002");

    private static void Open(string key, string fallback) => SceneManager.Instance.ShowURL(Caption.Get(key, true, fallback));
}
