/*
 * Ends both handlers at their first step without yielding, so a routine that waits on one goes
 * straight on.
 */
namespace Kelvoran.Client.Net;

public partial class ServerCommunication
{
    public IEnumerator MainGameInfoHandle_Reiwa(MainGameInfoDTO info) { yield break; }
    public IEnumerator StartPhaseInfoHandle(StartPhaseInfoDTO info) { yield break; }
    public void SendLoadingComp() { }
}
