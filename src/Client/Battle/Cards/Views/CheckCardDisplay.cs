namespace Kelvoran.Client.Battle.Cards;

/// <summary>Hides something while its button is held, so that the board beneath can be seen.</summary>
public sealed class CheckCardDisplay(Node displayCard) : Component, IPressHandler
{
    public void Display(bool display) => displayCard.Active = display;

    public void OnPointerDown(PointerEvent pointer) => Display(false);

    public void OnPointerUp(PointerEvent pointer) => Display(true);

    // The dialog may have been closed while the button was down.
    protected override void OnEnable() => Display(true);
}
