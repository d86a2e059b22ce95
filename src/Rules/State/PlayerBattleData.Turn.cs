/*
 * Holds a seat's record of the turn: the four resource values as they stood at a snapshot, and
 * tallies of cards, attacks, damage and draws. ResetBeginningState takes the snapshot, while
 * ResetThisTurnState clears the tallies. Init calls the second but not the first, so the
 * beginning_ values stay at 0 until a snapshot is taken.
 */
namespace Kelvoran.Rules.State;

public sealed partial class PlayerBattleData
{
    public int beginning_life;
    public int beginning_aura;
    public int beginning_flare;
    public int beginning_vigor;

    /// <summary>The number of beginning phases seen, of either seat.</summary>
    public int turn;

    public int this_turn_used_cards_count;
    public int this_turn_used_attack_cards_count;
    public int this_turn_used_action_cards_count;
    public int this_turn_used_enhance_cards_count;
    public int this_turn_used_throughout_cards_count;
    public int this_turn_attack_count;
    public int this_turn_aura_damage_count;
    public int this_turn_aura_damage_total;
    public int this_turn_life_damage_count;
    public int this_turn_life_damage_total;
    public int this_turn_basic_action_count;
    public int this_turn_trap_count;
    public int this_turn_draw_count;

    /// <summary>
    /// Records the values as they are at the call, so a change made earlier in the phase counts as
    /// part of the beginning.
    /// </summary>
    public void ResetBeginningState()
    {
        (beginning_life, beginning_aura, beginning_flare, beginning_vigor) = (Life, Aura, Flare, Vigor);
        turn++;
    }

    /// <summary>
    /// A new this_turn_ counter has to be cleared here too, or it would carry over.
    /// </summary>
    public void ResetThisTurnState()
    {
        this_turn_used_cards_count = 0;
        this_turn_used_attack_cards_count = 0;
        this_turn_used_action_cards_count = 0;
        this_turn_used_enhance_cards_count = 0;
        this_turn_used_throughout_cards_count = 0;
        this_turn_attack_count = 0;
        this_turn_aura_damage_count = 0;
        this_turn_aura_damage_total = 0;
        this_turn_life_damage_count = 0;
        this_turn_life_damage_total = 0;
        this_turn_basic_action_count = 0;
        this_turn_trap_count = 0;
        this_turn_draw_count = 0;
    }
}
