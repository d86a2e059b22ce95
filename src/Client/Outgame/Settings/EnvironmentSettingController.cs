/*
 * Shows the volumes and the on/off options on the panel's controls and passes changes on. Init
 * reads the volumes from the sound manager and the options from the preferences, then runs each
 * option through its setter. A setter calls Apply, which stores the choice and restyles the two
 * buttons, and keeps the result in its property. The sliders and buttons must be assigned before
 * Init, which uses them without a null check.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The sound and display settings: three volumes and four options, kept in the preferences. Home and battle share it.</summary>
public sealed class EnvironmentSettingController : Component
{
    /// <summary>
    /// Choices are stored under these keys, so renaming one loses the player's choice and brings
    /// back its default.
    /// </summary>
    public const string Animation_KEY = "AnimationSetting";
    public const string Effect_KEY = "EffectSetting";
    public const string OppEmote_KEY = "OppEmoteSetting";
    public const string BoardArrow_KEY = "BoardArrowSetting";
    public const int Animation_DEFULT = 1;
    public const int Effect_DEFULT = 1;
    public const int OppEmote_DEFULT = 1;
    public const int BoardArrow_DEFULT = 1;

    public Slider BGMScrollBar = null!;
    public Slider SEScrollBar = null!;
    public Slider VOICEScrollBar = null!;
    public Button AnimationOn = null!, AnimationOff = null!, EffectOn = null!, EffectOff = null!;
    public Button OppEmoteOn = null!, OppEmoteOff = null!, BoardArrowOn = null!, BoardArrowOff = null!;
    /// <summary>
    /// While this is null, Init skips the chooser and ClickChangeBattleField does nothing.
    /// </summary>
    public BattleFieldChangeController? battleFieldChangeController;

    /// <summary>
    /// These starting volumes are kept when GetSoundSetting does not return exactly three values.
    /// </summary>
    public float BGM_VOLUME { get; private set; } = 0.25f;
    public float SE_VOLUME { get; private set; } = 0.5f;
    public float VOICE_VOLUME { get; private set; } = 1;
    public bool bAnimation { get; private set; }
    public bool bEffect { get; private set; }
    public bool bOppEmote { get; private set; }
    public bool bBoardArrow { get; private set; }

    public void Init()
    {
        Node.Show();
        (BGM_VOLUME, SE_VOLUME, VOICE_VOLUME) = SoundManager.Instance.GetSoundSetting() is [var music, var effects, var voices]
            ? (music, effects, voices)
            : (BGM_VOLUME, SE_VOLUME, VOICE_VOLUME);
        (BGMScrollBar.Value, SEScrollBar.Value, VOICEScrollBar.Value) = (BGM_VOLUME, SE_VOLUME, VOICE_VOLUME);
        // The setters also write, so opening the panel for the first time stores the defaults.
        SetAnimation(Stored(Animation_KEY, Animation_DEFULT));
        SetEffect(Stored(Effect_KEY, Effect_DEFULT));
        SetOppEmote(Stored(OppEmote_KEY, OppEmote_DEFULT));
        SetBoardArrow(Stored(BoardArrow_KEY, BoardArrow_DEFULT));
        battleFieldChangeController?.SetDisable();
    }

    public void SetDisable() => Node.Hide();

    public void SetAnimation(bool on) => bAnimation = Apply(Animation_KEY, on, AnimationOn, AnimationOff);

    public void SetOppEmote(bool on) => bOppEmote = Apply(OppEmote_KEY, on, OppEmoteOn, OppEmoteOff);

    public void SetBoardArrow(bool on) => bBoardArrow = Apply(BoardArrow_KEY, on, BoardArrowOn, BoardArrowOff);

    /// <summary>
    /// This option also switches EffectController, so each Init applies the stored choice to it
    /// again.
    /// </summary>
    public void SetEffect(bool on)
    {
        bEffect = Apply(Effect_KEY, on, EffectOn, EffectOff);
        if (on) EffectController.Instance.EnableEffect();
        else EffectController.Instance.DisableEffect();
    }

    /// <summary>
    /// The new volume is read from the slider, which must already hold it. 0 is music, 1 effects
    /// and 2 voices; other numbers are ignored.
    /// </summary>
    public void SoundScrollBarValueChange(int type)
    {
        switch (type)
        {
            case 0: SoundManager.Instance.ChangeBGMVolume(BGM_VOLUME = BGMScrollBar.Value); break;
            case 1: SoundManager.Instance.ChangeSEVolume(SE_VOLUME = SEScrollBar.Value); break;
            case 2: SoundManager.Instance.ChangeVOICEVolume(VOICE_VOLUME = VOICEScrollBar.Value); break;
        }
    }

    public void ClickChangeBattleField() => battleFieldChangeController?.Init(null);

    /// <summary>
    /// A stored number other than 0 counts as on.
    /// </summary>
    private static bool Stored(string key, int fallback) => Preferences.GetInt(key, fallback) != 0;

    // The chosen value's button is lit, and is the one that cannot be pressed.
    private static bool Apply(string key, bool on, Button onButton, Button offButton)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        (onButton.RaycastTarget, offButton.RaycastTarget) = (!on, on);
        (onButton.Tone, offButton.Tone) = on ? (Tone.Main, Tone.Plain) : (Tone.Plain, Tone.Main);
        return on;
    }
}
