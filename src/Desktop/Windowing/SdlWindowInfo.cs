using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Windowing;

/// <summary>SDL's description of a window in its windowing system, read only as far as the X11 member of its union.</summary>
[StructLayout(LayoutKind.Explicit, Size = 72)]
internal struct SdlWindowInfo
{
    [FieldOffset(0)] public byte Major;
    [FieldOffset(1)] public byte Minor;
    [FieldOffset(2)] public byte Patch;
    [FieldOffset(4)] public int Subsystem;
    [FieldOffset(8)] public nint Display;
    [FieldOffset(16)] public nuint Window;
}
