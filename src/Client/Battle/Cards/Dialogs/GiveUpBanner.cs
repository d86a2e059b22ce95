/*
 * Shows a prompt with the number of cards still to be given up. Build makes the hidden canvas, and
 * Update polls the remaining function and rewrites the text when the number changes.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Asks for hand cards to be dragged onto the field, and counts them down. The zone beneath it takes them.</summary>
internal sealed class GiveUpBanner(Text text, string key, Func<int> remaining) : Component, IUpdate
{
    /// <summary>
    /// Null until the first Update, so that the text is written even if the count starts at 0.
    /// </summary>
    private int? shown;

    public static Node Build(string name, string topic, Func<int> remaining)
    {
        var text = new Text("", Theme.Body).Sized(Theme.DialogWidth, 0);
        var panel = new Panel("Panel")
        {
            new Heading($"{topic}Title"),
            text,
            new Image(Art.Kit("well"))
            {
                new Image(Art.Kit("spot_frame"), Theme.Aura).Sized(520, 240),
                new Image(Art.Kit("drop_card"), Theme.Aura).Sized(150, 150).At(-160, 6),
                new Label("DropHere", Theme.Strong with { Color = Theme.Aura }).At(60, 0),
            }.Sized(520, 240),
            TimeLimitLayout.Shadow(),
        }.At(0, 20);
        // The banner lets pointer input through, so that a dragged card reaches the drop zone
        // beneath it.
        return new Canvas(name, CardLayers.Prompts) { panel, new GiveUpBanner(text, $"{topic}Prompt", remaining) }
            .With(banner => banner.BlocksRaycasts = false).Hidden();
    }

    void IUpdate.Update()
    {
        if (shown == remaining()) return;
        shown = remaining();
        text.Value = Caption.Get(key, [$"{shown}"]);
    }
}
