/*
 * Puts a blocking canvas over a sandboxed game and lets RoamWatch look at it once a second, with
 * the count of live widgets that Roamer finds. What the watch reports depends on that count and on
 * how long the screen has held.
 */
using Kelvoran.Harness;
using Kelvoran.Harness.Roaming;

namespace Kelvoran.Client.Tests.Roaming;

/// <summary>The roam's watch reports an overlay that nothing dismisses, and a screen that holds the player for good.</summary>
public sealed class RoamWatchTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Without a button the overlay counts as stuck somewhere between 80 and 100 seconds. With one
    /// it is not stuck, but by 1000 seconds there is no way out, as nobody presses it.
    /// </summary>
    [Theory]
    [InlineData(false, 80, 0, 0)]
    [InlineData(false, 100, 1, 0)]
    [InlineData(true, 100, 0, 0)]
    [InlineData(true, 1000, 0, 1)]
    public void AnOverlayOrAScreenIsReportedOnceItHasHeldTooLong(bool closable, int seconds, int stuck, int noWayOut)
    {
        List<string> failures = [];
        var watch = new RoamWatch(box.Player, failures.Add);
        var roamer = new Roamer(box.Player, new Random(1));
        box.Show(() => new Canvas("Blocker", Layers.Connecting)
        {
            new Veil(),
            closable ? new Pressable("Close").Sized(300, 120) : new Node("Nothing"),
        });

        for (var second = 0; second < seconds; second++)
        {
            box.Host.Run(1);
            watch.Look(roamer.LiveWidgets().Count);
        }

        Assert.Equal((stuck, noWayOut), (watch.StuckOverlays, watch.NoWayOut));
        // One message per finding: a screen that goes on holding is not reported again.
        Assert.Equal(stuck + noWayOut, failures.Count);
        Assert.All(failures, failure => Assert.Contains("Blocker", failure));
    }
}
