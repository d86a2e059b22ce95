namespace Kelvoran.ContentBuilder.Build;

/// <summary>Lists files in an order that is the same on every system.</summary>
internal static class Files
{
    /// <summary>The files in and below a subfolder, as sorted paths relative to <paramref name="root"/>.</summary>
    public static IEnumerable<string> Under(string root, string subfolder = "", string pattern = "*")
    {
        string folder = Path.Combine(root, subfolder);
        return (Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
