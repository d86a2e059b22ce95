/*
 * Gives the particle effects constant names, so that callers need not spell out the names of the
 * assets. EffectController passes such a value to GetEffectAsset, which looks for exactly that
 * text in the particle bundle; when the lookup gives null, ExecutePlayEffect draws nothing and
 * returns null. Nothing here checks a value against the bundle, so a misspelt one still compiles.
 * The values are compile-time constants, so another assembly that uses one keeps the old text
 * until it is rebuilt.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The names of the particle effects.</summary>
public static class EffectConfig
{
    public const string bear_001 = "kelvoran_effect_bear001";
    public const string bear_002 = "kelvoran_effect_bear002";
    public const string bear_003 = "kelvoran_effect_bear003";
    public const string bear_004 = "kelvoran_effect_bear004";
    public const string bird_001 = "kelvoran_effect_bird001";
    public const string blow_001 = "kelvoran_effect_blow001";
    public const string carduse_001 = "kelvoran_effect_carduse001";
    public const string crystal_001 = "kelvoran_effect_crystal001";
    public const string crystal_002 = "kelvoran_effect_crystal002";
    public const string dance_001 = "kelvoran_effect_dance001";
    public const string explosion_001 = "kelvoran_effect_explosion001";
    public const string explosion_002 = "kelvoran_effect_explosion002";
    public const string extreme_001 = "kelvoran_effect_extreme001";
    public const string fan_001 = "kelvoran_effect_fan001";
    public const string fan_002 = "kelvoran_effect_fan002";
    public const string flower_001 = "kelvoran_effect_flower001";
    /// <summary>
    /// Only the value takes part in the lookup, so the field may say "hitted" where the asset says
    /// "hit".
    /// </summary>
    public const string hitted_001 = "kelvoran_effect_hit001";
    public const string naginata_001 = "kelvoran_effect_naginata001";
    public const string naginata_002 = "kelvoran_effect_naginata002";
    /// <summary>
    /// DrawBezierCurveEffect leaves one of these at each point of a token's curve.
    /// </summary>
    public const string tokenmove_001 = "kelvoran_effect_orbit001";
    public const string poke_001 = "kelvoran_effect_poke001";
    public const string poke_002 = "kelvoran_effect_poke002";
    public const string poke_004 = "kelvoran_effect_poke004";
    public const string rhythm_001 = "kelvoran_effect_rhythm001";
    public const string rhythm_002 = "kelvoran_effect_rhythm002";
    public const string rhythm_003 = "kelvoran_effect_rhythm003";
    public const string shadow_001 = "kelvoran_effect_shadow001";
    public const string shake_001 = "kelvoran_effect_shake001";
    public const string shake_002 = "kelvoran_effect_shake002";
    public const string shoot_001 = "kelvoran_effect_shoot001";
    public const string shoot_002 = "kelvoran_effect_shoot002";
    public const string shoot_003 = "kelvoran_effect_shoot003";
    public const string shoot_004 = "kelvoran_effect_shoot004";
    public const string shoot_005 = "kelvoran_effect_shoot005";
    public const string shoot_006 = "kelvoran_effect_shoot006";
    public const string silence_001 = "kelvoran_effect_silence001";
    public const string slash_001 = "kelvoran_effect_slash001";
    public const string slash_002 = "kelvoran_effect_slash002";
    public const string slash_003 = "kelvoran_effect_slash003";
    public const string slash_004 = "kelvoran_effect_slash004";
    public const string snow_001 = "kelvoran_effect_snow001";
    /// <summary>
    /// The value is spelt "storm"; giving it the field's spelling would ask for a different asset.
    /// </summary>
    public const string strom_001 = "kelvoran_effect_storm001";
    /// <summary>
    /// ShowTap plays this one for a press of the pointer, at scale 1.
    /// </summary>
    public const string tapeffect_002 = "kelvoran_effect_tap002";
    public const string wind_001 = "kelvoran_effect_wind001";
    public const string wire_001 = "kelvoran_effect_wire001";
    /// <summary>
    /// The space belongs to the asset's name and must stay.
    /// </summary>
    public const string uiflash_001 = "kelvoran_effect_UI flash001";
    public const string uiflash_002 = "kelvoran_effect_UI flash002";
    public const string vigordrag_001 = "kelvoran_effect_UI guide001";
    public const string uiguide_002 = "kelvoran_effect_UI guide001";
}
