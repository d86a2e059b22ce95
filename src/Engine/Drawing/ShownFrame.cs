namespace Kelvoran.Engine.Drawing;

/// <summary>
/// What the window last showed of the world: which frame, and whether every picture of it was on the device by then. A world
/// that no window shows has none.
/// </summary>
public sealed class ShownFrame
{
    public long Frame { get; set; } = -1;

    public bool Whole { get; set; }
}
