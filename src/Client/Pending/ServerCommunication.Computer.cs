/*
 * Exposes the calls for the computer's side; AIConnectionId starts empty and can be set only
 * inside this class, and the registration callback is not called.
 */
namespace Kelvoran.Client.Net;

public partial class ServerCommunication
{
    public string AIConnectionId { get; private set; } = "";
    public void AIInit() { }
    public void SendAILoadingComp() { }
    public void SendAIRegisterSimulationBattle(string roomId, Action<int> callback) { }
    public void SendAICancelSimulationBattle() { }
}
