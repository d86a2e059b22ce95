/*
 * Holds who the player is, the decks and the choices made, in a Store that belongs to the current
 * World. Queries about items, titles and skins read the profile in gameUser and look up details in
 * GameData, so they need the master tables loaded as well. Changes made here stay in memory,
 * except for the name and area, which StoreNameAndArea also writes to the preferences.
 */
namespace Kelvoran.Client.App;

/// <summary>The player's state for the run. Until the profile has arrived, every query answers with nothing.</summary>
public static class PlayerData
{
    /// <summary>
    /// Matches the six Title fields that SetTitle and WornTitles spell out one by one; a change
    /// here needs both of them changed too.
    /// </summary>
    public const int TitleSlots = 6;
    public const int OwnDeckCount = 15;

    public static string? CurrentBattleLeftMegami { get => State.LeftMegami; set => State.LeftMegami = value; }
    public static string? CurrentBattleRightMegami { get => State.RightMegami; set => State.RightMegami = value; }
    public static string PlayerId { get => State.Id; set => State.Id = value; }
    public static string PlayerName { get => State.Name; set => State.Name = value; }
    public static int PlayerArea { get => State.Area; set => State.Area = value; }
    /// <summary>
    /// The live list, not a copy. DataCenter takes an empty one as the sign that no deck has been
    /// chosen yet.
    /// </summary>
    public static List<PlayerDeckBaseInfo> PlayerDeckList => State.Decks;
    public static int CurrentDeckId { get => State.DeckId; set => State.DeckId = value; }
    public static int CurrentSetId { get => State.SetId; set => State.SetId = value; }
    public static GameUser? gameUser { get => State.Profile; set => State.Profile = value; }

    private static Store State => World.Current.Get<Store>();

    /// <summary>Takes a name and an area that the user server knows, and keeps them for the next login's signature.</summary>
    public static void StoreNameAndArea(string name, int area)
    {
        Preferences.SetString(PreferenceKeys.PlayerName, PlayerName = name);
        Preferences.SetInt(PreferenceKeys.PlayerArea, PlayerArea = area);
    }

    /// <summary>
    /// An owned id without a row in the item table is left out, as its category is null and equals
    /// none.
    /// </summary>
    public static List<string> GetItems(ItemBaseInfo.Category category) =>
        gameUser?.Items?.FindAll(id => GameData.GetItem(id)?.category == category) ?? [];

    /// <summary>
    /// A skin has to pass two tables: the item table for its category, then the skin table for its
    /// megamiCode.
    /// </summary>
    public static List<string> GetSkinItems(string? megamiCode) => GetItems(ItemBaseInfo.Category.IllustSkin)
        .FindAll(id => GameData.GetSkinSetting(id) is { } skin && skin.megamiCode == megamiCode);

    public static string GetTitle(int index) => WornTitles().ElementAtOrDefault(index) ?? "";

    public static bool TitleIsSelected(string? titleId) => WornTitles().Contains(titleId);

    public static void SetTitle(int index, string? titleId)
    {
        // Creates an empty profile when none has arrived, so gameUser is no longer null
        // afterwards, even if the index fits no slot.
        var user = gameUser ??= new GameUser();
        switch (index)
        {
            case 0: user.Title1 = titleId; break;
            case 1: user.Title2 = titleId; break;
            case 2: user.Title3 = titleId; break;
            case 3: user.Title4 = titleId; break;
            case 4: user.Title5 = titleId; break;
            case 5: user.Title6 = titleId; break;
        }
    }

    public static UserMegamiRelationship? GetMegamiRelationship(MegamiID megami) =>
        gameUser?.MegamiRelationship?.Find(bond => bond.MegamiId == megami);

    /// <summary>
    /// A dictionary lookup throws on a null key, so a null code is replaced before it.
    /// </summary>
    public static string GetMegamiSkinItem(string? megamiCode) =>
        gameUser?.MegamiSkinSettings?.GetValueOrDefault(megamiCode ?? "") ?? "";

    public static string GetMegamiSkinItem(MegamiID megami) => GetMegamiSkinItem(GameData.MegamiID2MegamiCode(megami));

    public static string GetMegamiSkinItemByCardName(string? cardCode) =>
        GameData.GetCardBaseInfo(cardCode) is { } card ? GetMegamiSkinItem(card.megami) : "";

    /// <summary>
    /// The position is the slot index, so index 0 is Title1, as in SetTitle. Without a profile the
    /// array is empty, and GetTitle then gives an empty string.
    /// </summary>
    private static string?[] WornTitles() =>
        gameUser is { } user ? [user.Title1, user.Title2, user.Title3, user.Title4, user.Title5, user.Title6] : [];

    private sealed class Store
    {
        public readonly List<PlayerDeckBaseInfo> Decks = [];
        public string? LeftMegami;
        public string? RightMegami;
        public string Id = "";
        public string Name = "";
        public int Area = -1;
        public int DeckId;
        public int SetId;
        public GameUser? Profile;
    }
}
