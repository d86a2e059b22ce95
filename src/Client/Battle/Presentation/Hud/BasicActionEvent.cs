/*
 * Shows one basic action in three layered images and turns pointer events into changes of the
 * armed action. All state changes go through SetState, which keeps the two flags and the images in
 * step. The armed action itself is held by BasicActionController, which also calls back to enable,
 * disable or highlight the button.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>One basic-action button: a click arms or disarms it, and it lifts itself over a card that is dragged onto it.</summary>
public sealed class BasicActionEvent(BasicAction action) : Component, IClickHandler, IHoverHandler, IDropHandler, IFixedUpdate
{
    private const float HoverScale = 1.08f;
    private const float HoverTime = 0.1f;

    /// <summary>
    /// The swing turns within 0.1 of its goal: once under way, it falls to just below 0.2 and rises
    /// to just above 0.9.
    /// </summary>
    private readonly Pulse pulse = new(fadeSpeed: 5, lowAlpha: 0.1f);

    public required Node Disable { get; init; }
    public required Node Enable { get; init; }
    public required Node HighLight { get; init; }

    public BasicAction MyActionId => action;
    public bool bEnable { get; private set; }
    public bool bHighLight { get; private set; }

    private static bool HandShowsNormalCards =>
        CardController.Instance.ShowsNormalCards;

    public void SetToDisable() => SetState(enabled: false, highlighted: false);

    public void SetToEnable() => SetState(enabled: true, highlighted: false);

    public void SetToHighLight() => SetState(enabled: true, highlighted: true);

    public void SetParentBack()
    {
        if (bEnable) Node.Get<DropObject>()?.SetParentBack();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!bEnable || !HandShowsNormalCards) return;
        var controller = BasicActionController.Instance;
        // Read before ReturnToNonActive, which clears the armed action; read later, a second click
        // would arm the button again instead of disarming it.
        var wasArmed = controller.ActiveBasicAction == action;
        Sfx.Play(wasArmed ? GameData.CommonSEConfig.ui_cancel : GameData.CommonSEConfig.ui_select);
        controller.ReturnToNonActive();
        if (wasArmed) return;
        controller.ActiveBasicAction = action;
        SetToHighLight();
    }

    public void OnPointerEnter(PointerEvent pointer) => Hover(pointer, over: true);

    public void OnPointerExit(PointerEvent pointer) => Hover(pointer, over: false);

    public void OnDrop(PointerEvent pointer) => SetParentBack();

    public void FixedUpdate()
    {
        // Both images take the level computed from HighLight, so they fade together.
        if (bHighLight) Enable.Alpha = HighLight.Alpha = pulse.Step(HighLight.Alpha);
    }

    private void SetState(bool enabled, bool highlighted)
    {
        (bEnable, bHighLight) = (enabled, highlighted);
        // Normal shows Enable alone, disabled shows Disable alone, and highlighted shows all three
        // images.
        Node.RaycastTarget = Enable.Active = enabled;
        HighLight.Active = highlighted;

        // Beneath the pulse the grey face stays, so that the lettering never fades out altogether.
        Disable.Active = !enabled || highlighted;
        // The pulse may have left this image nearly transparent, and FixedUpdate no longer touches
        // it once the highlight is off.
        Enable.Alpha = 1;
    }

    // The drop zone on the same node shrinks the card and lifts the button.
    private void Hover(PointerEvent pointer, bool over)
    {
        // Scaled before the checks below, so an enabled button also grows without a dragged card,
        // and leaving it restores the size.
        Node.ScaleTo(over && bEnable ? HoverScale : 1, HoverTime);
        if (pointer.Dragged is null || !bEnable || !HandShowsNormalCards) return;
        if (CardController.Instance.DraggingCard?.Get<CardPresent>() is not { } card) return;
        if (over) card.SetBoarderToTrigger();
        else card.SetBoarderToUseable();
    }
}
