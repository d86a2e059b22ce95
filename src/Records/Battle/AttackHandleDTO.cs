namespace Kelvoran.Records;

/// <summary>The reply of "AttackHandle".</summary>
public sealed class AttackHandleDTO : BattleBaseDTO
{
    public string? CurPlayer { get; set; }
}
