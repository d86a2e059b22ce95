/*
 * Overlays several kinds of SDL event on the same bytes, so a field means something only after
 * Type has been checked: offset 20 holds X for a mouse button but KeyCode for a key.
 */
using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Windowing;

/// <summary>The members of SDL's event union that the game reads.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const uint WindowChanged = 0x200, KeyDown = 0x300, TextInput = 0x303;
    public const uint MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    public const byte Shown = 1, Exposed = 3, Restored = 9, PointerLeft = 11, LeftButton = 1;
    /// <summary>
    /// Each mask joins the left and right key's bits, so test it with != 0.
    /// </summary>
    public const ushort Shift = 0x0003, Control = 0x00C0, Command = 0x0C00;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
}
