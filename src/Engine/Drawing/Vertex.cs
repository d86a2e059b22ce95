namespace Kelvoran.Engine.Drawing;

/// <summary>A corner of a quad: its place in screen units and its texture coordinates, (0, 0) being top left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv)
{
    public static Vertex Lerp(Vertex from, Vertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
}
