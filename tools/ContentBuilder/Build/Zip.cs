/*
 * Writes named byte arrays to a zip in memory and reads one back from disk. Sorted names and a
 * fixed time make the bytes depend only on the files, which the bundle hashes and output
 * comparisons rely on.
 */
using System.IO.Compression;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Zip archives that are the same, byte for byte, whenever their files are.</summary>
internal static class Zip
{
    /// <summary>
    /// Stands in for the current time, which would otherwise make every archive differ.
    /// </summary>
    private static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes its directory, so this must happen before ToArray.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
            {
                // Pictures are compressed already, and samples gain too little for the wait.
                bool isJson = data is [(byte)'{' or (byte)'[', ..];
                var entry = archive.CreateEntry(name, isJson ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = Epoch;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Unpacks everything into memory, so the file is closed again on return.
    /// </summary>
    public static Dictionary<string, byte[]> Read(string path)
    {
        using var archive = ZipFile.OpenRead(path);
        return archive.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var data = new byte[entry.Length];
            stream.ReadExactly(data);
            return data;
        });
    }
}
