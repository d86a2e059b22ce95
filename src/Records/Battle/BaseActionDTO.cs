namespace Kelvoran.Records;

/// <summary>The reply of "BaseAction".</summary>
public sealed class BaseActionDTO : BattleBaseDTO
{
    public string? Cost { get; set; }
    public float MyVigor { get; set; }
}
