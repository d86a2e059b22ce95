using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Windowing;

/// <summary>
/// The few calls into Xlib that the game makes on a connection of its own to the X server, beside SDL's: it asks after what
/// SDL does not pass on.
/// </summary>
public static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    /// <summary>The name of the display that a connection is to, such as ":3".</summary>
    public static string? DisplayName(nint display) => Marshal.PtrToStringUTF8(DisplayString(display));

    [LibraryImport(Library, EntryPoint = "XSelectInput")]
    public static partial int SelectInput(nint display, nuint window, nint events);

    [LibraryImport(Library, EntryPoint = "XPending")]
    public static partial int Pending(nint display);

    [LibraryImport(Library, EntryPoint = "XNextEvent")]
    public static partial int NextEvent(nint display, XEvent* happened);

    [LibraryImport(Library, EntryPoint = "XDisplayString")]
    private static partial nint DisplayString(nint display);
}
