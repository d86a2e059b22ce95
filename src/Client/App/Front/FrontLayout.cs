namespace Kelvoran.Client.App;

/// <summary>What lies above every scene: the loading and connecting overlays, the name dialog and the message box.</summary>
public static class FrontLayout
{
    private const int Petals = 5;

    public static Node Build()
    {
        var front = new SceneManager();
        var node = new Node("SceneManager")
        {
            SetUserDataLayout.Build(out front.SetUserDataControl),
            Loading(out front.LoadingControl),
            Connecting(out front.ConnectingControl),
            Message(out front.messageBox),
            WebViewLayout.Build(out var web),
            front,
        };
        front.webView = web;
        return node;
    }

    /// <summary>A Dazozu who stands on a panel with a tip. It stays clear until it has one to show.</summary>
    public static Node Tips(TipsType type)
    {
        var tips = new TipsController(type);
        return new Node("Tips")
        {
            new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.16f)).Sized(760, 760).At(0, 330),
            new Image().Pivoted(0.5f, 0).Scaled(1.25f).At(0, 150).As(out tips.ChibiDisplay),
            new Image(Art.Kit("panel")).Sized(960, 340),
            new Label("Tips", Theme.Small with { Color = Theme.Gold, Font = Font.GothicBold }).At(0, 116),
            new Text("", Theme.Body).Sized(850, 216).At(0, -22).As(out tips.txtTips),
            tips,
        }.Faded(0);
    }

    /// <summary>A flower whose petals open and close in turn, inside a turning ring.</summary>
    public static Node Blossom()
    {
        var (buds, petals) = (Ring(Theme.Paper.WithAlpha(0.22f)), Ring(Color.White));
        petals.ForEach(petal => petal.Hide());
        var ring = new Image(Art.BuiltIn("Atlas/Title", "ring_open")).Sized(250, 250);
        ring.Add(new Animator(new Clip("Turn", 12, time => ring.Rotation = time * -30) { Loops = true }) { Opening = "Turn" });
        return new Node("Blossom")
        {
            ring,
            new Image(Art.Kit("disc"), Theme.Lacquer).Sized(176, 176),
            buds,
            petals,
            new Image(Art.Kit("disc"), Theme.Gold).Sized(18, 18),
            new LoadingTirnelRorate(petals),
        };

        static List<Node> Ring(Color color) =>
        [
            .. Enumerable.Range(0, Petals).Select(index =>
                new Image(Art.BuiltIn("Atlas/Front", "petal"), color).Pivoted(0.5f, 0).Rotated(index * -360f / Petals)),
        ];
    }

    private static Node Loading(out LoadingController overlay)
    {
        overlay = new LoadingController("NowLoading");
        return new Node("LoadingControl")
        {
            new Canvas("LoadingOverlay", Layers.Loading)
            {
                // The backdrop is decoded when it is first drawn, and nothing may show through meanwhile.
                new Image(Theme.Lacquer).Sized(Screen.Size).Solid(),
                new Image(Art.Backdrop("loading")).Sized(Screen.Size),
                Tips(TipsType.Loading).At(0, -20),
                Blossom().At(0, -480),
                (overlay.points = Dots()).At(-190, -670),
            }.Hidden().As<Node>(out overlay.loadingUI),
            overlay,
        };
    }

    private static Node Connecting(out LoadingController overlay)
    {
        overlay = new LoadingController("Connecting");
        return new Node("ConnectingControl")
        {
            new Canvas("ConnectingOverlay", Layers.Connecting)
            {
                new Veil(),
                Blossom().At(0, 60),
                // The words sit on a plate of their own, since the title's figures show through the veil behind them.
                new Image(Art.Kit("pill"), Theme.Lacquer.WithAlpha(0.82f)).Sized(500, 76).At(0, -130),
                new Rule().Sized(440, 18).At(0, -196),
                (overlay.points = Dots()).At(-205, -130),
            }.Hidden().As<Node>(out overlay.loadingUI),
            overlay,
        };
    }

    // Anchored at its left, so that the words stand still while the dots come and go.
    private static Text Dots() =>
        new Text("", Theme.Outlined(Theme.Name with { Size = 34, Align = Align.Start })).Pivoted(0, 0.5f);

    private static Node Message(out MessageBox box)
    {
        box = new MessageBox();
        var heading = new Heading("");
        box.titleText = heading.Text;
        box.window = new Panel("Window")
        {
            heading,
            new Text("", Theme.Body).Sized(Theme.DialogWidth, 0).As(out var message),
            new Button("MessageClose", box.Close, Tone.Main),
        };
        box.msgText = message;
        return new Canvas("MessageBox", Layers.MessageBox) { new Veil(), box.window, box }.Hidden();
    }
}
