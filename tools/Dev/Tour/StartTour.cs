/*
 * Launches one game on a rig of its own and drives it from the title through the account and the
 * download to the error and connecting overlays. Every step starts from the screen that the one
 * before left open, so the order matters. After lets the host run and then pictures the subject,
 * so its seconds count from the previous step.
 */
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>A first start: the title, the account, the download, and the overlays that lie above every scene.</summary>
public sealed class StartTour : ScreenTour
{
    protected override void Walk()
    {
        var rig = Own(new GameRig());
        var player = Subject = rig.Launch();
        player.Do(() => Network.Instance.Latency = _ => 0.5f);
        After(1.3f, "title-opening");
        After(2.2f, "title");
        player.Tap("ClearAccount");
        After(0.3f, "title-reset");
        player.Tap("ClearAccountKeep");

        player.Tap("LoginButton");
        player.WaitFor("NameField");
        player.Type("あかね Akane");
        After(0.3f, "account-name");
        player.Tap("NameNext");
        player.Tap("Area4");
        After(0.3f, "account-area");
        player.Tap("AreaConfirm");
        After(1.3f, "login");
        player.WaitFor("CheckDataSize");
        After(0.3f, "download-size");
        player.Tap("DataDownloadStart");
        After(5, "download");
        player.WaitFor("LoadingOverlay");
        After(1.8f, "loading");

        player.Do(() => SceneManager.Instance.AbortToTitle("ErrorUnknownAccount"));
        player.Tap("MessageClose");
        player.Do(() => SceneManager.Instance.ShowConnecting());
        After(3.4f, "connecting");
        // Aborting again replaces the connecting state with a message, which stays open here
        // because the log is opened from it.
        player.Do(() => SceneManager.Instance.AbortToTitle("ErrorUnknownAccount"));
        After(0.3f, "message");
        player.Tap("Show Logs");
        After(0.1f, "log");

        void After(float seconds, string name)
        {
            // The time must pass before the shot, since Shot itself advances nothing.
            rig.Host.Run(seconds);
            Shot("start-" + name);
        }
    }
}
