namespace Kelvoran.Engine.Input;

/// <summary>The pointer as its handlers see it, in screen units. One instance is reused: do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; } = new(float.MaxValue);
    public Vector2 PressPosition { get; internal set; }
    public bool IsDown { get; internal set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The node under the pointer now.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node being dragged, if any.</summary>
    public Node? Dragged { get; internal set; }
}
