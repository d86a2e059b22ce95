namespace Kelvoran.Records;

/// <summary>The body of "DrawCard". <c>Card</c> is the number of cards to draw.</summary>
public sealed record DrawCardRequest(
    string? ConnectionId, string? SignalRId, int Card, string? AuraDmg, string? LifeDmg, string? OtherDmg);
