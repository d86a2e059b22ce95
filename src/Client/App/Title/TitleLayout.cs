/*
 * Builds the title scene's node tree and wires it to a TitleManager. The manager is created first
 * because the buttons, the reset dialog and the clip events take its methods; its fields are then
 * filled through As(out ...) while the tree is built. The Opening clip runs first and calls
 * endHighSpeed and endAnimation on its way, after which the Waiting clip loops. The local
 * functions Open and Blink compute each frame from the clip's time alone.
 */
namespace Kelvoran.Client.App;

/// <summary>The title screen: the moonlit shore, the Dazozu, the logo, and the account flow above them.</summary>
public static class TitleLayout
{
    private const float OpeningTime = 3.2f;
    private const float TitleCallAt = 2.6f;
    private const float BlinkTime = 2.4f;

    public static Node Build()
    {
        var title = new TitleManager();
        // Built ahead of the tree because the footer's ClearAccount button takes its Show method.
        var resetDialog = ResetDialog(title);
        var scene = new Node(Scenes.Title)
        {
            new Image(Art.Backdrop("title")).Sized(Screen.Size).As(out var backdrop),
            Mist(120, seconds: 70, alpha: 0.25f),
            new Node("Characters").As(out title.IntroCharactersSettingRoot),
            Mist(-480, seconds: -55, alpha: 0.3f),
            Shade(700),
            Shade(520),
            new Node("Blossom") { new FallingPetals(Art.BuiltIn("Atlas/Title", "petal")) }.As(out title.tirnelPaticle),
            new Image(Art.BuiltIn("Atlas/Title", "logo")).At(0, 660).As(out var logo),
            new Image(logo.Sprite) { Additive = true }.At(0, 660).As(out var flash),
            new Pressable("LoginButton", title.LoginClick).Sized(Screen.Size).As(out title.LoginButton),
            new Node("Prompt")
            {
                new Rule().At(0, 78),
                new Label("TapToStart", Theme.Outlined(Theme.Title)),
                new Rule().At(0, -78),
            }.At(0, -715).As(out var prompt),
            new Node("Footer")
            {
                new Button("ClearCache", title.ClearCache).Scaled(0.72f).At(-375, 0),
                new Text("", Theme.Small with { Color = Theme.Muted }).As(out title.VersionText),
                new Button("ClearAccount", resetDialog.Show).Scaled(0.72f).At(375, 0),
            }.At(0, -885).As(out var footer),
            LoginLayout.Build(out title.LoginController),
            resetDialog,
        };

        // Made after the tree, since Open and Blink use the nodes it hands out. The title call
        // comes at 2.6 s and resets the speed, so the last 0.6 s of a hurried opening run at
        // normal pace.
        title.m_anim = new Animator(
            new Clip("Opening", OpeningTime, Open)
            {
                Events = [(TitleCallAt, title.endHighSpeed), (OpeningTime, title.endAnimation)],
                Next = "Waiting",
            },
            new Clip("Waiting", BlinkTime, Blink) { Loops = true })
        { Opening = "Opening" };
        return scene.With(title.m_anim).With(title);

        void Open(float time)
        {
            backdrop.Scale = new Vector2(1.12f - 0.12f * Ease.OutCubic.Between(0, OpeningTime, time));
            logo.Alpha = Ease.OutSine.Between(0.2f, 1.8f, time);
            logo.Scale = new Vector2(1.15f - 0.15f * Ease.OutCubic.Between(0.2f, 2.2f, time));
            prompt.Alpha = footer.Alpha = Ease.InOutSine.Between(TitleCallAt, OpeningTime, time);
            // Rises to 0.7 between 2.3 s and 2.6 s, then fades as the prompt appears: 0.7 * (1 -
            // 1) is 0 at 3.2 s. It reads prompt.Alpha, so the line that sets it must come first.
            flash.Alpha = 0.7f * (Ease.OutSine.Between(TitleCallAt - 0.3f, TitleCallAt, time) - prompt.Alpha);
            // Until the opening ends, taps on the fading footer pass through to the full-screen
            // login button beneath.
            footer.BlocksRaycasts = time >= OpeningTime;
        }

        void Blink(float time)
        {
            // LoginClick makes the button non-interactable, which also takes the prompt and footer
            // off the screen.
            prompt.Active = footer.Active = title.LoginButton.Interactable;
            // Swings from 1 down to 0.6 at 1.2 s and back to 1 at 2.4 s, so neither the loop nor
            // the change from Opening shows a jump.
            prompt.Alpha = 0.8f + 0.2f * float.CosPi(2 * time / BlinkTime);
        }
    }

    // Darkens the foot of the screen, so that the figures sink into the night and the words stand out.
    private static Image Shade(float height) =>
        new Image(Art.Kit("shade"), Theme.Lacquer).Sized(Screen.Width, height).Scaled(1, -1).At(0, (height - Screen.Height) / 2);

    /// <summary>A band of mist that crosses the screen in so many seconds; leftward when they are negative.</summary>
    private static Image Mist(float y, float seconds, float alpha)
    {
        const float Span = 2000;
        var mist = new Image(Art.BuiltIn("Atlas/Title", "mist")).Faded(alpha);
        // The remainder keeps the position within one span. With 70 seconds the band starts at
        // -400, reaches 1000 after 49 s, wraps to -1000 and is back at -400 when the clip loops. A
        // negative duration mirrors the path, starting at 400 and moving left.
        var drift = new Clip("Drift", Math.Abs(seconds), time =>
            mist.Position = new Vector2(((time / Math.Abs(seconds) + 0.3f) % 1 - 0.5f) * Span * Math.Sign(seconds), y));
        return mist.With(new Animator(drift with { Loops = true }) { Opening = drift.Name });
    }

    private static Dialog ResetDialog(TitleManager title)
    {
        var dialog = new Dialog(new Panel("AccountReset")
        {
            new Heading("ClearAccount"),
            new Label("ClearAccountAsk").Sized(Theme.DialogWidth, 0),
        });
        // The buttons are added once the dialog exists, because both need its Hide. Confirming
        // runs ClearAccountData first and Hide second, in the order the delegates are combined.
        dialog.Panel.Add(new Row(Theme.Gap)
        {
            new Button("ClearAccountKeep", dialog.Hide),
            new Button("ClearAccountConfirm", title.ClearAccountData + (Action)dialog.Hide, Tone.Danger),
        });
        return dialog.Hidden();
    }
}
