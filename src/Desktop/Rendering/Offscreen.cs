using Kelvoran.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Kelvoran.Desktop.Rendering;

/// <summary>The real renderer without a window, for pictures and benchmarks. Use it from the main thread.</summary>
public sealed class Offscreen : IDisposable
{
    private readonly Xna.Game game;
    private readonly RenderTarget2D target;

    public Offscreen(int width = 540, int height = 960)
    {
        if (OperatingSystem.IsLinux())
            Sdl.Override("SDL_VIDEODRIVER", "offscreen");
        game = new Xna.Game();
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();

        // The offscreen back buffer is clipped; a render target is not.
        target = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(target);
        Renderer = new Renderer(Device);
        Box = Letterbox.Fit(width, height);
        List = new DrawList { PixelsPerUnit = Box.PixelsPerUnit };
    }

    public GraphicsDevice Device => game.GraphicsDevice;
    public Renderer Renderer { get; }
    public Letterbox Box { get; }
    public DrawList List { get; }

    /// <summary>Draws what a world shows now, waiting for its pictures to load.</summary>
    public SKBitmap Capture(World world)
    {
        world.Draw(List);
        while (!Renderer.Draw(List, Box))
            Thread.Sleep(5);

        var pixels = Pixels();
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        EndFrame();
        return picture;
    }

    /// <summary>What has been drawn so far, four bytes to a pixel, row by row from the top.</summary>
    public byte[] Pixels()
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>Waits until the device has done all that it was asked to, and ends the frame.</summary>
    public void Finish()
    {
        target.GetData(0, new Xna.Rectangle(0, 0, 1, 1), new byte[4], 0, 4);
        EndFrame();
    }

    /// <summary>
    /// Presents, as a window does after each frame. Only then does the device free the textures and buffers that were
    /// disposed two frames before; without it, every one of them would stay in memory.
    /// </summary>
    private void EndFrame()
    {
        Device.SetRenderTarget(null);
        Device.Present();
        Device.SetRenderTarget(target);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        target.Dispose();
        game.Dispose();
    }
}
