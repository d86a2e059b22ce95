using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// A run of a frame's quads that has stopped moving, such as the backdrop under a figure that breathes, the menus over it or
/// a dark band between the two, drawn once into a picture of its own. The bottom is copied unblended onto a black screen
/// and gives the very pixels that drawing its quads again would. A run above the bottom is drawn onto a clear picture the
/// size of what it covers, with its transparency kept, which blends over what lies under it as its quads would, but for a
/// rounding of a level at most.
/// </summary>
internal sealed class StillLayer(GraphicsDevice device, bool isBottom) : IDisposable
{
    private readonly SpriteBatch copier = new(device);
    private readonly List<(Texture Texture, Texture2D? Copy)> sources = [];
    private readonly TargetSwitch target = new(device);
    private RenderTarget2D? picture;
    // A draw call on software GL costs about as much as filling this share of the screen.
    private const float CallCost = 0.02f;
    // Copying a picture pixel for pixel costs about this share of filtering quads over the same pixels.
    private const float CopyCost = 0.6f;

    private Quad[] quads = [];
    private Xna.Point boxSize;

    // The pixels of the box that its quads may touch, which its picture holds.
    private Xna.Rectangle area;

    /// <summary>How many quads it holds.</summary>
    public int Count { get; private set; }

    /// <summary>The first quad that it holds, while it holds any.</summary>
    public Quad First => quads[0];

    /// <summary>Whether it holds these quads, drawn in a box of this size.</summary>
    public bool Holds(ReadOnlySpan<Quad> run, Letterbox box) =>
        Count > 0 && Count == run.Length && picture is not null && boxSize == new Xna.Point(box.Width, box.Height)
        && run.SequenceEqual(quads.AsSpan(0, Count));

    /// <summary>Whether it holds the start of these quads.</summary>
    public bool HoldsStartOf(ReadOnlySpan<Quad> frame, Letterbox box) => Count <= frame.Length && Holds(frame[..Count], box);

    /// <summary>Whether it holds the end of these quads.</summary>
    public bool HoldsEndOf(ReadOnlySpan<Quad> frame, Letterbox box) => Count <= frame.Length && Holds(frame[^Count..], box);

    /// <summary>
    /// What blending one picture of these quads over the screen saves against drawing them, in shares of the screen; more
    /// than nothing where they overlap, take many calls or cost more to filter than a copy.
    /// </summary>
    public static float Saving(ReadOnlySpan<Quad> run, float copyCost = CopyCost)
    {
        var (covered, calls, min, max) = (0f, 0, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Texture? last = null;
        foreach (ref readonly var quad in run)
        {
            // Only what lies on the screen is drawn.
            var (quadMin, quadMax) = (Vector2.Max(quad.Min, Screen.Bounds.Min), Vector2.Min(quad.Max, Screen.Bounds.Max));
            var size = Vector2.Max(quadMax - quadMin, Vector2.Zero);
            (covered, min, max) = (covered + size.X * size.Y, Vector2.Min(min, quadMin), Vector2.Max(max, quadMax));
            if (quad.Texture != last) (calls, last) = (calls + 1, quad.Texture);
        }
        var bounds = Vector2.Max(max - min, Vector2.Zero);
        return (covered - copyCost * bounds.X * bounds.Y) / (Screen.Width * Screen.Height) + calls * CallCost;
    }

    /// <summary>Whether blending one picture of the quads at the top of a frame costs less than drawing them.</summary>
    public static bool IsWorthKeepingOnTop(ReadOnlySpan<Quad> layer) => Saving(layer, copyCost: 1) > 0;

    /// <summary>Whether the device's copies of its textures are still those that it was drawn from.</summary>
    public bool IsOnDevice(TextureCache textures)
    {
        foreach (var (texture, copy) in sources)
        {
            if (textures[texture] != copy) return false;
        }
        return true;
    }

    /// <summary>Lets go of what it holds; its picture stays, to be drawn into anew.</summary>
    public void Forget()
    {
        Count = 0;
        sources.Clear();
    }

    /// <summary>
    /// Makes the picture the target, cleared, to draw these quads into, and remembers them. The caller draws them in the box
    /// returned, of which the picture holds the pixels given, then calls <see cref="End"/>.
    /// </summary>
    public (Letterbox Box, Xna.Rectangle Held) Begin(ReadOnlySpan<Quad> run, Letterbox box, TextureCache textures)
    {
        area = isBottom ? new Xna.Rectangle(0, 0, box.Width, box.Height) : Bounds(run, box);
        boxSize = new Xna.Point(box.Width, box.Height);
        if (area.IsEmpty)
            area = new Xna.Rectangle(0, 0, 1, 1);
        var size = area.Size;
        if (picture is null || (picture.Width, picture.Height) != (size.X, size.Y))
        {
            picture?.Dispose();
            picture = new RenderTarget2D(device, size.X, size.Y);
        }
        if (quads.Length < run.Length)
            quads = new Quad[run.Length * 2];
        run.CopyTo(quads);
        Count = run.Length;
        sources.Clear();
        foreach (ref readonly var quad in run)
        {
            if (!Has(quad.Texture))
                sources.Add((quad.Texture, textures[quad.Texture]));
        }
        target.To(picture);
        device.Clear(isBottom ? Xna.Color.Black : Xna.Color.Transparent);
        return (box with { Left = 0, Top = 0 }, area);
    }

    /// <summary>Sets the target that was set before <see cref="Begin"/>.</summary>
    public void End()
    {
        target.Back();
    }

    /// <summary>The pixels of a box that quads may touch.</summary>
    private static Xna.Rectangle Bounds(ReadOnlySpan<Quad> run, Letterbox box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var quad in run)
            (min, max) = (Vector2.Min(min, quad.Min), Vector2.Max(max, quad.Max));
        return box.PixelsBetween(min, max);
    }

    private bool Has(Texture texture)
    {
        foreach (var source in sources)
        {
            if (source.Texture == texture) return true;
        }
        return false;
    }

    /// <summary>Copies the picture into the box, pixel for pixel; a layer above the bottom blends over what is there.</summary>
    public void Copy(Letterbox box)
    {
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        copier.Begin(SpriteSortMode.Deferred, isBottom ? BlendState.Opaque : BlendState.AlphaBlend, SamplerState.PointClamp,
            DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(picture, new Xna.Vector2(area.X, area.Y), new Xna.Rectangle(0, 0, area.Width, area.Height), Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        picture?.Dispose();
        copier.Dispose();
    }
}
