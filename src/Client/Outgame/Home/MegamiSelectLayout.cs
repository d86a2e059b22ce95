/*
 * Builds the page for choosing a pair, and its confirm dialog, around one MegamiSelectController
 * whose fields are filled on the way and whose methods serve the buttons.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The pair choice: the two picks above the list of the player's Dazozu.</summary>
public static class MegamiSelectLayout
{
    public static Node Build()
    {
        // The column has to exist before the page, because the scroller takes it as its content.
        // It starts empty and UpdateList fills it.
        var chooser = new MegamiSelectController { megamiRootTrans = new Column(Theme.SmallGap).Named("MegamiEntries") };
        var page = new Page("PairPrompt", chooser.ClickGoBack)
        {
            new MegamiPairView().Scaled(0.62f).At(0, 596).As(out chooser.pairView),
            new Label("PairPrompt", Theme.Small).At(0, 384),
            new Scroller(1000, 940, chooser.megamiRootTrans).At(0, -136),
            new Button("PairRandom", chooser.ClickRandom).At(-220, -704),
            new Button("PairStart", chooser.ClickStart, Tone.Main).At(220, -704).As<Node>(out chooser.startButton),
        };
        // The page's own title is handed over, so that Init can replace the prompt with the kind
        // of battle.
        chooser.title = page.Title;
        chooser.confirmObject = new Dialog(new Panel("PairConfirm")
        {
            new Heading("PairConfirm"),
            new Row(Theme.Gap)
            {
                new Button("PairCancel", chooser.ClickCancelStart),
                new Button("PairStart", chooser.ClickConfirmStart, Tone.Main),
            },
        });
        return new Canvas("MegamiSelect", Layers.Panel) { page, chooser.confirmObject.Hidden(), chooser }.Hidden();
    }
}
