namespace Kelvoran.Engine.Input;

/// <summary>Hears a drag end on it, before the dragged node does.</summary>
public interface IDropHandler : IPointerTarget
{
    void OnDrop(PointerEvent pointer);
}
