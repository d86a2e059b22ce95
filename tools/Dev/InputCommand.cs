using Kelvoran.Desktop.Windowing;

namespace Kelvoran.Dev;

/// <summary>
/// Shows what the window makes of the mouse and the keyboard, beside a square that turns all the time. The window's own test
/// drives it, and counts the square's frames.
/// </summary>
public sealed class InputCommand : Command
{
    // One turn in this time: slow enough to watch, and a change in every frame.
    private const float TurnTime = 4;

    public override string Name => "input";
    public override string Summary =>
        "Opens the window with a button, a slider, a field and a turning square, and prints what reaches them.";

    public override int Run(Arguments arguments)
    {
        using var scratch = new ScratchWorld();
        scratch.Player.World.Log.Written += entry => Console.WriteLine(entry.Message);
        scratch.Player.Do(() =>
        {
            var clicks = 0;
            var field = new TextBox("Field", "Field").Sized(800, 200).At(0, -600);
            var slider = new Fader("Slider", null, width: 800);
            field.Submitted = () => Log.Info($"typed {field.Value}");
            Stage.Root.StartRoutine(AnnounceFocus(field));
            slider.Released = () => Log.Info($"slid {(int)(slider.Value * 100)}");
            var square = new Image(Theme.Gold).Sized(120, 120).At(-300, 600);
            square.Add(new Animator(new Clip("Turn", TurnTime, time => square.Rotation = time * 360 / TurnTime) { Loops = true })
            {
                Opening = "Turn",
            });
            Stage.Add(new Node
            {
                new Image(Theme.Night) { Size = Screen.Size },
                new Button("Click", () => Log.Info($"click {++clicks}")).At(300, 600),
                slider,
                field,
                square,
            });
        });
        WorldWindow.Show(scratch.Player.World);
        return 0;
    }

    private static IEnumerator AnnounceFocus(InputField field)
    {
        yield return Wait.Until(() => field.HasFocus);
        yield return null;
        Log.Info("field ready");
    }
}
