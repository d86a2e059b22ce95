namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Spins its node, by degrees a second.</summary>
public sealed class ThinkingRotate(float speed = 180) : Component, IUpdate
{
    public void Update() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}
