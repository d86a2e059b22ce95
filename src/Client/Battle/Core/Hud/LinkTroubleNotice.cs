namespace Kelvoran.Client.Battle.Core;

/// <summary>Tells the player that the battle cannot reach the server, and lets them try again or leave.</summary>
public sealed class LinkTroubleNotice : Component
{
    public bool IsShown => Node.Active;

    public void Show() => Node.Show();

    public void Close() => Node.Hide();

    /// <summary>Leaves as a surrender, so that an opponent who is still there does not wait in vain.</summary>
    public void Leave()
    {
        Node.Interactable = false;
        HeartbeatController.Instance.StopCheck();
        ServerCommunication.Instance.SendFarewell();
        ServerCommunication.Instance.ResetState();
        SceneManager.Instance.ChangeScene(Scenes.Home);
    }
}
