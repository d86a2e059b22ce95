/*
 * Steps an iterator from wait to wait, keeping nested iterators on a stack whose top runs first.
 * RoutineRunner asks IsDue, then calls Step, which moves on only if the current wait is done. Stop
 * disposes what is left, innermost first.
 */
namespace Kelvoran.Engine.Routines;

/// <summary>A running iterator. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Node host;
    /// <summary>
    /// Compared with the host's present count, so a node hidden and shown again still ends its
    /// routine.
    /// </summary>
    private readonly int hostLifetime;
    private Wait? waitingFor;
    private long yieldedInFrame;
    private bool stopped;
    private bool stepping;

    internal Routine(IEnumerator steps, Node host, object owner)
    {
        stack.Push(steps);
        this.host = host;
        hostLifetime = host.Lifetime;
        Owner = owner;
    }

    /// <summary>It ran to its end, failed, was stopped, or lost its node.</summary>
    public override bool IsDone => stopped || host.Lifetime != hostLifetime;

    internal object Owner { get; }

    public static IEnumerator Delayed(float seconds, Action call)
    {
        yield return Seconds(seconds);
        call();
    }

    /// <summary>Ends the routine at its current wait. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        stopped = true;
        // A running iterator cannot be disposed, so a stop from inside a step leaves that to the
        // end of Step.
        if (stepping) return;
        while (stack.TryPop(out var steps)) Guard.Run(steps, static it => (it as IDisposable)?.Dispose());
    }

    /// <summary>
    /// A null yielded in frame 10 is due from frame 11, but EndOfFrame in frame 10's own closing
    /// pass.
    /// </summary>
    internal bool IsDue(long frame, bool endOfFrame) => waitingFor == EndOfFrame ? endOfFrame : !endOfFrame && frame > yieldedInFrame;

    internal void Step(long frame)
    {
        stepping = true;
        try
        {
            if (!IsDone && (waitingFor?.IsDone ?? true)) RunToNextWait();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception);
        }
        stepping = false;
        yieldedInFrame = frame;
        if (IsDone) Stop();
    }

    private void RunToNextWait()
    {
        while (stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                stack.Push(inner);
            }
            else
            {
                // Null means no wait; anything but a Wait fails the cast, and Step's catch ends
                // the routine.
                waitingFor = (Wait?)steps.Current;
                return;
            }
        }
        stopped = true;
    }
}
