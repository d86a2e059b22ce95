namespace Kelvoran.Engine.Motion;

/// <summary>A named animation: <paramref name="Pose"/> sets everything it moves for a time in seconds.</summary>
public sealed record Clip(string Name, float Duration, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; init; }

    /// <summary>Calls at marked times, in order. None is skipped, however fast the clip runs.</summary>
    public IReadOnlyList<(float Time, Action Call)> Events { get; init; } = [];
}
