/*
 * Times the parser alone, then opens the manual in a sandboxed client whose peer has the page and
 * its pictures ready to answer. The local functions share one world and one offscreen target:
 * Update advances and lists a frame, Draw renders it, and Scroll times both at each step. The
 * order matters, since the first scroll meets a page not yet scrolled, the second repeats the same
 * offsets, and the idle count comes last.
 */
using System.Diagnostics;
using Kelvoran.Desktop.Rendering;
using Kelvoran.Harness;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// The manual in the game's page view at 540 × 960: reading it into blocks, the wait until it and its pictures are on screen,
/// frames while it scrolls the first time and again, and the garbage of an idle frame with the page open.
/// </summary>
public sealed class PageBenchmark : Benchmark
{
    private const float FrameTime = 1f / 60;
    private const int Reads = 30;
    private const float ScrollStep = 30;
    private const double ReadTarget = 20;
    private const double FrameTarget = 1000.0 / 60;
    private const int DrawCallTarget = 40;

    public override string Name => "page";

    public override (object Figures, bool Passed) Measure()
    {
        var manual = File.ReadAllText(Path.Combine(Installation.Root, "content", "pages", "manual.html"));
        // An untimed read first, so that one-time costs such as compiling the parser stay out of
        // the samples.
        HtmlBlocks.Read(manual);
        var reads = Enumerable.Range(0, Reads).Select(_ => Milliseconds(() => HtmlBlocks.Read(manual))).ToList();

        using var box = new Sandbox();
        using var offscreen = new Offscreen(540, 960);
        var world = box.Player.World;
        box.Peer.Answer("manual", manual);
        foreach (var picture in Directory.GetFiles(Path.Combine(Installation.Content, "server"), "*.png", SearchOption.AllDirectories))
            box.Peer.Answer(Path.GetFileName(picture), File.ReadAllBytes(picture));

        var opened = Stopwatch.GetTimestamp();
        box.Player.Do(() => SceneManager.Instance.ShowURL("pages/manual"));
        var frame = box.Player.Read(() => Stage.Find<WebViewFrame>()!);
        // Only frames run here move the world on, so the wait ends after the first frame that
        // leaves five pictures active.
        while (box.Player.Read(() => frame.content.Descendants().OfType<Image>().Count(image => image is { Name: "Picture", Active: true })) < 5)
            Frame();
        var shownMs = Math.Round(Stopwatch.GetElapsedTime(opened).TotalMilliseconds, 1);

        List<double> updates = [];
        var drawCalls = 0;
        // Each pass clears updates, so the reported update median belongs to the second pass,
        // while drawCalls keeps the peak of both.
        var first = Scroll();
        box.Player.Do(() => frame.scroller.Offset = 0);
        var again = Scroll();

        // A second of game time lets the scrolling settle before 600 updates are counted;
        // rendering is left out, and so are other threads' allocations.
        for (var i = 0; i < 60; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Update();
        var idleBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var figures = new
        {
            blocks = HtmlBlocks.Read(manual).Blocks.Count,
            readMs = Percentile(reads, 0.5),
            shownMs,
            firstScrollP99Ms = Percentile(first, 0.99),
            scrollFrames = again.Count,
            scrollMedianMs = Percentile(again, 0.5),
            scrollP99Ms = Percentile(again, 0.99),
            scrollUpdateMedianMs = Percentile(updates, 0.5),
            drawCalls,
            idleBytes,
        };
        return (figures, figures is { readMs: <= ReadTarget, idleBytes: 0, drawCalls: <= DrawCallTarget }
            && figures.scrollP99Ms <= FrameTarget);

        List<double> Scroll()
        {
            List<double> frames = [];
            updates.Clear();
            var range = box.Player.Read(() => frame.scroller.Range);
            // A range of 100 gives offsets 0, 30, 60 and 90, so four frames.
            for (var offset = 0f; offset < range; offset += ScrollStep)
            {
                box.Player.Do(() => frame.scroller.Offset = offset);
                updates.Add(Milliseconds(Update));
                // A frame's time is its update plus its draw; setting the offset is not timed.
                frames.Add(updates[^1] + Milliseconds(Draw));
                drawCalls = Math.Max(drawCalls, offscreen.Renderer.DrawCalls);
            }
            return frames;
        }

        void Update()
        {
            world.Frame(FrameTime);
            world.Draw(offscreen.List);
        }

        void Frame()
        {
            Update();
            Draw();
        }

        void Draw()
        {
            offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
            offscreen.Finish();
        }
    }
}
