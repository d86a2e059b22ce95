namespace Kelvoran.LocalServer.Accounts;

/// <summary>What is stored for one player: the profile that the client sees, and what only the server needs.</summary>
internal sealed class Account
{
    public required GameUser Profile { get; init; }

    /// <summary>All rank points; the level follows from them.</summary>
    public int RankValue { get; set; }

    /// <summary>Titles earned and not yet announced.</summary>
    public List<string> NewTitles { get; set; } = [];

    public List<string> SeenNews { get; init; } = [];

    /// <summary>A new player owns every item, and wears the first of each kind.</summary>
    public static Account Create(string name, int area, MasterTables tables)
    {
        var account = new Account
        {
            Profile = new GameUser
            {
                Id = Secrets.Next(),
                UserName = name,
                Location = area,
                RankLevel = Standing.FirstLevel,
                HighestRankLevel = Standing.FirstLevel,
                Badge = First(item => item.category == ItemBaseInfo.Category.PlayerIcon),
                Background = First(item => item.category == ItemBaseInfo.Category.BattleField),
                NormalSleeve = First(item => item.category == ItemBaseInfo.Category.Sleeve && item.IsCorrectSleeve(false)),
                SpecialSleeve = First(item => item.category == ItemBaseInfo.Category.Sleeve && item.IsCorrectSleeve(true)),
                MegamiSkinSettings = tables.SkinSettingList.DistinctBy(skin => skin.megamiCode)
                    .ToDictionary(skin => skin.megamiCode, skin => skin.itemID),
                Items = [.. tables.ItemList.Select(item => item.id)],
                Titles = [],
                MegamiRelationship = [],
            },
        };
        TitleAwards.Grant(account, tables);
        account.NewTitles.Clear();
        account.Wear([.. account.Profile.Titles]);
        return account;

        string First(Predicate<ItemBaseInfo> fits) => tables.ItemList.Find(fits)?.id ?? "";
    }

    /// <summary>Fills the six title slots in order; the rest are emptied.</summary>
    public void Wear(string?[] titles)
    {
        (Profile.Title1, Profile.Title2, Profile.Title3) = (Slot(0), Slot(1), Slot(2));
        (Profile.Title4, Profile.Title5, Profile.Title6) = (Slot(3), Slot(4), Slot(5));

        string Slot(int index) => titles.ElementAtOrDefault(index) ?? "";
    }
}
