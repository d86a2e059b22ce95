/*
 * Builds the node tree around a DebugLog and hands it the viewer and list nodes that it works on.
 * The buttons call the DebugLog or show and hide the viewer, and DebugLog calls Line for each
 * entry it lists.
 */
namespace Kelvoran.Client.App;

/// <summary>The log viewer, and the small button in the corner that opens it.</summary>
public static class DebugLogLayout
{
    private static readonly TextStyle Plain = new(Font.Gothic, 24, Color.White);

    public static Node Build()
    {
        var log = new DebugLog();
        // The scroller is 100 shorter than the screen and 50 lower, which leaves a strip of 100 at
        // the top for the buttons.
        log.viewer = new Node("LogViewer")
        {
            new Image(Theme.Lacquer.WithAlpha(0.94f)).Sized(Screen.Size).Solid(),
            new Scroller(Screen.Width, Screen.Height - 100, new Column(Theme.SmallGap).As<Node>(out log.list)).At(0, -50),
        }.Hidden();
        // Added in a second step because log.viewer.Hide needs the field set, which happens only
        // once the initializer above has finished.
        log.viewer.Add(new Row(Theme.SmallGap)
        {
            Key("Hide Logs", log.viewer.Hide),
            Key("Clear Logs", log.ClearLogs),
            new Choice("Stack Trace", log.ShowStackTrace) { new Text("Stack Trace", Plain) }.Sized(200, 64),
        }.Pivoted(0, 1).At(Screen.Width / -2 + Theme.SmallGap, Screen.Height / 2 - Theme.SmallGap));

        var opener = new Pressable("Show Logs", log.viewer.Show) { new Text("Show Logs", Plain with { Size = 16 }).Faded(0.3f) };
        // The log sits beside the viewer, not in it, so hiding the viewer does not take the log
        // with it.
        return new Canvas("DebugLog", Layers.Log)
        {
            opener.Sized(100, 25).At((100 - Screen.Width) / 2, (Screen.Height - 25) / 2),
            log.viewer,
            log,
        };
    }

    internal static Text Line(string message) =>
        new Text(message, Plain with { Align = Align.Start }).Sized(Screen.Width - 2 * Theme.Gap, 0);

    private static Tile Key(string label, Action clicked) =>
        new Tile(label, Art.Kit("plate"), clicked) { new Text(label, Plain) }.Sized(200, 64);
}
