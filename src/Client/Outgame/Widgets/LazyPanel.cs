namespace Kelvoran.Client.Outgame;

/// <summary>A panel that is made from its template when it is first needed, and then kept.</summary>
public sealed class LazyPanel<T>(string template, Component owner) where T : class
{
    /// <summary>Null until it has been made.</summary>
    public T? Made { get; private set; }

    /// <summary>Null when there is no such template.</summary>
    public T? Get() => Made ??= FileManager.LoadUI(template) is { } build ? owner.Node.Add(build()).Get<T>() : null;
}
