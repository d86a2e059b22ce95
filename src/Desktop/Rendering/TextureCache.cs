using System.Diagnostics;
using Kelvoran.Desktop.Startup;
using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>Keeps the textures in use on the device, spends little of each frame on new ones and lets go of idle ones.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private static readonly long UploadTime = Stopwatch.Frequency * 5 / 1000;

    // Seconds of the draw list's time. Longer than a battle's pauses, so that a card or a cut-in that has been shown once is
    // there at once the next time.
    private const double IdleTime = 300;

    // Bytes on the device past which textures give up the finest level that they have not needed for a while, and those
    // that have gone undrawn for a while are let go of, the longest undrawn first, however short their idle time: the last
    // screen's pictures make room for those of this one.
    private const long Budget = 96L << 20;

    // Seconds. A texture drawn this recently is never let go of for room, so that one shown now and then does not reload.
    private const double RecentTime = 2;

    // Pictures are decoded at most this many at a time, those that a frame waits for first: each holds its pixels and
    // their halvings in memory until it is on the device, and a battle shows or expects some twenty pages at once.
    private const int MostDecoding = 3;

    // Seconds of the draw list's time between the times that the C library is asked to give back what freed textures
    // leave among its heaps.
    private const double GiveBackTime = 10;

    private readonly Dictionary<Texture, GpuTexture> textures = [];
    private bool hasLetGo;
    private double givenBack = double.NegativeInfinity;

    public int Count => textures.Count;

    /// <summary>The bytes of the textures that are on the device or on their way, with their halvings.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many textures the last prepared frame draws for the first time.</summary>
    public int FirstShowings { get; private set; }

    public Texture2D? this[Texture texture] => textures[texture].Ready;

    /// <summary>Whether a texture is wholly on the device, or damaged and never will be.</summary>
    public bool IsSettled(Texture texture) => textures.TryGetValue(texture, out var copy) && !copy.IsLoading;

    /// <summary>
    /// Gets a frame's textures ready as far as time allows, and returns whether none is still on its way. The time that
    /// is left goes to textures still loading and to those expected soon, which are kept while they are expected.
    /// </summary>
    public bool Prepare(ReadOnlySpan<QuadBatcher.Batch> batches, DrawList list, float pixelsPerUnit)
    {
        var (now, started) = (list.Now, Stopwatch.GetTimestamp());
        var (deadline, complete) = (started + UploadTime, true);
        FirstShowings = 0;
        foreach (var batch in batches)
            Find(batch.Texture, now).Draw(batch.Finest, now);
        foreach (var texture in list.Expected)
            Find(texture, now).Expect(Mipmaps.Natural(texture, pixelsPerUnit), now);

        var (decoding, bytes) = (0, 0L);
        foreach (var copy in textures.Values)
        {
            if (copy.IsDecoding) decoding++;
            bytes += copy.Bytes;
        }
        Bytes = bytes;
        if (bytes > Budget)
        {
            foreach (var copy in textures.Values)
            {
                if (decoding >= MostDecoding || !copy.MayCoarsen(now)) continue;
                copy.Coarsen();
                decoding++;
            }
            MakeRoom(now);
        }

        foreach (var batch in batches)
        {
            var copy = textures[batch.Texture];
            if (copy.Refresh(deadline, mayDecode: decoding < MostDecoding)) decoding++;
            if (copy is { Ready: not null, HasBeenDrawn: false })
                (copy.HasBeenDrawn, FirstShowings) = (true, FirstShowings + 1);
            complete &= !copy.IsLoading;
        }
        foreach (var (texture, copy) in textures)
        {
            if (now - copy.LastUsed > IdleTime)
                Remove(texture, copy);
            else if ((copy.IsLoading || copy.HasBegun) && Stopwatch.GetTimestamp() < deadline)
            {
                // Expected ones, and one that was shown only briefly, which would otherwise sit in memory half made.
                if (copy.Refresh(deadline, mayDecode: decoding < MostDecoding)) decoding++;
            }
        }
        if (hasLetGo && now - givenBack > GiveBackTime)
        {
            // Off the frame: it walks every heap.
            Task.Run(NativeAllocator.GiveBack);
            (hasLetGo, givenBack) = (false, now);
        }
        return complete;
    }

    private GpuTexture Find(Texture texture, double now)
    {
        if (!textures.TryGetValue(texture, out var copy))
            textures[texture] = copy = new GpuTexture(device, texture);
        copy.LastUsed = now;
        return copy;
    }

    private void MakeRoom(double now)
    {
        while (Bytes > Budget)
        {
            (Texture Texture, GpuTexture Copy)? oldest = null;
            foreach (var (texture, copy) in textures)
            {
                if (now - copy.LastUsed > RecentTime && !(copy.LastUsed >= oldest?.Copy.LastUsed)) oldest = (texture, copy);
            }
            if (oldest is not { } found) return;
            Remove(found.Texture, found.Copy);
        }
    }

    private void Remove(Texture texture, GpuTexture copy)
    {
        Bytes -= copy.Bytes;
        copy.Dispose();
        textures.Remove(texture);
        hasLetGo = true;
    }

    public void Dispose()
    {
        foreach (var copy in textures.Values)
            copy.Dispose();
        textures.Clear();
    }
}
