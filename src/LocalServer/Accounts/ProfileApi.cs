/*
 * Registers the requests that change a player's looks. Each one resolves its connection token to
 * an account, then edits the profile inside AccountStore.Change. Owned and Chosen check the wish
 * against the item table and the player's items. They refuse by throwing, which leaves the stored
 * account as it was.
 */
using Kelvoran.LocalServer.Content;
using Kelvoran.LocalServer.Http;
using static Kelvoran.Records.ItemBaseInfo;

namespace Kelvoran.LocalServer.Accounts;

/// <summary>The cosmetic choices. A player may wear only what the account owns, and only where it fits.</summary>
internal sealed class ProfileApi(AccountStore accounts, Sessions sessions, Release release)
{
    public void AddTo(ApiRouter api)
    {
        // Goes straight to Owned, so unlike the other choices a partner cannot be emptied.
        api.Accept<SetUserPartnerRequest>("setUserPartner", request => Change(request.ConnectionId, user =>
            user.Partner = Owned(user, Category.Dazozu, item => item.megami == request.PartnerID).megami));

        // Chosen lets only the empty string through unchecked; a null id is looked up like any
        // other.
        api.Accept<SetUserIconRequest>("setUserIcon", request => Change(request.ConnectionId, user =>
            user.Badge = Chosen(user, Category.PlayerIcon, request.IconID)));

        api.Accept<SetBackgroundRequest>("setBackground", request => Change(request.ConnectionId, user =>
            user.Background = Chosen(user, Category.BattleField, request.BackgroundID)));

        api.Accept<SetCardSleeveRequest>("setCardSleeve", request => Change(request.ConnectionId, user =>
        {
            // Both sleeves change or neither does: if the second is refused, the exception also
            // discards the first.
            user.NormalSleeve = Chosen(user, Category.Sleeve, request.NormalSleeveID, item => item.IsCorrectSleeve(false));
            user.SpecialSleeve = Chosen(user, Category.Sleeve, request.SpecialSleeveID, item => item.IsCorrectSleeve(true));
        }));

        api.Accept<SetMegamiSkinRequest>("setMegamiSkin", request => Change(request.ConnectionId, user =>
        {
            // The player must own the megami's item as well as the skin, and the skin's setting
            // must name the same megami.
            var code = Owned(user, Category.Dazozu, item => item.megamiStr == request.MegamiCode).megamiStr;
            (user.MegamiSkinSettings ??= [])[code] = Chosen(user, Category.IllustSkin, request.SkinItemID,
                item => release.Tables.GetSkinSetting(item.id)?.megamiCode == code);
        }));

        api.Accept<SetUserTitlesRequest>("setUserTitles", SetTitles);
    }

    private void SetTitles(SetUserTitlesRequest request) => accounts.Change(sessions.AccountId(request.ConnectionId), account =>
    {
        string?[] slots = [request.Title1, request.Title2, request.Title3, request.Title4, request.Title5, request.Title6];
        var worn = slots.Where(id => !string.IsNullOrEmpty(id)).ToList();
        // Intersect drops duplicates, so wearing one owned title twice gives 1 against 2 and is
        // refused. Empty slots were left out above and are allowed.
        if (worn.Intersect(account.Profile.Titles ?? []).Count() != worn.Count)
            throw Refusal.NotOwned();
        // Takes the slots as sent, not the filtered list, so gaps between titles stay where the
        // player put them.
        account.Wear(slots);
    });

    /// <summary>
    /// The token is resolved first, so a bad one is refused before the store is touched.
    /// </summary>
    private void Change(string? token, Action<GameUser> change) =>
        accounts.Change(sessions.AccountId(token), account => change(account.Profile));

    /// <summary>The id of an owned item, or the empty id, which stands for the default look.</summary>
    private string Chosen(GameUser user, Category category, string? id, Predicate<ItemBaseInfo>? fits = null) =>
        id == "" ? id : Owned(user, category, item => item.id == id && fits?.Invoke(item) != false).id;

    /// <summary>
    /// An unknown item, a wrong category and an item not owned all end in the same refusal. A
    /// missing item list counts as owning nothing.
    /// </summary>
    private ItemBaseInfo Owned(GameUser user, Category category, Predicate<ItemBaseInfo> match) =>
        release.Tables.ItemList.Find(item => item.category == category && match(item) && user.Items?.Contains(item.id) == true)
        ?? throw Refusal.NotOwned();
}
