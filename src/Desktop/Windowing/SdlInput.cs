/*
 * Queues SDL's events as they are raised and replays them to an InputRouter once a frame. Watch
 * copies each event into the queue, and Deliver later empties it in order, turning window
 * positions into screen ones. FollowFocus belongs after Deliver, since delivered input can move
 * the focus. Dispose ends the watch.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelvoran.Desktop.Rendering;

namespace Kelvoran.Desktop.Windowing;

/// <summary>Hands every pointer and keyboard event to a world. Polling the mouse instead would lose quick clicks.</summary>
internal sealed unsafe class SdlInput : IDisposable
{
    private const int InsertKey = 0x40000049;

    private static readonly Vector2 Outside = Screen.Size;

    /// <summary>
    /// SDL's codes for keys without a character are the scancode with bit 30 set: Home, scancode
    /// 0x4A, is 0x4000004A. Both Enter keys give the same Key.
    /// </summary>
    private static readonly Dictionary<int, Key> Keys = new()
    {
        ['\b'] = Key.Backspace,
        ['\r'] = Key.Enter,
        ['\e'] = Key.Escape,
        [0x7F] = Key.Delete,
        [0x4000004A] = Key.Home,
        [0x4000004D] = Key.End,
        [0x4000004F] = Key.Right,
        [0x40000050] = Key.Left,
        [0x40000058] = Key.Enter,
    };

    private readonly InputRouter input;
    private readonly Queue<SdlEvent> events = new();
    private GCHandle self;
    private Node? focus;
    private bool buttonDown;
    private bool exposed;

    public SdlInput(InputRouter input)
    {
        this.input = input;
        // The handle lets the static callback find this object, and keeps it alive until Dispose
        // frees it.
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
        // FollowFocus does nothing while the focus stays null, so text input has to be turned off
        // here.
        Sdl.StopTextInput();
    }

    /// <summary>Passes on what has happened since the last frame.</summary>
    public void Deliver(Letterbox box)
    {
        while (Next() is { } happened)
            Deliver(happened, box);
    }

    /// <summary>Lets the input method open only while a field has the keyboard, and beside that field.</summary>
    public void FollowFocus(Letterbox box)
    {
        if (input.Focus == focus)
            return;
        focus = input.Focus;
        if (focus is null)
        {
            Sdl.StopTextInput();
            return;
        }

        // World y grows upwards and window y downwards, so the lowest corner gives the rectangle's
        // bottom.
        var (left, bottom) = box.ToWindow(focus.WorldBounds.Min);
        var (right, top) = box.ToWindow(focus.WorldBounds.Max);
        var area = new Xna.Rectangle(left, top, right - left, bottom - top);
        Sdl.SetTextInputRect(&area);
        Sdl.StartTextInput();
    }

    /// <summary>Whether the window has been shown, uncovered or resized since the last call, so that its picture must be drawn again.</summary>
    public bool TakeExposed()
    {
        var was = exposed;
        exposed = false;
        return was;
    }

    public void Dispose()
    {
        // The watch must go first, as Watch would otherwise look up a freed handle.
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint state, SdlEvent* happened)
    {
        var events = ((SdlInput)GCHandle.FromIntPtr(state).Target!).events;
        // SDL may call this on another thread. The event is copied because the pointer holds only
        // during the call.
        lock (events)
            events.Enqueue(*happened);
        return 0;
    }

    private SdlEvent? Next()
    {
        // The lock covers one removal, so events are handled outside it and Watch need not wait
        // for them.
        lock (events)
            return events.TryDequeue(out var happened) ? happened : null;
    }

    private void Deliver(SdlEvent happened, Letterbox box)
    {
        switch (happened.Type)
        {
            case SdlEvent.MouseMotion:
                input.Move(box.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.MouseDown when happened.Button == SdlEvent.LeftButton:
                buttonDown = true;
                input.Press(box.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.MouseUp when happened.Button == SdlEvent.LeftButton:
                buttonDown = false;
                input.Release(box.ToScreen(happened.X, happened.Y));
                break;
            case SdlEvent.MouseWheel:
                input.Wheel(happened.WheelNotches);
                break;
            // While the left button is held, leaving matches no case, so a drag keeps its last
            // position.
            case SdlEvent.WindowChanged when happened.WindowChange == SdlEvent.PointerLeft && !buttonDown:
                input.Move(Outside);
                break;
            case SdlEvent.WindowChanged when happened.WindowChange is SdlEvent.Shown or SdlEvent.Exposed or SdlEvent.Restored:
                exposed = true;
                break;
            case SdlEvent.TextInput:
                input.Type(Marshal.PtrToStringUTF8((nint)happened.Text)!);
                break;
            case SdlEvent.KeyDown when IsPaste(happened):
                input.Type(Sdl.Clipboard());
                break;
            // Keys that are not in the table are dropped here; their characters arrive as
            // TextInput.
            case SdlEvent.KeyDown when Keys.TryGetValue(happened.KeyCode, out var key):
                input.Strike(key);
                break;
        }
    }

    private static bool IsPaste(SdlEvent key) =>
        (key.KeyCode == 'v' && (key.Modifiers & (SdlEvent.Control | SdlEvent.Command)) != 0)
        || (key.KeyCode == InsertKey && (key.Modifiers & SdlEvent.Shift) != 0);
}
