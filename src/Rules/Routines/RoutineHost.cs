namespace Kelvoran.Rules.Routines;

/// <summary>Runs the rules' routines. A client calls <see cref="Step"/> every frame, a server <see cref="Settle"/>.</summary>
public sealed class RoutineHost
{
    private readonly List<Routine> waiting = [];

    /// <summary>Runs a routine at once, up to its first wait.</summary>
    public Routine Start(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        waiting.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Resumes each routine whose wait is over, and tells whether there was any. Not for use inside a routine.</summary>
    public bool Step()
    {
        var ran = false;
        for (int i = 0, count = waiting.Count; i < count; i++)
            ran |= waiting[i].Resume();
        waiting.RemoveAll(routine => routine.IsDone);
        return ran;
    }

    /// <summary>Steps until every routine waits for an answer.</summary>
    public void Settle()
    {
        while (Step())
        {
        }
    }

    /// <summary>Stops every routine.</summary>
    public void StopAll() => waiting.ForEach(routine => routine.Stop());
}
