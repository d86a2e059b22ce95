/*
 * Leaves both the address and the close callback unused, so closeCB is not called.
 */
namespace Kelvoran.Client.Outgame;

public partial class WebViewPage : Component
{
    public void OpenWebview(string url, Action? closeCB) { }
}
