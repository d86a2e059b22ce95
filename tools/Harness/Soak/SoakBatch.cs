using System.Diagnostics;
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness.Faults;

namespace Kelvoran.Harness.Soak;

/// <summary>
/// Plays whole battles between headless clients on a real local server, by pointer alone, from home to the result and back,
/// and checks every client against the server whenever its table is at rest.
/// </summary>
/// <param name="report">Hears each failure, with the seed that plays it again.</param>
public sealed class SoakBatch(Action<string> report)
{
    private static readonly string[] Dazozu = ["pel", "dov", "vas", "ilv", "gre"];

    /// <summary>All ten pairs, in an order that meets each Dazozu early.</summary>
    private static readonly (string, string)[] Pairs =
        [.. Dazozu.SelectMany((left, i) => Dazozu.Skip(i + 1).Select(right => (left, right))).OrderBy(pair => pair.right)];

    /// <summary>Hears a line about each battle that ended, with its length in game time and in wall time.</summary>
    public Action<string>? Progress { get; init; }

    /// <summary>The kinds of battle that series take in turn.</summary>
    public IReadOnlyList<SoakKind> Kinds { get; init; } = [SoakKind.Random, SoakKind.Rank, SoakKind.Room, SoakKind.Computer];

    /// <summary>The kinds of fault that battles meet, one each, drawn from the seed; none for a sound network.</summary>
    public IReadOnlyList<FaultKind> Faults { get; init; } = [];

    /// <summary>
    /// The share of faulty series whose faults strike from home on, in the matching, the deck choice, the rematch and the way
    /// home as well as in the battles; the others meet them in the battles alone.
    /// </summary>
    public double OutsideShare { get; init; }

    /// <summary>Series i uses the seed plus i; a failure names the seed and length that play its series again alone.</summary>
    public SoakFigures Run(int battles, int seed)
    {
        var clock = Stopwatch.StartNew();
        var tally = new SoakTally();
        for (var series = 0; tally.Battles < battles; series++)
            new SoakSeries(seed + series, Kinds, Pairs, report, Progress, tally, Faults, OutsideShare).Play(battles - tally.Battles);
        return tally.Figures(clock.Elapsed.TotalSeconds);
    }
}
