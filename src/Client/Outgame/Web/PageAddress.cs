namespace Kelvoran.Client.Outgame;

/// <summary>
/// Makes the address of a page to show. Only http and https are opened, and the login token goes only to this game's own
/// servers, never to a page elsewhere, a banner's included.
/// </summary>
public static class PageAddress
{
    private const string Token = "ConnectionId=";
    private const string Random = "randommagic=";
    private const int RandomLimit = 9999999;

    /// <summary>An absolute http(s) address, relative ones taken from the server's; null for any other.</summary>
    public static Uri? Resolve(string? url, Uri? page = null)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        var origin = page ?? new Uri(Game.Settings.Resolve(""));
        return Uri.TryCreate(origin, url.Trim(), out var address) && address.Scheme is "http" or "https" ? address : null;
    }

    /// <summary>Whether an address is on one of the servers that the game is configured with.</summary>
    public static bool IsOwnServer(Uri address)
    {
        var settings = Game.Settings;
        string[] own = [settings.Server, settings.UserApiUrl, settings.BattleApiUrl, settings.ContentUrl];
        return own.Any(server => Uri.TryCreate(server, UriKind.Absolute, out var known)
            && Uri.Compare(known, address, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) == 0);
    }

    /// <summary>Appends the login token as a query parameter.</summary>
    public static string WithToken(string url, string token) =>
        url + (url.EndsWith('?') ? "" : url.Contains('?') ? "&" : "?") + Token + Uri.EscapeDataString(token);

    /// <summary>The token (for the game's own servers, when not already there) and a random number against caches.</summary>
    public static string WithParameters(Uri address, string token, int random)
    {
        var url = address.AbsoluteUri;
        if (IsOwnServer(address) && !url.Contains(Token)) url = WithToken(url, token);
        if (!url.Contains(Random)) url += (url.Contains('?') ? "&" : "?") + Random + random;
        return url;
    }

    public static int NextRandom() => Rng.Range(0, RandomLimit);

    /// <summary>The address as it may be logged: without the token's value.</summary>
    public static string Loggable(string url, string token) =>
        token.Length == 0 ? url : url.Replace(Uri.EscapeDataString(token), "").Replace(token, "");
}
