/*
 * Sends account and profile requests to the user server and hands each answer on in the form its
 * caller needs. Login gives back a record that carries its own error, account creation and lookup
 * split success and failure between two callbacks, and the profile setters and news queries return
 * plain text through SendForText. Requests are built by UserCall or SendCosmetic, which differ
 * only in how they are logged. Login secrets pass through Concealed before anything can log them.
 */
namespace Kelvoran.Client.Net;

// The account and the profile. A reply that is handed on, as a record or as text, has an "error" whenever it is a failure.
public sealed partial class ServerCommunication
{
    private const string BodyPrefix = "reqRegisterPara:";
    private const string Store = "GooglePlay";

    /// <summary>The user server's number for this platform.</summary>
    private static int PlatformCode => OperatingSystem.IsWindows() ? 2 : OperatingSystem.IsMacOS() ? 1 : 13;

    /// <summary>
    /// The callback runs for refusals too and never gets null, so the caller must look at the
    /// record's error.
    /// </summary>
    public void SendLogin(GameUser user, Action<GameProcessDTO> callback)
    {
        // Concealed before the request is built, because the same signature goes into the body
        // twice and the body has a log prefix.
        var signature = Concealed(Signature.Login(user.Id, user.UserName, user.Location, Certification));
        Send(UserCall("login", new LoginRequest(user.Id, signature, signature, PlatformCode, Game.Version, Store)), call =>
        {
            // An unreadable answer becomes an empty record, so that there is something to carry
            // the error.
            var reply = call.Read<GameProcessDTO>(Nulls.Skipped) ?? new GameProcessDTO();
            // An accepted login without a connection id is still a failure. The id is concealed in
            // the same test, which a refused call never reaches.
            if (!call.Accepted || string.IsNullOrEmpty(Concealed(reply.ConnectionId))) reply.error = call.ErrorKey;
            callback(reply);
        });
    }

    /// <param name="callback">Is given the new account's id.</param>
    public void SendAddUser(string? userName, string location, Action<string> callback, Action<string>? onFailure = null)
    {
        var signature = Concealed(Signature.AddUser(userName, location, Certification));
        Send(UserCall("adduser", new AddUserRequest(Game.Version, userName, location, signature)), call =>
        {
            // An accepted answer with a missing or empty id goes to onFailure as well, so the
            // caller hears exactly one of the two callbacks.
            if (call.Read<GameUserDTO>(Nulls.Skipped) is { Id: { Length: > 0 } id }) callback(id);
            else onFailure?.Invoke(call.ErrorKey);
        }, onFailure);
    }

    public void SendGetUser(string token, Action<GameUser> callback, Action<string>? onFailure = null) =>
        Send(UserCall("getuser", new GetUserRequest(token, token), namesBody: true), call =>
        {
            // Acceptance is not enough: a body that gives no user is reported as a failure.
            if (call.Read<GameUser>(Nulls.Skipped) is { } user) callback(user);
            else onFailure?.Invoke(call.ErrorKey);
        }, onFailure);

    /// <summary>
    /// Success and failure arrive through the same callback, so the text has to be checked for an
    /// error before it is taken as the server's reply.
    /// </summary>
    public void SendSetUser(string token, string userName, int location, Action<string>? callback = null) =>
        SendForText(UserCall("SetUser", new SetUserRequest(token, userName, location)), callback);

    public void SendSetUserPartner(string token, MegamiID partner, Action<string>? callback = null) =>
        SendForText(UserCall("setUserPartner", new SetUserPartnerRequest(token, partner)), callback);

    public void SendSetUserIcon(string token, string? iconId, Action<string>? callback = null) =>
        SendForText(UserCall("setUserIcon", new SetUserIconRequest(token, iconId)), callback);

    /// <summary>
    /// The six titles are sent as separate values in slot order, so each call replaces the whole
    /// set, not a single title.
    /// </summary>
    public void SendSetUserTitle(string token, UserTitle titles, Action<string>? callback = null) =>
        SendForText(UserCall("setUserTitles", new SetUserTitlesRequest(
            token, titles.Title1, titles.Title2, titles.Title3, titles.Title4, titles.Title5, titles.Title6)), callback);

    public void SendSetCardSleeve(
        string token, string? normalSleeveId, string? specialSleeveId, Action<string>? callback = null) =>
        SendCosmetic("setCardSleeve", new SetCardSleeveRequest(token, normalSleeveId, specialSleeveId), callback);

    public void SendSetMegamiSkin(string token, string? megamiCode, string? skinItemId, Action<string>? callback = null) =>
        SendCosmetic("setMegamiSkin", new SetMegamiSkinRequest(token, megamiCode, skinItemId), callback);

    public void SendSetBackground(string token, string? backgroundId, Action<string>? callback = null) =>
        SendCosmetic("setBackground", new SetBackgroundRequest(token, backgroundId), callback);

    public void SendGetNewsAndBanner(string token, Action<string> callback) =>
        SendForText(UserCall("GetNewsAndBanner", new TokenRequest(token), namesBody: true), callback);

    public void SendGetNewTitles(string token, Action<string> callback) =>
        SendForText(UserCall("GetNewTitles", new TokenRequest(token), namesBody: true), callback);

    /// <summary>
    /// With namesBody the path leads the log line, as in "getuser reqRegisterPara:"; without it
    /// only the prefix is written.
    /// </summary>
    private static ApiCall UserCall(string path, object body, bool namesBody = false) =>
        new(UserApi + path, body) { BodyLog = namesBody ? $"{path} {BodyPrefix}" : BodyPrefix };

    private void SendCosmetic(string path, object body, Action<string>? callback) =>
        SendForText(new ApiCall(UserApi + path, body) { BodyLog = $"{path} {BodyPrefix}", StatusLog = $"{path} Status Code: " },
            callback);

    /// <summary>
    /// Uses the Send that reports every answer, since the one with onFailure would keep refusals
    /// from this callback. A refusal becomes the JSON of a BaseDTO with its error set. With a null
    /// callback the request still goes out and its answer is dropped.
    /// </summary>
    private void SendForText(ApiCall request, Action<string>? callback) =>
        Send(request, call =>
            callback?.Invoke(call.Accepted ? call.Text : RecordJson.Write(new BaseDTO { error = call.ErrorKey })));

    /// <summary>
    /// Returns its argument unchanged, so that a value can be hidden from the log in the same
    /// expression that first uses it.
    /// </summary>
    private static string? Concealed(string? secret)
    {
        World.Current.Log.Conceal(secret);
        return secret;
    }
}
