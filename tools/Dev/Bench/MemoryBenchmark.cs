using Kelvoran.Desktop.Audio;
using Kelvoran.Desktop.Rendering;
using Kelvoran.Desktop.Startup;
using Kelvoran.Engine.Audio;
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Dev.Bench;

/// <summary>
/// Resident memory of one process that holds what the game's own does: the local server, a client, the renderer drawing on
/// software GL at 540 × 960 and the sound device. The player fights the computer twenty times in a row by pointer, going
/// home after each battle. The figures are the peak over the whole run, and how much more stays resident
/// after the last battle than after the second.
/// </summary>
public sealed class MemoryBenchmark : Benchmark
{
    private const int Battles = 20;
    private const int Baseline = 2;
    private const double TargetPeakMb = 500;
    private const double TargetGrowthMb = 10;

    // Game time. A battle against the computer that runs longer than this is stuck.
    private const float LongestBattle = 3000;

    // Game time at home before each sample, in which the renderer lets go of the battle's pictures, as it does of any that
    // have not been drawn for five minutes: what stays after that is what the process keeps.
    private const float Settling = 310;

    // Of the frames that game time is stepped in, every so many are drawn: that shows every picture that a window would show,
    // and the run takes minutes rather than hours.
    private const int DrawEvery = 4;

    // Enough for the tail that a stuck battle reports.
    private const int KeptLogEntries = 200;

    private static readonly (string, string)[] Pairs = [("pel", "vas"), ("dov", "ilv"), ("gre", "pel"), ("vas", "dov")];

    public override string Name => "memory";

    public override (object Figures, bool Passed) Measure()
    {
        // As the game's program does first of all.
        NativeAllocator.KeepLargeBlocksApart();
        using var rig = new GameRig(seed: 1);
        using var offscreen = new Offscreen(540, 960);
        var player = rig.LogIn("Akane");
        var world = player.World;
        // The rig's log of the client would grow by every battle, and is no part of the game's memory.
        (player.FailsOnException, player.KeptEntries) = (false, KeptLogEntries);
        LogEntry? failure = null;
        world.Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception) failure ??= entry;
        };
        using var audio = player.Read(AudioDevice.Open);
        player.Do(() => Speakers.Instance.Output = audio);
        var steps = 0;
        rig.Host.Stepped += _ =>
        {
            player.Do(() => audio?.Tidy());
            if (steps++ % DrawEvery != 0) return;
            world.Draw(offscreen.List);
            offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
            offscreen.Finish();
        };

        var random = new Random(1);
        var samples = new List<Sample>();
        for (var battle = 0; battle < Battles; battle++)
        {
            var (left, right) = Pairs[battle % Pairs.Length];
            player.Seek(MatchingType.SimulationBattle, left, right);
            player.ChooseDeck();
            player.WaitForScene(Scenes.Battle);
            Fight(player, new PointerPlayer(player, new Random(random.Next())));
            player.GoHomeFromResult();
            player.Host.Run(Settling);
            samples.Add(Sample.Settled(offscreen.Renderer));
        }
        var peakMb = Megabytes(Status("VmHWM"));
        if (failure is not null)
            throw new InvalidOperationException($"The client failed: {failure}");

        var (second, last) = (samples[Baseline - 1], samples[Battles - 1]);
        var growthMb = Math.Round(last.ResidentMb - second.ResidentMb, 1);
        return (new
        {
            battles = Battles,
            peakMb,
            growthMb,
            // Where the memory lies: live managed objects, what the collector holds from the system, the rest of the
            // anonymous memory (native allocations, among them the driver's textures, and the runtime's own heaps), what
            // the C library has handed out and what it holds free, and how many textures the renderer keeps and their size.
            afterSecond = second.Rounded(),
            afterLast = last.Rounded(),
        }, peakMb <= TargetPeakMb && growthMb <= TargetGrowthMb);
    }

    /// <summary>Plays by pointer until the result offers its way home.</summary>
    private static void Fight(HeadlessWorld player, PointerPlayer side)
    {
        var end = player.Host.Now + LongestBattle;
        while (player.Reach("ResultHome") is null)
        {
            if (player.Host.Now > end)
                throw new InvalidOperationException($"A battle against the computer never ended.\n{player.LogTail}");
            if (!side.Act()) player.Host.Step();
        }
    }

    private sealed record Sample(
        double ResidentMb, double ManagedMb, double CollectorCommittedMb, double OtherAnonymousMb, double NativeInUseMb,
        double NativeFreeMb, int Textures, double TextureMb)
    {
        /// <summary>
        /// Taken after a collection that compacts everything and gives back all the room it can, so that what is resident
        /// is what the process keeps rather than what the collector happens to hold free at that moment.
        /// </summary>
        public static Sample Settled(Renderer renderer)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            var committed = GC.GetGCMemoryInfo().TotalCommittedBytes / 1024.0 / 1024.0;
            var native = NativeAllocator.Usage();
            return new Sample(
                Megabytes(Status("VmRSS")), GC.GetTotalMemory(false) / 1024.0 / 1024.0, committed,
                Megabytes(Status("RssAnon")) - committed, native.InUse / 1024.0 / 1024.0, native.HeldFree / 1024.0 / 1024.0,
                renderer.Textures, renderer.TextureBytes / 1024.0 / 1024.0);
        }

        public object Rounded() => new
        {
            residentMb = Math.Round(ResidentMb, 1),
            managedMb = Math.Round(ManagedMb, 1),
            collectorCommittedMb = Math.Round(CollectorCommittedMb, 1),
            otherAnonymousMb = Math.Round(OtherAnonymousMb, 1),
            nativeInUseMb = Math.Round(NativeInUseMb, 1),
            nativeFreeMb = Math.Round(NativeFreeMb, 1),
            textures = Textures,
            textureMb = Math.Round(TextureMb, 1),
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
