using System.Runtime;
using Kelvoran.Harness.Soak;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// Resident memory of a process that plays battles by pointer through headless clients against the local server hosted
/// in the same process, as the game hosts it: the peak over the whole run, and how much more stays resident after the
/// last battle than after the second. The process measured is this tool's own, which ./dev bench starts apart for each
/// benchmark; it holds the headless clients, their content and the server, but no window, renderer or sound, and each
/// series of one to three battles has a server and clients of its own.
/// </summary>
public sealed class MemoryBenchmark : Benchmark
{
    private const int Battles = 20;
    private const int Baseline = 2;
    private const double TargetPeakMb = 500;
    private const double TargetGrowthMb = 10;

    public override string Name => "memory";

    public override (object Figures, bool Passed) Measure()
    {
        var failures = new List<string>();
        var samples = new List<Sample>();
        // Heard once a battle has ended, before the next deck choice.
        var batch = new SoakBatch(failures.Add) { Progress = _ => samples.Add(Sample.Settled()) };
        var figures = batch.Run(Battles, seed: 1);
        var peakMb = Megabytes(Status("VmHWM"));
        if (samples.Count < Battles || !figures.IsClean)
            throw new InvalidOperationException(
                $"{samples.Count} of {Battles} battles ended cleanly: {string.Join("\n", failures.Take(3))}");

        var (second, last) = (samples[Baseline - 1], samples[Battles - 1]);
        var growthMb = Math.Round(last.ResidentMb - second.ResidentMb, 1);
        return (new
        {
            process = "the tool itself: headless clients with the local server in one process, no window",
            battles = Battles,
            peakMb,
            growthMb,
            // Where the growth lies: live managed objects, what the collector holds from the system, and the rest of
            // the anonymous memory (native allocations, code, the runtime's own heaps).
            afterSecond = second.Rounded(),
            afterLast = last.Rounded(),
        }, peakMb <= TargetPeakMb && growthMb <= TargetGrowthMb);
    }

    private sealed record Sample(double ResidentMb, double ManagedMb, double CollectorCommittedMb, double OtherAnonymousMb)
    {
        /// <summary>Taken after a full compacting collection, so that what is resident is what the process keeps.</summary>
        public static Sample Settled()
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1024.0 / 1024.0;
            return new Sample(
                Megabytes(Status("VmRSS")), GC.GetTotalMemory(false) / 1024.0 / 1024.0, committed,
                Megabytes(Status("RssAnon")) - committed);
        }

        public object Rounded() => new
        {
            residentMb = Math.Round(ResidentMb, 1),
            managedMb = Math.Round(ManagedMb, 1),
            collectorCommittedMb = Math.Round(CollectorCommittedMb, 1),
            otherAnonymousMb = Math.Round(OtherAnonymousMb, 1),
        };
    }

    private static double Megabytes(long kilobytes) => Math.Round(kilobytes / 1024.0, 1);

    /// <summary>A figure in kB from the kernel's status of this process.</summary>
    private static long Status(string key)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The kernel gives no {key} for this process.");
        return long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]);
    }
}
