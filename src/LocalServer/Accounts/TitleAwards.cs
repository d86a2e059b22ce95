/*
 * Decides which titles an account has earned, by looking up a rule for each title id in the table
 * and testing it on the profile's totals.
 */
namespace Kelvoran.LocalServer.Accounts;

/// <summary>What each title of the title table is earned by.</summary>
internal static class TitleAwards
{
    private const int WinsForBond = 5;

    /// <summary>
    /// Keyed by the ids of the title table. A title needs both a row there and a rule here; with
    /// only one of them it is not granted.
    /// </summary>
    private static readonly Dictionary<string, Func<GameUser, MasterTables, bool>> Earned = new()
    {
        ["newcomer"] = (_, _) => true,
        ["first_win"] = (user, _) => user.WinCount >= 1,
        ["wins_10"] = (user, _) => user.WinCount >= 10,
        ["wins_50"] = (user, _) => user.WinCount >= 50,
        ["streak_3"] = (user, _) => user.HighestWinCombo >= 3,
        ["streak_10"] = (user, _) => user.HighestWinCombo >= 10,
        ["rank_6"] = (user, _) => user.HighestRankLevel >= 6,
        ["rank_11"] = (user, _) => user.HighestRankLevel >= 11,
        ["master"] = (user, tables) => user.HighestRankLevel >= Standing.MasterLevel(tables),
        ["bond_pel"] = (user, _) => HasBond(user, MegamiID.Pelira),
        ["bond_dov"] = (user, _) => HasBond(user, MegamiID.Dovra),
        ["bond_vas"] = (user, _) => HasBond(user, MegamiID.Vaskel),
        ["bond_ilv"] = (user, _) => HasBond(user, MegamiID.Ilvane),
        ["bond_gre"] = (user, _) => HasBond(user, MegamiID.Grena),
    };

    /// <summary>Adds the titles that the account has earned and does not hold yet.</summary>
    public static void Grant(Account account, MasterTables tables)
    {
        var owned = account.Profile.Titles ??= [];
        // Except also drops repeated ids, and ToList fixes the candidates before owned grows in
        // the loop.
        foreach (var id in tables.TitleList.Select(title => title.degrees_ID).Except(owned).ToList())
        {
            if (Earned.TryGetValue(id, out var isEarned) && isEarned(account.Profile, tables))
            {
                owned.Add(id);
                // Held separately from the owned titles, so that new ones can still be told apart
                // afterwards.
                account.NewTitles.Add(id);
            }
        }
    }

    /// <summary>
    /// With no list or no bond the count is null, and null &gt;= 5 is false. Wins count here, not
    /// mere uses.
    /// </summary>
    private static bool HasBond(GameUser user, MegamiID dazozu) =>
        user.MegamiRelationship?.Find(bond => bond.MegamiId == dazozu)?.WinCount >= WinsForBond;
}
