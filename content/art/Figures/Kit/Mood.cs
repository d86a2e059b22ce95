namespace Kelvoran.Content.Art.Figures;

/// <summary>An expression: how wide the eyes are, how the brows slope (down is angry), how the mouth curves and opens.</summary>
public sealed record Mood(string Name, float Eyes, float Frown, float Smile, float Gape = 0)
{
    public static readonly Mood Standard = new("standard", 1, 2, 1);
    public static readonly Mood Smiling = new("smile", 0, -2, 4, 5);
    public static readonly Mood Kind = new("kind", 1.1f, -2, 4);
    public static readonly Mood Angry = new("angry", 0.85f, 9, -2, 7);
    public static readonly Mood Awake = new("awake", 1.05f, 7, 0) { Blazes = true };
    public static readonly Mood Small = new("small", 1.75f, -2, 4, 4) { IsSmall = true };

    /// <summary>The faces of the damage cut-ins.</summary>
    public static IReadOnlyList<Mood> Hurt { get; } =
    [
        Standard, Smiling, Angry,
        new("sad", 0.6f, -8, -3), new("thinking", 0.55f, 3, -1), new("afraid", 1.2f, -9, -3, 4), new("shock", 1.45f, -4, -1, 11),
    ];

    public bool Blazes { get; init; }

    /// <summary>The round face of the small figures.</summary>
    public bool IsSmall { get; init; }
}
