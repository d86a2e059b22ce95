/*
 * Ties the cards of lesson 1's hand to the steps that wait for a drop: 241 and 412 fit any card,
 * 382 any but SecondCard, and each drop hides guide and masks.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>A card of lesson 1's hand.</summary>
public sealed class tut_cardrag : GuidedCardDrag
{
    public tutorialManager tm = null!;

    protected override Lesson Owner => tm;

    protected override IEnumerable<Drop> Drops =>
    [
        new(241, Drop.AnyCard, () => Lesson.Hide(tm.tutorialPelira, tm.blackMask, tm.topMask)),
        new(382, card => card.Name != tutorialManager.SecondCard, () => Lesson.Hide(tm.tutorialPelira, tm.blackMask, tm.topMask, tm.butMask)),
        new(412, Drop.AnyCard, () => Lesson.Hide(tm.tutorialPelira, tm.blackMask, tm.topMask, tm.butMask)),
    ];
}
