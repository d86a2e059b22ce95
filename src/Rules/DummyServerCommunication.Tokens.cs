/*
 * Moves tokens between areas and enhancement cards and reports each completed move to the sink.
 * The EffectTokenMove overloads test ModifyTokenNumByAreaIsValid before each step, change the
 * counts through ModifyTokenNumByArea and finish in Report, which returns the count. Losing life
 * has side effects inside that change, so they happen for each token and not once for the whole
 * move.
 */
namespace Kelvoran.Rules;

// Tokens move one at a time, and the first step that an area refuses ends the move. Areas are named from the seat's side.
public sealed partial class DummyServerCommunication
{
    /// <summary>
    /// Tells whether one token may be added or taken. The arms with a limit must stand before the
    /// range arm, which accepts additions and only needs a token to take. That range depends on the
    /// declared order of Area. Distance cannot be moved below TatsujinDistance: from 4 with a limit
    /// of 2, only two tokens can leave.
    /// </summary>
    public bool ModifyTokenNumByAreaIsValid(PlayerBattleData player, Area location, bool add) => (location, add) switch
    {
        (Area.Distance, true) => battleData.Distance < data.GetGameParameter(Parameter.max_distance_token),
        (Area.Distance, false) => battleData.Distance > battleData.TatsujinDistance,
        (Area.You_Life, true) => player.Life != player.MaxLife,
        (Area.You_Aura, true) => player.Aura != player.MaxAura,
        (Area.You_Flare, true) => player.Flare != data.GetGameParameter(Parameter.max_flare),
        ( >= Area.Distance and <= Area.Opp_Flare, _) => add || GetTokenNumByArea(player, location) > 0,
        _ => false,
    };

    /// <summary>Moves up to <paramref name="num"/> tokens and returns how many moved.</summary>
    public int EffectTokenMove(PlayerBattleData player, Area from, Area to, int num, bool isDamage = false)
    {
        var moved = 0;
        // Both ends are tested before either changes, so no token is taken that the target would
        // refuse. With num 3, aura 4 of at most 5 and plenty of dust, one token moves and the
        // result is 1.
        for (; moved < num && ModifyTokenNumByAreaIsValid(player, from, false) && ModifyTokenNumByAreaIsValid(player, to, true);
            moved++)
        {
            ModifyTokenNumByArea(player, from, -1);
            ModifyTokenNumByArea(player, to, 1);
        }
        // A move of nothing is not reported to the sink.
        return moved == 0 ? 0 : Report(GetS2CAreaString(from, player), GetS2CAreaString(to, player), moved, isDamage);
    }

    /// <summary>
    /// Puts tokens on an enhancement. Only the source area can end the move early, as the card has
    /// no upper limit here.
    /// </summary>
    public int EffectTokenMove(PlayerBattleData player, Area from, GamingCard enhancementCard, int num)
    {
        var moved = 0;
        for (; moved < num && ModifyTokenNumByAreaIsValid(player, from, false); moved++)
        {
            enhancementCard.tokenCount++;
            ModifyTokenNumByArea(player, from, -1);
        }
        return moved == 0 ? 0 : Report(GetS2CAreaString(from, player), FieldText(enhancementCard), moved, false);
    }

    /// <summary>
    /// Takes tokens off an enhancement, and stops when the card is empty or the target area is
    /// full.
    /// </summary>
    public int EffectTokenMove(PlayerBattleData player, GamingCard enhancementCard, Area to, int num, bool isDamage = false)
    {
        var moved = 0;
        for (; moved < num && enhancementCard.tokenCount > 0 && ModifyTokenNumByAreaIsValid(player, to, true); moved++)
        {
            enhancementCard.tokenCount--;
            ModifyTokenNumByArea(player, to, 1);
        }
        return moved == 0 ? 0 : Report(FieldText(enhancementCard), GetS2CAreaString(to, player), moved, isDamage);
    }

    /// <summary>A card's token move, which an enhancement of either seat may counteract.</summary>
    public int EffectTokenMoveByArrow(PlayerBattleData player, Area from, Area to, int num)
    {
        // Searches the enhancements of both seats. An active counter effect whose param1 names
        // either end of the move stops it entirely, so the result is 0 and nothing is reported.
        var isCounteracted = player.Cards(Area.You_Enhancement).Concat(player.Cards(Area.Opp_Enhancement))
            .SelectMany(card => ActiveEffects(player, card, Timing.EnhancementExpanding, EffectType.CounteractTokenMoveByArrow))
            .Any(effect => (Area)effect.param1 == from || (Area)effect.param1 == to);
        return isCounteracted ? 0 : EffectTokenMove(player, from, to, num);
    }

    private int Report(string from, string to, int count, bool isDamage)
    {
        sink.TokensMoved(new TokenMove { from = from, to = to, count = count, isDamage = isDamage });
        return count;
    }

    /// <summary>
    /// Applies the change without testing it; callers check ModifyTokenNumByAreaIsValid first.
    /// </summary>
    private void ModifyTokenNumByArea(PlayerBattleData player, Area location, int num)
    {
        var holder = Holder(player, location);
        switch (location)
        {
            case Area.Distance:
                battleData.Distance += num;
                break;
            case Area.Dust:
                battleData.Dust += num;
                break;
            case Area.You_Aura or Area.Opp_Aura:
                holder.Aura += num;
                break;
            case Area.You_Flare or Area.Opp_Flare:
                holder.Flare += num;
                break;
            case Area.You_Life or Area.Opp_Life:
                // Must run before Life changes, since it compares the old and the new value. It
                // switches on when life goes from above PeliraAwakensAt to that value or lower,
                // and the |= keeps it on when life later rises.
                holder.PeliraConditionSwitchOn |= holder.Life > PeliraAwakensAt && holder.Life + num <= PeliraAwakensAt;
                holder.Life += num;
                // Runs after the loss is applied, so HandleEnhancementSuki sees the new life. In a
                // move between areas this is still before the target receives the token. The flag
                // tested is that of the player who names the areas, not of the holder.
                if (num < 0 && !player.regainDamageHandling)
                    HandleEnhancementSuki(holder);
                break;
        }
    }

    // The paired areas alternate, "You" first.
    private static bool IsYours(Area area) => (int)area % 2 == 1;

    /// <summary>
    /// For Distance and Dust the seat returned has no meaning, and ModifyTokenNumByArea does not
    /// use it there.
    /// </summary>
    private static PlayerBattleData Holder(PlayerBattleData player, Area area) => IsYours(area) ? player : player.Opponent;
}
