/*
 * Assembles the Dazozu list's canvas, with the sleeve chooser, skin chooser and card list nested
 * in it as further canvases. These are built before the canvas so that the controller's references
 * are set by the time its buttons can be used.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The Dazozu list of the home screen, with the sleeve and skin choosers and the card list that it opens.</summary>
public static class MegamiListLayout
{
    public static Node Build()
    {
        var list = new MegamiListController { megamiRootTrans = new Column(Theme.SmallGap).Named("MegamiEntries") };
        var viewer = CardListViewerLayout.Build();
        list.cardListViewerController = viewer.Require<CardListViewerController>();
        var sleeves = ChooserLayout.Sleeves(out list.sleeveChangeController);
        var skins = ChooserLayout.Skins(out list.skinChangeController);
        // The skin chooser shares this one card list, so whatever either of them opens replaces
        // what the other showed.
        list.skinChangeController.cardListViewerController = list.cardListViewerController;
        return new Canvas("MegamiList", Layers.Panel)
        {
            new Page("DazozuList", list.ClickClose)
            {
                new Label("DazozuListHint", Theme.Small).Sized(960, 0).At(0, 700),
                new Scroller(1000, 1080, list.megamiRootTrans).At(0, 100),
                new Button("ChangeSleeve", list.OpenChangeSleeve).At(-230, -620),
                new Button("ChangeSkin", list.OpenChangeSkin).At(230, -620),
            },
            sleeves,
            skins,
            viewer,
            list,
        }.Hidden();
    }
}
