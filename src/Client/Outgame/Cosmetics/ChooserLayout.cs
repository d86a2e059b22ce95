namespace Kelvoran.Client.Outgame;

/// <summary>The six cosmetic choosers: a sheet with the owned things in a scrolling grid. Going back sends the choice.</summary>
public static class ChooserLayout
{
    private const float ListWidth = 1000;
    private const float ListHeight = 1440;

    public static Node Icons(out IconChangeController chooser) =>
        Sheet("IconChange", chooser = new IconChangeController(), new Grid(4, new Vector2(230), Theme.SmallGap));

    public static Node Partners(out PartnerChangeController chooser) =>
        Sheet("PartnerChange", chooser = new PartnerChangeController(), new Grid(4, new Vector2(230), Theme.SmallGap));

    public static Node Titles(out TitleChangeController chooser) =>
        Sheet("TitleChange", chooser = new TitleChangeController(), new Column(Theme.SmallGap));

    public static Node BattleFields(out BattleFieldChangeController chooser) =>
        Sheet("BattleFieldChange", chooser = new BattleFieldChangeController(), new Grid(3, new Vector2(310, 450), Theme.SmallGap),
            layer: Layers.Overlay + 1);

    public static Node Sleeves(out SleeveChangeController chooser)
    {
        var sleeves = chooser = new SleeveChangeController();
        List<Toggle> kinds = [];
        var canvas = Sheet("SleeveChange", sleeves, new Grid(4, new Vector2(240, 330), Theme.SmallGap), listTop: 620);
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

    private static Node Sheet<TEntry>(string titleKey, CosmeticChooser<TEntry> chooser, Node root, float listTop = Page.Top,
        int layer = Layers.Dialog)
        where TEntry : Node, ISelectableEntry
    {
        chooser.entryRoot = root.Named($"{titleKey}Entries");
        var height = listTop + Screen.Height / 2 - 2 * Theme.Gap;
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
