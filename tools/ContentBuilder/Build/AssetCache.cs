using Kelvoran.Engine.Storage;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Keeps each made asset under a digest of all that it was made from.</summary>
internal sealed class AssetCache(string folder)
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    private int misses;

    public int Misses => misses;

    public Dictionary<string, byte[]> Get(Asset asset)
    {
        var inputs = asset.Origins().Distinct().SelectMany(origin => origin.Digests);
        string path = Path.Combine(folder, Digest.Of([asset.Bundle, asset.Id, .. inputs]));
        try
        {
            if (File.Exists(path))
            {
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
                return Zip.Read(path);
            }
        }
        catch (InvalidDataException)
        {
            // A damaged entry is as good as none.
        }

        Interlocked.Increment(ref misses);
        var files = asset.Make();
        AtomicFile.Write(path, Zip.Write(files));
        return files;
    }

    /// <summary>Removes what no build has asked for lately: every edit of a source leaves an old entry behind.</summary>
    public void DropUnused()
    {
        foreach (string path in Files.Under(folder).Select(name => Path.Combine(folder, name)))
        {
            if (File.GetLastWriteTimeUtc(path) < DateTime.UtcNow - KeptFor)
                File.Delete(path);
        }
    }
}
