namespace Kelvoran.Client.Tutorial;

/// <summary>
/// One talk entry: the guide's text and what is shown with it. <paramref name="Do"/> runs before the step changes and
/// <paramref name="Then"/> after; an entry that <paramref name="Holds"/> lets its text be read before the step's operation.
/// </summary>
public sealed record Talk(int Step, string? Text, Advance Next, Action<Lesson>? Do = null, Action<Lesson>? Then = null, bool Holds = false);
