/*
 * Gives the clip names of the common sound effects as read-only fields, and picks a button's sound
 * by SEType through GetSEConfig. The values are set by initializers, so each instance holds the
 * same names and none of them changes later. Only the three ui_ sounds can be reached through the
 * enum; the rest are read directly from their fields. Most values are "se_" followed by the
 * field's name, but not all, so take the value and do not build a clip name from the field.
 */
namespace Kelvoran.Records;

/// <summary>The clip names of the common sound effects.</summary>
public sealed class CommonSEConfig
{
    /// <summary>The sounds that a button can make.</summary>
    public enum SEType
    {
        /// <summary>
        /// Click is the zero value, so an SEType that was never set gives the click sound.
        /// </summary>
        Click,
        Select,
        Cancel,
    }

    /// <summary>
    /// The value ends in push, not click, so the field's name does not lead to this clip.
    /// </summary>
    public readonly string ui_click = "se_ui_push";
    public readonly string ui_select = "se_ui_select";
    public readonly string ui_cancel = "se_ui_cancel";
    public readonly string title_start = "se_title_start";
    public readonly string matching_start = "se_matching_start";
    public readonly string matching_emblem = "se_matching_emblem";
    public readonly string battle_start = "se_battle_start";
    public readonly string battle_trun = "se_battle_trun";
    public readonly string battle_vigor = "se_battle_vigor";
    public readonly string battle_card_move = "se_battle_card_move";
    public readonly string battle_token_move = "se_battle_token_move";
    public readonly string battle_frustration = "se_battle_frustration";
    /// <summary>
    /// This is the only clip name here with a capital letter, which matters wherever names are
    /// compared by case.
    /// </summary>
    public readonly string battle_enhance_Initialize = "se_battle_enhance_Initialize";
    public readonly string battle_enhance_disenchanted = "se_battle_enhance_disenchanted";
    public readonly string battle_counter = "se_battle_counter";
    public readonly string battle_resurgence = "se_battle_resurgence";
    public readonly string battle_shrink = "se_battle_shrink";
    public readonly string battle_conclusion = "se_battle_conclusion";
    public readonly string battle_character_status = "se_battle_character_status";
    public readonly string play_standard_card = "se_play_standard_card";
    public readonly string play_spacial_card = "se_play_spacial_card";
    /// <summary>
    /// From here to damage_hit_001 a name is built from a kind and a three-digit number that starts
    /// at 001. The kinds differ in how many variants they have: shoot has six, slash four, rhythm
    /// three, fan and naginata two, and the others one. A number that exists for one kind may
    /// therefore not exist for another.
    /// </summary>
    public readonly string damage_bear_001 = "se_damage_bear_001";
    public readonly string damage_bird_001 = "se_damage_bird_001";
    public readonly string damage_blow_001 = "se_damage_blow_001";
    public readonly string damage_crystal_001 = "se_damage_crystal_001";
    public readonly string damage_dance_001 = "se_damage_dance_001";
    public readonly string damage_extreme_001 = "se_damage_extreme_001";
    public readonly string damage_fan_001 = "se_damage_fan_001";
    public readonly string damage_fan_002 = "se_damage_fan_002";
    public readonly string damage_flower_001 = "se_damage_flower_001";
    public readonly string damage_naginata_001 = "se_damage_naginata_001";
    public readonly string damage_naginata_002 = "se_damage_naginata_002";
    public readonly string damage_rhythm_001 = "se_damage_rhythm_001";
    public readonly string damage_rhythm_002 = "se_damage_rhythm_002";
    public readonly string damage_rhythm_003 = "se_damage_rhythm_003";
    public readonly string damage_shadow_001 = "se_damage_shadow_001";
    public readonly string damage_shoot_001 = "se_damage_shoot_001";
    public readonly string damage_shoot_002 = "se_damage_shoot_002";
    public readonly string damage_shoot_003 = "se_damage_shoot_003";
    public readonly string damage_shoot_004 = "se_damage_shoot_004";
    public readonly string damage_shoot_005 = "se_damage_shoot_005";
    public readonly string damage_shoot_006 = "se_damage_shoot_006";
    public readonly string damage_silence_001 = "se_damage_silence_001";
    /// <summary>
    /// The four slash fields hold clip names spelled with slush; the value is what names the clip.
    /// </summary>
    public readonly string damage_slash_001 = "se_damage_slush_001";
    public readonly string damage_slash_002 = "se_damage_slush_002";
    public readonly string damage_slash_003 = "se_damage_slush_003";
    public readonly string damage_slash_004 = "se_damage_slush_004";
    public readonly string damage_storm_001 = "se_damage_storm_001";
    public readonly string damage_wind_001 = "se_damage_wind_001";
    public readonly string damage_wire_001 = "se_damage_wire_001";
    public readonly string damage_hit_001 = "se_damage_hit_001";
    public readonly string result_panel = "se_result_panel";

    /// <summary>
    /// A number outside 0 to 2 cast to SEType reaches the last arm instead of throwing. A member
    /// newly added to SEType would end there too until it gets an arm of its own.
    /// </summary>
    public string GetSEConfig(SEType type) => type switch
    {
        SEType.Click => ui_click,
        SEType.Select => ui_select,
        SEType.Cancel => ui_cancel,
        _ => "",
    };
}
