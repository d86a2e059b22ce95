namespace Kelvoran.Client.Tutorial;

/// <summary>
/// What a tap does at a step that waits for the player: <paramref name="Always"/> on every tap, and when
/// <paramref name="When"/> holds, <paramref name="Do"/>, the step <paramref name="Next"/>, then <paramref name="Then"/>.
/// </summary>
public sealed record Operate(int Step, Func<Lesson, Node?, bool> When, Action<Lesson> Do, int Next, Action<Lesson>? Then = null, Action<Lesson>? Always = null)
{
    /// <summary>Any tap at all.</summary>
    public static bool AnyTap(Lesson lesson, Node? hit) => true;

    /// <summary>Any tap at all, with what it hit written to the log.</summary>
    public static bool AnyTapLogged(Lesson lesson, Node? hit)
    {
        LogHit(hit);
        return true;
    }

    /// <summary>A tap on the board object of that name. What every tap hit is written to the log.</summary>
    public static Func<Lesson, Node?, bool> On(string target) => (lesson, hit) =>
    {
        LogHit(hit);
        return hit is not null && hit.IsWithin(lesson[target]);
    };

    private static void LogHit(Node? hit) => Log.Info($"hit: {hit?.Name}");
}
