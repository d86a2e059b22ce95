using Microsoft.Xna.Framework.Graphics;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// The whole of the frame drawn last, kept in a picture of its own, so that the next frame need only draw again the pixels
/// that changed and copy the rest. A window's back buffer cannot serve: what it holds after it was presented is undefined.
/// </summary>
internal sealed class KeptFrame(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch copier = new(device);
    private readonly TargetSwitch target = new(device);
    private readonly Texture2D white = White(device);
    private RenderTarget2D? picture;

    /// <summary>Clips drawing to the scissor rectangle, and culls nothing, as the plain drawing does.</summary>
    public RasterizerState Clipped { get; } = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Whether the picture holds the frame drawn last, in a box of this size.</summary>
    public bool Holds(Letterbox box) => IsWhole && picture is { } held && (held.Width, held.Height) == (box.Width, box.Height);

    /// <summary>Whether the picture was kept up to date with every frame since it was last drawn whole.</summary>
    public bool IsWhole { get; private set; }

    /// <summary>Marks the picture as no longer holding the frame on screen.</summary>
    public void Forget() => IsWhole = false;

    /// <summary>
    /// Makes the picture the target, as the last frame left it, and returns the box to draw in. The caller clears and draws
    /// what changed, then calls <see cref="End"/>.
    /// </summary>
    public Letterbox Begin(Letterbox box)
    {
        if (picture is null || (picture.Width, picture.Height) != (box.Width, box.Height))
        {
            picture?.Dispose();
            picture = new RenderTarget2D(device, box.Width, box.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents);
        }
        target.To(picture);
        device.Viewport = new Viewport(0, 0, box.Width, box.Height);
        IsWhole = true;
        return box with { Left = 0, Top = 0 };
    }

    /// <summary>Makes these pixels black, as the cleared screen is, and clips what is drawn next to them.</summary>
    public void Clear(Xna.Rectangle area)
    {
        device.ScissorRectangle = area;
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Clipped);
        copier.Draw(white, area, Xna.Color.Black);
        copier.End();
    }

    /// <summary>Sets the target that was set before <see cref="Begin"/>.</summary>
    public void End()
    {
        target.Back();
    }

    /// <summary>Copies the picture into the box, pixel for pixel.</summary>
    public void Copy(Letterbox box)
    {
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        copier.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None,
            RasterizerState.CullNone);
        copier.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        copier.End();
    }

    private static Texture2D White(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Xna.Color.White]);
        return texture;
    }

    public void Dispose()
    {
        picture?.Dispose();
        white.Dispose();
        copier.Dispose();
        Clipped.Dispose();
    }
}
