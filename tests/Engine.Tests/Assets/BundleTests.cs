/*
 * Builds zip bundles in memory and hands them, whole or damaged, to a cache on disk and to the
 * bundle reader. Damage has to come back as null plus one log entry for each failure, and the
 * constructor copies the world's log into a list so that the tests can count those entries. The
 * entries are packed without compression, which lets a test find a piece of content in the
 * finished bytes and flip a bit in it.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Kelvoran.Engine.Tests.Assets;

/// <summary>Bundles that arrive damaged or under hostile names, and the cache that keeps the sound ones.</summary>
public sealed class BundleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> logged = [];
    private readonly World world;
    private readonly BundleCache cache;

    public BundleTests()
    {
        world = new World(folder);
        world.Log.Written += logged.Add;
        // The cache lies two levels down, so a name that climbs out with "../.." still lands
        // inside the temporary folder, where a search can find it.
        cache = new BundleCache(Path.Combine(folder, "inner", "cache"), world.Log);
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ADamagedDownloadIsLoggedAndNotKept()
    {
        var sound = Bundle(("texts/motto", "moonlight"));
        var flipped = sound.ToArray();
        // Turns the m into an l. The archive's structure stays readable and the entry's checksum
        // is what no longer agrees.
        flipped[flipped.AsSpan().IndexOf("moonlight"u8)] ^= 1;

        // In order: nothing at all, something that isn't a zip, an archive without its last 30
        // bytes and so without its closing record, and one changed bit.
        byte[][] downloads = [[], "<html>"u8.ToArray(), sound[..^30], flipped];
        Assert.All(downloads, bytes => Assert.Null(cache.Store("ui", "1", bytes)));
        Assert.Equal(downloads.Length, logged.Count);
        Assert.False(cache.IsVersionCached("ui", "1"));
    }

    [Fact]
    public void ADamagedAssetIsLoggedAndAbsentWhileItsNeighboursLoad()
    {
        using var _ = world.Enter();
        // Each entry but the last fails in its own way: an atlas without its lists, an atlas whose
        // page isn't in the bundle, bytes that are no picture, bytes that are no sound, and a null
        // inside a list.
        var bundle = AssetBundle.Open("ui", Bundle(
            ("atlases/lacking", "{}"),
            ("atlases/pageless", """{"pages":[{"file":"gone","width":1,"height":1}],"sprites":[]}"""),
            ("textures/noise", "noise"),
            ("sounds/noise.wav", "noise"),
            ("manifests/holed", "[null]"),
            ("texts/motto", "moonlight")))!;

        object?[] damaged =
        [
            bundle.Load<SpriteAtlas>("lacking"), bundle.Load<SpriteAtlas>("pageless"), bundle.Load<Sprite>("noise"),
            bundle.Load<AudioClip>("noise"), bundle.Load<AssetBundleManifest>("holed"),
        ];
        Assert.All(damaged, Assert.Null);
        Assert.Equal(damaged.Length, logged.Count);
        Assert.Equal("moonlight", bundle.Load<TextAsset>("motto")!.Text);
    }

    [Fact]
    public void TheCacheKeepsTheLatestVersionUntilItIsDamagedOrCleared()
    {
        cache.Store("ui", "1", Bundle(("texts/motto", "old")));
        cache.Store("ui", "2", Bundle(("texts/motto", "new")));
        Assert.Null(cache.Load("ui", "1"));
        Assert.Equal("new", cache.Load("ui", "2")!.Load<TextAsset>("motto")!.Text);

        // Single also shows that storing version 2 left no file of version 1 behind.
        File.WriteAllText(Assert.Single(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)), "rot");
        Assert.Null(cache.Load("ui", "2"));
        Assert.False(cache.IsVersionCached("ui", "2"));

        cache.Store("ui", "2", Bundle());
        Assert.True(cache.Clear());
        Assert.False(cache.IsVersionCached("ui", "2"));
    }

    [Theory]
    [InlineData("..", "1")]
    [InlineData("ui", "../../escaped")]
    [InlineData("", "a\0b")]
    public void NoNameLeadsOutOfTheCachesFolder(string name, string hash)
    {
        cache.Store(name, hash, Bundle());
        // Odd names aren't refused: what was stored under them must load again. After the
        // clearing, any file left below the temporary folder would be one that had got out of the
        // cache.
        Assert.NotNull(cache.Load(name, hash));
        cache.Clear();
        Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ABundleInAFileReadsItsPagesFromThereEvenOnceTheFileIsGoneAndRefusesADamagedOne()
    {
        using var _ = world.Enter();
        using var red = new SKBitmap(2, 1);
        red.Erase(SKColors.Red);
        var page = red.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var bytes = Pack(
            ("atlases/cast", Encoding.UTF8.GetBytes("""{"pages":[{"file":"pages/cast.0","width":2,"height":1}],"sprites":[]}""")),
            ("pages/cast.0", page));
        var path = Path.Combine(folder, "figures");
        File.WriteAllBytes(path, bytes);

        var texture = AssetBundle.OpenFile("figures", path)!.Load<SpriteAtlas>("cast")!.Pages[0];
        // The texture is first decoded after the file has gone, so its bytes must already be held
        // or still be within reach.
        File.Delete(path);
        using (var pixels = texture.Decode()!)
            Assert.Equal([255, 0, 0, 255, 255, 0, 0, 255], pixels.Bytes.ToArray());

        // Changes the last byte of the picture and leaves the atlas alone. Opening must refuse the
        // bundle although nobody has asked for that page.
        bytes[bytes.AsSpan().IndexOf(page) + page.Length - 1] ^= 1;
        File.WriteAllBytes(path, bytes);
        Assert.Null(AssetBundle.OpenFile("figures", path, world.Log));
        Assert.Single(logged);
    }

    private static byte[] Bundle(params (string Name, string Text)[] files) =>
        Pack([.. files.Select(file => (file.Name, Encoding.UTF8.GetBytes(file.Text)))]);

    private static byte[] Pack(params (string Name, byte[] Data)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are taken. ToArray still works on the stream that the archive closes with it.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, data) in files)
            {
                // An archive being created allows one open entry at a time, so each stream is
                // closed before the next round.
                using var stream = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(data);
            }
        }
        return bytes.ToArray();
    }
}
