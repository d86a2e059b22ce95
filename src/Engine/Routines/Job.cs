namespace Kelvoran.Engine.Routines;

/// <summary>Work on another thread whose outcome arrives at the start of a frame. The work must not touch the world.</summary>
public sealed class Job<T> : Wait
{
    private bool arrived;

    public Job(Func<T> work)
    {
        var world = World.Current;
        world.BeginWork();
        Task.Run(work).ContinueWith(task =>
        {
            world.Post(() =>
            {
                Error = task.Exception?.InnerException;
                if (task.IsCompletedSuccessfully) Result = task.Result;
                arrived = true;
            });
            world.EndWork();
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    public override bool IsDone => arrived;

    /// <summary>The default value when the work threw.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }
}
