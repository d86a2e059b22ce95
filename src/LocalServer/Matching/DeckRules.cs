using Kelvoran.LocalServer.Http;
using static Kelvoran.Records.GameParameter;

namespace Kelvoran.LocalServer.Matching;

/// <summary>What a seat may bring to a battle.</summary>
internal static class DeckRules
{
    /// <summary>Two different Dazozu that the account owns.</summary>
    public static List<string> CheckedPair(List<string>? pair, GameUser owner, MasterTables tables)
    {
        if (pair is not [var left, var right] || left == right)
            throw Refusal.Malformed();
        return pair.TrueForAll(IsOwned) ? pair : throw Refusal.NotOwned();

        bool IsOwned(string code) => tables.ItemList.Exists(item =>
            item.category == ItemBaseInfo.Category.Dazozu && item.megamiStr == code && owner.Items?.Contains(item.id) == true);
    }

    /// <summary>The set numbers of normal and of special cards, all different, all from the pair.</summary>
    public static List<string> CheckedDeck(List<string>? deck, IEnumerable<string> pair, MasterTables tables)
    {
        var pools = pair.Select(tables.GetDeck).OfType<DeckBaseInfo>().ToList();
        var normals = tables.GetGameParameter(GameParameterID.setting_standard_cards);
        var specials = tables.GetGameParameter(GameParameterID.setting_special_cards);
        return deck?.Count == normals + specials
            && deck.Intersect(pools.SelectMany(pool => pool.normalDeck)).Count() == normals
            && deck.Intersect(pools.SelectMany(pool => pool.specialDeck)).Count() == specials
                ? deck
                : throw Refusal.IllegalDeck();
    }
}
