using System.Runtime.InteropServices;
using Kelvoran.Desktop.Startup;

namespace Kelvoran.Desktop.Tests;

public sealed class NativeAllocatorTests
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void FreedTexturesAreGivenBackRatherThanHeldInTheHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeAllocator.KeepLargeBlocksApart();

        // A large block freed would otherwise raise the threshold, and the textures after it would leave holes.
        Marshal.FreeHGlobal(Touched(24 * Megabyte));
        var before = NativeAllocator.Usage().HeldFree;
        var blocks = Enumerable.Range(0, 8).Select(_ => Touched(12 * Megabyte)).ToList();
        blocks.SkipLast(1).ToList().ForEach(Marshal.FreeHGlobal);

        var held = NativeAllocator.Usage().HeldFree - before;
        Marshal.FreeHGlobal(blocks[^1]);
        Assert.True(held < 12 * Megabyte, $"{held / Megabyte} MB of freed blocks are still held");
    }

    [Fact]
    public void FreeMemoryBetweenBlocksInUseIsGivenBackWhenAsked()
    {
        if (!OperatingSystem.IsLinux())
            return;
        NativeAllocator.KeepLargeBlocksApart();

        // Small blocks come from the heaps; the last one kept stops the heap's top from being given back by itself.
        var blocks = Enumerable.Range(0, 2048).Select(_ => Touched(32 << 10)).ToList();
        blocks.SkipLast(1).ToList().ForEach(Marshal.FreeHGlobal);
        var before = Resident();
        NativeAllocator.GiveBack();
        var givenBack = before - Resident();
        Marshal.FreeHGlobal(blocks[^1]);
        Assert.True(givenBack > 32 * Megabyte, $"only {givenBack / Megabyte} MB of 64 MB freed was given back");
    }

    private static long Resident() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;

    /// <summary>A block of the C library's, with every page of it written, as a texture's would be.</summary>
    private static nint Touched(int size)
    {
        var block = Marshal.AllocHGlobal(size);
        for (var offset = 0; offset < size; offset += 4096)
            Marshal.WriteByte(block, offset, 1);
        return block;
    }
}
