using System.Collections.Concurrent;
using System.Diagnostics;
using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Roaming;

/// <summary>
/// A new player's game, started from the title on a real local server, handed to a <see cref="Roamer"/> for a stretch of
/// game time, with a <see cref="RoamRival"/> to meet in its matches. Afterwards the game is closed and started again on the
/// same device, and must still know the account and every stored deck. Everything in it follows from its seed.
/// </summary>
/// <param name="report">Hears each failure, with the seed and the screens that led to it.</param>
public sealed class Roam(int seed, Action<string> report)
{
    private const string Device = "roamer";
    private const float RestartPatience = 120;

    private GameRig rig = null!;
    private HeadlessWorld player = null!;
    private RoamWatch watch = null!;
    private readonly ConcurrentQueue<LogEntry> logged = new();
    private int exceptions, lostData, storedDecks;
    private string account = "";

    /// <summary>Starts signed up and at home with the lessons done, rather than at the title of a new device.</summary>
    public bool FromHome { get; init; }

    public RoamFigures Run(double minutes)
    {
        var clock = Stopwatch.StartNew();
        using (rig = new GameRig(seed))
        {
            player = Heard(FromHome ? rig.LogIn(Device) : rig.Launch(Device));
            watch = new RoamWatch(player, Fail);
            var roamer = new Roamer(player, new Random(seed));
            var rival = new RoamRival(Heard(rig.LogIn("Sou")), player, new Random(seed + 1));
            var end = rig.Host.Now + minutes * 60;
            var lessons = 0;
            try
            {
                while (rig.Host.Now < end)
                {
                    roamer.Act();
                    rival.Act();
                    watch.Look(roamer.LiveWidgets().Count);
                    ReportExceptions();
                    WatchAccount();
                }
                lessons = player.Read(() => Preferences.GetInt(PreferenceKeys.BeginnerTutorial));
                Restart();
            }
            catch (InvalidOperationException failure) when (failure.Message.Contains(", server: ", StringComparison.Ordinal))
            {
                exceptions++;
                Fail(failure.Message);
            }
            return new RoamFigures(seed, Math.Round(rig.Host.Now / 60, 2), roamer.Taps, roamer.Drags, roamer.Holds,
                roamer.Backs, roamer.Moves, watch.BattlesFinished, watch.BattleKinds, roamer.Answered, lessons, watch.Visited,
                storedDecks, exceptions, watch.StuckOverlays, watch.BlockedQueues, watch.NoWayOut, lostData,
                Math.Round(clock.Elapsed.TotalSeconds, 1));
        }
    }

    // Exceptions are heard as they are logged, and reported with the screens that led to them.
    private HeadlessWorld Heard(HeadlessWorld world)
    {
        world.FailsOnException = false;
        world.World.Log.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception) logged.Enqueue(entry);
        };
        return world;
    }

    private void ReportExceptions()
    {
        while (logged.TryDequeue(out var entry))
        {
            exceptions++;
            Fail(entry.ToString());
        }
    }

    // Once signed up, the player keeps the account whatever it taps; the title offers the only way to give it up.
    private void WatchAccount()
    {
        var id = player.Read(() => Preferences.GetString(PreferenceKeys.PlayerId));
        if (account.Length > 0 && id != account)
        {
            lostData++;
            Fail($"the account {account} became \"{id}\"");
        }
        if (id.Length > 0) account = id;
    }

    // Closes the game wherever it stands, starts it again on the same device and goes home, or back to the lessons.
    private void Restart()
    {
        if (account.Length == 0) return;
        var decks = player.Read(StoredDeckRecords);
        storedDecks = decks.Values.Count(record => record != Unstored);
        rig.Quit(player);
        player = Heard(rig.Launch(Device));
        var home = rig.Host.RunUntil(() =>
        {
            if (player.Reach("NameField") is not null) return true;

            // A device whose account was made without the title has not downloaded the content yet.
            string[] onwards = ["LoginButton", "DataDownloadStart", "NewsNext"];
            if (onwards.Select(player.Reach).FirstOrDefault(point => point is not null) is { } point) player.Tap(point);
            return player.Read(() => Stage.SceneName == Scenes.Home ? Stage.Find<HomeController>() is { IsReady: true }
                : Stage.SceneName == Scenes.Tutorial && Stage.Find<Lesson>() is { IsLive: true });
        }, RestartPatience);
        ReportExceptions();
        var id = player.Read(() => Preferences.GetString(PreferenceKeys.PlayerId));
        if (!home || id != account || player.Read(() => PlayerData.gameUser?.Id) != account)
        {
            lostData++;
            Fail($"after a restart, the account {account} reads \"{id}\" and the game is on {player.Read(() => Stage.SceneName)}");
        }
        foreach (var (pair, record) in player.Read(StoredDeckRecords))
        {
            if (decks[pair] == record) continue;
            lostData++;
            Fail($"after a restart, the stored deck {pair} reads {record} instead of {decks[pair]}");
        }
    }

    private static string Unstored => RecordJson.Write(new PlayerDeckBaseInfo());

    private static Dictionary<string, string> StoredDeckRecords()
    {
        var codes = GameData.ItemList.Select(item => item.megamiStr).Where(code => !string.IsNullOrEmpty(code)).Distinct().ToList();
        return codes.SelectMany((left, i) => codes.Skip(i + 1).Select(right => (left, right)))
            .ToDictionary(pair => StoredDecks.GetMegamiCodePair(pair.left, pair.right),
                pair => RecordJson.Write(StoredDecks.Load(pair.left, pair.right)));
    }

    private void Fail(string what) =>
        report($"Seed {seed}, repeat with --seed {seed} --minutes {Math.Ceiling(rig.Host.Now / 60)}{(FromHome ? " --from home" : "")}: "
            + $"{what}\n"
            + $"after {watch.Trail}\n{string.Join('\n', player.LogTail.Split('\n').TakeLast(12))}");
}
