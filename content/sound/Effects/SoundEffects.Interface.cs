/*
 * Defines the sounds of menus and of play on the board, as two arrays of recipes that are joined
 * into the one Recipes table by name. Each entry gives a key from the game's sound table, the
 * loudness passed to the mixer, and a lambda that builds the layers when Compose is called. Run
 * turns scale steps into evenly spaced notes, and Impact puts a drum and a burst at one moment.
 * SoundEffects.Names reads the game's table rather than these arrays, so a text there without an
 * entry fails with KeyNotFoundException only once it is composed.
 */
namespace Kelvoran.Content.Sound;

internal static partial class SoundEffects
{
    /// <summary>
    /// Run starts its notes a fixed gap apart, so an accent is placed by adding up the gaps. In
    /// title_start eight koto notes 0.04 s apart begin between 0 and 0.28 s, and the bell and gong
    /// follow at 0.3. The order of the steps gives the direction: ui_select climbs from 8 to 10,
    /// while ui_cancel falls from 5 to 2. In matching_emblem the whoosh peaks at 0.9 of its 0.14 s,
    /// about 0.126, so the impact and bell start at 0.12; a change to one length means moving the
    /// others.
    /// </summary>
    private static Recipe[] Interface() =>
    [
        new(Se.ui_click, Quiet, k => [(0, k.Wood(Note.Step(8), 0.13), 1), (0, k.Burst(3500, 2000, 0.025), 0.4)]),
        new(Se.ui_select, Quiet, k => [.. Run(0, 0.05, hertz => k.Koto(hertz, 0.25), 1, 8, 10)]),
        new(Se.ui_cancel, Quiet, k => [.. Run(0, 0.07, hertz => k.Wood(hertz, 0.16), 1, 5, 2)]),
        new(Se.title_start, Loud, k =>
        [
            (0, k.Drum(73, 0.9), 0.7), (0.3, k.Bell(Note.Step(10), 2), 0.6), (0.3, k.Gong(Note.Step(-5), 2), 0.4),
            .. Run(0, 0.04, hertz => k.Koto(hertz, 1.3), 0.45, 0, 1, 2, 3, 4, 5, 7, 8),
        ]),
        new(Se.matching_start, Plain, k =>
        [
            (0, k.Drum(98, 0.4), 0.8), (0.16, k.Drum(73, 0.7), 1),
            .. Run(0.16, 0.08, hertz => k.Koto(hertz, 0.9), 0.7, 3, 5, 8),
        ]),
        new(Se.matching_emblem, Loud, k =>
            [(0, k.Whoosh(500, 3000, 0.14, 0.9), 0.5), .. Impact(k, 0.12, 73, 0.7), (0.12, k.Bell(Note.Step(5), 1.4), 0.7)]),
        new(Se.result_panel, Plain, k =>
            [(0, k.Flutter(1500, 3500, 0.3, 30), 0.6), .. Run(0.15, 0.07, hertz => k.Bell(hertz, 1.2), 0.5, 5, 8, 10)]),
    ];

    /// <summary>What happens on the board: banners, cards and crystals.</summary>
    private static Recipe[] Table() =>
    [
        new(Se.battle_start, Loud, k =>
        [
            (0, k.Drum(98, 0.4), 0.7), (0.18, k.Drum(98, 0.4), 0.6), (0.3, k.Drum(98, 0.3), 0.7),
            .. Impact(k, 0.44, 65, 1.2), (0.44, k.Gong(Note.Step(-5), 2.4), 0.9), (0.44, k.Steel(2350, 1), 0.3),
        ]),
        new(Se.battle_trun, Plain, k =>
            [.. Run(0, 0.17, hertz => k.Wood(hertz, 0.14), 0.9, 10, 10), (0.17, k.Drum(110, 0.5), 0.6)]),
        new(Se.battle_vigor, Quiet, k => [(0, k.Whoosh(600, 2400, 0.25), 0.3), (0.05, k.Koto(Note.Step(4), 0.6, 2), 1)]),
        new(Se.battle_card_move, Quiet - 2, k =>
            [(0, k.Whoosh(1800, 4800, 0.15, 0.6, 0.9), 1), (0.12, k.Burst(2200, 900, 0.05), 0.8)]),
        new(Se.battle_token_move, Quiet, k => [.. Run(0, 0.055, hertz => k.Crystal(hertz, 0.4), 1, 13, 15)]),
        new(Se.battle_frustration, Plain, k =>
        [
            (0, k.Drum(62, 0.3), 1), (0.2, k.Drum(55, 0.5), 0.9),
            (0, k.Shamisen(220, 0.9, -1), 0.5), (0.02, k.Shamisen(233, 0.9, -1), 0.5),
        ]),
        new(Se.battle_enhance_Initialize, Plain, k =>
            [(0, k.Reeds(Note.Step(5), 0.8), 0.3), .. Run(0, 0.07, hertz => k.Crystal(hertz, 0.8), 0.6, 8, 10, 12, 13)]),
        new(Se.battle_enhance_disenchanted, Plain, k =>
            [(0, k.Crackle(4500, 0.5), 0.6), .. Run(0, 0.07, hertz => k.Crystal(hertz, 0.6), 0.6, 14, 12, 10, 8)]),
        new(Se.battle_counter, Loud, k =>
            [(0, k.Burst(6000, 2500, 0.08), 1), (0, k.Steel(1320, 0.3), 0.7), (0.08, k.Steel(1760, 0.9), 1)]),
        new(Se.battle_resurgence, Plain, k =>
        [
            (0, Instruments.Reversed(k.Bell(Note.Step(5), 0.4)), 0.6),
            .. Run(0.38, 0.06, hertz => k.Bell(hertz, 1), 0.5, 5, 8, 10, 13),
        ]),
        new(Se.battle_shrink, Plain, k => [(0, k.Koto(Note.Step(0), 0.8, -5), 1), (0, k.Whoosh(1500, 250, 0.6, 0.2), 0.5)]),
        new(Se.battle_conclusion, Loud, k =>
        [
            .. Impact(k, 0, 58, 1.4), (0, k.Gong(Note.Step(-7), 3), 1),
            .. Run(0.7, 0.22, hertz => k.Wood(hertz, 0.14), 0.5, 10, 10),
        ]),
        new(Se.battle_character_status, Plain, k =>
            [(0, k.Whoosh(400, 5000, 0.35, 0.8), 0.6), .. Run(0.25, 0.02, hertz => k.Bell(hertz, 1.1), 0.5, 3, 8, 12)]),
        new(Se.play_standard_card, Plain, k =>
            [(0, k.Whoosh(1200, 4000, 0.1, 0.8, 1), 0.5), (0.08, k.Burst(2800, 900, 0.09), 1), (0.08, k.Drum(165, 0.16), 0.6)]),
        new(Se.play_spacial_card, Loud, k =>
        [
            (0, k.Whoosh(300, 5000, 0.28, 0.9), 0.6), .. Impact(k, 0.25, 73, 0.9),
            .. Run(0.25, 0.045, hertz => k.Bell(hertz, 1.3), 0.4, 5, 8, 10, 12, 15),
        ]),
    ];
}
