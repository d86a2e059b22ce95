/*
 * Fetches pictures by address and puts them on images, looking in memory first, then on disk, then
 * on the web. DownloadImg starts a coroutine that notes the request, lets Load find the texture if
 * memory has none, and then sets the sprite. Several fetches may overlap, so latestRequests holds
 * the address each image last asked for, and a fetch that no longer matches leaves the image
 * alone.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelvoran.Client.App;

/// <summary>Fetches banner and news pictures, and keeps them on disk. An image shows only the one it asked for last.</summary>
public sealed class DownloadImgManager : Singleton<DownloadImgManager>
{
    private readonly string bannerDirectory = Path.Combine(World.Current.DataPath, "banner");
    private readonly Dictionary<string, Texture> banner = [];
    /// <summary>
    /// An entry lasts until the fetch for that address ends, whether it succeeded or not. A newer
    /// request for the same image overwrites it.
    /// </summary>
    private readonly Dictionary<Image, string> latestRequests = [];
    private readonly HashSet<string> fetching = [];

    public static DownloadImgManager GetInstance() => Existing ?? Game.Keep(new DownloadImgManager());

    /// <param name="needCache">Also keep the picture in memory for the rest of the run.</param>
    /// <param name="setNative">Give the image the picture's own size, then call back.</param>
    public void DownloadImg(string? url, Image? container, Node? loadingObject = null, bool needCache = true,
        bool setNative = false, Action? setNativeCallback = null)
    {
        if (!string.IsNullOrEmpty(url)) CoroutineHub.GetInstance().StartRoutine(Fetch());

        IEnumerator Fetch()
        {
            if (container is not null) latestRequests[container] = url;
            container?.Show();
            fetching.Add(url);
            loadingObject?.Show();

            // An iterator cannot return a value, so Load hands the texture to a callback. When it
            // gives up it does not call back, and texture stays null.
            if (!banner.TryGetValue(url, out var texture)) yield return Load(url, loaded => texture = loaded);
            if (texture is null) Log.Warning($"download failed: {url}");
            else if (needCache) banner.TryAdd(url, texture);
            yield return null;

            loadingObject?.Hide();
            fetching.Remove(url);
            // If an image asks for A and then B, A's fetch finds B here and leaves, keeping the
            // entry for B's fetch to match.
            if (container is null || latestRequests.GetValueOrDefault(container) != url) yield break;
            latestRequests.Remove(container);
            // The image may have been destroyed during the wait. After a failed fetch it keeps the
            // sprite it had.
            if (texture is null || container.IsDestroyed) yield break;
            container.Sprite = new Sprite(texture);
            if (!setNative) yield break;
            container.SetNativeSize();
            setNativeCallback?.Invoke();
        }
    }

    public bool IsDownloading(string url) => fetching.Contains(url);

    public bool IsDownloading(Image container) => latestRequests.ContainsKey(container);

    /// <summary>
    /// Hands out the live dictionary, so a caller's changes reach later fetches.
    /// </summary>
    public Dictionary<string, Texture> GetBannerList() => banner;

    public string GetBannerPath() => bannerDirectory;

    private IEnumerator Load(string url, Action<Texture?> onLoaded)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) yield break;
        var path = Path.Combine(bannerDirectory, FileNameOf(url));
        // A missing or unsound file gives null, which leads on to the web request.
        var stored = new Job<Texture?>(() => File.Exists(path) ? Decode(url, File.ReadAllBytes(path)) : null);
        yield return stored;
        if (stored.Result is not null)
        {
            onLoaded(stored.Result);
            yield break;
        }

        using var request = HttpRequest.Get(url);
        yield return request;
        if (request.Error is not null) yield break;
        var decoded = new Job<Texture?>(() => Decode(url, request.Bytes));
        yield return decoded;
        if (decoded.Result is null) yield break;

        // A picture that cannot be saved is still shown, and fetched again next time.
        yield return new Job<bool>(() =>
        {
            AtomicFile.Write(path, request.Bytes);
            return true;
        });
        onLoaded(decoded.Result);
    }

    private static Texture? Decode(string url, byte[] bytes) =>
        PictureFile.Open(url, bytes) is { } picture && picture.IsSound() ? picture : null;

    /// <summary>
    /// Turns the first four bytes of the address's SHA-256 hash into a signed decimal number, so
    /// the name has only digits and perhaps a minus sign, whatever the address contains. Unlike
    /// string.GetHashCode, it stays the same from run to run, which lets a later run find the file.
    /// </summary>
    private static string FileNameOf(string url) =>
        FormattableString.Invariant($"{BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}");
}
