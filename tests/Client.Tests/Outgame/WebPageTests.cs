/*
 * Checks the in-game page view at three levels: PageAddress decides which addresses open and what
 * parameters they carry, HtmlBlocks turns markup into a title and a flat list of blocks, and
 * WebViewFrame fetches and draws the result. The first two are called directly. The drawing tests
 * first register replies with the sandbox's peer, then call Open, wait for the page or a notice,
 * and close it again. A reply has to be registered before Open, since a page or picture without
 * one counts as missing.
 */
using System.Text.RegularExpressions;
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The game's own page view: addresses, reading a page, and pages and pictures that are missing, huge or malformed.</summary>
public sealed partial class WebPageTests : IDisposable
{
    private const string Own = "http://sandbox.invalid/";
    private const string Token = "ConnectionId=" + Sandbox.Token;

    private readonly Sandbox box = new();

    private HeadlessWorld Player => box.Player;

    public void Dispose() => box.Dispose();

    /// <summary>
    /// A null expectation means that the address is refused. A relative address is resolved against
    /// the game's own server, and the token is added only where host and port both match: the
    /// longer host name and port 8080 get none. A parameter already present is not added twice, so
    /// a given ConnectionId stays and a given randommagic keeps its place, with the token appended
    /// after it. The number itself is masked before comparing.
    /// </summary>
    [Theory]
    [InlineData("pages/manual", Own + "pages/manual?" + Token + "&randommagic=#")]
    [InlineData(Own + "pages/a?b=1", Own + "pages/a?b=1&" + Token + "&randommagic=#")]
    [InlineData(Own + "pages/a?", Own + "pages/a?" + Token + "&randommagic=#")]
    [InlineData(Own + "pages/a?ConnectionId=given", Own + "pages/a?ConnectionId=given&randommagic=#")]
    [InlineData(Own + "pages/a?randommagic=4", Own + "pages/a?randommagic=#&" + Token)]
    [InlineData("https://elsewhere.example/sale", "https://elsewhere.example/sale?randommagic=#")]
    [InlineData("http://sandbox.invalid.elsewhere.example/", "http://sandbox.invalid.elsewhere.example/?randommagic=#")]
    [InlineData("http://sandbox.invalid:8080/pages/a", "http://sandbox.invalid:8080/pages/a?randommagic=#")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("message:hello", null)]
    [InlineData("  ", null)]
    public void TheTokenGoesOnlyToTheGamesOwnServersAndOnlyWebAddressesOpen(string url, string? expected) =>
        Assert.Equal(expected, Player.Read(() => PageAddress.Resolve(url) is { } address
            ? RandomNumber().Replace(PageAddress.WithParameters(address, Sandbox.Token, 1234567), "randommagic=#")
            : null));

    [Fact]
    public void APageShowsItsBlocksWithoutScriptsAndItsMessageLinksReachTheGame()
    {
        // The markup is partly broken on purpose: the last div, paragraph and i are never closed,
        // and the text must still come out. Line breaks differ too: br starts a new line within
        // the paragraph, while the bare line break in "First step" becomes a space.
        var (title, blocks) = HtmlBlocks.Read("""
            <html><head><title> Manual </title><script>alert(1)</script></head><body>
            <h1>遊び方</h1><p>One <b>bold</b><br>
            line <a href="message:%7B%22a%22%3A1%7D">Go</a></p>
            <ul><li>Top<ul><li>Inner</li></ul></li></ul><ol><li>First
            step</li></ol>
            <table><tr><th>Name</th><th>Start</th></tr><tr><td>Life</td><td>10</td></tr></table>
            <div><img src="pic.png" alt="A board"><p>unclosed <i>tags<hr><style>p{}</style>
            """);
        Assert.Equal("Manual", title);
        // A link's text stays in its paragraph and also yields a Link block of its own, whose
        // address remains percent-encoded. The raw string takes its line endings from the source
        // file, so they are normalised to match the join.
        Assert.Equal("""
            Heading 遊び方 1
            Paragraph One bold
            line Go
            Link Go message:%7B%22a%22%3A1%7D
            ListItem ・	Top 0
            ListItem ・	Inner 1
            ListItem 1.	First step 0
            Table Name|Start/Life|10
            Picture A board pic.png
            Paragraph unclosed tags
            Rule
            """.ReplaceLineEndings("\n"), string.Join('\n', blocks.Select(Describe)));

        // Header cells carry HeaderMark in their text; it is stripped here so that the table
        // compares as plain words.
        static string Describe(PageBlock block) => block.Kind switch
        {
            PageBlockKind.Heading or PageBlockKind.ListItem => $"{block.Kind} {block.Text} {block.Level}",
            PageBlockKind.Table => $"Table {string.Join('/', block.Rows!.Select(row => string.Join('|', row)))}"
                .Replace($"{HtmlBlocks.HeaderMark}", ""),
            PageBlockKind.Link or PageBlockKind.Picture => $"{block.Kind} {block.Text} {block.Address}",
            PageBlockKind.Rule => "Rule",
            _ => $"{block.Kind} {block.Text}",
        };
    }

