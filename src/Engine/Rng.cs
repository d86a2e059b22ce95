namespace Kelvoran.Engine;

/// <summary>The current world's random numbers.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + World.Current.Random.NextSingle() * (max - min);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
