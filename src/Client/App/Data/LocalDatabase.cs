namespace Kelvoran.Client.App;

/// <summary>The stored copy of the master-data archive, and the tables unpacked from it.</summary>
public static partial class LocalDatabase
{
    private const string ArchiveName = "local.zip";

    /// <summary>In this run the archive has matched its hash and been unpacked.</summary>
    public static bool HasLocalCache => State.HasLocalCache;

    private static Store State => World.Current.Get<Store>();
    private static string Folder => Path.Combine(World.Current.DataPath, "localcache");
    private static string ArchivePath => Path.Combine(Folder, ArchiveName);

    /// <summary>The SHA-256 of the stored archive; null when there is none.</summary>
    public static string? GetFileHash() => ReadFile(ArchivePath, File.ReadAllBytes) is { } bytes ? Signature.Of(bytes) : null;

    public static string GetTable(string tableName)
    {
        var path = Path.Combine(Folder, tableName);
        if ((State.InMemory.GetValueOrDefault(tableName) ?? ReadFile(path, File.ReadAllText)) is { } table) return table;
        Log.Warning($"[LocalDatabase] Get Table Failed: {path} load nothing.");
        return "";
    }

    /// <summary>Holds a table in memory, where it takes the place of its file.</summary>
    public static void AddTable(string? name, string table)
    {
        if (!string.IsNullOrEmpty(name)) State.InMemory[name] = table;
    }

    public static bool ServerTableExist(string tableName) => State.InMemory.ContainsKey(tableName);

    public static string TryGetTableUnCiphered(string tableName)
    {
        if (State.InMemory.TryGetValue(tableName, out var table)) return table;
        Log.Error($"Table not found: {tableName}");
        return "";
    }

    private static T? ReadFile<T>(string path, Func<string, T> read) where T : class
    {
        try
        {
            return File.Exists(path) ? read(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private sealed class Store
    {
        public readonly Dictionary<string, string> InMemory = [];
        public bool Processing;
        public bool HasLocalCache;
    }
}
