/*
 * Binds a handful of SDL functions and wraps those that need memory freed, flags decoded or a
 * structure filled in. The static constructor maps the library name used by the imports to the
 * platform's file before the first call goes through. Imports that need no such care are public
 * and called directly, while the private ones are reached through the wrappers above them. Window
 * parameters are SDL's own window pointers, not the handles of the system beneath.
 */
using System.Runtime.InteropServices;
using Kelvoran.Engine.Drawing;

namespace Kelvoran.Desktop.Windowing;

/// <summary>The few calls into SDL that MonoGame does not pass on. They reach the same library that it loads.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Not a file name: the resolver below compares against it and loads the real file.
    /// </summary>
    private const string Library = "SDL2";
    /// <summary>
    /// Bits of the value that SDL_GetWindowFlags returns.
    /// </summary>
    private const uint Hidden = 0x8, Minimised = 0x40;
    private const int X11 = 2;

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // An assembly can have only one resolver, and a second registration throws. This one
        // therefore sees the assembly's other imports too, and returns 0 to leave them to the
        // default search.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, search) => name == Library ? NativeLibrary.Load(file, assembly, search) : 0);
    }

    /// <summary>
    /// SDL owns this string, so it is not freed. It is null while no video driver is initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Sets a hint over whatever the environment says.</summary>
    public static void Override(string hint, string value) => SetHintWithPriority(hint, value, priority: 2);

    public static string Clipboard()
    {
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        // SDL allocated the text for the caller, so it goes back through SDL's own free, and only
        // after the copy is made.
        Free(text);
        return copy;
    }

    public static void SetIcon(nint window, PixelBuffer rgba)
    {
        // The surface borrows the pixels instead of copying them, so the buffer must outlive it.
        // Rows are packed at four bytes a pixel: 32 pixels make a pitch of 128. On a little-endian
        // machine the masks read the bytes in the order red, green, blue, alpha.
        var surface = CreateSurface((byte*)rgba.Address, rgba.Width, rgba.Height, depth: 32, pitch: rgba.Width * 4, 0xFF, 0xFF00,
            0xFF0000, 0xFF000000);
        // SDL keeps a copy of its own for the window, which is why the surface can be freed
        // straight after.
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>"hidden" or "minimised" when the window is, otherwise null.</summary>
    public static string? Unshown(nint window) => GetWindowFlags(window) switch
    {
        var flags when (flags & Hidden) != 0 => "hidden",
        var flags when (flags & Minimised) != 0 => "minimised",
        _ => null,
    };

    /// <summary>The connection to the X server that SDL draws the window through and the window's id there, when it does.</summary>
    public static (nint Display, nuint Window)? X11Window(nint window)
    {
        // SDL reads the version from the structure to learn which layout the caller expects, so it
        // must be set before the call.
        var info = new SdlWindowInfo { Major = 2, Minor = 0, Patch = 22 };
        // The display and the id are taken only once the subsystem is known to be X11. A failed
        // call or another subsystem gives null, on which CoverWatch.Open gives up.
        return GetWindowWMInfo(window, &info) != 0 && info.Subsystem == X11 ? (info.Display, info.Window) : null;
    }

    /// <summary>Blocks until an event is waiting or the time is up, and leaves the event for MonoGame to take.</summary>
    public static void WaitForEvent(TimeSpan atMost) => WaitEventTimeout(null, Math.Max(1, (int)atMost.TotalMilliseconds));

    /// <summary>
    /// SDL may call the watch on whichever thread adds the event, and ignores what it returns.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Removes only a watch that was added with the same function and the same state.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(Xna.Rectangle* area);

    /// <summary>
    /// Returns 0 on success and a negative number on failure, so check it before reading the
    /// bounds.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Xna.Rectangle* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHintWithPriority(string name, string value, int priority);

    /// <summary>
    /// Returned as a pointer because marshalling it as a string would free memory that belongs to
    /// SDL.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static partial int GetWindowWMInfo(nint window, SdlWindowInfo* info);

    /// <summary>
    /// A null event leaves the queue as it is. The wrapper raises waits below a millisecond to 1,
    /// since 0.4 would be cut to 0 and return without waiting.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static partial int WaitEventTimeout(SdlEvent* happened, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
