namespace Kelvoran.Client.Outgame;

/// <summary>The page above every scene through which the game shows every web page. Its close button always works.</summary>
public sealed class WebViewPage : Component
{
    public WebViewFrame webView = null!;
    public Node canvas = null!;

    private Action? close;

    /// <summary>Opens an address; a relative one is on the game's server.</summary>
    public void OpenWebview(string? URL, Action? cCB)
    {
        if (string.IsNullOrEmpty(URL))
        {
            Log.Warning("URL is empty, open webview failed.");
            return;
        }
        canvas.Show();
        webView.ShowURL(URL, FromJSCallback);
        close = cCB;
    }

    /// <summary>Messages from pages change nothing in the game.</summary>
    public void FromJSCallback(string json) { }

    public void CloseWebview()
    {
        webView.SetVisibility(false, false);
        canvas.Hide();
        close?.Invoke();
    }

    public void SetMarins(bool isFullScreen) => webView.SetMarins(isFullScreen);
}
