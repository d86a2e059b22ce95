namespace Kelvoran.Rules.Messages;

/// <summary>The places between which tokens move.</summary>
public enum S2CArea
{
    Aura,
    Life,
    Flare,
    Distance,
    Dust,
    FieldCard,
}
