namespace Kelvoran.ContentBuilder.Build;

/// <summary>Keeps each made asset under a digest of all that it was made from.</summary>
internal sealed class AssetCache(string folder)
{
    private int misses;

    public int Misses => misses;

    public Dictionary<string, byte[]> Get(Asset asset)
    {
        var inputs = asset.Origins().Distinct().SelectMany(origin => origin.Digests);
        string path = Path.Combine(folder, Digest.Of([asset.Bundle, asset.Id, .. inputs]));
        try
        {
            if (File.Exists(path))
                return Zip.Read(path);
        }
        catch (InvalidDataException)
        {
            // A damaged entry is as good as none.
        }

        Interlocked.Increment(ref misses);
        var files = asset.Make();
        Files.Write(path, Zip.Write(files));
        return files;
    }
}
