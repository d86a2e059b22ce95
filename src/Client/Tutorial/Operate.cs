namespace Kelvoran.Client.Tutorial;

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
