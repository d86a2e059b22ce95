namespace Kelvoran.Client.Battle.Cards;

/// <summary>The card picker, with buttons for a choice that must be made, and for one that may be passed.</summary>
internal static class PickerLayout
{
    public static Node Build()
    {
        var picker = new CardSelector();
        var dialog = PopupLayout.Question(new Panel("CardSelector")
        {
            new Text("", Theme.Title with { Wraps = true, GlossSize = 28 }).Sized(Theme.DialogWidth, 0)
                .As(out picker.Description),
            new Rule(),
            new CardShelf().As(out picker.Shelf),
            new Label("CardSelectorEmpty").As(out picker.EmptyNote),
            PopupLayout.Hint("CardSelectorHint"),
            new Row { PopupLayout.Confirm(picker.ClickSingleCardConfrim) }.Named("SingleCardSelect")
                .As(out picker.SingleCardSelect),
            new Row(Theme.Gap)
            {
                new Button("CardSelectorPass", picker.Pass).Named("Finish"),
                PopupLayout.Confirm(picker.ClickChooseCardConfirm, "CardSelectorUse").As(out picker.UseButton),
            }.Named("Trap").As(out picker.Trap),
        });

        // The picker itself stays awake: it may have to wait before it opens.
        return new Node("Picker") { dialog.As(out picker.MainObj), picker };
    }
}
