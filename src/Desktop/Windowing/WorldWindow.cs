using System.Diagnostics;
using Kelvoran.Desktop.Audio;
using Kelvoran.Desktop.Rendering;
using Kelvoran.Desktop.Startup;
using Kelvoran.Engine.Audio;
using Microsoft.Xna.Framework.Graphics;

namespace Kelvoran.Desktop.Windowing;

/// <summary>The native window: it feeds one world real time and input, and shows and sounds it.</summary>
public sealed class WorldWindow : Xna.Game
{
    private const string NoDisplay = "Kelvoran needs a display, and none was found.";

    // Leaves room for the title bar.
    private const float ShareOfDesktop = 0.92f;

    // Vertical sync sets the pace where there is one; where there is none, this keeps to the 60 frames a second that the
    // game's timings are made for.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 60);

    // A window that nobody can see (hidden, minimised or covered by others) goes on with requests, sounds and timers this
    // often, and at once when anything happens to it, and draws nothing. One that is only without the keyboard is watched all
    // the same, by a player waiting for the other's move or playing in two windows, and goes on as it is.
    private static readonly TimeSpan RestingFrame = TimeSpan.FromSeconds(0.25);

    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"];

    private readonly Task<World> starting;
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly DrawList list = new();
    private readonly StopSignal stop = new();
    private World world = null!;
    private World.Scope entered;
    private Renderer renderer = null!;
    private SdlInput input = null!;
    private AudioDevice? audio;
    private CoverWatch? cover;
    private string? unseen;
    private bool seen;
    private bool onScreen;
    private long frameStarted;
    private long nextFrame;
    private bool drawnWhole;
    private bool shownWhole;

    private WorldWindow(Task<World> starting)
    {
        this.starting = starting;
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Kelvoran";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        // The window rests in its own way, which wakes as soon as anything happens.
        InactiveSleepTime = TimeSpan.Zero;
    }

    private Letterbox Box => Letterbox.Fit(
        GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Opens the window and returns when it is closed.</summary>
    public static void Show(World world) => Show(Task.FromResult(world));

    /// <summary>Opens the window while the world is still being made, and shows the world once it is there.</summary>
    public static void Show(Task<World> starting)
    {
        // Asked to look for a display where none is named, SDL's drivers print complaints of their own.
        if (OperatingSystem.IsLinux() && DisplayVariables.Select(Environment.GetEnvironmentVariable).All(string.IsNullOrEmpty))
            throw new StartupException(NoDisplay);
        Sdl.Override("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.Override("SDL_IME_SHOW_UI", "1");
        Sdl.Override("SDL_IME_INTERNAL_EDITING", "1");
        Sdl.Override("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        try
        {
            using var window = new WorldWindow(starting);
            if (Sdl.VideoDriver is null or "offscreen" or "dummy")
                throw new StartupException(NoDisplay);
            window.FitToDesktop();
            window.Run();
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new StartupException("Kelvoran needs OpenGL, and this display has none.");
        }
    }

    protected override void BeginRun()
    {
        world = starting.GetAwaiter().GetResult();
        entered = world.Enter();
        Speakers.Instance.Output = audio = AudioDevice.Open();
        renderer = new Renderer(GraphicsDevice, keepStillLayer: true, redrawChangesOnly: true, copyMoving: true);
        input = new SdlInput(world.Input);
        cover = CoverWatch.Open(Window.Handle);
        Sdl.SetWindowMinimumSize(Window.Handle, 270, 480);
        ShowIcon();
        Log.Info($"Window open on {GraphicsDevice.Adapter.Description}");
    }

    protected override void EndRun()
    {
        input.Dispose();
        cover?.Dispose();
        renderer.Dispose();
        audio?.Dispose();
        stop.Dispose();
        entered.Dispose();
    }

    /// <summary>Whether nobody can see the window.</summary>
    private bool IsResting => unseen is not null;

    protected override void Update(Xna.GameTime time)
    {
        Pace();
        var started = Stopwatch.GetTimestamp();
        var seconds = frameStarted == 0 ? 0 : Stopwatch.GetElapsedTime(frameStarted, started).TotalSeconds;
        frameStarted = started;
        // Frames keep to a steady beat: one that starts a little late takes it from the next, one that starts a whole frame
        // late starts the beat anew.
        var beat = (long)(ShortestFrame.TotalSeconds * Stopwatch.Frequency);
        nextFrame = nextFrame + beat > started ? nextFrame + beat : started + beat;
        input.Deliver(Box);
        LookAtScreen();
        world.Frame((float)seconds);
        input.FollowFocus(Box);
        audio?.Tidy();
        if (stop.Received.IsCompleted)
            Exit();
    }

    /// <summary>Draws only a picture that someone may see, and that differs from the one on screen.</summary>
    protected override bool BeginDraw()
    {
        list.PixelsPerUnit = Box.PixelsPerUnit;
        world.Draw(list);
        var changed = renderer.Prepare(list, Box);
        // An exposed window is drawn at once: one that comes out from under others may hear of it before its cover watch does.
        var draw = ((changed && !IsResting) | input.TakeExposed()) && onScreen && base.BeginDraw();
        // A frame that is not drawn because nothing changed is on screen all the same.
        if (!changed && !draw)
            RecordShown();
        return draw;
    }

    protected override void Draw(Xna.GameTime time)
    {
        drawnWhole = renderer.Draw() && !list.Quads.IsEmpty;
        RecordShown();
    }

    private void RecordShown()
    {
        var shown = world.Get<ShownFrame>();
        (shown.Frame, shown.Whole) = (Time.Frame, drawnWhole);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (drawnWhole && !shownWhole)
        {
            // How long a player waits for the first picture, from the start of the process.
            shownWhole = true;
            using var process = Process.GetCurrentProcess();
            Log.Info($"First whole frame shown {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after the start");
        }
    }

    /// <summary>
    /// Notes whether anybody can see the window now, and says so in the log when that changes after it has first been on
    /// screen. Until then it is still being opened, and is hidden. The frame's drawing goes by the same look.
    /// </summary>
    private void LookAtScreen()
    {
        cover?.Update();
        var unshown = Sdl.Unshown(Window.Handle);
        onScreen = unshown is null;
        var now = unshown ?? (cover is { Covered: true } ? "covered" : null);
        if (now != unseen && seen)
            Log.Info(now is null ? "Window seen again: awake" : $"Window {now}: resting");
        (unseen, seen) = (now, seen || now is null);
    }

    /// <summary>Waits for the next frame's turn; while resting, until something happens to the window or its time comes.</summary>
    private void Pace()
    {
        if (frameStarted == 0)
            return;
        if (IsResting && RestingFrame - Stopwatch.GetElapsedTime(frameStarted) is { Ticks: > 0 } rest)
            Sdl.WaitForEvent(rest);
        // A sleep ends at a whole millisecond, and rather late than early.
        if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextFrame) is { Ticks: > 0 } spare)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Ceiling(spare.TotalMilliseconds)));
    }

    private void ShowIcon()
    {
        if (Resources.Load<SpriteAtlas>("Window")?.GetSprite("icon")?.Texture is not { } icon)
            return;
        using var pixels = icon.Decode();
        if (pixels is not null)
            Sdl.SetIcon(Window.Handle, pixels);
    }

    private unsafe void FitToDesktop()
    {
        var desktop = new Xna.Rectangle(0, 0, 1920, 1080);
        Sdl.GetDisplayUsableBounds(0, &desktop);
        var box = Letterbox.Fit(desktop.Width, (int)Math.Min(desktop.Height * ShareOfDesktop, Screen.Height));
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (box.Width, box.Height);
    }
}
