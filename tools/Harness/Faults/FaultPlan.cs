using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Faults;

/// <summary>
/// Carries one battle's fault out on a rig, at moments drawn from a seed, and deals as a player would with what the clients
/// show of it: a message is read and closed, and a notice that the server does not answer is tried again a few times, then
/// left.
/// </summary>
public sealed class FaultPlan
{
    private const int RetriesBeforeLeaving = 2;

    // Game time after the plan's start within which the one-off faults strike: in a battle, or on the way to one.
    private const float EarliestStrike = 5;
    private const float LatestStrike = 240;
    private const float LatestStrikeOutside = 60;
    private const float LongestOutage = 30;
    private const int MostHubDrops = 4;

    private readonly GameRig rig;
    private readonly IReadOnlyList<HeadlessWorld> players;
    private readonly IReadOnlyList<FaultLine> lines;
    private readonly Random random;
    private readonly Queue<(double At, Action Strike)> strikes = [];
    private readonly Dictionary<HeadlessWorld, int> retries = [];
    private readonly int linesStruckBefore;
    private readonly float latestStrike;
    private int strikesDone;
    private double? restartAt;

    /// <param name="lines">The players' lines, in the same order.</param>
    /// <param name="outside">
    /// The plan starts at home rather than in a battle, so that the one-off faults strike soon, while the players match,
    /// choose decks, take a rematch or go home.
    /// </param>
    public FaultPlan(
        GameRig rig, IReadOnlyList<HeadlessWorld> players, IReadOnlyList<FaultLine> lines, FaultKind kind, Random random,
        bool outside = false)
    {
        (this.rig, this.players, this.lines, this.random, Kind) = (rig, players, lines, random, kind);
        latestStrike = outside ? LatestStrikeOutside : LatestStrike;
        var start = rig.Host.Now;
        linesStruckBefore = lines.Sum(line => line.Struck);
        switch (kind)
        {
            case FaultKind.HubDrop:
                foreach (var at in Enumerable.Range(0, 1 + random.Next(MostHubDrops)).Select(_ => StrikeTime(start)).Order())
                {
                    var player = players[random.Next(players.Count)];
                    strikes.Enqueue((at, () => DropHub(player)));
                }
                break;
            case FaultKind.RivalGone when players.Count > 1:
                var rival = players[random.Next(players.Count)];
                strikes.Enqueue((StrikeTime(start), () => Leave(rival)));
                break;
            case FaultKind.ServerRestart:
                var outage = 1 + random.NextDouble() * LongestOutage;
                strikes.Enqueue((StrikeTime(start), () => StopServer(outage)));
                break;
            default:
                foreach (var line in lines) line.Kind = kind;
                break;
        }
    }

    public FaultKind Kind { get; }

    /// <summary>The player whose window was closed, if any.</summary>
    public HeadlessWorld? Gone { get; private set; }

    /// <summary>What the clients told their players, in order.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>How often a player left the battle because the server did not answer.</summary>
    public int Left { get; private set; }

    public bool IsServerDown => restartAt is not null;

    /// <summary>How often the fault struck: requests that met it, hubs dropped, windows closed and servers stopped.</summary>
    public int Struck => strikesDone + lines.Sum(line => line.Struck) - linesStruckBefore;

    /// <summary>
    /// The server may carry a request out without the client ever learning how: the reply is lost, damaged, or gone with
    /// the server's memory of the battle.
    /// </summary>
    public bool LosesReplies => Kind is FaultKind.LostReply or FaultKind.CutBody or FaultKind.GarbledBody
        or FaultKind.ServerRestart;

    /// <summary>Strikes whatever is due.</summary>
    public void Tick()
    {
        var now = rig.Host.Now;
        if (restartAt <= now)
        {
            restartAt = null;
            rig.StartServer();
        }
        while (strikes.TryPeek(out var next) && next.At <= now)
        {
            strikes.Dequeue().Strike();
            strikesDone++;
        }
    }

    /// <summary>Answers a message or a notice on a player's screen; false when there is none.</summary>
    public bool Tend(HeadlessWorld player)
    {
        if (player == Gone) return false;
        if (player.Message is { } message)
        {
            Messages.Add(message);
            player.Tap("MessageClose");
            return true;
        }
        if (player.Reach("TroubleRetry") is not { } retry) return false;
        var tried = retries.GetValueOrDefault(player);
        if (tried < RetriesBeforeLeaving)
        {
            retries[player] = tried + 1;
            player.Tap(retry);
        }
        else
        {
            Left++;
            player.Tap("TroubleLeave");
        }
        return true;
    }

    /// <summary>Mends the line and brings the server back, so that what follows meets no fault.</summary>
    public void End()
    {
        foreach (var line in lines) line.Kind = null;
        strikes.Clear();
        if (restartAt is null) return;
        restartAt = null;
        rig.StartServer();
    }

    private double StrikeTime(double start) => start + EarliestStrike + random.NextDouble() * (latestStrike - EarliestStrike);

    private void DropHub(HeadlessWorld player)
    {
        if (player == Gone || IsServerDown) return;
        if (player.Read(() => ServerCommunication.Instance.ConnectionId) is { } id) rig.Server.Interrupt(id);
    }

    private void StopServer(double outage)
    {
        rig.StopServer();
        restartAt = rig.Host.Now + outage;
    }

    private void Leave(HeadlessWorld player)
    {
        Gone = player;
        rig.Quit(player);
    }
}
