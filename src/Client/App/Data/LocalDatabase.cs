using System.IO.Compression;

namespace Kelvoran.Client.App;

/// <summary>The stored copy of the master-data archive, and the tables unpacked from it.</summary>
public static class LocalDatabase
{
    private const string ArchiveName = "local.zip";
    private const int Tries = 6;
    private const float PauseAfterBadArchive = 5;
    private const int NetworkRetries = 3;
    private const float PauseAfterNetworkError = 2;
    private const int FilesPerFrame = 6;

    /// <summary>In this run the archive has matched its hash and been unpacked.</summary>
    public static bool HasLocalCache => State.HasLocalCache;

    private static Store State => World.Current.Get<Store>();
    private static string Folder => Path.Combine(World.Current.DataPath, "localcache");
    private static string ArchivePath => Path.Combine(Folder, ArchiveName);

    /// <summary>Brings the archive up to date and unpacks it; failing that, says so and returns to the title.</summary>
    public static IEnumerator InitialDownload(string url, string? verifyHash)
    {
        var state = State;
        if (state.Processing) yield break;
        (state.Processing, state.HasLocalCache) = (true, false);
        try
        {
            var current = verifyHash is not null && verifyHash == GetFileHash();
            if (!current) yield return Fetch(url, verifyHash, () => current = true);
            if (current)
            {
                Log.Info("Extracting zip file");
                yield return ExtractZipFile(ArchivePath, Folder, () => state.HasLocalCache = true);
            }
            if (!state.HasLocalCache) SceneManager.Instance.AbortToTitle("Download setting files failed.");
        }
        finally
        {
            state.Processing = false;
        }
    }

    /// <summary>Unpacks an archive. One that has an entry outside the folder is refused whole.</summary>
    public static IEnumerator ExtractZipFile(string archive, string outFolder, Action onUnpacked)
    {
        var reading = new Job<List<(string Path, byte[] Content)>>(() => ReadEntries(File.ReadAllBytes(archive), outFolder));
        yield return reading;
        if (Failed(reading)) yield break;

        foreach (var files in reading.Result!.Chunk(FilesPerFrame))
        {
            var writing = Write(files);
            yield return writing;
            if (Failed(writing)) yield break;
        }
        onUnpacked();
    }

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

    // Nothing replaces the stored archive until it is known to be the announced one, and sound.
    private static IEnumerator Fetch(string url, string? verifyHash, Action onStored)
    {
        var (folder, networkErrors) = (Folder, 0);
        for (var tries = 0; tries < Tries;)
        {
            Log.Info("Download master data");
            using var request = HttpRequest.Get($"{url}?r={Rng.Range(0, 500)}");
            yield return request;
            if (request.IsNetworkError)
            {
                Log.Info($"Download LocalDatabase Failed ! Try Again ! ({request.Error})");
                if (++networkErrors > NetworkRetries) yield break;
                yield return Wait.Seconds(PauseAfterNetworkError);
            }
            else if (Signature.Of(request.Bytes) != verifyHash)
            {
                tries++;
                yield return Wait.Seconds(PauseAfterBadArchive);
            }
            else
            {
                var checking = new Job<int>(() => ReadEntries(request.Bytes, folder).Count);
                yield return checking;
                if (Failed(checking)) yield break;
                var writing = Write([(ArchivePath, request.Bytes)]);
                yield return writing;
                if (!Failed(writing)) onStored();
                yield break;
            }
        }
    }

    private static List<(string Path, byte[] Content)> ReadEntries(byte[] archive, string outFolder)
    {
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(outFolder)) + Path.DirectorySeparatorChar;
        using var zip = new ZipArchive(new MemoryStream(archive));
        List<(string, byte[])> files = [];
        foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
        {
            var path = Path.GetFullPath(entry.FullName.Replace('\\', '/'), inside);
            if (!path.StartsWith(inside, StringComparison.Ordinal))
                throw new InvalidDataException($"The entry {entry.FullName} lies outside the cache folder.");
            using var content = new MemoryStream();
            using (var source = entry.Open()) source.CopyTo(content);
            files.Add((path, content.ToArray()));
        }
        return files;
    }

    private static Job<int> Write((string Path, byte[] Content)[] files) => new(() =>
    {
        foreach (var (path, content) in files) AtomicFile.Write(path, content);
        return files.Length;
    });

    private static bool Failed<T>(Job<T> job)
    {
        if (job.Error is { } error) Log.Warning($"[LocalDatabase] {error.Message}");
        return job.Error is not null;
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
