/*
 * Holds a table from card ids to the effect, its scale, its sound and where it plays. Of looks a
 * card up and answers with an empty row when there is none, so callers get a row in either case.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The effect and the sound with which an attack card hits.</summary>
public sealed record ActionEffectConfig(string ActionId, float Scale, string EffectConfigstr = "None", string SEConfigstr = "None")
{
    /// <summary>
    /// The constructor's defaults spell out the same text, so all of them have to change together.
    /// </summary>
    public const string None = "None";

    /// <summary>
    /// Built once, when the type is first used, and then shared by all lookups.
    /// </summary>
    public static IReadOnlyList<ActionEffectConfig> Table { get; } = Rows(new CommonSEConfig());

    /// <summary>The effect fills the middle of the board instead of playing at the place that is hit.</summary>
    public bool AtCenter { get; init; }

    /// <summary>Which of the anchors of the player's Life or Aura it plays at.</summary>
    public int PlayerAnchor { get; init; }

    /// <summary>
    /// Set apart from PlayerAnchor because the two sides may differ, as for "gre_n2" with 3 and 4;
    /// a row that omits it gets 0. EffectAnchorController adds an anchor's offset on the player's
    /// side and subtracts it on the enemy's, so anchor 2 lies 90 above the player's counter and 90
    /// below the enemy's.
    /// </summary>
    public int EnemyAnchor { get; init; }

    /// <summary>
    /// The id must match exactly: "dov_n1_a" finds its own row and does not fall back to "dov_n1".
    /// The first match wins, so a second row for the same card would not be reached. A null or
    /// unlisted card gets a new row with an empty id, scale 0 and neither effect nor sound.
    /// </summary>
    public static ActionEffectConfig Of(string? card) => Table.FirstOrDefault(row => row.ActionId == card) ?? new("", 0);

    /// <summary>
    /// The sound names are read from an instance, which is why one is passed in. Rows such as
    /// "pel_n6" give only a scale and so keep "None" for both effect and sound. Variants of a card
    /// need a row each, even where they share a sound, as the four "gre_s1" rows do. Rows with
    /// AtCenter leave both anchors at 0.
    /// </summary>
    private static ActionEffectConfig[] Rows(CommonSEConfig se) =>
    [
        new("pel_n1", 2.5f, EffectConfig.slash_001, se.damage_slash_001),
        new("pel_n2", 2.5f, EffectConfig.slash_001, se.damage_slash_001),
        new("pel_n3", 3.0f, EffectConfig.blow_001, se.damage_blow_001),
        new("pel_n4", 3.4f, EffectConfig.slash_002, se.damage_slash_002) { PlayerAnchor = 1, EnemyAnchor = 1 },
        new("pel_n6", 1.0f),
        new("pel_s1", 6.0f, EffectConfig.slash_003, se.damage_slash_003) { PlayerAnchor = 2, EnemyAnchor = 2 },
        new("pel_s2", 5.8f, EffectConfig.strom_001, se.damage_storm_001) { AtCenter = true },
        new("pel_s4", 5.5f, EffectConfig.slash_004, se.damage_slash_004) { AtCenter = true },
        new("vas_n1", 5.5f, EffectConfig.shoot_001, se.damage_shoot_001),
        new("vas_n2", 4.0f, EffectConfig.shoot_002, se.damage_shoot_002),
        new("vas_n3", 5.5f, EffectConfig.shoot_005, se.damage_shoot_005),
        new("vas_n4", 5.0f, EffectConfig.shoot_003, se.damage_shoot_003),
        new("vas_s1", 4.5f, EffectConfig.shoot_006, se.damage_shoot_006),
        new("vas_s2", 5.5f, EffectConfig.shoot_004, se.damage_shoot_004),
        new("ilv_n1", 5.2f, EffectConfig.fan_002, se.damage_fan_002),
        new("ilv_n2", 5.5f, EffectConfig.fan_001, se.damage_fan_001),
        new("ilv_s1", 5.8f, EffectConfig.flower_001, se.damage_flower_001) { AtCenter = true },
        new("ilv_s2", 5.8f, EffectConfig.bird_001, se.damage_bird_001) { AtCenter = true },
        new("ilv_s3", 5.8f, EffectConfig.wind_001, se.damage_wind_001) { AtCenter = true },
        new("dov_n1", 4.0f, EffectConfig.naginata_001, se.damage_naginata_001),
        new("dov_n2", 4.0f, EffectConfig.naginata_001, se.damage_naginata_001),
        new("dov_n3", 4.5f, EffectConfig.naginata_002, se.damage_naginata_002),
        new("dov_n6", 4.4f, EffectConfig.crystal_001, se.damage_crystal_001),
        new("dov_n6_a", 4.4f, EffectConfig.crystal_002, se.damage_crystal_001),
        new("dov_n1_a", 4.5f, EffectConfig.naginata_002, se.damage_naginata_002),
        new("dov_n3_a", 4.0f, EffectConfig.naginata_001, se.damage_naginata_001),
        new("dov_s1", 2.5f),
        new("dov_s1_a", 4.5f, EffectConfig.rhythm_001, se.damage_rhythm_001) { AtCenter = true },
        new("dov_s1_b", 4.5f, EffectConfig.rhythm_002, se.damage_rhythm_002) { AtCenter = true },
        new("dov_s1_c", 4.5f, EffectConfig.rhythm_003, se.damage_rhythm_003) { AtCenter = true },
        new("dov_s3", 5.5f, EffectConfig.silence_001, se.damage_silence_001) { AtCenter = true },
        new("dov_s4", 5.8f, EffectConfig.extreme_001, se.damage_extreme_001) { AtCenter = true },
        new("gre_n1", 5.2f, EffectConfig.wire_001, se.damage_wire_001),
        new("gre_n2", 2.1f, EffectConfig.shadow_001, se.damage_shadow_001) { PlayerAnchor = 3, EnemyAnchor = 4 },
        new("gre_n3", 2.8f, EffectConfig.dance_001, se.damage_dance_001),
        new("gre_s1_a", 2.5f, EffectConfig.bear_001, se.damage_bear_001) { AtCenter = true },
        new("gre_s1_b", 2.5f, EffectConfig.bear_002, se.damage_bear_001) { AtCenter = true },
        new("gre_s1_c", 2.5f, EffectConfig.bear_003, se.damage_bear_001) { AtCenter = true },
        new("gre_s1_d", 2.5f, EffectConfig.bear_004, se.damage_bear_001) { AtCenter = true },
    ];
}
