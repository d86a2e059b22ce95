namespace Kelvoran.Client.Net;

// Requests that are sent at once, in a routine of the link, and end in a callback.
public sealed partial class ServerCommunication
{
    private void Send(ApiCall call, Action<ApiCall> onReply)
    {
        StartRoutine(Exchange());

        IEnumerator Exchange()
        {
            yield return call.Send();
            onReply(call);
        }
    }

    private void Send(ApiCall call, Action<ApiCall> onAccepted, Action<string>? onFailure) => Send(call, _ =>
    {
        if (call.Accepted) onAccepted(call);
        else ReportFailure(call, onFailure);
    });

    private static void ReportFailure(ApiCall call, Action<string>? onFailure)
    {
        if (!call.Accepted) onFailure?.Invoke(call.ErrorKey);
    }
}
