using System.Runtime.InteropServices;

namespace Kelvoran.Engine.Drawing;

/// <summary>
/// Premultiplied RGBA pixels, top row first, held outside the collected heap. A page of art is some 16 MB and wanted only
/// until the renderer has its copy: freed at once, it goes back to the system, where the collector would keep its room.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    private byte* data;

    /// <summary>Zeroed pixels.</summary>
    public PixelBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        Length = checked(width * height * 4);
        data = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    public PixelBuffer(int width, int height, ReadOnlySpan<byte> pixels) : this(width, height) => pixels.CopyTo(Bytes);

    ~PixelBuffer() => Free();

    public int Width { get; }
    public int Height { get; }
    public int Length { get; }

    public nint Address => data is null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : (nint)data;

    public Span<byte> Bytes => new((void*)Address, Length);

    /// <summary>The pixels of some rows.</summary>
    public Span<byte> Rows(int first, int end) => Bytes[(first * Width * 4)..(end * Width * 4)];

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (data is null) return;
        NativeMemory.Free(data);
        data = null;
    }
}
