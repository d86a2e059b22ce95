/*
 * Registers the account endpoints with the router and answers them from the account store, the
 * open sessions and the current release. The adduser and login requests are checked by a
 * signature; login then opens a session, and the other requests find their account by its
 * ConnectionId, so login has to come first. Changes to an existing account run as a callback
 * inside accounts.Change, and input that fails a check is answered by throwing a Refusal.
 */
using System.Globalization;
using Kelvoran.LocalServer.Content;
using Kelvoran.LocalServer.Http;
using Microsoft.AspNetCore.Http;

namespace Kelvoran.LocalServer.Accounts;

/// <summary>Account creation, login, the player's name, and what the home screen fetches.</summary>
internal sealed class UserApi(AccountStore accounts, Sessions sessions, Release release, ServerOptions options)
{
    private const int MaxNameLength = 64;
    private const int MaxArea = 99;

    public void AddTo(ApiRouter api)
    {
        api.Post<AddUserRequest>("adduser", AddUser);
        api.Post<LoginRequest>("login", Login);
        api.Post<GetUserRequest>("getuser", request => accounts.Get(sessions.AccountId(request.ConnectionId)).Profile);
        api.Accept<SetUserRequest>("SetUser", SetUser);
        api.Post<TokenRequest>("GetNewTitles", GetNewTitles);
        api.Post<TokenRequest>("GetNewsAndBanner", GetNewsAndBanner);
    }

    private GameUserDTO AddUser(AddUserRequest request)
    {
        // The signature covers the location as the raw text that was sent, so it is compared
        // before that text is parsed.
        if (!Secrets.Match(Signature.AddUser(request.UserName, request.Location, options.Certification), request.Verify))
            throw Refusal.BadSignature();
        if (!int.TryParse(request.Location, CultureInfo.InvariantCulture, out var area))
            throw Refusal.Malformed();

        var account = Account.Create(CheckedName(request.UserName), CheckedArea(area), release.Tables);
        accounts.Save(account);
        return new GameUserDTO { Id = account.Profile.Id, UserName = account.Profile.UserName, Location = area };
    }

    private GameProcessDTO Login(LoginRequest request)
    {
        var profile = accounts.Find(request.Id)?.Profile ?? throw Refusal.UnknownAccount();
        // Built from the stored profile, with just the id taken from the request. After SetUser
        // has changed the name or area, a client must sign the new values to log in.
        var signature = Signature.Login(profile.Id, profile.UserName, profile.Location, options.Certification);
        if (!Secrets.Match(signature, request.Verify))
            throw Refusal.BadSignature();

        return new GameProcessDTO
        {
            ConnectionId = sessions.Open(profile.Id!),
            CRCList = release.Bundles,
            ClientDataHash = release.ArchiveHash,
            TimeStamp = options.Clock.GetUtcNow().ToString("O"),
        };
    }

    private void SetUser(SetUserRequest request) => accounts.Change(sessions.AccountId(request.ConnectionId), account =>
    {
        account.Profile.UserName = CheckedName(request.UserName);
        account.Profile.Location = CheckedArea(request.Location);
    });

    private GetNewTitlesDTO GetNewTitles(TokenRequest request)
    {
        var reply = new GetNewTitlesDTO { Titles = [] };
        accounts.Change(sessions.AccountId(request.ConnectionId), account =>
        {
            // Titles are copied into the reply before the account's list is replaced, so a
            // repeated request gets an empty list until new titles are added.
            reply.newsTitles = account.NewTitles.ConvertAll(id => new TitleData { TitleId = id, Title = id });
            account.NewTitles = [];
        });
        return reply;
    }

    /// <summary>The home screen shows every news page that it is given, so each is given once.</summary>
    private GetNewsAndBannerDTO GetNewsAndBanner(TokenRequest request, HttpRequest http)
    {
        var server = $"{http.Scheme}://{http.Host}/";
        var reply = new GetNewsAndBannerDTO { Banners = release.Banners(server) };
        accounts.Change(sessions.AccountId(request.ConnectionId), account =>
        {
            // With news a, b, c and a already seen, this gives b and c, and the next request gets
            // none. ToList fixes the result before SeenNews grows; a lazy query read again after
            // AddRange would come out empty.
            var unseen = release.News.Except(account.SeenNews).ToList();
            account.SeenNews.AddRange(unseen);
            reply.News = unseen.ConvertAll(picture => Release.PictureAddress(server, picture));
        });
        return reply;
    }

    /// <summary>
    /// Null and empty names fail the length pattern. A name of 64 UTF-16 units passes, one of 65 or
    /// one with a tab in it is refused.
    /// </summary>
    private static string CheckedName(string? name) =>
        name is { Length: > 0 and <= MaxNameLength } && !name.Any(char.IsControl) ? name : throw Refusal.BadName();

    private static int CheckedArea(int area) => area is >= 0 and <= MaxArea ? area : throw Refusal.Malformed();
}
