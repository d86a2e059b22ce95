/*
 * Makes the master tables ready for a run. InitialDownload compares the stored archive's hash with
 * the announced one, calls Fetch only if they differ, then unpacks and sets HasLocalCache. The
 * routines yield to jobs for reading and writing, and report success through callbacks, since an
 * iterator can have no out parameters. A job's exception is read from its Error by Failed, and the
 * routine then ends without calling back. Processing keeps two runs from overlapping.
 */
using System.IO.Compression;

namespace Kelvoran.Client.App;

// Fetching the archive when its hash has changed, and unpacking it at every start.
public static partial class LocalDatabase
{
    private const int Tries = 6;
    private const float PauseAfterBadArchive = 5;
    private const int NetworkRetries = 3;
    private const float PauseAfterNetworkError = 2;
    private const int FilesPerFrame = 6;

    /// <summary>Brings the archive up to date and unpacks it; failing that, says so and returns to the title.</summary>
    public static IEnumerator InitialDownload(string url, string? verifyHash)
    {
        // Held in a local so that the finally block clears the flag on the same store that set it,
        // whatever World.Current is by then.
        var state = State;
        if (state.Processing) yield break;
        (state.Processing, state.HasLocalCache) = (true, false);
        try
        {
            // A null hash never counts as current, so it leads to Fetch even when an archive is
            // stored.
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
        // Every entry is read and its path checked before the first write, so a refused archive
        // leaves the folder untouched.
        var reading = new Job<List<(string Path, byte[] Content)>>(() => ReadEntries(File.ReadAllBytes(archive), outFolder));
        yield return reading;
        if (Failed(reading)) yield break;

        // Thirteen files go out as jobs of 6, 6 and 1. A failed job stops the rest, but files from
        // earlier jobs stay written.
        foreach (var files in reading.Result!.Chunk(FilesPerFrame))
        {
            var writing = Write(files);
            yield return writing;
            if (Failed(writing)) yield break;
        }
        onUnpacked();
    }

    // Nothing replaces the stored archive until it is known to be the announced one, and sound.
    private static IEnumerator Fetch(string url, string? verifyHash, Action onStored)
    {
        var (folder, networkErrors) = (Folder, 0);
        // Only a wrong hash uses up a try. Network errors have their own count, which runs across
        // all tries: three are waited out and the fourth gives up.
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
                // No further try here: bytes with the announced hash would fail the same check
                // again.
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
        // The closing separator matters to the prefix test: without it, /data/localcache2/a would
        // pass as lying inside /data/localcache.
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(outFolder)) + Path.DirectorySeparatorChar;
        using var zip = new ZipArchive(new MemoryStream(archive));
        List<(string, byte[])> files = [];
        // Directory entries have an empty Name and carry no content.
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
}
