/*
 * Accepts a player's card, payment and effect choices with empty bodies: nothing is sent and no
 * callback is called, so callers must not wait for an answer.
 */
namespace Kelvoran.Client.Net;

public partial class ServerCommunication
{
    public void SendPlayCard(string card, Action<string>? callback) { }
    public void SendEnhancementPay(int aura, int dust, Action<string>? callback) { }
    public void SendSelectEffectFunction(List<int> funcIndices, Action<string>? callback) { }
    public void SendSelectCardMoveTo(List<string> cardList, Action<string>? callback) { }
}
