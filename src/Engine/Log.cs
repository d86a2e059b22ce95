namespace Kelvoran.Engine;

/// <summary>The current world's log. Code on another thread holds on to <see cref="World.Log"/> instead.</summary>
public static class Log
{
    public static void Info(string message) => World.CurrentOrNull?.Log.Info(message);
    public static void Warning(string message) => World.CurrentOrNull?.Log.Warning(message);
    public static void Error(string message) => World.CurrentOrNull?.Log.Error(message);
    public static void Exception(Exception exception) => World.Current.Log.Exception(exception);
}
