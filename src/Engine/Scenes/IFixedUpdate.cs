namespace Kelvoran.Engine.Scenes;

/// <summary>A component that is called once for each <see cref="Clock.FixedStep"/>.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}