    [Fact]
    public void APageIsDrawnWithItsPicturesAndAMissingPictureSaysSo()
    {
        // Of the four pictures one is usable: missing.png has no reply, bad.png holds markup, and
        // vast.png is one byte over the limit. Hence the count of three notices below.
        box.Peer.Answer("guide", """
            <h1>Guide</h1><p>Fight well.</p><img src="missing.png" alt="Gone"><img src="/content/news/welcome.png" alt="Here">
            <img src="bad.png" alt="Bad"><img src="vast.png" alt="Vast">
            <p><a href="message:done">Finish</a></p>
            """);
        box.Peer.Answer("welcome.png", File.ReadAllBytes(Path.Combine(Installation.Content, "server", "news", "welcome.png")));
        box.Peer.Answer("bad.png", "<html>not a picture</html>");
        box.Peer.Answer("vast.png", new byte[WebViewFrame.MostPictureBytes + 1]);
        Open("pages/guide");
        var unavailable = Player.Read(() => Caption.Inline(Caption.Get("WebPictureFailed")));
        Player.WaitUntil(() => Player.Shows("Guide") && Stage.Find<WebViewFrame>()!.content.Descendants().OfType<Text>()
            .Count(text => text.Value == unavailable) == 3, "the page and its three unusable pictures");
        // Waited for separately, because the notices may be up before the good picture has its
        // sprite.
        Player.WaitUntil(() => Player.Read(() => Stage.Find<WebViewFrame>()!.content.Descendants().OfType<Image>()
            .Any(image => image is { Name: "Picture", Active: true, Sprite: not null })), "the picture that is there");
        Assert.Contains(box.Peer.Requests, request => request.Path == "guide" && request.Body.Contains(Token));

        // The link is the last thing on the page, so an offset far beyond its length brings it
        // within reach of the tap.
        Player.Do(() => Stage.Find<WebViewFrame>()!.scroller.Offset = 100_000);
        Player.Tap("Link");
        Assert.Equal("done", Player.Read(() => Stage.Find<WebViewFrame>()!.LastMessage));
        Player.Tap("WebClose");
        Assert.Null(Player.Reach("WebClose"));
    }

    [Theory]
    [InlineData("gone", 404)]
    [InlineData("huge", 200)]
    [InlineData("broken", 0)]
    public void APageThatCannotBeShownSaysSoAndStillCloses(string page, int status)
    {
        // Status 0 registers no reply at all, which is the broken case. The huge page is one
        // character over the limit, and as x takes one byte in UTF-8, also one byte over.
        if (status > 0) box.Peer.Answer(page, page == "huge" ? new string('x', WebViewFrame.MostPageBytes + 1) : "", status);
        Open($"pages/{page}");
        Player.WaitUntil(() => Player.Shows(Player.Read(() => Caption.Get("WebFailed"))), "the notice");
        Player.Tap("WebClose");
        Assert.Null(Player.Reach("WebClose"));
    }

    [Fact]
    public void AnAddressThatIsNoWebPageIsNotFetched()
    {
        Open("javascript:alert(1)");
        Player.WaitUntil(() => Player.Shows(Player.Read(() => Caption.Get("WebRefused"))), "the notice");
        // Checked after the refusal is on screen, so the decision has been made by then and an
        // empty list means that nothing was sent.
        Assert.Empty(box.Peer.Requests);
        Player.Tap("WebClose");
    }

    /// <summary>
    /// Goes through SceneManager, so the address is resolved and the frame built as in the game.
    /// </summary>
    private void Open(string url) => Player.Do(() => SceneManager.Instance.ShowURL(url));

    [GeneratedRegex(@"randommagic=\d+")]
    private static partial Regex RandomNumber();
}
