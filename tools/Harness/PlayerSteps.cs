using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>What a player does on the way into the game, and sees of its front.</summary>
public static class PlayerSteps
{
    extension(HeadlessWorld player)
    {
        /// <summary>The text of the message box, or null while it is closed.</summary>
        public string? Message =>
            player.Read(() => SceneManager.Instance.messageBox is { Node.Active: true } box ? box.msgText?.Value : null);

        /// <summary>Waits until a scene is on the stage and the loading overlay has gone.</summary>
        public void WaitForScene(string scene, float atMostSeconds = 60) => player.WaitUntil(
            () => Stage.SceneName == scene && SceneManager.Instance.LoadingControl?.handleCount == 0, $"the scene {scene}",
            atMostSeconds);

        /// <summary>Waits for the message box to show the caption of a key, and closes it.</summary>
        public void Dismiss(string key, float atMostSeconds = 60)
        {
            player.WaitUntil(() => player.Message == Caption.Get(key), $"the message {key}", atMostSeconds);
            player.Tap("MessageClose");
        }

        /// <summary>Hurries the title's animation, then taps to start.</summary>
        public void PassTitle()
        {
            player.Tap("LoginButton");
            player.WaitUntil(() => Stage.Find<TitleManager>() is { isAnimating: false }, "the title to settle");
            player.Tap("LoginButton");
        }

        /// <summary>From the title of a device that was used before to the home screen, downloading what it asks for.</summary>
        public void StartAgain()
        {
            player.PassTitle();
            player.WaitUntil(() => Stage.SceneName == Scenes.Home || player.Reach("DataDownloadStart") is not null, "the start");
            if (player.Reach("DataDownloadStart") is not null) player.Tap("DataDownloadStart");
            player.SettleAtHome();
        }

        /// <summary>Answers the name and area dialog, after whatever name it already holds.</summary>
        public void EnterNameAndArea(string name, int area)
        {
            player.WaitFor("NameField");
            player.Type(name);
            player.Tap("NameNext");
            player.Tap($"Area{area}");
            player.Tap("AreaConfirm");
        }
    }
}
