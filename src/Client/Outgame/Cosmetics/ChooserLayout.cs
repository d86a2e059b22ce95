namespace Kelvoran.Client.Outgame;

/// <summary>The six cosmetic choosers: a sheet with the owned things in a scrolling grid. Going back sends the choice.</summary>
public static class ChooserLayout
{
    private const float ListWidth = 1000;
    private const float ListHeight = 1440;

    /// <summary>Under the icons, the player's plate as opponents will see it with the picked one.</summary>
    public static Node Icons(out IconChangeController chooser)
    {
        var icons = chooser = new IconChangeController();
        var canvas = Sheet("IconChange", icons, new Grid(4, new Vector2(230), Theme.SmallGap), footer: 420);
        canvas[nameof(Page)].Add(new Column(Theme.SmallGap)
        {
            new Label("IconChangePreview", Theme.Small with { Color = Theme.Gold }).Sized(ListWidth, 0),
            new NamePlate().Named("IconPreview").Scaled(0.92f).As(out icons.plate),
        }.At(0, -640));
        return canvas;
    }

    /// <summary>The partner's chooser shows the picked one standing below the portraits, as she will on the home screen.</summary>
    public static Node Partners(out PartnerChangeController chooser)
    {
        var partners = chooser = new PartnerChangeController();
        var canvas = Sheet("PartnerChange", partners, new Grid(3, new Vector2(320), Theme.SmallGap));
        canvas[nameof(Page)].Add([
            new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.35f)) { Additive = true }.Sized(900, 900).At(0, -380),
            new Image { PreserveAspect = true }.Named("PartnerPreview").Sized(980, 1000).At(0, -440).As(out partners.preview),
        ]);
        return canvas;
    }

    /// <summary>Few players own many titles, so the sheet says at its foot what they are for and how more come.</summary>
    public static Node Titles(out TitleChangeController chooser)
    {
        var canvas = Sheet("TitleChange", chooser = new TitleChangeController(), new Column(Theme.SmallGap), footer: 220);
        canvas[nameof(Page)].Add(new Image(Art.Kit("well"))
        {
            new Image(Art.BuiltIn("Atlas/Title", "petal"), Theme.Gold).Sized(64, 64).At(-400, 0),
            new Label("TitleChangeHint", Theme.Small with { Align = Align.Start }).Sized(780, 150).At(40, 0),
        }.Sized(ListWidth, 190).At(0, -800));
        return canvas;
    }

    public static Node BattleFields(out BattleFieldChangeController chooser) =>
        Sheet("BattleFieldChange", chooser = new BattleFieldChangeController(), new Grid(3, new Vector2(320, 540), Theme.SmallGap),
            layer: Layers.Overlay + 1);

    public static Node Sleeves(out SleeveChangeController chooser)
    {
        var sleeves = chooser = new SleeveChangeController();
        List<Toggle> kinds = [];
        var canvas = Sheet("SleeveChange", sleeves, new Grid(4, new Vector2(240, 330), Theme.SmallGap), listTop: 620);
        // The picked back, large and a little turned, as it will lie on the table; behind the list should it grow long.
        var preview = new Node("SleevePreview")
        {
            new Image(Art.Kit("halo"), Theme.Lacquer).Sized(760, 940).At(16, -20),
            new Image { PreserveAspect = true }.Sized(460, 640).As(out sleeves.preview),
        }.Rotated(-5).At(0, -330);
        var page = canvas[nameof(Page)];
        page.Add(preview).SiblingIndex = page.Children.OfType<Scroller>().Single().SiblingIndex;
        canvas[nameof(Page)].Add(new Row(Theme.Gap)
        {
            new Tab("SleeveNormal", sleeves.SwitchToNormal) { Group = kinds }.As(out sleeves.normalCardButton),
            new Tab("SleeveSpecial", sleeves.SwitchToSpecial) { Group = kinds }.As(out sleeves.specialCardButton),
        }.At(0, 690));
        return canvas;
    }

    public static Node Skins(out SkinChangeController chooser)
    {
        var skins = chooser = new SkinChangeController
        {
            megamiRootTrans = new Column(Theme.SmallGap).Named("SkinMegamiEntries"),
            entryRoot = new Grid(3, new Vector2(310, 430), Theme.SmallGap).Named("SkinEntries"),
        };
        var skinPage = new Page("SkinChange", skins.BackToSelectMegami)
        {
            // The picked illustration stands large behind the list, which seldom holds more than a row.
            new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.3f)) { Additive = true }.Sized(860, 860).At(0, -220),
            new Image { PreserveAspect = true }.Named("SkinPreview").Sized(980, 880).At(0, -250).As(out skins.skinPreview),
            new Scroller(ListWidth, 1300, skins.entryRoot).At(0, 60),
            new Button("SkinIllust", skins.OpenIllustViewer).At(0, -760).As<Node>(out skins.illustViewButton),
        };
        skins.skinTitle = skinPage.Title;
        return new Canvas("SkinChange", Layers.Dialog)
        {
            new Page("SkinChooseMegami", skins.ClickClose)
            {
                new Scroller(ListWidth, ListHeight, skins.megamiRootTrans).At(0, 770 - ListHeight / 2 - Theme.Gap),
            }.Named("SkinMegamiPage").As(out skins.skinChangeMegamiObj),
            skinPage.Named("SkinPage").As(out skins.skinChangeSkinObj),
            skins,
        }.Hidden();
    }

    /// <param name="footer">Room kept free under the list.</param>
    private static Node Sheet<TEntry>(string titleKey, CosmeticChooser<TEntry> chooser, Node root, float listTop = Page.Top,
        float footer = 0, int layer = Layers.Dialog) where TEntry : Node, ISelectableEntry
    {
        chooser.entryRoot = root.Named($"{titleKey}Entries");
        var height = listTop + Screen.Height / 2 - 2 * Theme.Gap - footer;
        return new Canvas(titleKey, layer)
        {
            new Page(titleKey, chooser.Close)
            {
                new Scroller(ListWidth, height, root).At(0, listTop - Theme.Gap - height / 2),
            }.Named(nameof(Page)),
            chooser,
        }.Hidden();
    }
}
