namespace Kelvoran.Engine.Input;

/// <summary>Hears the button go down on it, and come up again wherever that happens.</summary>
public interface IPressHandler : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
