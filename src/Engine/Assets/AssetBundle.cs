using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using Kelvoran.Engine.Particles;
using Microsoft.Win32.SafeHandles;

namespace Kelvoran.Engine.Assets;

/// <summary>A zip of assets, with a folder for each kind. It is opened on any thread, and then read on the frame's.</summary>
public sealed class AssetBundle
{
    private const int LargestFile = 256 << 20;

    private static readonly Dictionary<Type, Kind> Kinds = new()
    {
        [typeof(SpriteAtlas)] = new("atlases/", "", (bundle, name, bytes) => new SpriteAtlas(name, bytes, bundle.Page)),
        [typeof(Texture)] = new("textures/", "",
            (_, name, bytes) => PictureFile.Open(name, bytes) ?? throw new InvalidDataException("not a picture")),
        [typeof(Sprite)] =
            new("textures/", "", (bundle, name, _) => bundle.Load<Texture>(name) is { } whole ? new Sprite(whole) : null),
        [typeof(AudioClip)] = new("sounds/", ".wav", (_, name, bytes) => AudioClip.FromWave(name, bytes)),
        [typeof(TextAsset)] = new("texts/", "", (_, name, bytes) => new TextAsset(name, Encoding.UTF8.GetString(bytes))),
        [typeof(ParticleEffect)] = new("texts/", "", (bundle, name, bytes) => new ParticleEffect(bundle, name, bytes)),
        [typeof(TemplateAsset)] = new("templates/", "", (_, name, _) => new TemplateAsset(name)),
        [typeof(AssetBundleManifest)] = new("manifests/", "", (_, _, bytes) => AssetBundleManifest.Parse(bytes)),
    };

    // Atlas pages, the bulk of a bundle, which a bundle opened from a file leaves there until they are decoded.
    private const string PageFolder = "pages/";

    private readonly Dictionary<string, byte[]> files;
    private readonly Dictionary<string, Func<byte[]>> pagesOnDisk;
    private readonly Dictionary<(Type, string), object?> loaded = [];
    private readonly Dictionary<string, Texture> pages = [];

    private AssetBundle(string name, Dictionary<string, byte[]> files, Dictionary<string, Func<byte[]>> pagesOnDisk) =>
        (Name, this.files, this.pagesOnDisk) = (name, files, pagesOnDisk);

    public string Name { get; }

    /// <summary>Unpacks a bundle and checks every file of it. Null, with a warning, when it is damaged.</summary>
    public static AssetBundle? Open(string name, byte[] bytes, Logger? log = null) =>
        Open(name, log, bundle =>
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            foreach (var entry in archive.Entries)
                bundle.files[entry.FullName] = Unpack(entry);
        });

    /// <summary>
    /// Opens a bundle in a file and checks every file of it, keeping in memory all but its atlas pages, which are read
    /// from the file when they are decoded. The file is held open, so that it can be read even once it is replaced.
    /// Null, with a warning, when it is damaged.
    /// </summary>
    public static AssetBundle? OpenFile(string name, string path, Logger? log = null) =>
        Open(name, log, bundle =>
        {
            var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            try
            {
                ReadFrom(bundle, path, handle);
                if (bundle.pagesOnDisk.Count == 0) handle.Dispose();
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        });

    private static AssetBundle? Open(string name, Logger? log, Action<AssetBundle> read)
    {
        try
        {
            var bundle = new AssetBundle(name, [], []);
            read(bundle);
            return bundle;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException
            or UnauthorizedAccessException)
        {
            log?.Warning($"The bundle {name} is damaged: {error.Message}");
            return null;
        }
    }

    private static void ReadFrom(AssetBundle bundle, string path, SafeFileHandle handle)
    {
        var stored = StoredFiles.Find(handle);
        using var archive = new ZipArchive(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));
        foreach (var entry in archive.Entries)
        {
            if (!entry.FullName.StartsWith(PageFolder, StringComparison.Ordinal)
                || !stored.TryGetValue(entry.FullName, out var place) || place.Length != entry.Length)
            {
                bundle.files[entry.FullName] = Unpack(entry);
                continue;
            }
            if (entry.Length > LargestFile)
                throw new InvalidDataException($"{entry.FullName} is too large");
            byte[] Read()
            {
                var data = GC.AllocateUninitializedArray<byte>(place.Length);
                if (RandomAccess.Read(handle, data, place.Offset) < data.Length)
                    throw new IOException($"{entry.FullName} is cut short");
                return data;
            }
            // Read through the handle that it will be read by later.
            if (Crc32.HashToUInt32(Read()) != entry.Crc32)
                throw new InvalidDataException($"{entry.FullName} fails its checksum");
            bundle.pagesOnDisk[entry.FullName] = Read;
        }
    }

    /// <summary>
    /// The asset of that name and kind, the same object each time; null when there is none or it is damaged.
    /// A texture can also be asked for as a <see cref="Sprite"/>.
    /// </summary>
    public T? Load<T>(string name) where T : class
    {
        if (loaded.TryGetValue((typeof(T), name), out var asset))
            return (T?)asset;
        try
        {
            if (Kinds.TryGetValue(typeof(T), out var kind)
                && files.TryGetValue(kind.Folder + name + kind.Extension, out var bytes))
                asset = kind.Read(this, name, bytes);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            Log.Warning($"The asset {Name}/{name} is damaged: {error.Message}");
        }
        loaded[(typeof(T), name)] = asset;
        return (T?)asset;
    }

    /// <summary>The same files for another world, which must not share the assets read from them.</summary>
    public AssetBundle Copy() => new(Name, files, pagesOnDisk);

    /// <summary>The names of all its assets of one kind.</summary>
    public IEnumerable<string> NamesOf<T>() where T : class
    {
        var (folder, extension, _) = Kinds[typeof(T)];
        return files.Keys.Where(file =>
            file.StartsWith(folder, StringComparison.Ordinal) && file.EndsWith(extension, StringComparison.Ordinal))
            .Select(file => file[folder.Length..^extension.Length]);
    }

    /// <summary>An atlas page, one texture however many atlases share it.</summary>
    private Texture? Page(string file, int width, int height)
    {
        if (pages.TryGetValue(file, out var page))
            return page.Width == width && page.Height == height ? page : null;
        if (pagesOnDisk.TryGetValue(file, out var read))
            return pages[file] = new Texture(file, width, height, read);
        if (!files.TryGetValue(file, out var bytes))
            return null;
        return pages[file] = new Texture(file, width, height, () => bytes);
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        if (entry.Length is < 0 or > LargestFile)
            throw new InvalidDataException($"{entry.FullName} is too large");
        using var stream = entry.Open();
        var data = GC.AllocateUninitializedArray<byte>((int)entry.Length);
        stream.ReadExactly(data);
        return Crc32.HashToUInt32(data) == entry.Crc32
            ? data
            : throw new InvalidDataException($"{entry.FullName} fails its checksum");
    }

    private sealed record Kind(string Folder, string Extension, Func<AssetBundle, string, byte[], object?> Read);
}
