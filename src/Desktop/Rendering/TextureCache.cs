using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>Keeps the textures in use on the device, spends little of each frame on new ones and lets go of idle ones.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private static readonly long UploadTime = Stopwatch.Frequency * 5 / 1000;

    // Longer than a battle's pauses, so that a card or a cut-in that has been shown once is there at once the next time.
    private static readonly long IdleTime = Stopwatch.Frequency * 300;

    private readonly Dictionary<Texture, GpuTexture> textures = [];

    public Texture2D? this[Texture texture] => textures[texture].Ready;

    /// <summary>Whether a texture is wholly on the device, or damaged and never will be.</summary>
    public bool IsSettled(Texture texture) => textures.TryGetValue(texture, out var copy) && !copy.IsLoading;

    /// <summary>
    /// Gets a frame's textures ready as far as time allows, and returns whether none is still on its way. The time that
    /// is left goes to textures still loading and to those expected soon, which are kept while they are expected.
    /// </summary>
    public bool Prepare(ReadOnlySpan<QuadBatcher.Batch> batches, IReadOnlyList<Texture> expected)
    {
        var now = Stopwatch.GetTimestamp();
        var complete = true;
        foreach (var batch in batches)
        {
            if (!textures.TryGetValue(batch.Texture, out var copy))
                textures[batch.Texture] = copy = new GpuTexture(device, batch.Texture);
            copy.LastUsed = now;
            copy.Refresh(now + UploadTime);
            complete &= !copy.IsLoading;
        }

        var spare = now + UploadTime;
        foreach (var texture in expected)
        {
            if (!textures.TryGetValue(texture, out var copy))
                textures[texture] = copy = new GpuTexture(device, texture);
            copy.LastUsed = now;
        }

        foreach (var (texture, copy) in textures)
        {
            if (now - copy.LastUsed > IdleTime)
            {
                copy.Dispose();
                textures.Remove(texture);
            }
            else if (copy.IsLoading && Stopwatch.GetTimestamp() < spare)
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
