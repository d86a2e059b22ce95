using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>The device's copy of a texture. A picture is decoded and halved off the thread, then sent in strips.</summary>
internal sealed class GpuTexture(GraphicsDevice device, Texture source) : IDisposable
{
    private const int StripBytes = 1 << 20;

    private Texture2D? surface;
    private Task<List<byte[]>>? halving;
    private int level;
    private int row;

    /// <summary>Null until all of it has been sent.</summary>
    public Texture2D? Ready { get; private set; }

    public bool IsLoading => Ready is null && !source.IsDamaged;

    /// <summary>Whether its pixels are being decoded, halved or sent.</summary>
    public bool HasBegun => halving is not null || source.IsDecoding || source.Pixels is not null;

    /// <summary>Whether a frame has drawn it since it was wholly sent.</summary>
    public bool HasBeenDrawn { get; set; }

    /// <summary>When it was last drawn or expected, in the draw list's time.</summary>
    public double LastUsed { get; set; }

    /// <summary>Brings the copy as far up to date as it can by the deadline, a <see cref="Stopwatch"/> timestamp.</summary>
    public void Refresh(long deadline)
    {
        if (source.IsInMemory)
            SendChangedRows();
        else if (IsLoading)
            Load(deadline);
    }

    public void Dispose()
    {
        surface?.Dispose();
        source.ReleasePixels();
    }

    private void SendChangedRows()
    {
        var (first, end) = Ready is null ? (0, source.Height) : source.ChangedRows;
        Ready ??= surface = new Texture2D(device, source.Width, source.Height);
        if (end <= first)
            return;
        Send(source.Pixels!, source.Width, first, end);
        source.ChangedRows = default;
    }

    private void Load(long deadline)
    {
        if (halving is null)
        {
            source.Decode();
            if (source.Pixels is { } pixels)
                halving = Halve(pixels);
        }

        while (halving is { IsCompleted: true, Result: var levels } && Stopwatch.GetTimestamp() < deadline)
        {
            surface ??= new Texture2D(device, source.Width, source.Height, mipmap: true, SurfaceFormat.Color);
            var (width, height) = (Mipmaps.Extent(source.Width, level), Mipmaps.Extent(source.Height, level));
            var end = Math.Min(height, row + StripBytes / (width * 4));
            Send(levels[level], width, row, end);
            (level, row) = end < height ? (level, end) : (level + 1, 0);
            if (level < levels.Count)
                continue;
            (Ready, halving) = (surface, null);
            source.ReleasePixels();
        }
    }

    private Task<List<byte[]>> Halve(byte[] pixels) => Task.Run(() => Mipmaps.Chain(pixels, source.Width, source.Height));

    private void Send(byte[] pixels, int width, int first, int end) => surface!.SetData(
        level, new Xna.Rectangle(0, first, width, end - first), pixels, first * width * 4, (end - first) * width * 4);
}
