using System.Diagnostics;
using Kelvoran.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// The device's copy of a texture, from the finest level that the frames draw it at: a small window leaves out the levels
/// that it never shows. A picture is decoded and halved off the thread, then sent in strips; when a frame needs a finer
/// level, a finer copy is made while the coarser one goes on being drawn.
/// </summary>
internal sealed class GpuTexture(GraphicsDevice device, Texture source) : IDisposable
{
    private const int StripBytes = 1 << 20;

    // Strips pass through here on their way to the device, which takes only arrays. One frame thread, one strip at a time.
    private static readonly byte[] Strip = new byte[StripBytes];

    // Seconds of the draw list's time that a texture goes without needing its finest level before it may give that up,
    // when room is short. Longer than a card is shown large, so that it is not reloaded while it is.
    private const double CoarsenTime = 10;

    private Copy? making;
    private int wanted = Mipmaps.MostSkipped;
    private double drawnAt = double.NegativeInfinity;
    private double neededAt;

    /// <summary>Null until all of it has been sent.</summary>
    public Texture2D? Ready { get; private set; }

    /// <summary>The level of the whole picture that the first level of <see cref="Ready"/> is.</summary>
    public int Level { get; private set; }

    public bool IsLoading => Ready is null && !source.IsDamaged;

    /// <summary>Whether its pixels are being decoded, halved or sent.</summary>
    public bool HasBegun => making is not null;

    /// <summary>Whether its pixels are being decoded or halved.</summary>
    public bool IsDecoding => making is { Levels: null } && !source.IsDamaged;

    /// <summary>Whether a frame has drawn it since it was wholly sent.</summary>
    public bool HasBeenDrawn { get; set; }

    /// <summary>When it was last drawn or expected, in the draw list's time.</summary>
    public double LastUsed { get; set; }

    /// <summary>The bytes that it takes on the device, or will once sent, with its halvings.</summary>
    public long Bytes => (Ready is null ? 0 : BytesAt(Level)) + (making is null ? 0 : BytesAt(making.Level));

    /// <summary>A frame, made at the given time of the draw list, draws it needing this level and none finer.</summary>
    public void Draw(int level, double now)
    {
        wanted = drawnAt == now ? Math.Min(wanted, level) : level;
        drawnAt = now;
        Need(now);
    }

    /// <summary>A frame expects it: until it is drawn, it is kept as fine as its sprites are at their own size.</summary>
    public void Expect(int level, double now)
    {
        if (drawnAt > double.NegativeInfinity)
            return;
        wanted = level;
        Need(now);
    }

    /// <summary>Whether it has gone so long without needing its finest level that it may give it up.</summary>
    public bool MayCoarsen(double now) => Ready is not null && making is null && !source.IsInMemory
        && Level < Math.Min(Mipmaps.MostSkipped, Mipmaps.Levels(source.Width, source.Height) - 1) && now - neededAt > CoarsenTime;

    /// <summary>Begins a copy without its finest level, which takes the place of this one when sent.</summary>
    public void Coarsen() => making = new Copy(source, Level + 1);

    /// <summary>
    /// Brings the copy as far up to date as it can by the deadline, a <see cref="Stopwatch"/> timestamp. Returns whether it
    /// began to decode, which it may only when told so.
    /// </summary>
    public bool Refresh(long deadline, bool mayDecode)
    {
        if (source.IsInMemory)
        {
            SendChangedRows();
            return false;
        }
        if (source.IsDamaged)
            return false;
        var begins = making is null && (Ready is null || wanted < Level) && mayDecode;
        if (begins)
            making = new Copy(source, wanted);
        while (making?.Levels is { } levels && Stopwatch.GetTimestamp() < deadline)
        {
            making.Surface ??= new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
            var pixels = levels[making.Sent];
            making.Row = Send(making.Surface, making.Sent, pixels, making.Row, pixels.Height);
            if (making.Row < pixels.Height)
                continue;
            (making.Sent, making.Row) = (making.Sent + 1, 0);
            if (making.Sent < levels.Count)
                continue;
            Ready?.Dispose();
            (Ready, Level) = (making.Surface, making.Level);
            making.Dispose();
            making = null;
        }
        return begins;
    }

    public void Dispose()
    {
        Ready?.Dispose();
        making?.Surface?.Dispose();
        making?.Dispose();
        making = null;
    }

    private void Need(double now)
    {
        if (Ready is null || wanted <= Level) neededAt = now;
    }

    private long BytesAt(int level) =>
        (long)Mipmaps.Extent(source.Width, level) * Mipmaps.Extent(source.Height, level) * 4 * (source.IsInMemory ? 3 : 4) / 3;

    private void SendChangedRows()
    {
        var (first, end) = Ready is null ? (0, source.Height) : source.ChangedRows;
        Ready ??= new Texture2D(device, source.Width, source.Height);
        for (var row = first; row < end;)
            row = Send(Ready, 0, source.Pixels!, row, end);
        source.ChangedRows = default;
    }

    /// <summary>Sends as many rows from the first as fit in a strip, and returns the row after them.</summary>
    private static int Send(Texture2D surface, int level, PixelBuffer pixels, int first, int end)
    {
        var rowBytes = pixels.Width * 4;
        end = Math.Min(end, first + StripBytes / rowBytes);
        var count = (end - first) * rowBytes;
        pixels.Rows(first, end).CopyTo(Strip);
        surface.SetData(level, new Xna.Rectangle(0, first, pixels.Width, end - first), Strip, 0, count);
        return end;
    }

    /// <summary>A copy on its way, from one level of the picture down.</summary>
    private sealed class Copy : IDisposable
    {
        private readonly Texture source;
        private readonly Task<List<PixelBuffer>?> halving;

        public Copy(Texture source, int level)
        {
            this.source = source;
            Level = Math.Min(level, Mipmaps.Levels(source.Width, source.Height) - 1);
            halving = Task.Run(() => source.Decode(Level) is { } pixels ? Mipmaps.Chain(pixels, from: Halvings(pixels)) : null);
        }

        public int Level { get; }

        // Those that the file could not be decoded halved by.
        private int Halvings(PixelBuffer decoded) => decoded.Width == source.Width && decoded.Height == source.Height ? Level : 0;

        /// <summary>Null until decoded and halved.</summary>
        public List<PixelBuffer>? Levels => halving.IsCompleted ? halving.Result : null;

        public Texture2D? Surface { get; set; }

        /// <summary>The levels wholly sent, and the rows of the next.</summary>
        public int Sent { get; set; }

        public int Row { get; set; }

        /// <summary>Frees the pixels, now or, while they are being halved, when that is done.</summary>
        public void Dispose() => halving.ContinueWith(done => Free(done.IsCompletedSuccessfully ? done.Result : null),
            TaskContinuationOptions.ExecuteSynchronously);

        private static void Free(List<PixelBuffer>? levels)
        {
            foreach (var pixels in levels ?? [])
                pixels.Dispose();
        }
    }
}
