using Kelvoran.Engine.Hosting;
using Kelvoran.LocalServer;
using Kelvoran.LocalServer.Battles;

namespace Kelvoran.Harness;

/// <summary>
/// Compares what a client holds and shows of its battle with the server's truth, as one text each. The player's own hand
/// and piles are compared card by card; of the opponent only what the player may see.
/// </summary>
public static class TableAudit
{
    /// <summary>The client's board as text, from its state and from the counters on its screen; null outside a battle.</summary>
    public static string? Seen(HeadlessWorld player) => player.Read(() =>
    {
        if (BattleManager.Existing is not { InitComp: true, OwnSeat: { } seat } battle) return null;
        var (data, cards) = (battle.battleData, battle.CardControlObj);
        var field = FieldTokenController.Instance;
        var rival = seat == "P1" ? "P2" : "P1";
        var screen = $"screen distance {field.ShownDistance} {field.DistanceNum.Value}"
            + $" dust {field.CurDust} {field.DustNumText.Value}"
            + $" own {Counters(battle.PlayerToken)} rival {Counters(battle.EnemyToken)}";
        return Describe(data.TurnOwner == 1 ? "P1" : "P2", data.Distance, data.Dust, data.TatsujinDistance,
            Side(seat, data.Player, cards.HandCards.Select(Code), data.Player.HandCardS.Except(Used(data.Player)),
                battle.PlayerToken.Shrink.Active),
            Side(rival, data.Enemy, Enumerable.Repeat(UsedCards.Hidden, data.Enemy.HandCardCount), [],
                battle.EnemyToken.Shrink.Active),
            screen);
    });

    /// <summary>The same text for the server's state, with its counters as the screen should show them.</summary>
    public static string? Truth(GameServer server, string token)
    {
        if (server.Snapshot(token) is not { Turn: > 0 } truth) return null;
        var (own, rival) = (truth.Own, truth.Rival);
        var screen = $"screen distance {truth.Distance} {truth.Distance} dust {truth.Dust} {truth.Dust}"
            + $" own {Counters(own)} rival {Counters(rival)}";
        return Describe(truth.TurnOwner, truth.Distance, truth.Dust, truth.MasterDistance,
            Side(own, own.Hand, own.Specials, card => card),
            Side(rival, rival.Hand.Select(_ => UsedCards.Hidden), [], _ => UsedCards.Hidden), screen);
    }

    private static string Describe(
        string turnOwner, int distance, int dust, int master, string own, string rival, string screen) =>
        $"turn {turnOwner} distance {distance} dust {dust} master {master}\n  own {own}\n  rival {rival}\n  {screen}";

    // The client keeps an opponent's card that it may not see as a hidden code, which is as good as face down.
    private static string Side(
        string seat, PlayerBattleData side, IEnumerable<string> hand, IEnumerable<string> specials, bool shownShrunk) =>
        Side(seat, side.Life, side.Aura, side.Flare, side.Vigor, shownShrunk, side.DeckCardCount, hand,
            side.UsedCard.Select(used => used.fold || used.card == UsedCards.Hidden ? $"({used.card})" : used.card), specials,
            Used(side), side.EnhanceCard.Select(card => $"{card.card}:{card.count}"));

    private static string Side(
        SideSnapshot side, IEnumerable<string> hand, IEnumerable<string> specials, Func<string, string> faceDown) =>
        Side(side.Seat, side.Life, side.Aura, side.Flare, side.Vigor, side.IsShrunk, side.Deck.Count, hand,
            side.Played.Concat(side.FaceDown.Select(card => $"({faceDown(card)})")), specials,
            side.UsedSpecials.Concat(side.InUse.Where(IsSpecial)), side.Field.Select(card => $"{card.Key}:{card.Value}"));

    private static string Side(
        string seat, int life, int aura, int flare, int vigor, bool shrunk, int deck, IEnumerable<string> hand,
        IEnumerable<string> used, IEnumerable<string> specials, IEnumerable<string> usedSpecials, IEnumerable<string> field) =>
        $"{seat} life {life} aura {aura} flare {flare} vigor {vigor} shrunk {shrunk} deck {deck} hand {Set(hand)}"
        + $" used {Set(used)} specials {Set(specials)} used specials {Set(usedSpecials)} field {Set(field)}";

    private static bool IsSpecial(string card) => card.Split('_') is [_, ['s', ..], ..];

    private static string Counters(PlayerTokenController counters) =>
        $"{counters.Life.Shown}/{counters.Aura.Shown}/{counters.Flare.Shown}/{counters.curVigor}";

    private static string Counters(SideSnapshot side) => $"{side.Life}/{side.Aura}/{side.Flare}/{side.Vigor}";

    private static IEnumerable<string> Used(PlayerBattleData side) => side.UsedSCard.Select(used => used.card);

    private static string Set(IEnumerable<string> cards) => $"[{string.Join(' ', cards.Order(StringComparer.Ordinal))}]";

    private static string Code(Node card) => card.Require<CardPresent>().MyCardId;
}
