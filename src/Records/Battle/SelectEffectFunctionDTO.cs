namespace Kelvoran.Records;

/// <summary>The rules engine's answer to an effect choice; 1 is accepted.</summary>
public sealed class SelectEffectFunctionDTO
{
    public float Result { get; set; }
}
