/*
 * Builds the settings menu and the sound and display panel, each as a hidden canvas that carries
 * its controller as a child. Build makes the menu and places the panel after the menu's page.
 * Environment makes the panel and returns its controller through an out parameter, so it can also
 * be used without the menu. Link, Volume and Option make the repeated rows and connect them to the
 * controllers' methods.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The settings menu, and over it the sound and display settings with the battlefield chooser.</summary>
public static class SettingLayout
{
    /// <summary>
    /// Children of a row are placed from its centre, so the row's edges lie at -450 and 450.
    /// </summary>
    private const float Width = 900;

    public static Node Build()
    {
        var menu = new SettingController();
        // This fills the menu's field as well; with the field left null, ClickSetting would open
        // nothing.
        var environment = Environment(out menu.environmentSettingController);
        return new Canvas("SettingMenu", Layers.Panel)
        {
            new Page("SettingsTitle", menu.ClickClose)
            {
                new Button("SettingSound", menu.ClickSetting, Tone.Main).Sized(Width, 130).At(0, 600),
                // The pages about the game sit together on one panel, under their own heading.
                new Image(Art.Kit("panel"))
                {
                    new Column(Theme.Gap)
                    {
                        new Heading("SettingsInformation"),
                        Link("SettingInquiry", menu.ClickInquiryMailForm),
                        Link("SettingTerms", menu.ClickTermsOfService),
                        Link("SettingPrivacy", menu.ClickPrivacy),
                        Link("SettingLaw001", menu.ClickLaw001),
                        Link("SettingLaw002", menu.ClickLaw002),
                    },
                }.Sized(Width + 80, 860).At(0, 40),
                new Image(Art.BuiltIn("Atlas/Title", "mist")).Sized(760, 186).At(0, -570),
                new Image(Art.BuiltIn("Atlas/Title", "logo"), Color.Grey(0.8f)).Sized(520, 238).At(0, -560),
            },
            environment,
            menu,
        }.Hidden();
    }

    /// <summary>The sound and display settings on their own, as a battle opens them.</summary>
    public static Node Environment(out EnvironmentSettingController panel)
    {
        // A lambda cannot capture an out parameter, so the callbacks below use this local, which
        // is the same object as panel.
        var settings = panel = new EnvironmentSettingController();
        // The chooser's variable gets its value only while this tree is being built, so the
        // controller receives it at the end, through With.
        return new Canvas("EnvironmentSetting", Layers.Overlay)
        {
            new Page("EnvironmentTitle", settings.SetDisable)
            {
                new Column(Theme.Gap)
                {
                    // The numbers passed here must match the cases in SoundScrollBarValueChange.
                    Volume("VolumeMusic", out settings.BGMScrollBar, () => settings.SoundScrollBarValueChange(0)),
                    Volume("VolumeEffects", out settings.SEScrollBar, () => settings.SoundScrollBarValueChange(1)),
                    Volume("VolumeVoices", out settings.VOICEScrollBar, () => settings.SoundScrollBarValueChange(2)),
                    new Rule().Sized(Width, 24),
                    Option("OptionAnimation", settings.SetAnimation, out settings.AnimationOn, out settings.AnimationOff),
                    Option("OptionEffect", settings.SetEffect, out settings.EffectOn, out settings.EffectOff),
                    Option("OptionOppEmote", settings.SetOppEmote, out settings.OppEmoteOn, out settings.OppEmoteOff),
                    Option("OptionBoardArrow", settings.SetBoardArrow, out settings.BoardArrowOn, out settings.BoardArrowOff),
                    new Rule().Sized(Width, 24),
                    new Button("ChangeBattleField", settings.ClickChangeBattleField).Sized(Width, 120),
                }.At(0, 60),
            },
            ChooserLayout.BattleFields(out var fields),
            settings,
        }.Hidden().With(_ => settings.battleFieldChangeController = fields);
    }

    /// <summary>
    /// At 840 units wide, a link leaves 70 on either side of the 980 wide panel.
    /// </summary>
    private static Button Link(string key, Action open) => new Button(key, open).Sized(Width - 60, 110);

    /// <summary>
    /// The label's centre is half its width from the left edge: -450 + 150 = -300, so its text
    /// starts at -450.
    /// </summary>
    private static Node Volume(string key, out Slider slider, Action changed) => new Node(key)
    {
        new Label(key, Theme.Strong with { Align = Align.Start }).Sized(300, 90).At(-Width / 2 + 150, 0),
        new Fader($"{key}Slider", _ => changed(), 560).At(Width / 2 - 290, 0).As(out slider),
    }.Sized(Width, 96);

    /// <summary>
    /// The label spans -450 to -30, the on button 5 to 215 and the off button 235 to 445, so a
    /// wider label or button soon overlaps its neighbour.
    /// </summary>
    private static Node Option(string key, Action<bool> set, out Button on, out Button off) => new Node(key)
    {
        new Label(key, Theme.Strong with { Align = Align.Start, Size = 36 }).Sized(420, 90).At(-Width / 2 + 210, 0),
        new Button("OptionOn", () => set(true)).Named($"{key}On").Sized(210, 96).At(Width / 2 - 340, 0).As(out on),
        new Button("OptionOff", () => set(false)).Named($"{key}Off").Sized(210, 96).At(Width / 2 - 110, 0).As(out off),
    }.Sized(Width, 100);
}
