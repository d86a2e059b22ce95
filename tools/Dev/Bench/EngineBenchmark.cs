/*
 * Measures a scene of 500 widgets in two stages: the processor's work to update and list a frame,
 * then the drawing of that list. The idle garbage is counted first, while nothing moves, and
 * tweens are started afterwards for the timing of busy frames. The list that the last busy frame
 * leaves is then drawn both by the engine's renderer and by a plain SpriteBatch. Drawing is judged
 * by the ratio of the two, which depends less on the machine than a time would, while the frame
 * time has an absolute target.
 */
using System.Diagnostics;
using Kelvoran.Desktop.Rendering;
using Kelvoran.Engine.Assets;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelvoran.Dev.Bench;

/// <summary>The cost of a frame of 500 widgets: updating and listing it, its garbage when idle, and drawing it.</summary>
public sealed class EngineBenchmark : Benchmark
{
    private const int Widgets = 500;
    private const int Tweens = 50;
    private const float FrameTime = 1f / 60;
    private const double FrameTarget = 0.3;
    private const double DrawTarget = 1.3;

    public override string Name => "engine";

    public override (object Figures, bool Passed) Measure()
    {
        using var scratch = new ScratchWorld();
        using var offscreen = new Offscreen();
        var world = scratch.Player.World;
        var scene = scratch.Player.Read(BuildScene);
        offscreen.Capture(world).Dispose();

        WarmUp(Frame);
        // The counter covers the current thread, and the warm-up comes before it so that one-time
        // allocations stay out of the figure. A single byte over 600 frames misses the target.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
            Frame();
        var idleBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        scratch.Player.Do(() =>
        {
            // Takes indices 0, 10, 20 up to 490. At 100,000 seconds the tweens are still running
            // when the last frame is measured.
            for (var i = 0; i < Tweens; i++)
                scene[i * Widgets / Tweens].MoveTo(Vector2.Zero, seconds: 100_000);
        });
        WarmUp(Frame);
        var frameMs = Percentile(Enumerable.Range(0, 3000).Select(_ => Milliseconds(Frame)), 0.5);

        var (drawMs, spriteBatchMs) = CompareDrawing(offscreen);
        var drawRatio = Math.Round(drawMs / spriteBatchMs, 2);
        // Read after the comparison, whose bare half bypasses the renderer, so the draw calls are
        // those of the engine's last drawing of this list.
        var (quads, drawCalls) = (offscreen.List.Quads.Length, offscreen.Renderer.DrawCalls);
        return (
            new { widgets = Widgets, tweens = Tweens, quads, drawCalls, frameMs, idleBytes, drawMs, spriteBatchMs, drawRatio },
            frameMs <= FrameTarget && idleBytes == 0 && drawRatio <= DrawTarget);

        void Frame()
        {
            world.Frame(FrameTime);
            world.Draw(offscreen.List);
        }
    }

    /// <summary>Three pictures, a sliced plate and a short text in every five widgets.</summary>
    private static Node BuildScene()
    {
        const int Columns = 20;
        var kit = Resources.Load<SpriteAtlas>("Atlas/Kit")!;
        var scene = new Node();
        for (var i = 0; i < Widgets; i++)
        {
            // Gives 100 texts, 100 plates and 300 knobs. Texts fall on multiples of five, so their
            // digit is 0 or 5.
            Node widget = (i % 5) switch
            {
                0 => new Text($"間合{i % 10}", Theme.Small),
                1 => new Image(kit.GetSprite("plate")).Sized(80, 70),
                _ => new Image(kit.GetSprite("knob")),
            };
            // Twenty columns and 25 rows: x runs from -485 to 484 and y from -900 to 900.
            scene.Add(widget.At(i % Columns * 51 - 485, i / Columns * 75 - 900));
        }
        return Stage.Add(scene);
    }

    /// <summary>Takes turns, so that both meet the same load on the machine.</summary>
    private static (double Ours, double Bare) CompareDrawing(Offscreen offscreen)
    {
        using var batch = new SpriteBatch(offscreen.Device);
        var (list, box) = (offscreen.List, offscreen.Box);
        // Worked out before the timing, so that the bare side is charged for drawing and not for
        // converting quads.
        var sprites = list.Quads.ToArray().Select(quad =>
        {
            var size = new Vector2(quad.Texture.Width, quad.Texture.Height);
            // Texture coordinates are fractions: on a texture 256 wide, 0.25 to 0.5 gives a corner
            // at 64 and an extent of 64. An extent under one pixel would truncate to zero, hence
            // the minimum of 1 below.
            var (corner, extent) = (quad.D.Uv * size, (quad.B.Uv - quad.D.Uv) * size);
            var source = new Xna.Rectangle((int)corner.X, (int)corner.Y, Math.Max(1, (int)extent.X), Math.Max(1, (int)extent.Y));
            var (left, top) = box.ToWindow(quad.D.Position);
            var (right, bottom) = box.ToWindow(quad.B.Position);
            var target = new Xna.Rectangle(left, top, right - left, bottom - top);
            return (offscreen.Renderer.CopyOf(quad.Texture), target, source, quad.Color);
        }).ToArray();

        WarmUp(() => { Ours(); Bare(); });
        // The list is filled once, so both medians come from the same 300 pairs; a lazy query
        // would draw everything again for the second.
        var rounds = Enumerable.Range(0, 300).Select(_ => (Ours: Milliseconds(Ours), Bare: Milliseconds(Bare))).ToList();
        return (Percentile(rounds.Select(round => round.Ours), 0.5), Percentile(rounds.Select(round => round.Bare), 0.5));

        void Ours()
        {
            offscreen.Renderer.Draw(list, box);
            // Both sides end with the same Finish inside the timed action, so its cost falls on
            // each alike.
            offscreen.Finish();
        }

        void Bare()
        {
            offscreen.Device.Clear(Xna.Color.Black);
            batch.Begin();
            foreach (var (texture, target, source, color) in sprites)
                batch.Draw(texture, target, source, new Xna.Color(color));
            batch.End();
            offscreen.Finish();
        }
    }

    /// <summary>Runs until the runtime has had time to optimise the code.</summary>
    private static void WarmUp(Action action)
    {
        // Bounded by time and not by count, so a slow action runs fewer times; the last run may
        // pass the 1.5 seconds.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 1.5;)
            action();
    }
}
