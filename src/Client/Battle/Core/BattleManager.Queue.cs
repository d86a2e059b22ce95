namespace Kelvoran.Client.Battle.Core;

// The queue of steps. A step is one routine, and its end completes it: a step that fails is over rather than stuck. Whoever
// has dealt with a step by other means may end it sooner; either way a step is completed once, and never one that has
// not begun.
public sealed partial class BattleManager
{
    private readonly List<GameFlowEvent> queue = [];
    private readonly List<Routine> running = [];

    /// <summary>The steps still to be shown. The head stays here while it runs.</summary>
    public IReadOnlyList<GameFlowEvent> _GameFlowEventList => queue;

    public bool EventExecuting => RunningStep is not null;

    public GameFlowEvent? RunningStep { get; private set; }

    /// <summary>Raised as each step begins, for whoever follows the battle from outside.</summary>
    public event Action<GameFlowEvent>? StepBegun;

    public void AddGameEvent(GameFlowEvent step) => queue.Add(step);

    public void AddGameEvent(GameFlowPhase kind) => AddGameEvent(new GameFlowEvent { _GameFlowPhase = kind });

    public void AddGameEvent(
        GameFlowPhase kind, string? action, List<TokenMove>? moves, IEnumerable<Modify> modifications, float? p1Vigor, float? p2Vigor) =>
        AddGameEvent(new GameFlowEvent
        {
            _GameFlowPhase = kind,
            actionid = action,
            _TokenMoves = moves,
            _Modifys = [.. modifications],
            P1Vigor = p1Vigor,
            P2Vigor = p2Vigor,
        });

    /// <summary>Drops every step, the running one included.</summary>
    public void ClearGameEvents()
    {
        queue.Clear();
        RunningStep = null;
        foreach (var run in running) run.Stop();
        running.Clear();
    }

    /// <summary>
    /// Ends the running step now and lets the next one begin. What its routine still has to show goes on, and its end
    /// then completes nothing more. With no step running this does nothing, so a second call cannot drop a step unshown.
    /// </summary>
    public void EventExecuteComp()
    {
        if (RunningStep is { } step) EventExecuteComp(step);
    }

    private void StartNextStep()
    {
        if (queue.Count == 0 || EventExecuting || CardControlObj.ExecuteCardMoving || IsApplyingChanges) return;

        // What a command causes may be pushed before its reply arrives; it is shown after it all the same.
        if (Link.IsAwaitingReply) return;

        RunningStep = queue[0];
        StepBegun?.Invoke(RunningStep);
        running.RemoveAll(run => run.IsDone);
        running.Add(StartRoutine(Run(RunningStep)));
    }

    private IEnumerator Run(GameFlowEvent step)
    {
        try
        {
            if (Steps.TryGetValue(step._GameFlowPhase, out var begin))
            {
                if (begin(this, step) is { } rest) yield return rest;
            }
            else
            {
                Log.Error($"_GameFlowEventList[0]._GameFlowPhase:{step._GameFlowPhase}");
            }
        }
        finally
        {
            // Nothing follows the result.
            if (step._GameFlowPhase != GameFlowPhase.ShowResult) EventExecuteComp(step);
        }
    }

    private void EventExecuteComp(GameFlowEvent step)
    {
        if (step != RunningStep) return;
        queue.RemoveAt(0);
        RunningStep = null;
    }
}
