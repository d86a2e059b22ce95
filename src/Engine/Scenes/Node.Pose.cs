namespace Kelvoran.Engine.Scenes;

// Where a node is: screen units, y up, relative to the parent's pivot.
public partial class Node
{
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of <see cref="Bounds"/> that sits at <see cref="Position"/>: (0, 0) is bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A width or height left at 0 follows the content.</summary>
    public Vector2 Size
    {
        get
        {
            if (FixedSize is { X: > 0, Y: > 0 }) return FixedSize;
            var content = ContentSize;
            return new Vector2(FixedSize.X > 0 ? FixedSize.X : content.X, FixedSize.Y > 0 ? FixedSize.Y : content.Y);
        }
        set => FixedSize = value;
    }

    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The position on the screen, in screen units.</summary>
    public Vector2 WorldPosition
    {
        get => ToScreen.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The smallest upright box on the screen around <see cref="Bounds"/>.</summary>
    public Rect WorldBounds => Bounds.Transform(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            if (Parent is null) return ToParent;
            Parent.Arrange();
            return ToParent * Parent.ToScreen;
        }
    }

    // Punches and shakes lie on top of the pose, so that overlapping ones cannot make it drift.
    internal Vector2 ShakeOffset { get; set; }
    internal Vector2 PunchOffset { get; set; }

    protected Vector2 FixedSize { get; private set; }

    protected virtual Vector2 ContentSize => Vector2.Zero;

    private Matrix3x2 ToParent
    {
        get
        {
            var scale = Scale + PunchOffset;
            var position = Position + ShakeOffset;
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    private Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Places the children. Called whenever their poses are about to be used.</summary>
    protected virtual void Arrange() { }

    private void ConvertPoseTo(Node parent)
    {
        var position = parent.ToLocal(WorldPosition);
        var parentScale = parent.WorldScale;
        Rotation = WorldRotation - parent.WorldRotation;
        if (parentScale is { X: not 0, Y: not 0 }) Scale = WorldScale / parentScale;
        Position = position;
    }
}
