using System.Diagnostics;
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

    // Pictures that no frame waits for yet are decoded at most this many at a time: each holds its pixels and their halvings
    // in memory until it is on the device, and a battle expects some twenty pages of 20 MB at once.
    private const int MostAhead = 2;

    private readonly Dictionary<Texture, GpuTexture> textures = [];

    public int Count => textures.Count;

    /// <summary>How many textures the last prepared frame draws for the first time.</summary>
    public int FirstShowings { get; private set; }

    public Texture2D? this[Texture texture] => textures[texture].Ready;

    /// <summary>Whether a texture is wholly on the device, or damaged and never will be.</summary>
    public bool IsSettled(Texture texture) => textures.TryGetValue(texture, out var copy) && !copy.IsLoading;

    /// <summary>
    /// Gets a frame's textures ready as far as time allows, and returns whether none is still on its way. The time that
    /// is left goes to textures still loading and to those expected soon, which are kept while they are expected.
    /// </summary>
    public bool Prepare(ReadOnlySpan<QuadBatcher.Batch> batches, DrawList list)
    {
        var (now, started) = (list.Now, Stopwatch.GetTimestamp());
        var complete = true;
        FirstShowings = 0;
        foreach (var batch in batches)
        {
            if (!textures.TryGetValue(batch.Texture, out var copy))
                textures[batch.Texture] = copy = new GpuTexture(device, batch.Texture);
            copy.LastUsed = now;
            copy.Refresh(started + UploadTime);
            if (copy is { Ready: not null, HasBeenDrawn: false })
                (copy.HasBeenDrawn, FirstShowings) = (true, FirstShowings + 1);
            complete &= !copy.IsLoading;
        }

        var spare = started + UploadTime;
        foreach (var texture in list.Expected)
        {
            if (!textures.TryGetValue(texture, out var copy))
                textures[texture] = copy = new GpuTexture(device, texture);
            copy.LastUsed = now;
        }

        var ahead = 0;
        foreach (var copy in textures.Values)
        {
            if (copy is { IsLoading: true, HasBegun: true }) ahead++;
        }
        foreach (var (texture, copy) in textures)
        {
            if (now - copy.LastUsed > IdleTime)
            {
                copy.Dispose();
                textures.Remove(texture);
            }
            else if (copy.IsLoading && Stopwatch.GetTimestamp() < spare && (copy.HasBegun || ahead++ < MostAhead))
            {
                // One that was shown only briefly would otherwise sit in memory half loaded.
                copy.Refresh(spare);
            }
        }
        return complete;
    }

    public void Dispose()
    {
        foreach (var copy in textures.Values)
            copy.Dispose();
        textures.Clear();
    }
}
