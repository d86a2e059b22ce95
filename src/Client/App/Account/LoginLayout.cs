/*
 * Builds the node tree for the login pages and wires it to its two controllers. Build makes the
 * LoginController, and the As calls store the nodes in its fields while the tree is put together;
 * Download does the same for the DownloadController. The whole tree starts hidden, and
 * LoginController later switches between the waiting, size and download pages.
 */
namespace Kelvoran.Client.App;

/// <summary>What the title shows from the tap onward: the wait, the download's size, and the download itself.</summary>
public static class LoginLayout
{
    /// <summary>
    /// Shared by the figures and their units; the figures override the size, so "MB" and "%" stay
    /// at the base size.
    /// </summary>
    private static readonly TextStyle Figure = Theme.Number with { Font = Font.Mincho, Color = Theme.Gold };

    public static Node Build(out LoginController login)
    {
        // Must exist before the tree, whose nodes fill its fields and whose button binds to its
        // method.
        login = new LoginController();
        return new Node("Login")
        {
            new Node("LoadingText")
            {
                FrontLayout.Blossom().Scaled(0.7f).At(0, -680),
                new Label("LoggingIn", Theme.Outlined(Theme.Strong)).At(0, -840),
            }.As(out login.LoadingText),
            new Dialog(new Panel("CheckDataSize")
            {
                new Heading("DataDownload"),
                new Label("DataDownloadInfo").Sized(Theme.DialogWidth, 0),
                new Row(Theme.SmallGap)
                {
                    new Text("", Figure with { Size = 120 }).As(out login.txtDataSize),
                    new Text("MB", Figure),
                },
                new Button("DataDownloadStart", login.CheckDataSizeConfirmClick, Tone.Main),
            }).As<Node>(out login.CheckDataSize),
            Download(out login.DownloadController),
            login,
        }.Hidden();
    }

    private static Node Download(out DownloadController download)
    {
        // Made ahead of the tree because the controller needs its Fill. The gold pill at the same
        // position is 6 units larger each way, which leaves a rim of 3 around the bar.
        var bar = new ProgressBar(880, 36);
        download = new DownloadController { FillBar = bar.Fill };
        return new Node("Download")
        {
            new Image(Art.Backdrop("loading")).Sized(Screen.Size).Solid(),
            FrontLayout.Tips(TipsType.Download).At(0, -20),
            new Row(Theme.SmallGap)
            {
                new Text("0", Figure with { Size = 88 }).As(out download.txtPercentage),
                new Text("%", Figure),
            }.At(0, -430),
            new Image(Art.Kit("pill"), Theme.Gold.WithAlpha(0.5f)).Sized(886, 42).At(0, -530),
            bar.At(0, -530),
            new Label("Downloading", Theme.Outlined(Theme.Strong with { Size = 34 })).At(0, -630),
            download,
        }.Hidden();
    }
}
