namespace Kelvoran.Dev;

/// <summary>Finds this tool's commands, tours and benchmarks by their base class, so that no list has to be kept.</summary>
public static class Discovery
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
