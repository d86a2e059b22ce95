using System.Collections.Concurrent;
using System.Diagnostics;
using Kelvoran.Harness.Wire;

namespace Kelvoran.Dev.Bench;

/// <summary>How fast the local server answers while wire bots fight 200 battles at once over loopback.</summary>
public sealed class ServerBenchmark : Benchmark
{
    private const int Battles = 200;
    private const double TargetMilliseconds = 20;

    /// <summary>The mean pause between a battle's moves. A client's animations alone take several times as long.</summary>
    private const int MovePauseMilliseconds = 400;

    public override string Name => "server";

    public override (object Figures, bool Passed) Measure() => Run().GetAwaiter().GetResult();

    private static async Task<(object, bool)> Run()
    {
        using var rig = new WireRig();
        await (await Meet(rig, seed: 0)).Fight();

        var duels = new List<WireDuel>();
        for (var seed = 1; seed <= Battles; seed++)
            duels.Add(await Meet(rig, seed));
        var times = new ConcurrentBag<double>();
        foreach (var bot in duels.SelectMany(duel => duel.Bots))
            bot.Client.Timed = time => times.Add(time.TotalMilliseconds);

        // Only the time in which every battle is running counts: each is played on until the first one ends.
        var watch = Stopwatch.StartNew();
        var pause = MovePauseMilliseconds;
        var fights = duels.ConvertAll(duel => duel.Fight(() => Task.Delay(Random.Shared.Next(2 * pause))));
        await Task.WhenAny(fights);
        var (seconds, sorted) = (watch.Elapsed.TotalSeconds, times.Order().ToList());
        pause = 0;
        await Task.WhenAll(fights);

        var figures = new
        {
            Battles,
            MovePauseMilliseconds,
            Requests = sorted.Count,
            RequestsPerSecond = Math.Round(sorted.Count / seconds),
            MedianMilliseconds = Percentile(0.5),
            P99Milliseconds = Percentile(0.99),
            ServerFailures = rig.Failures.Count,
        };
        return (figures, figures is { P99Milliseconds: <= TargetMilliseconds, ServerFailures: 0 });

        double Percentile(double share) => Math.Round(sorted[(int)(sorted.Count * share)], 2);
    }

    private static async Task<WireDuel> Meet(WireRig rig, int seed)
    {
        var pairs = rig.Pairs;
        var duel = new WireDuel(await rig.SignUp(), await rig.SignUp(), rig.Tables, seed);
        await duel.Meet(pairs[seed % pairs.Length], pairs[seed / pairs.Length % pairs.Length]);
        return duel;
    }
}
