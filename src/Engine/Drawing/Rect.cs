/*
 * Immutable box arithmetic: each operation returns a new box, and Max and Center are worked out
 * from Min and Size on each call. Nothing checks that Size is positive.
 */
namespace Kelvoran.Engine.Drawing;

/// <summary>An upright box from its least corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Counts points on every edge as inside, whereas Overlaps below leaves out boxes that merely
    /// touch.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Min.Y < other.Max.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max keeps the size from going negative: spans 0 to 2 and 5 to 8 give min 5 and
        // max 5, an empty box.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(margin * 2));

    /// <summary>The smallest upright box around the transformed corners.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y));
}
