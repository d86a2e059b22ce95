namespace Kelvoran.Rules.Routines;

/// <summary>What a rules routine yields: the next step, a condition, or another routine to run to its end.</summary>
public readonly record struct Wait(Func<bool>? Condition, IEnumerable<Wait>? Inner)
{
    public static Wait Frame => default;

    /// <summary>Goes on at once if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, null);

    public static Wait For(IEnumerable<Wait> routine) => new(null, routine);
}
