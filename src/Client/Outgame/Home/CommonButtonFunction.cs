/*
 * Forwards button clicks to SceneManager; SaveDeck first sends the server a null deck, then
 * changes to the battle scene by way of a wait for the server.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>Ready-made actions for buttons that change the scene.</summary>
public static class CommonButtonFunction
{
    public static void ChangeScene(string SceneName) => SceneManager.Instance.ChangeScene(SceneName);

    public static void ChangeSceneRegistbattle(string SceneName) =>
        SceneManager.Instance.ChangeSceneAndWaitRegistbattle(SceneName);

    public static void SaveDeck()
    {
        ServerCommunication.Instance.SendSaveDeck(null, SceneManager.Instance.AbortToHome);
        SceneManager.Instance.ChangeSceneAndWaitServerComp(Scenes.Battle);
    }
}
