/*
 * Builds the damage sounds, along with the groups of layers they share. Weapons and Arts return
 * arrays that the static Recipes table joins with the other recipes by name, so a name used twice
 * would throw while that table is being built. A recipe's lambda runs when Compose looks it up and
 * passes a new Instruments, which all layers of that sound share, noise included. Cut, Shot and
 * Rings each return several layers for a recipe to spread in beside single notes. Starts are
 * seconds from the beginning of the sound, so the order within a list does not set when layers
 * play.
 */
namespace Kelvoran.Content.Sound;

internal static partial class SoundEffects
{
    /// <summary>
    /// A swing is timed to peak as the hit lands, so these numbers have to move together. Cut
    /// counts from its swing, not its hit: the whoosh lasts 0.15 s with its crest at 0.75, a peak
    /// near 0.1125 s, and the burst, steel and drum start 0.11 s in. In damage_slash_004 the
    /// reversed steel runs for 0.35 s, so the Cut starts at 0.24 to land at 0.35, where the Impact
    /// and the last whoosh also start. In damage_shoot_003 six shots start 0.085 s apart, from 0 to
    /// 0.425 s, and the last rolls for 0.7 s instead of 0.2.
    /// </summary>
    private static Recipe[] Weapons() =>
    [
        new(Se.damage_hit_001, Loud, k => [.. Impact(k, 0, 105, 0.3), .. Shards(k, 0.01, 4, 0.1)]),
        new(Se.damage_blow_001, Loud, k => [(0, k.Whoosh(250, 900, 0.14, 0.8), 0.6), .. Impact(k, 0.11, 78, 0.5)]),
        new(Se.damage_slash_001, Loud, k => Cut(k, 0, 2600, 0.5)),
        new(Se.damage_slash_002, Loud, k =>
            [(0, k.Steel(3600, 0.08), 0.4), (0.03, k.Whoosh(4000, 7500, 0.2, 0.8, 8), 0.4), .. Cut(k, 0.16, 3100, 1.1)]),
        new(Se.damage_slash_003, Loud, k => [.. Cut(k, 0, 2300, 0.4), .. Cut(k, 0.15, 2700, 0.4), .. Cut(k, 0.34, 2050, 1)]),
        new(Se.damage_slash_004, Loud, k =>
        [
            (0, Instruments.Reversed(k.Steel(1760, 0.35)), 0.5), .. Cut(k, 0.24, 1760, 1.4), .. Impact(k, 0.35, 60, 1.1),
            (0.35, k.Whoosh(2500, 500, 1.1, 0.15, 0.8), 0.5),
        ]),
        new(Se.damage_naginata_001, Loud, k => [(0, k.Whoosh(220, 1100, 0.26, 0.7, 3), 0.9), .. Cut(k, 0.1, 1250, 0.7)]),
        new(Se.damage_naginata_002, Loud, k =>
            [(0, k.Flutter(300, 1200, 0.42, 9), 0.9), .. Cut(k, 0.24, 990, 0.9), .. Impact(k, 0.35, 82, 0.5)]),
        new(Se.damage_shoot_001, Loud, k => Shot(k, 0, 110, 0.6)),
        new(Se.damage_shoot_002, Loud, k => [.. Shot(k, 0, 140, 0.3), .. Shot(k, 0.14, 125, 0.5)]),
        new(Se.damage_shoot_003, Loud, k =>
            [.. Enumerable.Range(0, 6).SelectMany(i => Shot(k, i * 0.085, 130 + 15 * k.Noise(), i == 5 ? 0.7 : 0.2))]),
        new(Se.damage_shoot_004, Loud, k => [.. Shot(k, 0, 120, 0.45), (0.1, k.Whistle(4200, 1300, 0.55), 0.25)]),
        new(Se.damage_shoot_005, Loud, k =>
            [(0, k.Steel(1900, 0.05), 0.4), (0.08, k.Steel(1400, 0.06), 0.5), .. Shot(k, 0.2, 80, 0.9)]),
        new(Se.damage_shoot_006, Loud, k =>
            [(0, k.Crackle(5000, 0.25), 0.4), .. Shot(k, 0.2, 55, 1.5), (0.3, k.Crackle(2500, 1.1), 0.5)]),
        new(Se.damage_fan_001, Loud, k =>
            [(0, k.Flutter(1800, 4000, 0.2, 48), 0.8), (0.18, k.Burst(3200, 1500, 0.1), 1), (0.18, k.Wood(700, 0.1), 0.5)]),
        new(Se.damage_fan_002, Loud, k =>
            [(0, k.Flutter(900, 3200, 0.5, 19), 0.9), (0.36, k.Burst(3800, 1200, 0.16), 1), (0.36, k.Wood(880, 0.1), 0.5)]),
        new(Se.damage_wire_001, Loud, k =>
        [
            (0, k.Whoosh(2500, 7000, 0.22, 0.8, 14), 0.7), (0.18, k.Burst(6000, 3000, 0.05), 0.8),
            (0.18, k.Shamisen(880, 0.6, 5), 0.7), (0.22, k.Shamisen(1245, 0.6, 3), 0.5),
        ]),
    ];

