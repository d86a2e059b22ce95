/*
 * Applies one side of a battle to an account in memory; saving is left to the caller. Apply
 * updates the streak and rank, then the use counts per megami, and grants titles last, because
 * they are judged by the new totals.
 */
namespace Kelvoran.LocalServer.Accounts;

/// <summary>What a finished battle does to an account: streak, statistics, rank and titles.</summary>
internal static class Standing
{
    public const int FirstLevel = 1;

    private const int PointsPerLevel = 5;
    private const int PointsForWin = 2;
    private const int PointsForLoss = -1;
    private const int DefaultMasterLevel = 21;

    public static int MasterLevel(MasterTables tables) =>
        tables.GetGameSetting(GameSettingBaseInfo.GameSettingType.MasterRankLevel)?.intValue ?? DefaultMasterLevel;

    public static void Apply(Account account, BattleRecord battle, MasterTables tables)
    {
        var profile = account.Profile;
        var won = battle.Outcome == Outcome.Win;
        // A draw leaves streak and rank alone, but still counts as use below.
        if (battle.Outcome != Outcome.Draw)
        {
            profile.WinCount += won ? 1 : 0;
            profile.CurrentWinCombo = won ? profile.CurrentWinCombo + 1 : 0;
            profile.HighestWinCombo = Math.Max(profile.HighestWinCombo, profile.CurrentWinCombo);
            if (battle.IsRanked)
            {
                account.RankValue = Math.Max(0, account.RankValue + (won ? PointsForWin : PointsForLoss));
                // With 14 points a win gives 16, so level 1 + 16 / 5 = 4. Points go on growing
                // past the highest level, and losses can lower the level again, which is why the
                // highest is kept apart.
                profile.RankLevel = Math.Min(FirstLevel + account.RankValue / PointsPerLevel, MasterLevel(tables));
                profile.HighestRankLevel = Math.Max(profile.HighestRankLevel, profile.RankLevel);
            }
        }
        foreach (var code in battle.Dazozu)
            CountUse(profile, code, battle, tables);
        TitleAwards.Grant(account, tables);
    }

    private static void CountUse(GameUser profile, string code, BattleRecord battle, MasterTables tables)
    {
        // Throws for a code that is not in the item table; inside AccountStore.Record that undoes
        // the whole battle.
        var item = tables.ItemList.First(item => item.category == ItemBaseInfo.Category.Dazozu && item.megamiStr == code);
        var bonds = profile.MegamiRelationship ??= [];
        if (bonds.Find(known => known.MegamiId == item.megami) is not { } bond)
            bonds.Add(bond = new UserMegamiRelationship { MegamiId = item.megami });

        bond.WinCount += battle.Outcome == Outcome.Win ? 1 : 0;
        Count(bond.VersionUsedCount ??= [], item.id);
        // Counts each copy in the deck, so two copies add 2. Cards of another megami, or not in
        // the tables, are skipped.
        foreach (var card in battle.Deck.Select(tables.GetCardBaseInfo))
        {
            if (card?.megami == item.megami)
                Count(bond.DeckCount ??= [], card.id);
        }
    }

    private static void Count<TKey>(Dictionary<TKey, int> counts, TKey key) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
