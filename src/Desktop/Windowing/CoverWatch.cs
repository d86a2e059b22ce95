namespace Kelvoran.Desktop.Windowing;

/// <summary>
/// Whether other windows cover the window entirely, as the X server tells it. SDL 2 does not pass this on, so the watch
/// asks on a connection of its own. Where a compositor draws the desktop, every window counts as uncovered.
/// </summary>
internal sealed unsafe class CoverWatch : IDisposable
{
    private const nint VisibilityChangeMask = 1 << 16;

    private readonly nint display;

    private CoverWatch(nint display) => this.display = display;

    public bool Covered { get; private set; }

    /// <summary>Starts watching a window that SDL shows through X11, and returns null for any other.</summary>
    public static CoverWatch? Open(nint window)
    {
        if (Sdl.X11Window(window) is not var (sdlDisplay, id))
            return null;
        var display = Xlib.OpenDisplay(Xlib.DisplayName(sdlDisplay));
        if (display == 0)
            return null;
        Xlib.SelectInput(display, id, VisibilityChangeMask);
        return new CoverWatch(display);
    }

    /// <summary>Reads what the server has said since, without waiting.</summary>
    public void Update()
    {
        XEvent happened;
        while (Xlib.Pending(display) > 0)
        {
            Xlib.NextEvent(display, &happened);
            if (happened.Type == XEvent.VisibilityNotify)
                Covered = happened.VisibilityState == XEvent.FullyObscured;
        }
    }

    public void Dispose() => Xlib.CloseDisplay(display);
}
