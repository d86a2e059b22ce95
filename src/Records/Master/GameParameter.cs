/*
 * Stores one rule value as a row of id and number, so a rule is found by its id and not by a
 * member of its own. The value is always an integer, and its unit depends on the id.
 */
namespace Kelvoran.Records;

/// <summary>One rule parameter of the table "gameParameter".</summary>
public sealed class GameParameter
{
    /// <summary>
    /// Numbered from 0 by position, and read from JSON as integers: default_life is 9 and
    /// opp_turn_time 38. Inserting or reordering members would attach table values to other rules.
    /// </summary>
    public enum GameParameterID
    {
        setting_standard_cards,
        setting_special_cards,
        default_hand_cards,
        you_max_hand_cards,
        opp_max_hand_cards,
        default_special_cards,
        you_max_special_cards,
        opp_max_special_cards,
        default_deck_cards,
        default_life,
        you_max_life,
        opp_max_life,
        default_vigor,
        you_max_vigor,
        opp_max_vigor,
        default_aure,
        you_max_aura,
        opp_max_aura,
        default_flare,
        max_flare,
        default_distance_token,
        max_distance_token,
        default_distance_plus_token,
        max_distance_plus_token,
        default_distance_minus_token,
        max_distance_minus_token,
        master_distance,
        default_dust,
        max_dust,
        you_max_aura_damage,
        opp_max_aura_damage,
        default_artifact_token,
        max_artifact_token,
        latest_time_stamp,
        current_turn,
        deck_construction_time,
        hand_cards_construction_time,
        you_turn_time,
        opp_turn_time,
    }

    /// <summary>
    /// A row without an id reads as 0, which is setting_standard_cards.
    /// </summary>
    public GameParameterID id;
    public int value;
}
