/*
 * Stands apart from BattleBaseDTO, without error or Winner; its vigors are plain integers, so one
 * left unset is written as 0.
 */
namespace Kelvoran.Records;

/// <summary>The reply of "TurnEnd".</summary>
public sealed class TurnEndDTO
{
    public float Result { get; set; }
    public string? NextTurnType { get; set; }
    public string? NextTurnPlayer { get; set; }
    public List<TokenMove>? TokenMove { get; set; }
    public List<Modify>? Modify { get; set; }
    public int P1Vigor { get; set; }
    public int P2Vigor { get; set; }
}
