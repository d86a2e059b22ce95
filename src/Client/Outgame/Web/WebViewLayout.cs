namespace Kelvoran.Client.Outgame;

/// <summary>The web page: a sheet with a close button at the top and the page's frame below it.</summary>
public static class WebViewLayout
{
    private const float FrameWidth = 1000;
    private const float FrameHeight = 1660;

    public static Node Build(out WebViewPage page)
    {
        var web = page = new WebViewPage();
        var frame = web.webView = new WebViewFrame { content = new HtmlView(FrameWidth - 2 * Theme.Padding) };
        frame.content.Padding = new Vector2(0, Theme.Gap);
        var canvas = new Canvas("WebView", Layers.WebPage)
        {
            new Image(Art.Kit("sheet")).Sized(Screen.Size).Solid(),
            new Image(Art.Kit("header")).At(0, 870),
            new Text("", Theme.Title with { Size = 40, GlossSize = 0, Align = Align.Start }).Named("WebTitle").Sized(640, 100)
                .At(-170, 870).As(out frame.title),
            new Button("WebClose", web.CloseWebview, Tone.Main).Named("WebClose").Sized(300, 110).At(360, 870),
            new Node("Frame")
            {
                new Scroller(FrameWidth, FrameHeight, frame.content).As(out frame.scroller),
                new Text("", Theme.Body)
                {
                    // A quiet emblem over the message and a rule under it, so that the empty page reads as a finished one.
                    new Image(Art.BuiltIn("Atlas/Title", "ring"), Theme.Gold.WithAlpha(0.8f)).Sized(220, 220).At(0, 230),
                    new Image(Art.Kit("disc"), Theme.Lacquer).Sized(150, 150).At(0, 230),
                    new Image(Art.BuiltIn("Atlas/Title", "petal"), Theme.Paper.WithAlpha(0.7f)).Sized(76, 76).At(0, 230),
                    new Rule().Sized(640, 24).At(0, -110),
                }.Named("WebNotice").Sized(860, 0).At(0, 300).Hidden().As(out frame.notice),
                FrontLayout.Blossom().Scaled(0.6f).At(0, 200).Hidden().As(out frame.loadingObject),
            }.At(0, -95).As(out frame.frame),
            frame,
            web,
        }.Hidden();
        web.canvas = canvas;
        return canvas;
    }
}
