namespace Kelvoran.Rules.Messages;

/// <summary>Where a card came from.</summary>
public enum S2CFrom
{
    Empty,
    Hand,
    Mulligan,
    Attacking,
    CardEffect,
    SuperCard,
}
