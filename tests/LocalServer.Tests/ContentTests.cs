/*
 * Checks which files the server hands out and how its replies describe them. The constructor fills
 * a content folder inside the rig's folder and then restarts the server, so it starts with the
 * files in place. Addresses under content/ lead to the server folder, and those under pages/ to
 * HTML files named without their extension.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using Kelvoran.Client.App;

namespace Kelvoran.LocalServer.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly WireRig rig = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public ContentTests()
    {
        // The checksum is above 2,147,483,647, so it would not survive being read as a signed
        // 32-bit integer.
        Write("server/bundles.json", """[{"name":"icon","crc":4000000000,"size":12}]""");
        Write("server/windows/icon", "bundle");
        Write("server/news/welcome.png", "picture");
        Write("server/news/banner_manual.png", "picture");
        Write("pages/manual.html", "<p>manual</p>");
        // The name begins like the served folder's, so comparing paths by the bare prefix "server"
        // would let this file through.
        Write("server-secret.txt", "secret");
        ZipFile.CreateFromDirectory(Path.Combine(Installation.Root, "content", "tables"), PathOf("server/table/clientData.zip"));
        rig.Restart(options => options with { TablesDirectory = null });
    }

    public void Dispose()
    {
        http.Dispose();
        rig.Dispose();
    }

    [Fact]
    public async Task LoginDescribesTheFilesThatAreServed()
    {
        var player = await rig.SignUp("Aki");
        var archive = await http.GetByteArrayAsync($"{rig.Server.Address}content/table/clientData.zip?r=7");
        Expect.Has($$"""
            {"CRCList":{"icon":{"name":"icon","crc":4000000000,"size":12} },
             "ClientDataHash":"{{Convert.ToHexStringLower(SHA256.HashData(archive))}}"}
            """, await Expect.Accepted(player.Login(player.AccountId, "Aki", 3)));
        Assert.Equal("bundle", await http.GetStringAsync($"{rig.Server.Address}content/windows/icon?R=1"));
        Assert.Contains("megami_gre", BotBoard.Texts((await player.Profile())["Items"]));
    }

    [Fact]
    public async Task NewsIsGivenOnceAndBannersAlways()
    {
        var (player, server) = (await rig.SignUp(), rig.Server.Address);
        var banners = $$"""[{"bannerURL":"{{server}}content/news/banner_manual.png","webURL":"{{server}}pages/manual"}]""";
        // The first request gives the news and the second an empty list, while the banners are the
        // same both times. A banner links to the page named after its "banner_" prefix.
        foreach (var news in new[] { $"""["{server}content/news/welcome.png"]""", "[]" })
            Expect.Has($$"""{"News":{{news}},"Banners":{{banners}}}""", await Expect.Accepted(player.Post("GetNewsAndBanner")));
        Assert.Equal("<p>manual</p>", await http.GetStringAsync($"{server}pages/manual?ConnectionId=1"));
    }

    [Fact]
    public async Task NothingOutsideTheContentIsServed()
    {
        // Absolute paths are tried because Path.Combine drops the base folder when the second part
        // is rooted. The last two name folders, not files.
        string[] paths =
        [
            "content/../server-secret.txt", "content/%2e%2e/server-secret.txt", "content/..%2fserver-secret.txt",
            "content/..%5cserver-secret.txt", $"content/{PathOf("server-secret.txt")}", $"pages/{PathOf("server-secret.txt")}",
            "content/windows", "content/",
        ];
        // Uri would otherwise resolve the ".." before sending, and the server would never see it.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        foreach (var path in paths)
        {
            using var reply = await http.GetAsync(new Uri(rig.Server.Address + path, verbatim));
            Assert.Equal((path, HttpStatusCode.NotFound), (path, reply.StatusCode));
        }
    }

    /// <summary>
    /// Creates the parent folder too, so callers can write to the path at once.
    /// </summary>
    private string PathOf(string file)
    {
        var path = Path.Combine(rig.Folder, "content", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private void Write(string file, string text) => File.WriteAllText(PathOf(file), text);
}
