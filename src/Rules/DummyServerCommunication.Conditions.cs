/*
 * Answers questions about the battle without changing it: how many tokens or cards an area holds,
 * whether conditions hold, and which effects are therefore active. The list form of
 * ConditionsIsRight checks ids one by one through the single form, which uses Count, Compare and
 * WasDamaged. ActiveEffects filters a card's effects with it, and FieldEffects applies that to a
 * seat's enhancements. Results are worked out anew on each call, so they follow the current state.
 */
using ConditionType = Kelvoran.Records.ConditionBaseInfo.Type;

namespace Kelvoran.Rules;

public sealed partial class DummyServerCommunication
{
    /// <summary>
    /// The limit is inclusive: a Life of 3 meets the condition, a Life of 4 does not.
    /// </summary>
    private const int PeliraAwakensAt = 3;

    /// <summary>The tokens in an area named from the seat's point of view; -1 for an area that holds none.</summary>
    public int GetTokenNumByArea(PlayerBattleData player, Area location) => location switch
    {
        Area.Distance => battleData.Distance,
        Area.Dust => battleData.Dust,
        Area.You_Life or Area.Opp_Life => Holder(player, location).Life,
        Area.You_Aura or Area.Opp_Aura => Holder(player, location).Aura,
        Area.You_Flare or Area.Opp_Flare => Holder(player, location).Flare,
        Area.You_Burned or Area.Opp_Burned => 0,
        _ => -1,
    };

    /// <summary>
    /// Conditions are joined by "and". A null or empty list holds, because comparing with a null
    /// count is false and the loop never starts.
    /// </summary>
    public bool ConditionsIsRight(PlayerBattleData player, List<int>? conditionIDs)
    {
        for (var i = 0; i < conditionIDs?.Count; i++)
        {
            if (!ConditionsIsRight(player, conditionIDs[i]))
                return false;
        }
        return true;
    }

    /// <summary>An id that names no condition holds.</summary>
    public bool ConditionsIsRight(PlayerBattleData player, int conditionID) =>
        data.GetCondition(conditionID) is not { } condition || condition.type switch
        {
            ConditionType.PeliraCondition => player.Life <= PeliraAwakensAt,
            ConditionType.VaskelCondition => player.this_turn_used_cards_count > 2,
            ConditionType.DovraCondition => player.Aura == 0,
            ConditionType.IlvaneCondition => player.Vigor == 2,
            ConditionType.AreaNum => Compare(Count(player, (Area)condition.param1), condition.param2, condition.param3),
            ConditionType.Reaction => player.Opponent.currentEffectAttackHandle is { } attack
                && condition.arrayParam1.Contains((int)attack.effectCard.cardBaseInfo.category),
            ConditionType.BeDamaged when FullRules => WasDamaged(player, (Area)condition.param1),
            _ => true,
        };

    /// <summary>A card's effects of one timing and type whose conditions hold for a seat.</summary>
    public IReadOnlyList<EffectBaseInfo> ActiveEffects(PlayerBattleData player, EffectCard card, Timing timing, EffectType type)
    {
        // The list is created at the first match, so a card without active effects needs none.
        List<EffectBaseInfo>? active = null;
        foreach (var effect in data.Effects(card.cardBaseInfo, timing))
        {
            if (effect.effectType == type && ConditionsIsRight(player, effect.conditions))
                (active ??= []).Add(effect);
        }
        return (IReadOnlyList<EffectBaseInfo>?)active ?? [];
    }

    /// <summary>The effects of one type that a seat's enhancements have in force.</summary>
    public IReadOnlyList<EffectBaseInfo> FieldEffects(PlayerBattleData owner, EffectType type)
    {
        IReadOnlyList<EffectBaseInfo> all = [];
        foreach (var card in owner.Cards(Area.You_Enhancement))
        {
            // Conditions are checked for the owner of the enhancement, and the effects keep the
            // order of the cards in the zone.
            if (ActiveEffects(owner, card, Timing.EnhancementExpanding, type) is { Count: > 0 } more)
                all = [.. all, .. more];
        }
        return all;
    }

    /// <summary>
    /// The -1 from GetTokenNumByArea means "not a token area", and a card zone is then counted by
    /// its cards. Banished is neither and stays -1, so an "at most 0" comparison holds for it.
    /// </summary>
    private int Count(PlayerBattleData player, Area area) =>
        GetTokenNumByArea(player, area) is var tokens && tokens == -1 && IsCardZone(area) ? player.Cards(area).Count : tokens;

    /// <summary>
    /// A count of 2 against the number 3 passes for code 0 and fails for 1 and 2. Other codes hold.
    /// </summary>
    private static bool Compare(int count, int comparison, int number) => comparison switch
    {
        0 => count <= number,
        1 => count >= number,
        2 => count == number,
        _ => true,
    };

    /// <summary>
    /// Any area other than an Aura is read as Life. BeDamaged conditions come here only under
    /// FullRules; without it they simply hold.
    /// </summary>
    private static bool WasDamaged(PlayerBattleData player, Area area) => area is Area.You_Aura or Area.Opp_Aura
        ? Holder(player, area).this_turn_aura_damage_total > 0
        : Holder(player, area).this_turn_life_damage_total > 0;
}
