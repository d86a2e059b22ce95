using System.Security.Cryptography;
using System.Text;
using Kelvoran.Engine.Storage;

namespace Kelvoran.Engine.Assets;

/// <summary>
/// Keeps the latest downloaded version of each bundle on disk. It works on the calling thread, so call it off the frame's;
/// a disk that fails only makes it miss.
/// </summary>
public sealed class BundleCache(string folder, Logger? log = null)
{
    public bool IsVersionCached(string bundle, string hash) => File.Exists(PathOf(bundle, hash));

    /// <summary>The cached bundle, or null. A damaged copy is dropped, so that it is downloaded again.</summary>
    public AssetBundle? Load(string bundle, string hash)
    {
        AssetBundle? loaded = null;
        TryDisk(() =>
        {
            string path = PathOf(bundle, hash);
            if (File.Exists(path) && (loaded = AssetBundle.OpenFile(bundle, path, log)) is null)
                File.Delete(path);
        });
        return loaded;
    }

    /// <summary>
    /// Opens a download and, when it is a sound bundle, keeps it in place of any other version; then it is read from the
    /// disk, as a cached one is.
    /// </summary>
    public AssetBundle? Store(string bundle, string hash, byte[] bytes)
    {
        var opened = AssetBundle.Open(bundle, bytes, log);
        if (opened is not null)
        {
            TryDisk(() =>
            {
                string path = PathOf(bundle, hash);
                AtomicFile.Write(path, bytes);
                foreach (string other in Directory.GetFiles(Path.GetDirectoryName(path)!).Where(file => file != path))
                    File.Delete(other);
                opened = AssetBundle.OpenFile(bundle, path, log) ?? opened;
            });
        }
        return opened;
    }

    /// <summary>Forgets every bundle. False when some could not be removed.</summary>
    public bool Clear() => !Directory.Exists(folder) || TryDisk(() => Directory.Delete(folder, recursive: true));

    // Names and hashes come from the network: only digests of them reach the file system.
    private string PathOf(string bundle, string hash) => Path.GetFullPath(Path.Combine(folder, Digest(bundle), Digest(hash)));

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private bool TryDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Warning($"The bundle cache cannot be used: {error.Message}");
            return false;
        }
    }
}
