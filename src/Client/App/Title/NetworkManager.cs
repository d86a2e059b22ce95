namespace Kelvoran.Client.App;

/// <summary>The switch that starts the server link.</summary>
public sealed class NetworkManager
{
    public static NetworkManager Instance => World.Current.Get<NetworkManager>();

    public void ConnecteToServer() => ServerCommunication.Instance.Connect();
}
