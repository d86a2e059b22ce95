using System.Text;

namespace Kelvoran.Engine.Storage;

/// <summary>Writes a file so that it is either the old one or the new one, whenever the program is killed.</summary>
public static class AtomicFile
{
    /// <summary>Replaces the file, making its folder when needed.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Removes the half-written copies that a killed program left beside the file. Call it while none is written.</summary>
    public static void DeleteLeftovers(string path)
    {
        var (folder, name) = (Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        if (Directory.Exists(folder))
            Array.ForEach(Directory.GetFiles(folder, name + ".*.tmp"), File.Delete);
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
