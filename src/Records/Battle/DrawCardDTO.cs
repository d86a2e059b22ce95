/*
 * Adds the cards and four counts to the common battle reply; a count left unset reads 0.
 */
namespace Kelvoran.Records;

/// <summary>The reply of "DrawCard".</summary>
public sealed class DrawCardDTO : BattleBaseDTO
{
    public List<string>? Cards { get; set; }
    public float MyAura { get; set; }
    public float MyLife { get; set; }
    public float MyFlare { get; set; }
    public float Dust { get; set; }
}
