namespace Kelvoran.Records;

/// <summary>The rules engine's answer to an enhancement payment; 1 is accepted.</summary>
public sealed class EnhancementPayDTO
{
    public float Result { get; set; }
}
