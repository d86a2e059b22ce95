/*
 * Holds the content that the server offers to clients. The constructor reads the table archive and
 * bundle list into memory, so later changes to those two files go unnoticed, while the rules and
 * bundles are parsed from them on first use and then kept. News and banners instead look for their
 * pictures on disk at each call.
 */
using System.IO.Compression;
using Kelvoran.Rules;

namespace Kelvoran.LocalServer.Content;

/// <summary>The built content as it stood when the server started: its bundle list, table archive and news.</summary>
internal sealed class Release
{
    private static readonly string[] NewsPictures = ["welcome", "rules", "ranked"];
    private static readonly (string Picture, string Page)[] BannerLinks =
        [("banner_manual", "manual"), ("banner_friend", "friend")];

    private readonly byte[] archive;
    private readonly Lazy<DummyServerGameData> rules;
    private readonly Lazy<Dictionary<string, CustomBundleCRC>> bundles;

    public Release(ServerOptions options)
    {
        ServedFolder = Path.Combine(options.ContentDirectory, "server");
        var archivePath = Path.Combine(ServedFolder, "table", "clientData.zip");
        var listPath = Path.Combine(ServedFolder, "bundles.json");
        // A missing archive becomes zero bytes and a missing list an empty one, so the server can
        // start without built content.
        archive = File.Exists(archivePath) ? File.ReadAllBytes(archivePath) : [];
        var list = File.Exists(listPath) ? File.ReadAllText(listPath) : "[]";

        // Parsing waits for the first request, so that it does not delay the game's start.
        rules = new(() => new DummyServerGameData(
            options.TablesDirectory is { } folder ? MasterTables.LoadFolder(folder, options.Log) : ReadArchive(options.Log)));
        // Names must be unique, and a missing name counts as "". A duplicate makes ToDictionary
        // throw, and the Lazy rethrows that same exception on each later access.
        bundles = new(() => (RecordJson.ReadTable<CustomBundleCRC>(list) ?? []).ToDictionary(bundle => bundle.name ?? ""));
    }

    /// <summary>The folder that is served under "/content/".</summary>
    public string ServedFolder { get; }

    public DummyServerGameData Rules => rules.Value;

    public MasterTables Tables => Rules.Tables;

    public Dictionary<string, CustomBundleCRC> Bundles => bundles.Value;

    public string ArchiveHash => Signature.Of(archive);

    public IEnumerable<string> News => NewsPictures.Where(HasPicture);

    public static string PictureAddress(string server, string picture) => $"{server}content/news/{picture}.png";

    public List<BannerInfo> Banners(string server) =>
    [
        .. BannerLinks.Where(banner => HasPicture(banner.Picture)).Select(banner => new BannerInfo
        {
            bannerURL = PictureAddress(server, banner.Picture),
            webURL = $"{server}pages/{banner.Page}",
        }),
    ];

    private bool HasPicture(string picture) => File.Exists(Path.Combine(ServedFolder, "news", picture + ".png"));

    private MasterTables ReadArchive(Action<string> report)
    {
        // ZipArchive throws on an empty stream, so without an archive there is no zip and each
        // table name yields null. The zip is disposed on return, so the callback works only during
        // the load.
        using var zip = archive.Length == 0 ? null : new ZipArchive(new MemoryStream(archive));
        return MasterTables.Load(name =>
        {
            using var text = zip?.GetEntry(name + ".json") is { } entry ? new StreamReader(entry.Open()) : null;
            return text?.ReadToEnd();
        }, report);
    }
}
