namespace Kelvoran.Client.Battle.Cards;

/// <summary>The damage dialog. It lies beneath the hand, and lets a reaction drop through.</summary>
internal static class DamageLayout
{
    public static Node Build(SpecialResourceSelector auraSplit, out DamageSelector selector)
    {
        var dialog = selector = new DamageSelector(auraSplit);
        var panel = new Panel("Panel")
        {
            new Text("", Theme.Title with { Size = 48 }).Sized(Theme.DialogWidth, 100).As(out dialog.Prompt),
            new Row(Theme.Gap)
            {
                CardLayout.Framed(0.42f, out dialog.displayCard),
                new Column(Theme.Gap)
                {
                    new ResourceTile("Aura", "aura", Theme.Aura, dialog.AuraSelected, "DamageOnAura").As(out dialog.Aurabtn),
                    new ResourceTile("Life", "life", Theme.Life, dialog.LifeSelected, "DamageOnLife").As(out dialog.Lifebtn),
                }.As(out dialog.SelectPanel),
            },
            PopupLayout.Hint("DamageReactionHint").With(hint => hint.Color = Theme.Aura).As(out dialog.ReactionHint),
            TimeLimitLayout.Shadow(),
        }.At(0, 130);
        dialog.displayCard.Node.Add(new PressPreview { isEnemy = true });

        return new Canvas("DamageSelector", CardLayers.Prompts)
        {
            panel,
            // Over the rival's name plate, the one free place: the hand stays below for reactions, and just above the panel
            // the button would cover the rival's hand and Vigor.
            PopupLayout.LookButton(panel).At(Board.Enemy.Name),
            dialog,
            new PassesDrops(),
        }.Hidden();
    }
}
