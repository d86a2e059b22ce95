namespace Kelvoran.ContentBuilder.Build;

/// <summary>File chores.</summary>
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

    /// <summary>Writes through a temporary name, so that no reader and no other build ever sees half a file.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
