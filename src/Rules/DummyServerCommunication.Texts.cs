/*
 * Turns phases, areas and card sources into the fixed texts that messages carry. An area seen from
 * a seat is first reduced to a place without a side, then the side is resolved to the seat that
 * holds it, giving a text such as "P2Life". Token reports and replies rely on these texts, so a
 * changed spelling changes what clients receive.
 */
using System.Globalization;

namespace Kelvoran.Rules;

// The texts by which messages name turns, token places and the sources of cards.
public sealed partial class DummyServerCommunication
{
    /// <summary>
    /// Ownership is tested before the phase, so a seat without the turn gets EnemyTurn in every
    /// phase.
    /// </summary>
    public S2CTurnType GetS2CTurnTypeByPhase(PlayerBattleData seat) => !seat.OwnsTurn ? S2CTurnType.EnemyTurn : phase switch
    {
        Phase.Beginning => S2CTurnType.Start,
        Phase.End => S2CTurnType.End,
        _ => S2CTurnType.Main,
    };

    public string GetS2CAreaString(S2CArea area, PlayerBattleData? player, GamingCard? gamingCard = null)
    {
        const string need = "S2CAreaString(S2CArea area,PlayerBattleData player, GamingCard gamingCard) need player";
        switch (area)
        {
            case S2CArea.Distance or S2CArea.Dust:
                return area.ToString();
            case S2CArea.Aura or S2CArea.Life or S2CArea.Flare:
                // A missing player is logged but does not stop the message; the text is then the
                // bare area, such as "Aura", without a seat.
                if (player is null)
                    LogError($"{need} when area=={area}");
                return player is null ? area.ToString() : SeatPlace(player.PlayerSeq, area);
            case S2CArea.FieldCard when player is not null && gamingCard is not null:
                // For P1 and a card named "x" this gives "P1FieldCard-x".
                return $"{player.PlayerSeq}FieldCard-{gamingCard.name}";
            // Reached only when the player or the card is missing, as the arm above takes the
            // complete case.
            case S2CArea.FieldCard:
                LogError($"{need} & gamingCard when area=={area}");
                return "";
            default:
                return "";
        }
    }

    /// <summary>The text of an area named from a seat's point of view; empty for one that holds no tokens.</summary>
    public string GetS2CAreaString(Area area, PlayerBattleData? player, GamingCard? gamingCard = null)
    {
        // You and Opp areas fall together here, because the side is settled below when the seat is
        // picked. Areas such as the hand give null.
        S2CArea? place = area switch
        {
            Area.Distance => S2CArea.Distance,
            Area.Dust => S2CArea.Dust,
            Area.You_Life or Area.Opp_Life => S2CArea.Life,
            Area.You_Aura or Area.Opp_Aura => S2CArea.Aura,
            Area.You_Flare or Area.Opp_Flare => S2CArea.Flare,
            Area.You_Enhancement or Area.Opp_Enhancement => S2CArea.FieldCard,
            _ => null,
        };
        // Seen from P1, Opp_Life passes P2 on and gives "P2Life", the same text as You_Life seen
        // from P2.
        return place is null ? "" : GetS2CAreaString(place.Value, IsYours(area) ? player : player?.Opponent, gamingCard);
    }

    /// <summary>
    /// Areas not listed give Empty, which GetS2CFromString turns into an empty text; a trap played
    /// from You_Discard is such a case.
    /// </summary>
    public static S2CFrom GetS2CFromByArea(Area area) => area switch
    {
        Area.You_Hand or Area.Opp_Hand => S2CFrom.Hand,
        Area.You_Special or Area.Opp_Special => S2CFrom.SuperCard,
        Area.You_Attacking or Area.Opp_Attacking => S2CFrom.Attacking,
        _ => S2CFrom.Empty,
    };

    /// <summary>
    /// An effect's source is named by its card when there is one. Without a card, CardEffect falls
    /// to the last arm and gives its own name.
    /// </summary>
    public static string GetS2CFromString(S2CFrom from, EffectCard? card = null) => from switch
    {
        S2CFrom.Empty => "",
        S2CFrom.CardEffect when card is not null => card.name,
        _ => from.ToString(),
    };

    // The places of the seats' tokens, without building the same few texts again and again.
    private static string SeatPlace(string seat, S2CArea area) => (seat, area) switch
    {
        ("P1", S2CArea.Aura) => "P1Aura",
        ("P1", S2CArea.Life) => "P1Life",
        ("P1", S2CArea.Flare) => "P1Flare",
        ("P2", S2CArea.Aura) => "P2Aura",
        ("P2", S2CArea.Life) => "P2Life",
        ("P2", S2CArea.Flare) => "P2Flare",
        _ => seat + area,
    };

    /// <summary>
    /// Uses the card's owner, so the text names the same seat whichever player moves the tokens.
    /// </summary>
    private string FieldText(GamingCard card) => GetS2CAreaString(S2CArea.FieldCard, card.owner, card);

    /// <summary>
    /// The invariant culture keeps the sign and digits of a number independent of the machine's
    /// settings.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
