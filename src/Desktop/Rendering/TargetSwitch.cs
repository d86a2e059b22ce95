using Microsoft.Xna.Framework.Graphics;

namespace Kelvoran.Desktop.Rendering;

/// <summary>Draws into a picture for a while, then puts back whichever target was set before: another picture, or the screen.</summary>
internal sealed class TargetSwitch(GraphicsDevice device)
{
    private readonly RenderTargetBinding[] before = new RenderTargetBinding[1];
    private bool hadTarget;

    /// <summary>Makes this picture the target, remembering the one that was set.</summary>
    public void To(RenderTarget2D picture)
    {
        hadTarget = device.RenderTargetCount > 0;
        if (hadTarget)
            device.GetRenderTargets(before);
        device.SetRenderTarget(picture);
    }

    /// <summary>Sets the target that was set before <see cref="To"/>.</summary>
    public void Back()
    {
        if (hadTarget)
            device.SetRenderTargets(before);
        else
            device.SetRenderTarget(null);
    }
}
