namespace Kelvoran.Client.Tutorial;

/// <summary>How a talk entry moves the step on.</summary>
public enum Advance
{
    /// <summary>To the next multiple of ten.</summary>
    NextStep,
    PlusOne,
    PlusTen,
    Stay,
}

/// <summary>
/// One talk entry: the guide's text and what is shown with it. <paramref name="Do"/> runs before the step changes and
/// <paramref name="Then"/> after; an entry that <paramref name="Holds"/> lets its text be read before the step's operation.
/// </summary>
public sealed record Talk(int Step, string? Text, Advance Next, Action<Lesson>? Do = null, Action<Lesson>? Then = null, bool Holds = false);

/// <summary>
/// What a tap does at a step that waits for the player: <paramref name="Always"/> on every tap, and when
/// <paramref name="When"/> holds, <paramref name="Do"/>, the step <paramref name="Next"/>, then <paramref name="Then"/>.
/// </summary>
public sealed record Operate(int Step, Func<Lesson, PointerEvent, bool> When, Action<Lesson> Do, int Next, Action<Lesson>? Then = null, Action<Lesson>? Always = null)
{
    /// <summary>Any tap at all.</summary>
    public static bool AnyTap(Lesson lesson, PointerEvent tap) => true;

    /// <summary>Any tap at all, with what it hit written to the log.</summary>
    public static bool AnyTapLogged(Lesson lesson, PointerEvent tap)
    {
        LogHit(tap);
        return true;
    }

    /// <summary>A tap on the board object of that name. What every tap hit is written to the log.</summary>
    public static Func<Lesson, PointerEvent, bool> On(string target) => (lesson, tap) =>
    {
        LogHit(tap);
        return tap.Hit is { } hit && hit.IsWithin(lesson[target]);
    };

    private static void LogHit(PointerEvent tap) => Log.Info($"hit: {tap.Hit?.Name}");
}

/// <summary>What the pointer shows at a step that waits for the player.</summary>
public abstract record Hint
{
    /// <summary>Tap the board object of that name.</summary>
    public sealed record Tap(string Target) : Hint;

    /// <summary>Carry the card of that name onto the board.</summary>
    public sealed record Drag(string Card) : Hint;
}
