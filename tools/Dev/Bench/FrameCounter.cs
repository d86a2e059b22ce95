using Kelvoran.Desktop.Windowing;
using System.Runtime.InteropServices;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// Counts the pictures that a program puts into its window on an X display, as the server receives them: each drawing into
/// the window is one, and a frame that the program leaves undrawn is none.
/// </summary>
public sealed unsafe partial class FrameCounter : IDisposable
{
    private const string Damage = "libXdamage.so.1";

    // Reports every drawing, rectangle by rectangle, without asking to be told that it has been seen.
    private const int EachRectangle = 0;

    private readonly nint display;
    private readonly nuint damage;
    private readonly int damaged;
    private readonly Thread thread;
    private volatile bool stopping;
    private int frames;

    public FrameCounter(string displayName, string window)
    {
        display = Xlib.OpenDisplay(displayName);
        if (display == 0)
            throw new InvalidOperationException($"The display {displayName} cannot be opened.");
        int events, errors;
        if (QueryExtension(display, &events, &errors) == 0)
            throw new InvalidOperationException("The display cannot report what is drawn into a window.");
        damaged = events;
        damage = Create(display, nuint.Parse(window, System.Globalization.CultureInfo.InvariantCulture), EachRectangle);
        thread = new Thread(Count) { IsBackground = true, Name = "Frame counter" };
        thread.Start();
    }

    public int Frames => Volatile.Read(ref frames);

    private void Count()
    {
        XEvent happened;
        while (!stopping)
        {
            while (Xlib.Pending(display) > 0)
            {
                Xlib.NextEvent(display, &happened);
                if (happened.Type == damaged && happened.DamageMore == 0)
                    Interlocked.Increment(ref frames);
            }
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        Destroy(display, damage);
        Xlib.CloseDisplay(display);
    }

    [LibraryImport(Damage, EntryPoint = "XDamageQueryExtension")]
    private static partial int QueryExtension(nint display, int* events, int* errors);

    [LibraryImport(Damage, EntryPoint = "XDamageCreate")]
    private static partial nuint Create(nint display, nuint drawable, int level);

    [LibraryImport(Damage, EntryPoint = "XDamageDestroy")]
    private static partial void Destroy(nint display, nuint damage);
}
