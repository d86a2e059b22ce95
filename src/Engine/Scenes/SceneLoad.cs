namespace Kelvoran.Engine.Scenes;

/// <summary>A scene on its way in. It is held at <see cref="Held"/> until activation is allowed.</summary>
public sealed class SceneLoad(string name) : Wait
{
    public const float Held = 0.9f;

    public string Name { get; } = name;
    public bool AllowActivation { get; set; }
    public float Progress { get; private set; }

    /// <summary>The scene is on the stage, or a later load has taken this one's place.</summary>
    public override bool IsDone => Progress >= 1;

    internal bool Advance()
    {
        Progress = Held;
        return AllowActivation;
    }

    internal void Finish() => Progress = 1;
}
