/*
 * Ties lesson 2's hand to its drops: at 93 any card goes face down to pay for the button of step
 * 92, then 182 and 183 ask for ActionCard and AttackCard by name.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>A card of lesson 2's hand.</summary>
public sealed class tut_cardrag2 : GuidedCardDrag
{
    public tutorialManager2 tm = null!;

    protected override Lesson Owner => tm;

    protected override IEnumerable<Drop> Drops =>
    [
        new(93, Drop.AnyCard, FaceDown: true, PaidAt: 92),
        new(182, card => card.Name == tutorialManager2.ActionCard),
        new(183, card => card.Name == tutorialManager2.AttackCard),
    ];

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (tm.tutStep == 93) Log.Info($"{Node.WorldPosition / Screen.WorldUnit}");
        base.OnPointerUp(pointer);
    }
}
