/*
 * Builds the node tree that holds the battle's dialogs and, while doing so, fills the fields of
 * one new PopupController through out parameters and As calls; the controller itself is then
 * attached to the root. Question gives a dialog its common frame, with the time left and a button
 * to look at the board. The message, the setting menu and the surrender dialog do without that
 * frame. The dialogs made here start hidden and are opened later through the controller.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Every dialog of a battle, closed, under its <see cref="PopupController"/>.</summary>
public static class PopupLayout
{
    public static Node Build()
    {
        var popups = new PopupController();
        // Made ahead of the tree, because the damage and frustration dialogs are handed its
        // selector. The node itself is placed further down, among the other dialogs.
        var auraSplit = SplitLayout.AuraSplit(out popups.AuraSplit);
        // SettingControllerObj is a property, which C# does not accept as an out argument, so a
        // local carries the component over.
        var settings = SettingLayout.Environment(out var environment);
        popups.SettingControllerObj = environment;
        return new Node("Popups")
        {
            DamageLayout.Build(popups.AuraSplit, out popups.Damage),
            GiveUpBanner.Build("TriggerFoldCard", "Fold", () => BattleManager.Instance.TriggerFoldCardcnt)
                .As(out popups.TriggerFoldCard),
            GiveUpBanner.Build("TriggerFoldNonAttackCard", "Discard", () => BattleManager.Instance.TriggerDisCardcnt)
                .As(out popups.TriggerFoldNonAttackCard),
            new Canvas("Dialogs", Layers.Dialog)
            {
                new Node("controllMask").Sized(Screen.Size).Solid().Hidden().As(out popups.controllMask),
                RebuildDeck(popups).As(out popups.RebuildDeckObj),
                PickerLayout.Build(),
                SplitLayout.Enhancement(out popups.Enhancement),
                SplitLayout.Frustration(popups.AuraSplit, out popups.Frustration),
                auraSplit,
                CardFunc(out popups.CardFunc),
                DeckBottom(out popups.DeckBottom),
                OpenCard(out popups.OpenCard),
                new Panel("TurnEndCheckMessage") { Paragraph("TurnEndCheck") }.Hidden().As(out popups.TurnEndCheckMessage),
                Message(popups).As(out popups.MessageObj),
            },
            new Canvas("Menus", Layers.Overlay)
            {
                SettingMenu(popups).As(out popups.SettingMenuObj),
                Surrender().As(out popups.SurrenderObj),
            },
            settings,
            popups,
        };
    }

    /// <summary>
    /// A closed dialog, named after its panel, with a button that shows the board behind it. It covers the board's
    /// clock, so it shows the time left itself.
    /// </summary>
    internal static Node Question(Panel panel)
    {
        var name = panel.Name;
        panel.Add(TimeLimitLayout.Shadow());
        // Two layers: the outer node takes the panel's name, is the one hidden, and carries the
        // selector that callers attach. The look button is given only this inner Dialog as the
        // thing that covers the board, and sits beside it, not inside it. PopupController reads
        // the outer node's Active to see whether the question waits.
        var dialog = new Dialog(panel.At(0, 60)).Named("Dialog");
        return new Node(name) { dialog, LookButton(dialog).At(Board.Player.Name) }.Hidden();
    }

    /// <summary>Shows the board while held. It lies over a seat's name plate, which it covers whole.</summary>
    internal static Node LookButton(Node covering) =>
        new Button("LookAtBoard", null) { Sound = null }.Sized(430, 84).With(new CheckCardDisplay(covering));

    /// <summary>
    /// The key changes only the caption: the node is named Confirm even where the button reads as
    /// closing, as in OpenCard and Message.
    /// </summary>
    internal static Button Confirm(Action action, string key = "BattleConfirm") =>
        new Button(key, action, Tone.Main).Named("Confirm");

    internal static Label Hint(string key) => new Label(key, Theme.Small).Sized(Theme.DialogWidth, 0);

    /// <summary>Air between a hint and the buttons under it, whose gloss line would otherwise touch them.</summary>
    internal static Node Spacer() => new Node("Spacer").Sized(1, 6);

    private static Label Paragraph(string key) => new Label(key).Sized(Theme.DialogWidth, 0);

    /// <summary>
    /// DeckNum starts empty and gets the deck's card count in ActiveRebuildDeck. Both buttons end
    /// in DeActiveRebuildDeck, which closes the dialog and then sends the choice.
    /// </summary>
    private static Node RebuildDeck(PopupController popups) => Question(new Panel("RebuildDeck")
    {
        new Heading("RebuildTitle"),
        Paragraph("RebuildPrompt"),
        new Row(Theme.Gap)
        {
            new Label("RebuildDeckCount", Theme.Strong),
            new Text("", Theme.Number with { Size = 96, Color = Theme.Gold }).Named("DeckNum").As(out popups.DeckNum),
        },
        Hint("RebuildHint"),
        Spacer(),
        new Row(Theme.Gap)
        {
            new Button("RebuildNo", () => popups.DeActiveRebuildDeck(false)).Named("Keep"),
            new Button("RebuildYes", () => popups.DeActiveRebuildDeck(true), Tone.Main).Named("Rebuild"),
        },
    });

    private static Node CardFunc(out CardFuncSelector selector)
    {
        // The local function Option captures the selector, and C# does not let an out parameter be
        // captured, so a local holds it as well.
        var dialog = selector = new CardFuncSelector();
        return Question(new Panel("CardFuncSelector")
        {
            new Heading("CardFuncTitle"),
            CardLayout.Framed(0.36f, out dialog.Card),
            Option("Func1", dialog.Func1btnClick),
            Option("Func2", dialog.Func2btnClick),
            Confirm(dialog.btnConfirmClick).As(out dialog.btnConfirm),
        }).With(dialog);

        Choice Option(string name, Action chosen)
        {
            var words = new Image();
            var plate = new Choice(name, _ => chosen()) { words }.Sized(Theme.DialogWidth + Theme.Gap, 190);
            // Options keeps the order in which the initializer above calls this function: Func1 at
            // index 0, Func2 at index 1. The image has no sprite yet at this point.
            dialog.Options.Add((plate, words));
            return plate;
        }
    }

    /// <summary>
    /// The shelf is built empty: SpecialCardSelector.Init fills it with the used cards on opening,
    /// and its OnDisable empties it again.
    /// </summary>
    private static Node DeckBottom(out SpecialCardSelector selector)
    {
        var dialog = selector = new SpecialCardSelector();
        return Question(new Panel("SpecialCardSelector")
        {
            new Heading("DeckBottomTitle"),
            Paragraph("DeckBottomPrompt"),
            new CardShelf().As(out dialog.Shelf),
            Hint("HoldToRead"),
            Confirm(dialog.btnConfirmClick),
        }).With(dialog);
    }

    private static Node OpenCard(out OpenCardController controller)
    {
        var view = controller = new OpenCardController();
        return Question(new Panel("OpenCard")
        {
            new Heading("OpenCardTitle"),
            new Node("Cards") { new Node("DisplayCardParent").As(out view.DisplayCardParent) },
            Hint("HoldToRead"),
            Confirm(view.btnConfirmClicked, "BattleClose"),
        }).With(view);
    }

    /// <summary>
    /// AnswerByDefault has no case for this dialog, so automatic play does not close it that way;
    /// its button does, through DeActiveMessage, which also clears the text.
    /// </summary>
    private static Node Message(PopupController popups) => new Dialog(new Panel("Message")
    {
        new Text("", Theme.Body).Named("txt").Sized(Theme.DialogWidth, 0).As(out popups.MessageText),
        Confirm(popups.DeActiveMessage, "BattleClose"),
    }).Hidden();

    private static Node SettingMenu(PopupController popups) => new Dialog(new Panel("SettingMenu")
    {
        new Heading("BattleMenuTitle"),
        new Button("BattleMenuSettings", Leaving(popups, popups.ActiveSettingController)).Named("Settings").Sized(560, 120),
        new Button("BattleSurrender", Leaving(popups, popups.ActiveSurrender), Tone.Danger).Named("Surrender").Sized(560, 120),
        new Button("BattleMenuResume", popups.DeactiveSettingMenu, Tone.Main).Named("Close").Sized(560, 120),
    }).Hidden();

    /// <summary>
    /// Adding the delegates gives one action that runs them in order, so the menu is closed before
    /// the next dialog opens. The Surrender button, for example, hides SettingMenuObj and then
    /// shows SurrenderObj.
    /// </summary>
    private static Action Leaving(PopupController popups, Action next) => popups.DeactiveSettingMenu + next;

    private static Node Surrender()
    {
        // The selector sits on the node that PopupController keeps as SurrenderObj, so its own
        // Close and DeactiveSurrender hide the same node.
        var dialog = new SurrenderSelector();
        return new Dialog(new Panel("SurrenderSelector")
        {
            new Heading("BattleSurrenderTitle"),
            Paragraph("BattleSurrenderPrompt"),
            new Row(Theme.Gap)
            {
                new Button("BattleMenuResume", dialog.Close).Named("Close"),
                new Button("BattleSurrender", dialog.Surrender, Tone.Danger).Named("Confirm"),
            },
        }).With(dialog).Hidden();
    }
}
