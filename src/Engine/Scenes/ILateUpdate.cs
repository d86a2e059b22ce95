namespace Kelvoran.Engine.Scenes;

/// <summary>A component that is called every frame, after all updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
