/*
 * Ties lesson 4's hand to a single drop, at step 123, for the card named SpecialCard.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>A card of lesson 4's hand.</summary>
public sealed class tut_cardrag4 : GuidedCardDrag
{
    public tutorialManager4 tm = null!;

    protected override Lesson Owner => tm;

    protected override IEnumerable<Drop> Drops => [new(123, card => card.Name == tutorialManager4.SpecialCard)];
}
