using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Roaming;

/// <summary>
/// Looks over the roamer's shoulder after each thing it does: which screen it is on, whether anything there still answers
/// the pointer, whether a battle or a request stands still, and whether a screen holds on to it for good.
/// </summary>
public sealed class RoamWatch(HeadlessWorld player, Action<string> fail)
{
    // Game time. Longer than any wait that the game itself shows with nothing to press: a scene change, a cut-in, a download.
    private const float OverlayPatience = 90;

    // Above every time limit of a battle and its grace.
    private const float QueuePatience = 400;
    private const float RequestPatience = 120;

    // The roamer looks for a way back about once in eight things it does.
    private const float ScreenPatience = 900;

    private const int TrailLength = 12;

    // Layers that stand over their scene whatever is open on it; they would only lengthen the screens' names.
    private static readonly HashSet<string> Standing =
        ["Particles", "Heartbeat", "DeckEditorMenu", "BottomMenu", "GameFlow", "PreviewLayer", "Dialogs", "Displays", "Banners",
            "GuideLayer", "Guidance", "TurnBanners"];

    private readonly Queue<string> trail = new();
    private string screen = "";
    private double screenSince;
    private double? blockedSince;
    private (object? Step, int Queued, int Turn, int Owner, bool AtRest) battleState;
    private double battleSince;
    private double? requestSince;
    private bool screenReported, overlayReported, queueReported, requestReported;
    private readonly HashSet<BattleManager> finished = [];

    public SortedDictionary<string, int> Visited { get; } = new(StringComparer.Ordinal);

    public int StuckOverlays { get; private set; }
    public int BlockedQueues { get; private set; }
    public int NoWayOut { get; private set; }
    public int BattlesFinished => finished.Count;

    /// <summary>How many of the finished battles were of each kind of match.</summary>
    public SortedDictionary<string, int> BattleKinds { get; } = new(StringComparer.Ordinal);

    /// <summary>The last screens, oldest first, to repeat a failure by.</summary>
    public string Trail => string.Join(" > ", trail);

    /// <param name="liveWidgets">How many of the pointer's targets are on screen now.</param>
    public void Look(int liveWidgets)
    {
        var now = player.Host.Now;
        var here = player.Read(ScreenName);
        if (here != screen)
        {
            (screen, screenSince, screenReported) = (here, now, false);
            Visited[here] = Visited.GetValueOrDefault(here) + 1;
            trail.Enqueue($"{here} @{now:0}");
            if (trail.Count > TrailLength) trail.Dequeue();
        }

        // A battle holds the roamer as long as it lasts; its steps are watched instead.
        if (!screenReported && now - screenSince > ScreenPatience && !here.StartsWith(Scenes.Battle, StringComparison.Ordinal))
        {
            screenReported = true;
            NoWayOut++;
            fail($"no way out of {here} for {now - screenSince:0} s");
        }

        if (liveWidgets > 0) (blockedSince, overlayReported) = (null, false);
        else blockedSince ??= now;
        if (!overlayReported && blockedSince is { } since && now - since > OverlayPatience)
        {
            overlayReported = true;
            StuckOverlays++;
            fail($"nothing on {here} has answered the pointer for {now - since:0} s");
        }

        WatchBattle(now);
        WatchRequests(now);
    }

    private void WatchBattle(double now)
    {
        var battle = player.Read(() => BattleManager.Existing);
        if (battle is null) return;
        if (player.Read(() => battle.IsOver))
        {
            if (!finished.Add(battle)) return;
            var kind = player.Read(() => GameData.MatchDatas.matchingType.ToString());
            BattleKinds[kind] = BattleKinds.GetValueOrDefault(kind) + 1;
            return;
        }
        // Even at rest, a turn ends within its time limit, whoever's it is.
        (object? Step, int Queued, int Turn, int Owner, bool AtRest) state = player.Read(() => (battle.RunningStep,
            battle._GameFlowEventList.Count, battle.battleData.TurnNumber, battle.battleData.TurnOwner, battle.IsAtRest));
        if (state != battleState) (battleState, battleSince, queueReported) = (state, now, false);
        if (queueReported || now - battleSince <= QueuePatience) return;
        queueReported = true;
        BlockedQueues++;
        fail(player.Read(() => $"the battle's steps stood still for {now - battleSince:0} s: step "
            + $"{battle.RunningStep?._GameFlowPhase}, {battle._GameFlowEventList.Count} queued, turn {battle.battleData.TurnNumber} "
            + $"of {battle.battleData.TurnOwner}, at rest {battle.IsAtRest}"));
    }

    private void WatchRequests(double now)
    {
        if (player.Read(() => ServerCommunication.Instance.IsConnecting) <= 0) (requestSince, requestReported) = (null, false);
        else requestSince ??= now;
        if (requestReported || requestSince is not { } since || now - since <= RequestPatience) return;
        requestReported = true;
        BlockedQueues++;
        fail($"a request has waited for {now - since:0} s on {screen}");
    }

    /// <summary>The scene, and the panels, menus and dialogs that lie open over it, back to front.</summary>
    private static string ScreenName()
    {
        var open = Stage.Shown()
            .Where(node => (node is Canvas { SortOrder: >= Layers.Panel, SortOrder: < Layers.Log } || node is Dialog)
                && !Standing.Contains(node.Name))
            .OrderBy(node => (node as Canvas)?.SortOrder ?? node.GetInParents<Canvas>()?.SortOrder ?? 0)
            .Select(node => node.Name)
            .Distinct();
        return string.Join(' ', [Stage.SceneName, .. open]);
    }
}
