namespace Kelvoran.Engine.Input;

/// <summary>Follows a drag that starts on it.</summary>
public interface IDragHandler : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
