namespace Kelvoran.Engine.Drawing;

/// <summary>Triangles ABC and ACD, in either winding, tinted by a colour from <see cref="Drawing.Color.Pack"/>.</summary>
public readonly record struct Quad(Texture Texture, uint Color, Vertex A, Vertex B, Vertex C, Vertex D)
{
    public Vector2 Min => Vector2.MinNative(Vector2.MinNative(A.Position, B.Position), Vector2.MinNative(C.Position, D.Position));
    public Vector2 Max => Vector2.MaxNative(Vector2.MaxNative(A.Position, B.Position), Vector2.MaxNative(C.Position, D.Position));
}
