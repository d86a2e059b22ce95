/*
 * Start runs a routine's first step at once, and Resume later steps those that are due. Finished
 * routines stay listed until the end-of-frame pass, so indexes hold while steps run.
 */
namespace Kelvoran.Engine.Routines;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(IEnumerator steps, Node host, object owner)
    {
        var routine = new Routine(steps, host, owner);
        if (!host.ActiveInHierarchy)
        {
            Log.Warning($"Routine {steps.GetType().Name} was not started: {host.Path} is hidden.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so routines started by that step come after it.
        running.Add(routine);
        routine.Step(Time.Frame);
        return routine;
    }

    public void StopAll(object owner)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Owner == owner) running[i].Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        var frame = Time.Frame;
        // The count is fixed beforehand: routines started during the pass are appended and wait
        // for a later one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].IsDue(frame, endOfFrame)) running[i].Step(frame);
        }
        if (!endOfFrame) return;

        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (!running[i].IsDone) continue;
            running[i].Stop();
            running.RemoveAt(i);
        }
    }
}
