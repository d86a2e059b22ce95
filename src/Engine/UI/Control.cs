/*
 * Derives a state from the pointer flags and interactability, and has Arrange pass it to ShowState
 * when it differs from the last one shown, so subclasses restyle on a change and need not compare.
 */
namespace Kelvoran.Engine.UI;

/// <summary>A node that the player operates. Subclasses give each state its look.</summary>
public abstract class Control : Node, IHoverHandler, IPressHandler
{
    private bool hovered;
    private bool pressed;
    /// <summary>
    /// Null until the first Arrange, so even a control that starts as Normal gets its look.
    /// </summary>
    private ControlState? shown;

    protected Control(string name) : base(name) => RaycastTarget = true;

    /// <summary>
    /// Hovering is tested before pressing, so a held press reads as Normal while the pointer is off
    /// the control.
    /// </summary>
    public ControlState State =>
        !InteractableInHierarchy ? ControlState.Disabled
        : !hovered ? ControlState.Normal
        : pressed ? ControlState.Pressed
        : ControlState.Hovered;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => pressed = false;

    protected virtual void ShowState(ControlState state) { }

    protected override void OnShownChanged() => hovered = pressed = false;

    protected override void Arrange()
    {
        var state = State;
        if (shown == state) return;
        shown = state;
        ShowState(state);
    }
}
