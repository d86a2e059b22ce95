namespace Kelvoran.ContentBuilder.Api;

/// <summary>A broken source, named so that its author can find it.</summary>
public sealed class ContentException(string source, string problem, Exception? cause = null)
    : Exception($"{source}: {problem}", cause)
{
    /// <summary>Runs <paramref name="work"/> and lays any failure at the door of <paramref name="source"/>.</summary>
    public static T Blame<T>(string source, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is not (ContentException or AggregateException))
        {
            throw new ContentException(source, error.Message, error);
        }
    }
}
