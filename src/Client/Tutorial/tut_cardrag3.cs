/*
 * Ties lesson 3's hand to a single drop, at step 202, for the card named FullPowerCard.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>A card of lesson 3's hand.</summary>
public sealed class tut_cardrag3 : GuidedCardDrag
{
    public tutorialManager3 tm = null!;

    protected override Lesson Owner => tm;

    protected override IEnumerable<Drop> Drops => [new(202, card => card.Name == tutorialManager3.FullPowerCard)];
}
