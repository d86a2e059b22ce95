/*
 * Runs the built programs as child processes on a virtual display, sends them mouse and keyboard
 * commands, and judges them by what comes back: printed lines, the game's log file, the exit code
 * and the number of frames drawn. The display comes first in a test because the child is given its
 * name. Input follows once the program has reported an open window, and each later step waits for
 * the line or state that the step before it should bring about, so the order of the waits is part
 * of each test.
 */
using Kelvoran.Dev.Bench;

namespace Kelvoran.Desktop.Tests;

/// <summary>The real programs in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    // Something that moves is drawn up to 60 times a second, and a window at rest draws nothing; this many frames in this
    // time leaves room for a busy machine drawing in software.
    private const int FramesWhileMoving = 20;
    /// <summary>
    /// With the count above this asks for 10 frames a second, where full speed would give about 120
    /// in the same time.
    /// </summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(2);

    /// <summary>
    /// xUnit builds a new instance for each test and each theory case, so no two of them share a
    /// folder or a game.log.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelvoran-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void QuickClicksDragsAndTypingArriveBeforeAndAfterAResize()
    {
        using var display = new VirtualDisplay();
        using var probe = ChildProgram.Built(display.Name, "Dev", "input");
        probe.WaitForLine(line => line.StartsWith("Window open"));
        Assert.Equal((522, 928), display.WindowSize);
        display.Do($"windowfocus --sync {display.Window}");

        display.PointAt(300, 600);
        // At 60 frames a second several clicks a millisecond apart fall into one frame, so the
        // count reaches 10 only if none of them is merged or lost.
        display.Do("click --repeat 10 --delay 1 1");
        probe.WaitForLine(line => line == "click 10");

        display.PointAt(-300, 0);
        display.Do("mousedown 1");
        display.PointAt(500, 100);
        display.Do("mouseup 1");
        probe.WaitForLine(line => line == "slid 100");

        display.PointAt(0, -600);
        display.Do("click 1");
        probe.WaitForLine(line => line == "field ready");
        // The keys leave "ab" once BackSpace has taken the x, Home moves the caret to the front, c
        // makes it "cab" and Return hands it over.
        display.Do("key a b x BackSpace Home c Return");
        probe.WaitForLine(line => line == "typed cab");

        display.Do($"windowmove {display.Window} 0 0 windowsize --sync {display.Window} 1100 640");
        // The click is repeated because the first ones may arrive before the program has taken in
        // its new size. The count goes on from the ten clicks above, and surplus clicks do no
        // harm, since "click 11" stays among the lines.
        probe.WaitUntil(() =>
        {
            display.Do($"mousemove --window {display.Window} 650 120 click 1");
            return probe.Lines.Contains("click 11");
        });
        Assert.Equal(0, probe.Terminate());
    }

    [Fact]
    public void AWindowWithoutTheKeyboardGoesOnAndOneThatNobodyCanSeeRests()
    {
        using var display = new VirtualDisplay();
        using var probe = ChildProgram.Built(display.Name, "Dev", "input");
        probe.WaitForLine(line => line.StartsWith("Window open"));
        display.Do($"windowfocus --sync {display.Window}");

        // The click comes after the window has heard that it lost the keyboard. Its square turns on all the while: at rest
        // the window would draw none of that. The count ends while the window is still there to be counted.
        int frames;
        using (var drawn = new FrameCounter(display.Name, display.Window))
        {
            display.Do($"windowfocus --sync {display.Root}");
            display.PointAt(300, 600);
            display.Do("click 1");
            probe.WaitForLine(line => line == "click 1");
            // Taking a difference leaves out the frames drawn before the click was answered.
            var before = drawn.Frames;
            Thread.Sleep(Watched);
            frames = drawn.Frames - before;
        }
        Assert.True(frames >= FramesWhileMoving, $"{frames} frames drawn without the keyboard in {Watched.TotalSeconds} s");
        Assert.DoesNotContain(probe.Lines, line => line.Contains("resting"));

        // Looks at the newest state line, or null if there is none yet. The second wait for
        // "Window seen again: awake" therefore can't be met by the line from the first, because
        // "Window covered: resting" has come after it.
        string? Rest() => probe.Lines.LastOrDefault(line => line.EndsWith(": resting") || line.EndsWith(": awake"));
        display.Do($"windowunmap --sync {display.Window}");
        probe.WaitUntil(() => Rest() == "Window hidden: resting");
        display.Do($"windowmap --sync {display.Window}");
        probe.WaitUntil(() => Rest() == "Window seen again: awake");

        // Another window over the whole screen, and then gone again.
        using var other = ChildProgram.Built(display.Name, "Dev", "rest", "bare");
        string[] found = [];
        // The search result is kept from inside the condition, so the lookup below works on the
        // same two windows that ended the wait.
        other.WaitUntil(() => (found = display.Visible("^Kelvoran$")).Length == 2);
        var cover = found.Single(window => window != display.Window);
        display.Do($"windowmove {cover} 0 0 windowsize --sync {cover} 1280 1024");
        probe.WaitUntil(() => Rest() == "Window covered: resting");
        display.Do($"windowunmap --sync {cover}");
        probe.WaitUntil(() => Rest() == "Window seen again: awake");
        Assert.Equal(0, probe.Terminate());
    }

    [Fact]
    public void TheGameStartsWithoutAnAudioDeviceAndAClickOnTheTitleReachesItsServer()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProgram.Built(display.Name, "Desktop", "--data", data.FullName);
        game.WaitUntil(() => Logged("Window open"));

        // An open window may not take clicks on its title yet, so the click is repeated until the
        // log shows the connection.
        game.WaitUntil(() =>
        {
            display.PointAt(0, -300);
            display.Do("click 1");
            return Logged("Connected to the SignalR server!");
        });

        Assert.Equal(0, game.Terminate());
        Assert.True(Logged("playing in silence"));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Exception"));
    }

    [Theory]
    [InlineData(null, "needs a display")]
    [InlineData("no-fonts.conf", "needs a Japanese font")]
    public void WithoutADisplayOrAJapaneseFontItSaysSoInOneLine(string? fontSettings, string said)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null };
        if (fontSettings is not null)
        {
            // A font configuration that lists no folder of fonts at all.
            environment["DISPLAY"] = ":0";
            environment["FONTCONFIG_FILE"] = Path.Combine(data.FullName, fontSettings);
            File.WriteAllText(environment["FONTCONFIG_FILE"]!, "<?xml version=\"1.0\"?><fontconfig></fontconfig>");
        }
        using var game = ChildProgram.Built(environment, "Desktop", "--data", Path.Combine(data.FullName, "player"));

        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line, so a stack trace after the message would fail the test
        // too.
        Assert.Contains(said, Assert.Single(game.Lines));
    }

    private bool Logged(string words)
    {
        // A log that doesn't exist yet counts as not containing the words, which lets the waits
        // poll from the moment the game starts.
        var log = Path.Combine(data.FullName, "game.log");
        return File.Exists(log) && File.ReadAllText(log).Contains(words);
    }
}
