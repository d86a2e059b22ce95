/*
 * Checks that downloads are stored only when whole and acceptable, and that the download screen's
 * size and percentage come out right. Canned replies are registered with box.Peer before a request
 * is made, and its record of requests shows what was really sent. Download and Run drive the
 * archive routine to its end, while Fetch does the same for pictures shown in an image. Simulated
 * time passes through the host.
 */
using System.IO.Compression;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.App;

/// <summary>The master-data archive, the banner pictures, and the figures on the download screen.</summary>
public sealed class DownloadTests : IDisposable
{
    private const string Site = "http://content.invalid/";

    private readonly Sandbox box = new();

    /// <summary>
    /// Three names climb out of the target folder, with either slash, and come with a matching
    /// hash, so the name alone must cause the refusal. The last row has a harmless name and a wrong
    /// hash.
    /// </summary>
    [Theory]
    [InlineData("../escaped.json", true)]
    [InlineData("..\\escaped.json", true)]
    [InlineData("tables/../../localcache-escaped.json", true)]
    [InlineData("note.json", false)]
    public void ABadArchiveIsRefusedAndTheGoodOneStays(string entry, bool hashMatches)
    {
        var good = Zip(("note.json", "good"));
        Assert.True(Download(good, Signature.Of(good)));

        // The valid note.json comes first, so unpacking straight over the stored tables would
        // leave "bad" behind before the refused entry was reached.
        var bad = Zip(("note.json", "bad"), (entry, "bad"));
        Assert.False(Download(bad, hashMatches ? Signature.Of(bad) : "another hash"));
        box.Player.Dismiss("Download setting files failed.");
        Assert.Equal((Signature.Of(good), "good"),
            box.Player.Read(() => (LocalDatabase.GetFileHash(), LocalDatabase.GetTable("note.json"))));
        Assert.Empty(Directory.GetFiles(box.Player.World.DataPath, "*escaped*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A null hash must not mean that the check is skipped: the archive is refused, after six
    /// requests in all.
    /// </summary>
    [Fact]
    public void AMissingHashMatchesNothing()
    {
        Assert.False(Download(Zip(("note.json", "text")), hash: null));
        Assert.Equal(6, box.Peer.Sent("data.zip").Count);
    }

    [Fact]
    public void AnUnreachableArchiveIsGivenUp()
    {
        Run(() => LocalDatabase.InitialDownload(Site + "data.zip", "hash"));
        box.Player.Dismiss("Download setting files failed.");
    }

    [Fact]
    public void AnImageShowsThePictureItAskedForLastAndAStoredOneIsNotFetchedAgain()
    {
        // The slow picture is asked for first but arrives half a second later, so it must not
        // replace the quick one. It is stored all the same, which is why asking again sends no
        // second request.
        box.Peer.Answer("slow.png", Picture("welcome"));
        box.Peer.Answer("quick.png", Picture("banner_manual"));
        box.Player.Do(() => Network.Instance.Latency = request => request.Url.Contains("slow") ? 0.5f : 0);
        Assert.Equal(Site + "quick.png", Fetch(Site + "slow.png", Site + "quick.png"));
        Assert.Equal(Site + "slow.png", Fetch(Site + "slow.png"));
        Assert.Single(box.Peer.Sent("slow.png"));
    }

    [Fact]
    public void OnlyWebAddressesAreFetchedAndOnlyWholePicturesAreStored()
    {
        // One reply is not a picture and one is a PNG cut at 2000 bytes. local.png is a good
        // picture, so the refused addresses fail for their scheme and not for want of a reply.
        box.Peer.Answer("page.png", "<html>");
        box.Peer.Answer("half.png", Picture("welcome")[..2000]);
        box.Peer.Answer("local.png", Picture("welcome"));
        Assert.All([Site + "page.png", Site + "half.png", "file:///local.png", "ftp://host/local.png"],
            url => Assert.Null(Fetch(url)));
        Assert.Empty(box.Peer.Sent("local.png"));
        Assert.False(Directory.Exists(box.Player.Read(() => DownloadImgManager.GetInstance().GetBannerPath())));
    }

    /// <summary>
    /// Sizes are in units of 1024 × 1024 bytes, and halves round to even: 1.5 and 2.5 both show 2.
    /// Anything under one shows "&lt; 1", even 0.68. A null hash adds nothing for the tables, while
    /// a new one lifts 1023 bytes to 40.
    /// </summary>
    [Theory]
    [InlineData(1536 * 1024, null, "2")]
    [InlineData(2560 * 1024, null, "2")]
    [InlineData(700 * 1024, null, "< 1")]
    [InlineData(1023, "new hash", "40")]
    public void TheSizeCountsChangedBundlesAndTheTables(int changedBytes, string? hash, string shown) => box.Player.Do(() =>
    {
        Preferences.SetString("bundleCRCPatch", """{"same":{"name":"same","crc":7,"size":1},"changed":{"crc":1}}""");
        Dictionary<string, CustomBundleCRC> release = new()
        {
            ["same"] = new() { crc = 7, size = 9 << 20 },
            ["changed"] = new() { crc = 2, size = changedBytes },
        };
        Assert.Equal(shown, LoginController.SizeText(LoginController.DownloadSize(release, hash)));
    });

    /// <summary>
    /// The tables take one step beside the bundles, so four bundles make five steps: (0 + 1) / 5 is
    /// 20 percent and (3 + 1) / 5 is 80. Without bundles the bar stays at 0 whatever the progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.9f, 0)]
    [InlineData(4, 0, 1, 20)]
    [InlineData(4, 3, 1, 80)]
    public void TheBarLeavesAStepForTheTables(int bundles, int finished, float progress, int percent) =>
        Assert.Equal(percent, DownloadController.Percentage(bundles, finished, progress));

    public void Dispose() => box.Dispose();

    private static byte[] Picture(string name) =>
        File.ReadAllBytes(Path.Combine(Installation.Content, "server", "news", name + ".png"));

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, since that writes its
        // directory. Each writer is closed before the next entry is created, as create mode allows
        // one open entry at a time.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }

    private bool Download(byte[] archive, string? hash)
    {
        box.Peer.Answer("data.zip", archive);
        Run(() => LocalDatabase.InitialDownload(Site + "data.zip", hash));
        return box.Player.Read(() => LocalDatabase.HasLocalCache);
    }

    /// <summary>
    /// Takes a function, so that the routine is created as well as started inside the player.
    /// </summary>
    private void Run(Func<IEnumerator> steps)
    {
        var routine = box.Player.Read(() => CoroutineHub.GetInstance().StartRoutine(steps()));
        box.Player.WaitUntil(() => routine.IsDone, "the download to end", 60);
    }

    /// <summary>Asks for pictures in one image, and names the one that it ends up showing.</summary>
    private string? Fetch(params string[] urls)
    {
        var image = box.Show(() => new Image());
        box.Player.Do(() => Array.ForEach(urls,
            url => DownloadImgManager.GetInstance().DownloadImg(url, image, needCache: false)));
        // Two seconds outlast the half-second delay of the slow picture, so late arrivals have had
        // their chance to replace the sprite.
        box.Host.Run(2);
        return image.Sprite?.Name;
    }
}
