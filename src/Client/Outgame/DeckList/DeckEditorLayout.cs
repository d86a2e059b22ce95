/*
 * Builds the node tree of the deck list and wires it to a new DeckEditorController. The controller
 * comes first, because the buttons take its methods as their actions and the out arguments fill
 * its node fields. The list and the question start hidden until the controller shows them.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The deck list with its two mode buttons, and the question before a deck is used or broken up.</summary>
public static class DeckEditorLayout
{
    public static Node Build(out Node buttons)
    {
        var editor = new DeckEditorController { Content = new Column(Theme.SmallGap).Named("DeckEntries") };
        // These are returned hidden and apart from the list, so the caller decides when they show.
        buttons = new Node("DeckEditorButtons")
        {
            ModeButton("DeckEditName", editor.EditNameClick, out editor.btnEditNamehl).At(-230, -700),
            ModeButton("DeckBreak", editor.BreakDeckClick, out editor.btnBreakDeckhl).At(230, -700),
        }.Hidden();
        var confirm = new Dialog(new Panel("DeckConfirm")
        {
            new Heading("DeckListConfirm"),
            new Label("DeckBreakConfirm").Sized(Theme.DialogWidth, 0).As<Node>(out editor.txtBreakDeckCofirm),
            new Label("DeckBattleConfirm").Sized(Theme.DialogWidth, 0).As<Node>(out editor.txtBeforeBattleCofirm),
            new Row(Theme.Gap)
            {
                new Button("DeckConfirmNo", editor.ConfrimNoClick),
                new Button("DeckConfirmYes", editor.ConfrimYesClick, Tone.Main),
            },
        });
        // Both hints lie in the same place. The controller lights bg1 for the home list and bg2
        // for a caller's choice.
        var page = new Page("DeckListTitle", null)
        {
            new Label("DeckListHint", Theme.Small).Named("bg1").Sized(960, 0).At(0, 700).As<Node>(out editor.bg1),
            new Label("DeckChooseHint", Theme.Small).Named("bg2").Sized(960, 0).At(0, 700).As<Node>(out editor.bg2),
            new Scroller(1000, 1290, editor.Content).At(0, 0),
            new IconButton("icon_back", editor.btnBackClick).Named("DeckListBack").At(-455, 870).As<Node>(out editor.btnback),
        };
        var canvas = new Canvas("DeckList", Layers.Panel)
        {
            page,
            confirm.Hidden().As<Node>(out editor.SelectCofirm),
        }.Hidden();
        editor.MainCanvas = canvas;
        // The mode buttons have a canvas of their own, one layer up, so hiding MainCanvas does not
        // hide them.
        return new Node("DeckEditor") { canvas, new Canvas("DeckEditorMenu", Layers.Panel + 1) { buttons }, editor };
    }

    /// <summary>
    /// The outline is 12 larger than the button in width and height, so that it frames it.
    /// </summary>
    private static Node ModeButton(string key, Action click, out Node highlight) =>
        new Button(key, click)
        {
            new Image(Art.Kit("outline"), Theme.Gold).Named("Highlight").Sized(Theme.ButtonSize + new Vector2(12)).Hidden().As(out highlight),
        };
}
