namespace Kelvoran.Engine.Input;

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler : IPointerTarget
{
    void OnWheel(PointerEvent pointer);
}
