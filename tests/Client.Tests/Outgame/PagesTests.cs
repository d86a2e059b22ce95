/*
 * Opens the served pages in the client's web view, with one logged-in player on a real local
 * server. The constructor logs in, taps the line and then settles at home, so each test begins
 * there. A test opens a page, waits for its text, checks which user agent asked for it, and closes
 * it to find the screen beneath in reach again.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>The pages that the local server serves, opened from the screens that lead to them.</summary>
public sealed class PagesTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly HeadlessWorld player;
    private readonly LineTap line;

    public PagesTests()
    {
        player = rig.LogIn("Akane");
        line = new LineTap(player);
        player.SettleAtHome();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("SettingInquiry", "inquiry", "お問い合わせ — Contact")]
    [InlineData("SettingTerms", "terms", "利用規約 — Terms of use")]
    [InlineData("SettingPrivacy", "privacy", "プライバシー — Privacy")]
    [InlineData("SettingLaw001", "law001", "権利表記 — Credits and licences")]
    [InlineData("SettingLaw002", "law002", "このビルドについて — About this build")]
    public void EachSettingsPageIsServedAndCloses(string button, string page, string heading)
    {
        player.Tap("MenuSettings");
        player.Tap(button);
        // The page arrives over the line, so its heading has to be waited for.
        player.WaitUntil(() => player.Shows(heading), heading);
        Assert.Equal(WebViewFrame.UserAgent, line.AgentOf(page));
        player.Tap("WebClose");
        Assert.NotNull(player.Reach("SettingSound"));
    }

    [Fact]
    public void TheManualTeachesTheWholeGameWithPicturesAndLeadsToTheFriendPage()
    {
        player.Tap("HomeManual");
        foreach (var words in (string[])["遊び方 — How to play", "6. 付与札 — Enhancements", "7. 再構成と焦燥 — Rebuilding and Frustration"])
            player.WaitUntil(() => player.Shows(words), words);
        // Pictures load after the text; only active ones count, and there must be exactly five.
        player.WaitUntil(() => Stage.Find<WebViewFrame>()!.content.Descendants().OfType<Image>()
            .Count(image => image is { Name: "Picture", Active: true }) == 5, "the manual's pictures");
        Assert.Equal(WebViewFrame.UserAgent, line.AgentOf("actions.png"));

        // The link to the friend page is the last one in the manual.
        var link = player.Read(() => Stage.Find<WebViewFrame>()!.content.Children.Last(node => node.Name == "Link"));
        // An offset far beyond the page brings its end into view, since the link must be visible
        // to be tapped.
        player.Do(() => Stage.Find<WebViewFrame>()!.scroller.Offset = 100_000);
        player.Tap(link);
        player.WaitUntil(() => player.Shows("友だちと対戦 — Battle a friend"), "the friend page");
        player.Tap("WebClose");
        Assert.NotNull(player.Reach("HomeRank"));
    }
}