    /// <summary>The attacks that need no weapon: beasts, weather and music.</summary>
    private static Recipe[] Arts() =>
    [
        new(Se.damage_bear_001, Loud, k => [(0, k.Growl(82, 0.8), 1), .. Impact(k, 0.3, 62, 0.7)]),
        new(Se.damage_bird_001, Loud, k =>
        [
            (0, k.Flutter(600, 1600, 0.9, 13), 1), (0.1, k.Whistle(2300, 3700, 0.09), 0.4),
            (0.23, k.Whistle(2500, 4000, 0.09), 0.4), (0.38, k.Whistle(4000, 2200, 0.35), 0.5),
        ]),
        new(Se.damage_crystal_001, Loud, k =>
            [(0, k.Burst(7000, 3000, 0.2), 1), (0, k.Crystal(Note.Step(10), 1), 0.6), .. Shards(k, 0, 18, 0.6)]),
        new(Se.damage_dance_001, Loud, k =>
        [
            .. Run(0, 0.12, hertz => k.Whoosh(hertz, hertz * 4, 0.14, 0.6), 0.9, 5, 8, 10),
            .. Run(0.08, 0.12, hertz => k.Wood(hertz, 0.12), 0.6, 3, 5, 8), .. Impact(k, 0.44, 120, 0.3),
        ]),
        new(Se.damage_extreme_001, Loud, k =>
        [
            (0, Instruments.Reversed(k.Gong(220, 0.4)), 0.7), .. Impact(k, 0.39, 55, 1.3), (0.39, k.Gong(Note.Step(-5), 2), 0.9),
            .. Shards(k, 0.39, 14, 0.8),
        ]),
        new(Se.damage_flower_001, Loud, k =>
        [
            (0, k.Whoosh(1500, 5000, 1, 0.3, 1), 0.5),
            .. Run(0, 0.05, hertz => k.Koto(hertz, 0.8), 0.5, 5, 6, 7, 8, 9, 10, 12, 13),
        ]),
        new(Se.damage_rhythm_001, Loud, k => Rings(k, 3)),
        new(Se.damage_rhythm_002, Loud, k => Rings(k, 3, 5)),
        new(Se.damage_rhythm_003, Loud, k => Rings(k, 3, 5, 8)),
        new(Se.damage_shadow_001, Loud, k =>
        [
            (0, k.Whoosh(1400, 150, 0.7, 0.35, 4), 1), (0, Instruments.Reversed(k.Gong(104, 0.3)), 0.6),
            .. Cut(k, 0.18, 1500, 0.2),
        ]),
        new(Se.damage_silence_001, Plain, k =>
        [
            (0, k.Whoosh(5000, 400, 0.3, 0.9), 0.7), (0.45, k.Crystal(Note.Step(13), 1.4), 0.7), (0.45, k.Drum(55, 0.9), 0.5),
        ]),
        new(Se.damage_storm_001, Loud, k =>
        [
            (0, k.Whoosh(200, 1400, 0.6, 0.6, 1), 0.9), .. Impact(k, 0.33, 58, 1),
            (0.3, k.Whoosh(3500, 700, 1.2, 0.1, 0.6), 0.9), (0.4, k.Crackle(3000, 0.9), 0.3),
        ]),
        new(Se.damage_wind_001, Loud, k =>
        [
            (0, k.Whoosh(350, 1500, 0.8, 0.5, 7), 1), (0.25, k.Whoosh(1900, 500, 1, 0.3, 9), 0.8),
            (0, k.Whoosh(800, 2500, 1.1, 0.4, 0.8), 0.4),
        ]),
    ];

    /// <summary>A swing, the bite of the edge, and the blade ringing after it.</summary>
    private static Layer[] Cut(Instruments k, double at, double hertz, double ring) =>
    [
        (at, k.Whoosh(hertz / 3, hertz * 2.4, 0.15, 0.75), 0.9), (at + 0.11, k.Burst(7000, 2200, 0.25), 1),
        (at + 0.11, k.Steel(hertz, ring), 0.45), (at + 0.11, k.Drum(150, 0.12), 0.35),
    ];

    /// <summary>The crack of powder, its thump, and the report rolling away.</summary>
    private static Layer[] Shot(Instruments k, double at, double hertz, double roll) =>
    [
        (at, k.Burst(5000, 1800, 0.07), 1), (at, k.Burst(hertz * 16, hertz * 2, roll), 1.2),
        (at, k.Drum(hertz, roll * 0.35), 0.6),
    ];

    /// <summary>Rings of sound, each a hand drum and a bell.</summary>
    private static Layer[] Rings(Instruments k, params int[] steps) =>
    [
        .. Run(0, 0.16, hertz => k.Drum(hertz / 2, 0.3), 0.8, steps), .. Run(0, 0.16, hertz => k.Bell(hertz, 1.2), 0.7, steps),
    ];
}
