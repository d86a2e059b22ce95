using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelvoran.Dev.Rest;

/// <summary>
/// The least that a window of the game's kind can cost: each frame it clears and draws one picture over the whole window, 60
/// times a second. The idle benchmark holds the game's still screens against it.
/// </summary>
internal sealed class BareWindow : Xna.Game
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Xna.GraphicsDeviceManager graphics;
    private SpriteBatch batch = null!;
    private Texture2D picture = null!;
    private long frameStarted;

    public BareWindow(int width, int height)
    {
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
        };
        Window.Title = "Kelvoran";
        Window.AllowUserResizing = true;
        IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        // A picture with something in every pixel, so that nothing in the driver can take a short cut over it.
        const int Side = 512;
        var pixels = new Xna.Color[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                pixels[y * Side + x] = new Xna.Color(x / 2, y / 2, (x ^ y) & 0xFF, 255);
        }
        picture = new Texture2D(GraphicsDevice, Side, Side);
        picture.SetData(pixels);
        Console.WriteLine("Window open");
    }

    protected override void Draw(Xna.GameTime time)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin(blendState: BlendState.AlphaBlend, samplerState: SamplerState.LinearClamp);
        batch.Draw(picture, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (Frame - Stopwatch.GetElapsedTime(frameStarted) is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
        frameStarted = Stopwatch.GetTimestamp();
    }

    protected override void UnloadContent()
    {
        picture.Dispose();
        batch.Dispose();
    }
}
