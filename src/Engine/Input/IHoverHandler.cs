namespace Kelvoran.Engine.Input;

/// <summary>Hears the pointer come onto it or its children, and leave.</summary>
public interface IHoverHandler : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
