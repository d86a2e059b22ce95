namespace Kelvoran.Client.Tutorial;

/// <summary>What follows a token's move: a wait, its sound, and whatever the lesson shows on its arrival.</summary>
public sealed record Trip(float Delay, bool Sound = true, Action<Lesson>? Before = null, Action<Lesson>? After = null);
