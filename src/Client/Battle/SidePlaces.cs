namespace Kelvoran.Client.Battle;

/// <summary>The centres of one side's things on the board.</summary>
/// <param name="Enhancements">The first enhancement card; each further one is an <paramref name="EnhancementStep"/> on.</param>
/// <param name="Portraits">The middle between the two Dazozu.</param>
public sealed record SidePlaces(
    Vector2 Counters, Vector2 Vigor, Vector2 UsedPile, Vector2 Enhancements, Vector2 EnhancementStep,
    Vector2 Portraits, Vector2 Name, Vector2 HandSwitch)
{
    private static readonly Vector2 Section = new(346, 0);

    public Vector2 Aura => Counters - Section;
    public Vector2 Life => Counters;
    public Vector2 Flare => Counters + Section;
}
