/*
 * Fetches a web page, reads it into blocks and shows them with a title, a loading mark or a
 * failure notice. ShowURL resolves the address, clears the view through Open and starts the Load
 * routine. Load gives OpenLink and LoadPicture to the content view as callbacks, and a followed
 * link comes back through ShowURL. ShowURL raises the counter loads each time, and a Load that
 * wakes with an older number stops. The public nodes must be assigned before the first call.
 */
using System.Globalization;

namespace Kelvoran.Client.Outgame;

/// <summary>
/// Shows web pages inside the game's window, within its frame: it fetches a page, reads it into blocks and draws them in a
/// scroll view. It runs no script; a link with the scheme "message:" is the page's message to the game.
/// </summary>
public sealed class WebViewFrame : Component
{
    public const string UserAgent =
        "Mozilla/5.0 (iPhone; CPU iPhone OS 7_1_2 like Mac OS X) AppleWebKit/537.51.2 (KHTML, like Gecko) Version/7.0 Mobile/11D257 Safari/9537.53";

    /// <summary>The largest page that is read.</summary>
    public const int MostPageBytes = 512 * 1024;

    /// <summary>The largest picture that is fetched.</summary>
    public const int MostPictureBytes = 2 * 1024 * 1024;

    private const string MessageScheme = "message:";

    public Node frame = null!;
    public ScrollView scroller = null!;
    public HtmlView content = null!;
    public Text notice = null!;
    public Text title = null!;
    public Node loadingObject = null!;

    private Action<string>? fromJSCallback;
    /// <summary>
    /// The base for relative links and pictures. It is null until a first page has been read, and
    /// PageAddress then uses the server's address.
    /// </summary>
    private Uri? shown;
    /// <summary>
    /// Zero until SetMarins first runs.
    /// </summary>
    private Vector2 frameSize;
    private int loads;

    public string url { get; private set; } = "";

    /// <summary>The message of the last link with the "message:" scheme that was tapped.</summary>
    public string? LastMessage { get; private set; }

    public void ShowURL(string address, Action<string>? fromJS)
    {
        fromJSCallback = fromJS;
        if (PageAddress.Resolve(address) is not { } page)
        {
            Log.Warning($"[WebView] Refused: {address}");
            // Raising the counter drops a load still under way, which would otherwise replace the
            // refusal notice with its page.
            loads++;
            Open();
            Fail("WebRefused");
            return;
        }
        var token = ServerCommunication.Instance.CertificationToken ?? "";
        url = PageAddress.WithParameters(page, token, PageAddress.NextRandom());
        // The url can hold the login token by now, so it is logged through Loggable.
        Log.Info($"[WebView] ShowURL: {PageAddress.Loggable(url, token)}");
        Open();
        StartRoutine(Load(new Uri(url), ++loads));
    }

    public void SetVisibility(bool visible, bool needBlank)
    {
        _ = needBlank;
        frame.Active = visible;
    }

