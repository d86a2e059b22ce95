namespace Kelvoran.Client.App;

/// <summary>Where one client finds its servers and its files. A service's address may be relative to the server's.</summary>
public sealed record ClientSettings
{
    /// <summary>The address that the others are relative to, such as "http://127.0.0.1:5000/".</summary>
    public required string Server { get; init; }

    /// <summary>The constant that signs login and account creation, shared with the user server.</summary>
    public required string Certification { get; init; }

    /// <summary>The folder of the player's preferences and downloads.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The file of the built-in resources.</summary>
    public required string BuiltInResources { get; init; }

    public string BattleApi { get; init; } = "api/";
    public string UserApi { get; init; } = "api/";
    public string Hub { get; init; } = "signalr";
    public string Content { get; init; } = "content/";
    public string LogServer { get; init; } = "";

    public string BattleApiUrl => Folder(Resolve(BattleApi));
    public string UserApiUrl => Folder(Resolve(UserApi));
    public string HubUrl => Resolve(Hub);
    public string ContentUrl => Folder(Resolve(Content));
    public string AddLogUrl => Folder(Resolve(LogServer)) + "api/AddLog";

    /// <summary>Makes an address absolute; one that already is stays as it is.</summary>
    public string Resolve(string address) => new Uri(new Uri(Folder(Server)), address).AbsoluteUri;

    private static string Folder(string url) => url.EndsWith('/') ? url : url + "/";
}
