namespace Kelvoran.Engine.Scenes;

/// <summary>A component that is called every frame.</summary>
public interface IUpdate
{
    void Update();
}
