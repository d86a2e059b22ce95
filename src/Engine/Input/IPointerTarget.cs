namespace Kelvoran.Engine.Input;

/// <summary>Anything that answers the pointer. Adding such a component makes its node a raycast target.</summary>
public interface IPointerTarget;
