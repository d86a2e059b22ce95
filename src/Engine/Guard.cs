namespace Kelvoran.Engine;

/// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call) => Run(target, call, static (it, action) => action(it));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
