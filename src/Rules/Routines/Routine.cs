namespace Kelvoran.Rules.Routines;

/// <summary>One started routine, with the routines that it is waiting for.</summary>
public sealed class Routine
{
    // Most routines call a few others deep at most.
    private readonly Stack<IEnumerator<Wait>> calls = new(4);
    private Func<bool>? condition;

    internal Routine(IEnumerable<Wait> body) => calls.Push(body.GetEnumerator());

    public bool IsDone { get; private set; }

    /// <summary>The routine is not resumed again. One that is running right now goes on up to its next real wait.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs up to the next wait, and tells whether it ran at all.</summary>
    internal bool Resume()
    {
        if (IsDone || condition?.Invoke() == false)
            return false;
        try
        {
            Run();
            return true;
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void Run()
    {
        while (calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                calls.Pop().Dispose();
            else if (call.Current.Inner is { } inner)
                calls.Push(inner.GetEnumerator());
            else if ((condition = call.Current.Condition)?.Invoke() != true)
                return;
        }
        Stop();
    }
}
