/*
 * Does not derive from BattleBaseDTO, so it has no error or Winner, and Result is a float.
 */
namespace Kelvoran.Records;

/// <summary>The reply of "PhaseEnd".</summary>
public sealed class PhaseEndDTO
{
    public float Result { get; set; }
    public string? CurPlayer { get; set; }
    public List<TokenMove>? TokenMove { get; set; }
    public List<Modify>? Modify { get; set; }
}
