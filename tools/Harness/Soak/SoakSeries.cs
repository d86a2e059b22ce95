using System.Diagnostics;
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness.Faults;

namespace Kelvoran.Harness.Soak;

/// <summary>
/// One soak series on a server of its own: two players meet, or one seeks the computer; they fight, take rematches while
/// they are offered or the next match, and go home.
/// Everything in it follows from its seed, also the faults of a faulty series: each battle meets one kind, and a battle
/// that it knocks off its course ends the series once everyone is home.
/// </summary>
internal sealed partial class SoakSeries(
    int seed, IReadOnlyList<SoakKind> kinds, (string, string)[] pairs, Action<string> report, Action<string>? progress,
    SoakTally tally, IReadOnlyList<FaultKind> faults, double outsideShare = 0)
{
    private const int LongestSeries = 3;
    private const double RelaunchShare = 0.5;

    // The deck clock, and the wait for the other side's deck.
    private const float DeckPatience = 150;

    // Game time. A battle whose board has not changed for this long is stuck: it is above every time limit and its grace.
    private const float StuckAfter = 400;
    private const float LongestBattle = 4000;

    // A difference that lasts this long while the client is at rest is no message on its way, but a desync.
    private const float DesyncAfter = 8;
    private const int AuditEvery = 6;

    private readonly Random random = new(seed);

    // Whether the faults of this series strike from home on: in the matching, the deck choice, the rematch and the way home,
    // and in the battles too. Drawn apart, so that a series whose faults strike in battle alone plays as it always did.
    private readonly Random outsideRandom = new(~seed);
    private readonly bool outside = faults.Count > 0 && new Random(~seed).NextDouble() < outsideShare;
    private readonly SoakKind kind = kinds[seed % kinds.Count];
    private readonly Dictionary<HeadlessWorld, int> logRead = [];
    private readonly Dictionary<(HeadlessWorld, string), string> decks = [];
    private GameRig rig = null!;
    private HeadlessWorld[] players = [];
    private FaultLine[] lines = [];
    private FaultPlan? plan;
    private FaultKind? fault;
    private FaultFigures before = FaultFigures.None;
    private int length;
    private int battleCount;

    private string Repeat => $"--seed {seed} --battles {length}"
        + (faults.Count == 0 ? "" : $" --faults --outside {(outside ? 100 : 0)}");

    private IEnumerable<HeadlessWorld> Present => players.Where(player => player != plan?.Gone);

    public void Play(int atMost)
    {
        length = Math.Min(atMost, 1 + random.Next(LongestSeries));
        using (rig = new GameRig(seed))
        {
            try
            {
                players = kind == SoakKind.Computer ? [rig.LogIn("Akane")] : [rig.LogIn("Akane"), rig.LogIn("Sou")];
                foreach (var player in players) player.FailsOnException = false;
                if (faults.Count > 0) lines = [.. players.Select(player => new FaultLine(player, random.Next()))];
                // Outside a battle the steps wait by themselves, and the one-off faults strike while they do.
                if (outside) rig.Host.Stepped += _ => plan?.Tick();
                Series();
            }
            catch (InvalidOperationException failure) when (failure.Message.Contains(", server: ", StringComparison.Ordinal))
            {
                tally.Exceptions++;
                Fail(failure.Message);
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                tally.Stuck++;
                Fail($"stuck: {failure.Message}");
            }
            finally
            {
                EndBattle();
            }
        }
    }

    private void Series()
    {
        var (own, other) = (pairs[seed * 2 % pairs.Length], pairs[(seed * 2 + 1) % pairs.Length]);
        var ending = (SoakEnding)random.Next(3);
        if (outside) BeginOutside(ending);
        var met = Tolerated(() =>
        {
            if (kind == SoakKind.Computer)
            {
                players[0].Seek(MatchingType.SimulationBattle, own.Item1, own.Item2);
                return;
            }
            var type = kind == SoakKind.Rank ? MatchingType.Rank
                : kind == SoakKind.Room ? MatchingType.RoomBattle
                : MatchingType.RandomBattle;
            players[0].Meet(players[1], type, own, other);
        });
        if (!met)
        {
            tally.Recovered++;
            ReturnHome();
            return;
        }

        for (var battle = 0; ; battle++)
        {
            if (battle > 0) ending = (SoakEnding)random.Next(3);
            if (!outside || battle > 0) BeginBattle(ending);
            var (wall, game) = (Stopwatch.StartNew(), rig.Host.Now);
            var outcome = Fight(ending, out var sides);
            if (outcome is null) return;
            var turns = Present.First().Read(() => BattleManager.Existing?.battleData.TurnNumber);
            var answered = string.Join(' ', sides.SelectMany(side => side.Answered).GroupBy(pair => pair.Key)
                .Select(group => $"{group.Key}:{group.Sum(pair => pair.Value)}"));
            var told = plan is null ? "" : $" under {fault}, {outcome}, {plan.Left} left, told "
                + $"[{string.Join(" | ", plan.Messages.Distinct().Select(message => message.ReplaceLineEndings(" ")))}]";
            progress?.Invoke($"Seed {seed}: {kind} {ending}{told}, {turns} rounds in {rig.Host.Now - game:0} s of game time "
                + $"and {wall.Elapsed.TotalSeconds:0.0} s of wall time, answered {answered}");
            if (outcome != Outcome.Finished || plan?.Gone is not null)
            {
                GoHome();
                EndBattle();
                return;
            }
            if (outside)
            {
                // The fault goes on through the rematch or the way home; a rematch that it spoils ends the series at home.
                var more = false;
                if (battle + 1 >= length || !Tolerated(() => more = Continue()) || !more)
                {
                    ReturnHome();
                    return;
                }
                EndBattle();
                continue;
            }
            EndBattle();
            if (battle + 1 >= length || !Continue()) break;
        }
        foreach (var player in players) player.GoHomeFromResult();
    }

    // Everyone goes home under the fault, and the series ends; now and then one of them also closes the game there and
    // starts it again, through the title's login and the download.
    private void ReturnHome()
    {
        GoHome();
        if (fault != FaultKind.RivalGone && outsideRandom.NextDouble() < RelaunchShare) Relaunch();
        progress?.Invoke($"Seed {seed}: {kind} at home under {fault}, {plan!.Left} left, told "
            + $"[{string.Join(" | ", plan.Messages.Distinct().Select(message => message.ReplaceLineEndings(" ")))}]");
        EndBattle();
    }

    private void Relaunch()
    {
        var last = players.Length - 1;
        var old = players[last];
        var name = old.Read(() => PlayerData.PlayerName);
        tally.Struck += plan!.Struck;
        plan.End();
        rig.Quit(old);
        var player = rig.Launch(name);
        player.FailsOnException = false;
        players[last] = player;
        lines[last] = new FaultLine(player, outsideRandom.Next());
        foreach (var key in decks.Keys.Where(key => key.Item1 == old).ToList())
        {
            decks[(player, key.Item2)] = decks[key];
            decks.Remove(key);
        }
        plan = new FaultPlan(rig, players, lines, fault!.Value, outsideRandom, outside: true);
        GoHome();
        progress?.Invoke($"Seed {seed}: {name} started the game again under {fault}");
    }

    private void BeginOutside(SoakEnding ending)
    {
        BeginBattle(ending);
        plan = new FaultPlan(rig, players, lines, fault!.Value, outsideRandom, outside: true);
    }

    /// <summary>
    /// Takes steps outside a battle; under a fault that strikes there, false when they came to nothing, as when a message
    /// stood in their way or the rival vanished.
    /// </summary>
    private bool Tolerated(Action steps)
    {
        if (!outside)
        {
            steps();
            return true;
        }
        try
        {
            steps();
            return true;
        }
        catch (Exception failure) when (failure is TimeoutException || plan?.Gone is not null)
        {
            progress?.Invoke($"Seed {seed}: under {fault} the way was blocked at {Where()}: "
                + failure.Message.Split('\n')[0]);
            return false;
        }
    }

    private enum Outcome { Finished, Recovered }

    /// <summary>
    /// From the deck choice to both results, or under a fault to a home that works; null when the battle went wrong.
    /// </summary>
    private Outcome? Fight(SoakEnding ending, out PointerPlayer[] sides)
    {
        // A series whose faults strike from home on has its first plan before the matching, and the next ones from here.
        if (outside && fault is { } coming && battleCount++ > 0)
            plan = new FaultPlan(rig, players, lines, coming, outsideRandom, outside: true);
        sides = [];
        if (!Tolerated(() =>
            {
                foreach (var player in Present.ToList()) ChooseDeck(player);
                foreach (var player in Present.ToList()) player.WaitForScene(Scenes.Battle, DeckPatience);
            }))
        {
            // A player may have confirmed a new deck before the way was blocked; that is the deck to keep from now on.
            foreach (var player in Present) RememberDeck(player, unlessEmpty: true);
            tally.Recovered++;
            return Outcome.Recovered;
        }
        foreach (var player in Present) RememberDeck(player);
        if (!outside && fault is { } met) plan = new FaultPlan(rig, players, lines, met, random);

        var quitter = random.Next(players.Length);
        sides = players.Select((player, i) => new PointerPlayer(player, new Random(random.Next()))
        {
            Dawdling = ending == SoakEnding.TimeLimits && i == quitter ? 0.3 : 0,
            Surrendering = ending == SoakEnding.Surrender && i == quitter ? 0.04 : 0,
            Fidgeting = 0.003,
        }).ToArray();
        var audits = players.Select(player => new Audit(player)).ToArray();

        var host = rig.Host;
        var (start, lastChange) = (host.Now, host.Now);
        for (var frame = 0; ; frame++)
        {
            plan?.Tick();
            // A notice or a message is news to the player, however still the board stands behind it.
            if (plan is not null && Present.Aggregate(false, (tended, player) => plan.Tend(player) | tended))
            {
                lastChange = host.Now;
                continue;
            }
            if (sides.Where(side => side.World != plan?.Gone).Aggregate(false, (acted, side) => side.Act() | acted))
                continue;
            host.Step();
            if (frame % AuditEvery != 0) continue;
            if (Present.All(AtResult)) break;
            if (plan is not null && Present.All(player => AtResult(player) || AtHome(player))) break;
            foreach (var audit in audits)
            {
                if (audit.Player == plan?.Gone || plan?.IsServerDown == true) continue;
                if (audit.Check(rig, host.Now) is { } difference)
                {
                    if (plan?.LosesReplies == true)
                    {
                        tally.Drifts++;
                    }
                    else
                    {
                        tally.Desyncs++;
                        Fail($"desync of {audit.Name}:\n{difference}");
                    }
                }
                if (audit.Changed) lastChange = host.Now;
            }
            if (host.Now - lastChange > StuckAfter || host.Now - start > LongestBattle)
            {
                tally.Stuck++;
                Fail($"stuck after {sides.Sum(side => side.Moves)} moves, at {Where()}");
                return null;
            }
        }
        if (!Present.All(AtResult))
        {
            tally.Recovered++;
            return Outcome.Recovered;
        }
        tally.Finished++;
        // A server that stopped just as the result came in cannot be asked who won.
        foreach (var player in plan?.IsServerDown == true ? [] : Present)
        {
            var token = player.Read(() => ServerCommunication.Instance.CertificationToken);
            var (seat, won) = player.Read(() => (BattleManager.Existing?.OwnSeat, BattleManager.Existing?.bWin));
            if (rig.Server.Snapshot(token)?.Winner is { } winner && seat is not null && won != (winner == seat))
            {
                tally.Desyncs++;
                Fail($"{seat} was told that it {(won == true ? "won" : "lost")}, but the winner is {winner}");
            }
        }
        // Under a fault the screen may rightly offer nothing while a request is on its way.
        foreach (var note in plan is null ? sides.SelectMany(side => side.LapseNotes) : [])
        {
            tally.Lapses++;
            Fail($"a clock ran out: {note}");
        }
        return Outcome.Finished;
    }

    private static bool AtResult(HeadlessWorld player) =>
        player.Read(() => BattleManager.Existing is not { IsOver: false }) && player.Reach("ResultHome") is not null;

    // The recommended set, seven normal and three special cards at random, or now and then whatever the deck clock confirms
    // by itself when it runs out.
    private void ChooseDeck(HeadlessWorld player)
    {
        player.WaitForDeckChoice();
        var choice = random.NextDouble();
        if (choice < 0.1) return;
        if (choice < 0.55)
        {
            player.ChooseDeck();
            return;
        }
        var pool = player.Read(() =>
            Stage.Shown().OfType<DeckCardSelection>().ToLookup(slot => slot.isSpecial, slot => slot.cardId));
        player.ChooseDeck([.. Draw(pool[false], 7), .. Draw(pool[true], 3)]);
    }

    private IEnumerable<string> Draw(IEnumerable<string> cards, int count) => cards.OrderBy(_ => random.Next()).Take(count);

    /// <summary>Takes a rematch or the next match, whichever all are offered; false when neither is.</summary>
    private bool Continue()
    {
        var offers = ((string[])["ResultRematch", "ResultNext"])
            .Where(button => players.All(player => player.Reach(button) is not null)).ToList();
        if (offers.Count == 0) return false;
        var button = offers[random.Next(offers.Count)];
        foreach (var player in players.OrderBy(_ => random.Next()))
        {
            player.Tap(button);
            rig.Host.Run(1 + random.Next(4));
        }
        foreach (var player in players) player.WaitForDeckChoice();
        return true;
    }

    private string Where() => string.Join("; ", Present.Select(player => player.Read(() =>
        BattleManager.Existing is { } battle
            ? $"{PlayerData.PlayerName} {battle.CurrentPhase} turn {battle.battleData.TurnOwner} at rest {battle.IsAtRest}"
                + (battle.Trouble.IsShown ? ", told of trouble" : "") + AskedOf(ServerCommunication.Instance.CertificationToken)
            : $"{PlayerData.PlayerName} in {Stage.SceneName}")
        + (player.Message is { } message ? $", told \"{message.ReplaceLineEndings(" ")}\"" : "")));

    // What the server waits for in the player's battle, when it is up and has one.
    private string AskedOf(string token) =>
        plan?.IsServerDown != true && rig.Server.Snapshot(token) is { } truth
            ? $", the server asks {truth.Question} of {truth.Asked ?? "nobody"}"
            : "";

    private void Fail(string what)
    {
        var tail = string.Join('\n', Present.Select(player => player.LogTail.Split('\n').TakeLast(12))
            .Select(lines => string.Join('\n', lines)));
        report($"Seed {seed} ({kind}), repeat with {Repeat}: {what}\n{tail}");
    }

    // Exceptions are counted where they were logged; missing pictures, sounds and captions by name, over the whole soak.
    private void Collect()
    {
        foreach (var player in players)
        {
            var read = logRead.GetValueOrDefault(player);
            logRead[player] = player.Log.Count;
            foreach (var entry in player.Log.Skip(read))
            {
                if (entry.Kind == LogKind.Exception)
                {
                    tally.Exceptions++;
                    report($"Seed {seed} ({kind}), repeat with {Repeat}: {entry}");
                }
                // A garbled reply may name anything.
                else if (entry.Message.StartsWith("Cannot find", StringComparison.Ordinal)
                    && plan?.Kind != FaultKind.GarbledBody && tally.MissingAssets.Add(entry.Message))
                {
                    report($"Seed {seed}: {entry.Message}");
                }
            }
            if (player == plan?.Gone) continue;
            foreach (var key in player.Read(() => LanguageLoader.GetInstance().Missing.ToList()))
            {
                if (tally.MissingCaptions.Add(key)) report($"Seed {seed}: no caption for {key}");
            }
        }
    }

    /// <summary>Watches one client's table against the server's.</summary>
    private sealed class Audit(HeadlessWorld player)
    {
        private string? lastTruth;
        private double? differentSince;
        private bool reported;

        public HeadlessWorld Player => player;

        public string Name => player.Read(() => PlayerData.PlayerName);

        /// <summary>Whether the server's board changed since the last check.</summary>
        public bool Changed { get; private set; }

        /// <summary>The difference, once it has lasted while the table was at rest; reported once a battle.</summary>
        public string? Check(GameRig rig, double now)
        {
            var token = player.Read(() => ServerCommunication.Instance.CertificationToken);
            var truth = TableAudit.Truth(rig.Server, token);
            Changed = truth != lastTruth;
            lastTruth = truth;
            var seen = TableAudit.Seen(player);
            var atRest = player.Read(() => BattleManager.Existing is { IsAtRest: true, IsOver: false });
            if (truth is null || seen is null || !atRest || Changed || seen == truth)
            {
                differentSince = null;
                return null;
            }
            differentSince ??= now;
            if (reported || now - differentSince < DesyncAfter) return null;
            reported = true;
            return $"the client has\n{seen}\nbut the server has\n{truth}";
        }
    }
}
