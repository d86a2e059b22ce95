using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// The bottom or the top of a frame that has stopped moving, such as the backdrop under a figure that breathes and the menus
/// over it, drawn once into a picture of its own. The bottom is copied unblended onto a black screen and gives the very
/// pixels that drawing its quads again would. The top is drawn onto a clear picture with its transparency kept, which blends
/// over what moves under it as its quads would, but for a rounding of a level at most.
/// </summary>
internal sealed class StillLayer(GraphicsDevice device, bool isTop) : IDisposable
{
    private readonly SpriteBatch copier = new(device);
    private readonly List<(Texture Texture, Texture2D? Copy)> sources = [];
    private readonly RenderTargetBinding[] before = new RenderTargetBinding[1];
    private RenderTarget2D? picture;
    // A draw call on software GL costs about as much as filling this share of the screen.
    private const float CallCost = 0.02f;

    private Quad[] quads = [];
    private bool targetBefore;

    // The pixels that its quads may touch.
    private Xna.Rectangle area;

    /// <summary>How many quads at its end of a frame it holds.</summary>
    public int Count { get; private set; }

    /// <summary>Whether it holds that end of these quads, drawn in a box of this size.</summary>
    public bool Holds(ReadOnlySpan<Quad> frame, Letterbox box) =>
        Count > 0 && picture is { } held && (held.Width, held.Height) == (box.Width, box.Height) && Count <= frame.Length
        && (isTop ? frame[^Count..] : frame[..Count]).SequenceEqual(quads.AsSpan(0, Count));

    /// <summary>
    /// Whether blending one picture of these quads over the screen costs less than drawing them: they cover more than their
    /// bounds, or take many calls.
    /// </summary>
    public static bool IsWorthKeepingOnTop(ReadOnlySpan<Quad> layer)
    {
        var (covered, calls, min, max) = (0f, 0, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Texture? last = null;
        foreach (ref readonly var quad in layer)
        {
            var size = quad.Max - quad.Min;
            (covered, min, max) = (covered + size.X * size.Y, Vector2.Min(min, quad.Min), Vector2.Max(max, quad.Max));
            if (quad.Texture != last) (calls, last) = (calls + 1, quad.Texture);
        }
        var bounds = Vector2.Max(max - min, Vector2.Zero);
        return covered / (Screen.Width * Screen.Height) + calls * CallCost > bounds.X * bounds.Y / (Screen.Width * Screen.Height);
    }

    /// <summary>Whether the device's copies of its textures are still those that it was drawn from.</summary>
    public bool IsOnDevice(TextureCache textures)
    {
        foreach (var (texture, copy) in sources)
        {
            if (textures[texture] != copy) return false;
        }
        return true;
    }

    /// <summary>
    /// Makes the picture the target, cleared, to draw these quads into at its own top left, and remembers them. The caller
    /// draws them, then calls <see cref="End"/>.
    /// </summary>
    public Letterbox Begin(ReadOnlySpan<Quad> layer, Letterbox box, TextureCache textures)
    {
        if (picture is null || (picture.Width, picture.Height) != (box.Width, box.Height))
        {
            picture?.Dispose();
            picture = new RenderTarget2D(device, box.Width, box.Height);
        }
        if (quads.Length < layer.Length)
            quads = new Quad[layer.Length * 2];
        layer.CopyTo(quads);
        Count = layer.Length;
        sources.Clear();
        foreach (ref readonly var quad in layer)
        {
            if (!Has(quad.Texture))
                sources.Add((quad.Texture, textures[quad.Texture]));
        }
        area = isTop ? Bounds(layer, box) : new Xna.Rectangle(0, 0, box.Width, box.Height);
        targetBefore = device.RenderTargetCount > 0;
        if (targetBefore)
            device.GetRenderTargets(before);
        device.SetRenderTarget(picture);
        device.Clear(isTop ? Xna.Color.Transparent : Xna.Color.Black);
        return box with { Left = 0, Top = 0 };
    }

    /// <summary>Sets the target that was set before <see cref="Begin"/>.</summary>
    public void End()
    {
        if (targetBefore)
            device.SetRenderTargets(before);
        else
            device.SetRenderTarget(null);
    }

    /// <summary>The pixels of a box that quads may touch.</summary>
    private static Xna.Rectangle Bounds(ReadOnlySpan<Quad> layer, Letterbox box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var quad in layer)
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

    /// <summary>Copies the picture into the box, pixel for pixel; the top blends over what is there.</summary>
    public void Copy(Letterbox box)
    {
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        copier.Begin(SpriteSortMode.Deferred, isTop ? BlendState.AlphaBlend : BlendState.Opaque, SamplerState.PointClamp,
            DepthStencilState.None, RasterizerState.CullNone);
        copier.Draw(picture, new Xna.Vector2(area.X, area.Y), area, Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        picture?.Dispose();
        copier.Dispose();
    }
}
