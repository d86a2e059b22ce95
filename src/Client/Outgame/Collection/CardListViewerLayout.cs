/*
 * Builds the hidden canvas of the card list and wires its nodes into the controller's fields,
 * which the controller uses without null checks. The controller is made first because the page's
 * close button, the tabs and the preview all take its methods as callbacks. Portrait and pair view
 * lie in nearly the same place, and the controller shows only one of them.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The card list: the Dazozu at the top, her cards as bars below, and a card large over everything when tapped.</summary>
public static class CardListViewerLayout
{
    public static Node Build()
    {
        var viewer = new CardListViewerController { cardRootTrans = new Column(Theme.SmallGap).Named("CardBars") };
        List<Toggle> sides = [];
        var page = new Page("CardList", viewer.Close)
        {
            new MegamiPairView().Scaled(0.44f).At(0, 600).As(out viewer.megamiPair),
            new Image { PreserveAspect = true }.Named("Chibi").Sized(260, 260).At(0, 610).As(out viewer.chibiMegamiImage),
            new Row(Theme.Gap)
            {
                new Tab("CardListLeft", viewer.ShowLeft) { Group = sides }.As(out viewer.leftTab),
                new Tab("CardListRight", viewer.ShowRight) { Group = sides }.As(out viewer.rightTab),
            }.At(0, 410).As(out viewer.sideTabs),
            new Scroller(1000, 1180, viewer.cardRootTrans).At(0, -270),
        };
        viewer.titleText = page.Title;
        // The pressable covers the whole screen beneath the card, so a tap beside the card closes
        // the preview.
        viewer.displayCard = new Node("Preview")
        {
            new Veil(),
            new Pressable("PreviewClose", viewer.HidePreview).Sized(Screen.Size),
            CardLayout.Face("PreviewCard").Scaled(0.82f).As(out viewer.previewCard),
        }.Hidden();
        return new Canvas("CardListViewer", Layers.Dialog + 2) { page, viewer.displayCard, viewer }.Hidden();
    }
}
