using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Startup;

/// <summary>
/// The C library's allocator, which software GL keeps each texture in, one large block apiece. By default the allocator
/// raises its threshold for giving a large block a mapping of its own every time it frees one, and from then on cuts blocks
/// of up to 32 MB out of its heaps, where the holes that freed textures leave are never given back: several hundred
/// megabytes in twenty battles. With a fixed threshold, each large block is mapped alone and returned when it is freed.
/// Threads that decode pictures would each get heaps of their own, where freed memory is held apart: a few shared heaps
/// hold less.
/// </summary>
public static partial class NativeAllocator
{
    // mallopt's parameters: the size from which a block gets a mapping of its own, and the most heaps. A small window's
    // textures leave out their finest levels, and many of them are a megabyte or less.
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 << 10;
    private const int ArenaMax = -8;
    private const int MostHeaps = 2;

    /// <summary>Call before any texture is made. Does nothing outside the GNU C library.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMax, MostHeaps);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, such as musl, which maps large blocks alone anyway.
        }
    }

    /// <summary>
    /// Gives back to the system the free memory that the heaps hold between blocks in use, which they would otherwise keep
    /// for later. It walks every heap, so it is not for each frame. Does nothing outside the GNU C library.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Bytes handed out, and bytes held free without being given back to the system; zero where unknown.</summary>
    public static (long InUse, long HeldFree) Usage()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        try
        {
            var info = Statistics();
            return ((long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Info Statistics();

    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, MaxTotal, FastFree, InUse, Free, TopReleasable;
    }
}
