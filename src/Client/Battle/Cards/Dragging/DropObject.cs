/*
 * Moves its node between two tagged parents as a dragged card passes over it: entering puts it
 * under "DisplayOnTop", leaving or dropping puts it back under "BasicAction".
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>A basic-action target rises above the hand while a card is carried over it, and the card shrinks.</summary>
public sealed class DropObject : Component, IHoverHandler, IDropHandler
{
    public void OnPointerEnter(PointerEvent pointer) => Hover(pointer, isOver: true);

    public void OnPointerExit(PointerEvent pointer) => Hover(pointer, isOver: false);

    /// <summary>
    /// Hover ignores an exit once nothing is dragged, so the drop itself has to bring the target
    /// back down.
    /// </summary>
    public void OnDrop(PointerEvent pointer) => SetParentBack();

    public void SetParentBack() => MoveUnder("BasicAction");

    private void Hover(PointerEvent pointer, bool isOver)
    {
        var cards = CardController.Instance;
        if (pointer.Dragged is null || !cards.ShowsNormalCards) return;
        cards.DraggingCard?.Get<CardDrag>()?.Shrink(isOver);
        if (isOver) MoveUnder("DisplayOnTop");
        else SetParentBack();
    }

    private void MoveUnder(string tag)
    {
        if (Stage.FindTagged(tag).FirstOrDefault() is { } parent) Node.SetParent(parent);
    }
}
