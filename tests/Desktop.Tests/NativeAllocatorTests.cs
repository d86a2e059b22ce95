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

    /// <summary>A block of the C library's, with every page of it written, as a texture's would be.</summary>
    private static nint Touched(int size)
    {
        var block = Marshal.AllocHGlobal(size);
        for (var offset = 0; offset < size; offset += 4096)
            Marshal.WriteByte(block, offset, 1);
        return block;
    }
}
