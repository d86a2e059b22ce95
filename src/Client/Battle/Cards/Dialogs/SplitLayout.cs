/*
 * Builds the splitting dialogs on one frame: a selector, two resource tiles and, for the
 * enhancement, a framed card. The first tile calls FirstClicked and the second SecondClicked, and
 * Build stores them as First and Second in the same order; if the two orders differed, a press
 * would move the point onto the other resource.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>The three dialogs that split a cost.</summary>
internal static class SplitLayout
{
    public static Node Enhancement(out EnhancementSelector selector)
    {
        var dialog = selector = new EnhancementSelector();
        return Build(dialog, "Enhancement", dialog.EnhancementSelectResult,
            new ResourceTile("Dust", "dust", Theme.Muted, dialog.FirstClicked),
            new ResourceTile("Aura", "aura", Theme.Aura, dialog.SecondClicked),
            CardLayout.Framed(0.36f, out dialog.Card));
    }

    /// <summary>
    /// Takes the AuraSplit selector, so that dialog has to be built before this one.
    /// </summary>
    public static Node Frustration(SpecialResourceSelector auraSplit, out FrustrationSelector selector)
    {
        var dialog = selector = new FrustrationSelector(auraSplit);
        return Build(dialog, "Frustration", dialog.FrustrationSelectedResult,
            new ResourceTile("Aura", "aura", Theme.Aura, dialog.FirstClicked),
            new ResourceTile("Life", "life", Theme.Life, dialog.SecondClicked));
    }

    public static Node AuraSplit(out SpecialResourceSelector selector)
    {
        var dialog = selector = new SpecialResourceSelector();
        return Build(dialog, "AuraSplit", dialog.SelectConfirm,
            new ResourceTile("Aura", "aura", Theme.Aura, dialog.FirstClicked),
            new ResourceTile("ExtraAura", "enhance", Theme.Jade, dialog.SecondClicked));
    }

    /// <summary>
    /// The topic only picks the title caption, such as EnhancementTitle. The panel, and through
    /// Question the whole dialog node, is named after the selector's class, so renaming the class
    /// renames the node.
    /// </summary>
    private static Node Build(
        SplitSelector dialog, string topic, Action confirm, ResourceTile first, ResourceTile second, params Node[] picture)
    {
        (dialog.First, dialog.Second) = (first, second);
        first.Sound = second.Sound = GameData.CommonSEConfig.ui_select;
        return PopupLayout.Question(new Panel(dialog.GetType().Name)
        {
            new Heading($"{topic}Title"),
            picture,
            new Text("", Theme.Body).Sized(Theme.DialogWidth, 0).As(out dialog.Description),
            new Row(Theme.Gap) { first, second },
            PopupLayout.Hint("SplitHint"),
            PopupLayout.Spacer(),
            PopupLayout.Confirm(confirm),
        }).With(dialog);
    }
}
