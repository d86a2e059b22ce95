namespace Kelvoran.Client.Net;

public partial class ServerCommunication { public void SendHeartBeat(Action<HeartBeatDTO?> callback) { } }