    /// <summary>Full screen, or within the frame. The margins are the frame's distances from the screen's edges.</summary>
    public void SetMarins(bool isFullScreen)
    {
        // The first call records the scroller's size before it is overwritten, so that leaving
        // full screen can restore it.
        frameSize = frameSize == Vector2.Zero ? scroller.Size : frameSize;
        scroller.Size = isFullScreen ? Screen.Size : frameSize;
        var (left, top, right, bottom) = isFullScreen ? (0, 0, 0, 0) : Margins(scroller.WorldBounds);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "LT:({0},{1}) ({2},{3}) \ncw:{4} ch:{5}\n fw:{6} fh:{7},\n sw:{8} sh:{9}",
            left, top, right, bottom, Screen.Width, Screen.Height, Screen.Width - left - right, Screen.Height - top - bottom,
            Screen.Width, Screen.Height));
    }

    /// <summary>A rectangle's distances from the left, top, right and bottom of the screen, in whole units.</summary>
    public static (int Left, int Top, int Right, int Bottom) Margins(Rect onScreen)
    {
        // Positions count from the screen's centre, so half the screen is added to count from the
        // bottom left. On a 1000 × 2000 screen, a rectangle from (-400, -900) to (400, 800)
        // becomes (100, 100) to (900, 1800), which gives left 100, top 200, right 100 and bottom
        // 100.
        var (bottomLeft, topRight) = (onScreen.Min + Screen.Size / 2, onScreen.Max + Screen.Size / 2);
        return ((int)MathF.Round(bottomLeft.X), (int)MathF.Round(Math.Abs(Screen.Height - topRight.Y)),
            (int)MathF.Round(Math.Abs(Screen.Width - topRight.X)), (int)MathF.Round(bottomLeft.Y));
    }

    private void Open()
    {
        frame.Show();
        notice.Hide();
        title.Value = "";
        // An empty list with idle callbacks takes the previous page away while the next one loads.
        content.Show([], _ => { }, (_, _, _) => { });
        scroller.ScrollToTop();
    }

    // A page that was replaced by another before it arrived is dropped.
    private IEnumerator Load(Uri page, int load)
    {
        loadingObject.Show();
        // The request has to stay open past the first wait, because the reading job still uses its
        // text.
        using var request = HttpRequest.Get(page.AbsoluteUri, UserAgent, MostPageBytes);
        yield return request;
        // An outdated load leaves without touching the loading mark or the notice, which belong to
        // the newer call by now.
        if (load != loads) yield break;
        if (request.Error is not null || request.Bytes.Length == 0)
        {
            Log.Warning($"[WebView] {request.Error ?? "empty page"}");
            Fail("WebFailed");
            yield break;
        }
        var reading = new Job<(string Title, List<PageBlock> Blocks)>(() => HtmlBlocks.Read(request.Text));
        yield return reading;
        // Another ShowURL can arrive while the page is being read, so the check is repeated.
        if (load != loads) yield break;
        loadingObject.Hide();
        // Set before content.Show, because the callbacks given to it resolve relative addresses
        // against this page.
        shown = page;
        title.Value = reading.Result.Title;
        content.Show(reading.Result.Blocks, OpenLink, LoadPicture);
        if (reading.Result.Blocks.Count == 0) Fail("WebFailed");
        scroller.ScrollToTop();
    }

    private void Fail(string key)
    {
        loadingObject.Hide();
        notice.Value = Caption.Get(key, true, key);
        notice.Show();
    }

    /// <summary>
    /// A message is unescaped before it is passed on: "message:a%20b" arrives as "a b". Other
    /// targets are resolved against the shown page, and one that is not http or https, such as
    /// "mailto:", does nothing.
    /// </summary>
    private void OpenLink(string target)
    {
        if (target.StartsWith(MessageScheme, StringComparison.OrdinalIgnoreCase))
        {
            var message = Uri.UnescapeDataString(target[MessageScheme.Length..]);
            Log.Info($"[onJS] {message}");
            LastMessage = message;
            fromJSCallback?.Invoke(message);
        }
        else if (PageAddress.Resolve(target, shown) is { } next)
        {
            // The callback goes along, so messages from the next page reach the same receiver.
            ShowURL(next.AbsoluteUri, fromJSCallback);
        }
    }

    private void LoadPicture(string source, Image image, Node placeholder)
    {
        if (PageAddress.Resolve(source, shown) is not { } address)
        {
            Unavailable(placeholder);
            return;
        }
        StartRoutine(Fetch());

        IEnumerator Fetch()
        {
            using var request = HttpRequest.Get(address.AbsoluteUri, UserAgent, MostPictureBytes);
            yield return request;
            // A failed request, an unreadable file and an unsound picture all give null here, so
            // they share the one failure path below.
            var decoding = new Job<Texture?>(() =>
                request.Error is null && PictureFile.Open(address.AbsoluteUri, request.Bytes) is { } picture && picture.IsSound()
                    ? picture
                    : null);
            yield return decoding;
            if (decoding.Result is not { } texture || image.IsDestroyed)
            {
                Unavailable(placeholder);
                yield break;
            }
            image.Sprite = new Sprite(texture);
            // The holder around the image gets this size too, in place of the one it had for the
            // placeholder.
            var size = content.PictureSize(new Vector2(texture.Width, texture.Height));
            image.Size = size;
            image.Show();
            placeholder.Hide();
            if (image.Parent is { } holder) holder.Size = size;
        }
    }

    private static void Unavailable(Node placeholder)
    {
        // The placeholder may have been destroyed during the wait, so it is checked before it is
        // changed. After that only heights change, to 90; widths stay.
        if (placeholder.IsDestroyed) return;
        placeholder.Size = new Vector2(placeholder.Size.X, 90);
        if (placeholder.Children.FirstOrDefault() is Text words)
            words.Value = Caption.Inline(Caption.Get("WebPictureFailed", true, "Picture unavailable"));
        placeholder.Parent?.With(holder => holder.Size = new Vector2(holder.Size.X, 90));
    }
}
