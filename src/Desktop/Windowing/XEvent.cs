using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Windowing;

/// <summary>The members of Xlib's event union that the game and its tools read, at their places on a 64-bit system.</summary>
[StructLayout(LayoutKind.Explicit, Size = 192)]
public struct XEvent
{
    public const int VisibilityNotify = 15;
    public const int FullyObscured = 2;

    [FieldOffset(0)] public int Type;

    /// <summary>Of a visibility event: unobscured 0, partly obscured 1, fully obscured 2.</summary>
    [FieldOffset(40)] public int VisibilityState;

    /// <summary>Of a damage event: whether more rectangles of the same drawing follow.</summary>
    [FieldOffset(52)] public int DamageMore;
}
