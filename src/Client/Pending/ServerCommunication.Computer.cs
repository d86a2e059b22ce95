namespace Kelvoran.Client.Net;

public partial class ServerCommunication
{
    public string AIConnectionId { get; private set; } = "";
    public void AIInit() { }
    public void SendAILoadingComp() { }
}
