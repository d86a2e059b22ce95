namespace Kelvoran.Client.Tutorial;

/// <summary>What the pointer shows at a step that waits for the player.</summary>
public abstract record Hint
{
    /// <summary>Tap the board object of that name.</summary>
    public sealed record Tap(string Target) : Hint;

    /// <summary>Carry the card of that name onto the board.</summary>
    public sealed record Drag(string Card) : Hint;
}
