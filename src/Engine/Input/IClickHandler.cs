namespace Kelvoran.Engine.Input;

/// <summary>Hears a press and release on it with no drag in between.</summary>
public interface IClickHandler : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}
